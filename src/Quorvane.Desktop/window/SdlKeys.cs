/*
 * Maps SDL key codes and modifier bits to the engine's own enums, keeping no state. WindowHost
 * calls both methods on a key-down event, the second only when the first gives something other
 * than Key.None.
 */
using Quorvane.Engine.Input;
using SDL;

namespace Quorvane.Desktop.Window;

/// <summary>Translates SDL's keys to the engine's.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// A key with no engine counterpart gives Key.None, which WindowHost drops; typed characters
    /// reach the game through text input events.
    /// </summary>
    public static Key From(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => Key.None,
    };

    /// <summary>
    /// Each SDL mask covers the left and right key, so either sets the flag: left Shift with right
    /// Ctrl gives Shift | Control.
    /// </summary>
    public static KeyModifiers From(SDL_Keymod mod)
    {
        var result = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) result |= KeyModifiers.Shift;
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0) result |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0) result |= KeyModifiers.Alt;
        return result;
    }
}
