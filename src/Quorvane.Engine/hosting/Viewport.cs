using System.Numerics;
using SkiaSharp;

namespace Quorvane.Engine.Hosting;

/// <summary>
/// Where the canvas sits in a window: scaled uniformly to fit, centred, in device pixels. The rest of the
/// window is backdrop.
/// </summary>
public readonly record struct Viewport(float Scale, float OffsetX, float OffsetY, int WindowWidth, int WindowHeight)
{
    /// <summary>Fits a canvas into a window of the given pixel size.</summary>
    public static Viewport Fit(Vector2 canvas, int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / canvas.X, windowHeight / canvas.Y);
        if (scale <= 0 || float.IsNaN(scale)) scale = 1e-3f;
        return new Viewport(scale, (windowWidth - canvas.X * scale) / 2, (windowHeight - canvas.Y * scale) / 2, windowWidth, windowHeight);
    }

    /// <summary>Maps a window pixel to canvas units.</summary>
    public SKPoint ToCanvas(float pixelX, float pixelY) => new((pixelX - OffsetX) / Scale, (pixelY - OffsetY) / Scale);

}
