using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop.Window;

/// <summary>
/// Draws into the window's own pixel buffer, for systems whose GL would run on the processor or that have none. A
/// frame is recorded first and then painted in bands on every core, since one core alone fills the pixels of a
/// large window too slowly.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private static readonly long ReleaseEveryTicks = Stopwatch.Frequency * 2;
    private readonly SKPictureRecorder recorder = new();
    private readonly BandPainter painter = new(BandPainter.ThreadsFor(Environment.ProcessorCount));
    private SDL_Surface* target;
    private bool recording;
    private long lastRelease = Stopwatch.GetTimestamp();

    public string Kind => "raster";

    public SKCanvas Begin(int width, int height)
    {
        target = SDL_GetWindowSurface(window);
        if (target is null) throw new InvalidOperationException("The window has no pixel buffer: " + SDL_GetError());
        if (recording) recorder.EndRecording().Dispose();
        recording = true;
        return recorder.BeginRecording(new SKRect(0, 0, target->w, target->h));
    }

    public void Present()
    {
        Submit();
        SDL_UpdateWindowSurface(window);
        var now = Stopwatch.GetTimestamp();
        if (now - lastRelease < ReleaseEveryTicks) return;
        lastRelease = now;
        // The art of screens left behind, and the scratch of the bands, is freed into the C library's heap, which
        // would keep it: it goes back to the system.
        NativeHeap.Release();
    }

    public void Submit()
    {
        if (!recording) return;
        recording = false;
        using var frame = recorder.EndRecording();
        var color = target->format == SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
        painter.Paint(frame, target->pixels, target->w, target->h, target->pitch, color);
    }

    // Every band is painted by the time Present returns.
    public void Finish() { }

    public void Dispose()
    {
        if (recording) recorder.EndRecording().Dispose();
        painter.Dispose();
        recorder.Dispose();
    }
}
