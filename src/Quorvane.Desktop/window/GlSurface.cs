using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop.Window;

/// <summary>Draws with Skia on the window's GL context.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    // Textures that no frame has used for a while (those of screens left behind, and spare layers) are handed back
    // now and then, so that the driver's memory follows what is on screen rather than all that has been.
    private const long UnusedMilliseconds = 4000;
    private static readonly long PurgeEveryTicks = Stopwatch.Frequency * 2;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gr;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private (int, int) size;
    private delegate* unmanaged<void> finish;
    private long lastPurge = Stopwatch.GetTimestamp();

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gr)
    {
        this.window = window;
        this.context = context;
        this.gr = gr;
    }

    public string Kind => "gl";

    public static GlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        // Skia must not look for EGL entry points on a GLX context: it would pick the wrong loader.
        var glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // Without stencil buffers, Skia draws anti-aliased paths that are not simple shapes from masks made on the
        // processor and uploaded, instead of rendering them into an atlas on the GPU first. On a software GL each such
        // render pass switches frame buffers and waits for the rasterizer, which costs far more than the masks.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        var gr = glInterface is null ? null : GRContext.CreateGl(glInterface, options);
        if (gr is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        return new GlSurface(window, context, gr);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || size != (width, height))
        {
            surface?.Dispose();
            target?.Dispose();
            int stencil;
            SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
            target = new GRBackendRenderTarget(width, height, 0, stencil, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gr, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia could not wrap the window's frame buffer.");
            size = (width, height);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        Submit();
        SDL_GL_SwapWindow(window);
        var now = Stopwatch.GetTimestamp();
        if (now - lastPurge < PurgeEveryTicks) return;
        lastPurge = now;
        gr.PurgeUnusedResources(UnusedMilliseconds);
        // What the purge freed, and what the art of screens left behind freed, goes back to the system (1–3 ms).
        NativeHeap.Release();
    }

    public void Submit()
    {
        surface?.Flush();
        gr.Flush();
    }

    public void Finish()
    {
        if (finish == null) finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        if (finish != null) finish();
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gr.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
