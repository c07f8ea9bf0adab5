using Quorvane.Engine.Text;
using static SDL.SDL3;

namespace Quorvane.Desktop.Window;

/// <summary>The system clipboard, through SDL; it needs the video subsystem, which the window starts.</summary>
public sealed class SdlClipboard : IClipboard
{
    /// <inheritdoc />
    public string? GetText() => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;

    /// <inheritdoc />
    public void SetText(string text) => SDL_SetClipboardText(text);
}
