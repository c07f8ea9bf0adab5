using System.Diagnostics;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop.Window;

/// <summary>
/// The game's window: resizable, sharp on high-density displays, drawn with GL on a graphics processor and
/// otherwise into its pixel buffer on every core. It turns SDL's events into the stage's input and paces frames.
/// </summary>
public sealed unsafe class WindowHost : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly Vector2 canvas;
    private bool minimized;

    private WindowHost(SDL_Window* window, IWindowSurface surface, Vector2 canvas)
    {
        this.window = window;
        this.surface = surface;
        this.canvas = canvas;
    }

    /// <summary>The drawing path in use, "gl" or "raster".</summary>
    public string SurfaceKind => surface.Kind;

    /// <summary>Opens the window, or explains in one line why it cannot.</summary>
    public static WindowHost? Open(string title, Vector2 canvas, out string? error) =>
        Open(title, canvas, null, vsync: true, Drawing.Automatic, out error);

    // The smallest window, in points: a little under a third of the canvas, where its smallest text is still about
    // ten points high.
    private const int MinimumWidth = 320, MinimumHeight = 640;

    /// <summary>
    /// Opens a window of a fixed size in points, or of the usual first size when <paramref name="size"/> is null;
    /// without <paramref name="vsync"/> a present does not wait for the display, as a benchmark needs.
    /// </summary>
    public static WindowHost? Open(string title, Vector2 canvas, (int Width, int Height)? size, bool vsync, Drawing drawing, out string? error)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            error = "No display is available (" + SDL_GetError() + ").";
            return null;
        }
        var (width, height) = size ?? InitialSize(canvas);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var gl = drawing == Drawing.Gl || drawing == Drawing.Automatic && GraphicsProcessor.Likely();
        var window = gl ? SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        IWindowSurface? surface = window is null ? null : GlSurface.TryCreate(window, vsync);
        if (surface is null)
        {
            if (window is not null) SDL_DestroyWindow(window);
            // Without this, SDL would fill the window's pixels through a hidden renderer of its own, on GL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(title, width, height, flags);
            if (window is null)
            {
                error = "The window could not be opened (" + SDL_GetError() + ").";
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
                return null;
            }
            surface = new RasterSurface(window);
        }
        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        SDL_StartTextInput(window);
        error = null;
        return new WindowHost(window, surface, canvas);
    }

    private static (int Width, int Height) InitialSize(Vector2 canvas)
    {
        SDL_Rect usable;
        var height = 960;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h > 0) height = (int)(usable.h * 0.9f);
        return ((int)(height * canvas.X / canvas.Y), height);
    }

    /// <summary>
    /// Runs frames until the window closes or the game quits. <paramref name="beforeFrame"/> runs on the main
    /// thread before each frame; <paramref name="speed"/> multiplies the time handed to the game. A caller that
    /// steps frames itself calls <see cref="Stage.ReleaseCaches"/> before the window is disposed.
    /// </summary>
    public void Run(IGame game, Action? beforeFrame = null, float speed = 1, Func<bool>? stop = null)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!game.QuitRequested && stop?.Invoke() != true)
        {
            if (!PumpEvents(game.Stage)) break;
            if (minimized)
            {
                // No busy loop while nothing can be seen: wait for an event, but keep the game's clock going.
                SDL_Event wake;
                SDL_WaitEventTimeout(&wake, 100);
                if (!HandleEvent(game.Stage, wake)) break;
            }
            var now = clock.Elapsed.TotalSeconds;
            var seconds = (float)Math.Min(now - last, 0.1);
            last = now;
            beforeFrame?.Invoke();
            game.Frame(seconds * speed);
            if (!minimized) DrawFrame(game);
            Pace(clock, now);
        }
        // Cached images live on this window's drawing context, which goes away with the window.
        game.Stage.ReleaseCaches();
    }

    /// <summary>
    /// Runs one unpaced frame of <paramref name="seconds"/> game time: events, tick, draw and present, then
    /// waits until the drawing is done, so that a measured frame includes the GPU's work. False once the
    /// window has been closed.
    /// </summary>
    public bool Step(IGame game, float seconds)
    {
        if (!PumpEvents(game.Stage)) return false;
        game.Frame(seconds);
        DrawFrame(game);
        surface.Finish();
        return true;
    }

    /// <summary>
    /// Draws <paramref name="steps"/> one by one into a frame that is never shown, until <paramref name="until"/>
    /// ends, so that the drawing driver has prepared what they draw before the first frame needs it. The next frame
    /// is drawn over it whole; and the images they bake, and the code that draws them, are ready for it.
    /// </summary>
    public void WarmUp(IReadOnlyList<Action<SKCanvas, Viewport>> steps, Task until)
    {
        var (width, height) = PixelSize();
        var viewport = Viewport.Fit(canvas, width, height);
        for (var i = 0; i < steps.Count && !until.IsCompleted; i++)
        {
            var skia = surface.Begin(width, height);
            var saved = skia.Save();
            skia.ResetMatrix();
            steps[i](skia, viewport);
            skia.RestoreToCount(saved);
            surface.Submit();
        }
    }

    /// <summary>Draws the game into a new image of the window's pixel size, as the player sees it.</summary>
    public SKImage Capture(IGame game)
    {
        var (width, height) = PixelSize();
        using var raster = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        game.Draw(raster.Canvas, Viewport.Fit(canvas, width, height));
        return raster.Snapshot();
    }

    private void DrawFrame(IGame game)
    {
        var (width, height) = PixelSize();
        var skia = surface.Begin(width, height);
        skia.ResetMatrix();
        game.Draw(skia, Viewport.Fit(canvas, width, height));
        surface.Present();
    }

    private static void Pace(Stopwatch clock, double frameStart)
    {
        var remaining = FrameSeconds - (clock.Elapsed.TotalSeconds - frameStart);
        if (remaining > 0.001) SDL_DelayPrecise((ulong)(remaining * 1e9));
    }

    private (int Width, int Height) PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (Math.Max(1, width), Math.Max(1, height));
    }

    private float PixelDensity()
    {
        int points, pixels, unused;
        SDL_GetWindowSize(window, &points, &unused);
        SDL_GetWindowSizeInPixels(window, &pixels, &unused);
        return points > 0 ? (float)pixels / points : 1;
    }

    private bool PumpEvents(Stage stage)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            if (!HandleEvent(stage, e)) return false;
        return true;
    }

    private bool HandleEvent(Stage stage, SDL_Event e)
    {
        var input = stage.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                minimized = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                {
                    var p = ToCanvas(e.motion.x, e.motion.y);
                    input.PointerMove(p.X, p.Y);
                    break;
                }
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == 1:
                {
                    var p = ToCanvas(e.button.x, e.button.y);
                    input.PointerDown(p.X, p.Y);
                    break;
                }
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == 1:
                {
                    var p = ToCanvas(e.button.x, e.button.y);
                    input.PointerUp(p.X, p.Y);
                    break;
                }
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.x, e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                var key = SdlKeys.From(e.key.key);
                if (key != Engine.Input.Key.None) input.KeyDown(key, SdlKeys.From(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = Utf8(e.text.text);
                if (text.Length > 0) input.Text(text);
                break;
        }
        return true;
    }

    private SKPoint ToCanvas(float x, float y)
    {
        var density = PixelDensity();
        var (width, height) = PixelSize();
        return Viewport.Fit(canvas, width, height).ToCanvas(x * density, y * density);
    }

    private static string Utf8(byte* text) => text is null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)text) ?? "";

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
