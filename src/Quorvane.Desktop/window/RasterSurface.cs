using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop.Window;

/// <summary>Draws into the window's own pixel buffer, for systems without usable GL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private nint pixels;

    public string Kind => "raster";

    public SKCanvas Begin(int width, int height)
    {
        var windowSurface = SDL_GetWindowSurface(window);
        if (windowSurface is null) throw new InvalidOperationException("The window has no pixel buffer: " + SDL_GetError());
        if (surface is null || pixels != windowSurface->pixels)
        {
            surface?.Dispose();
            var color = windowSurface->format == SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
            var info = new SKImageInfo(windowSurface->w, windowSurface->h, color, SKAlphaType.Premul);
            surface = SKSurface.Create(info, windowSurface->pixels, windowSurface->pitch)
                ?? throw new InvalidOperationException("Skia could not wrap the window's pixels.");
            pixels = windowSurface->pixels;
        }
        return surface.Canvas;
    }

    public void Present()
    {
        surface?.Flush();
        SDL_UpdateWindowSurface(window);
    }

    public bool WarmsUp => false;

    public void Submit() => surface?.Flush();

    // The CPU has drawn every pixel by the time Present returns.
    public void Finish() { }

    public void Dispose() => surface?.Dispose();
}
