using Quorvane.Client.UI.Art;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>The night-indigo ground behind everything: a soft vertical gradient with a faint glow at the top.</summary>
public static class Backdrop
{
    private static readonly SKPaint Paint = new() { IsAntialias = false };
    private static SKImage? image;
    private static SKRect baked;
    private static IntPtr bakedFor;

    /// <summary>Fills <paramref name="rect"/> (device pixels) with the ground.</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, float scale)
    {
        // Two gradients are worked out anew for every pixel they fill, which on a software GL costs more than the
        // plain copy of an image: the ground is drawn once per window size and surface, then copied pixel for pixel.
        var context = canvas.Context?.Handle ?? IntPtr.Zero;
        if (image is null || baked != rect || bakedFor != context)
        {
            image?.Dispose();
            image = Bake(canvas, rect);
            baked = rect;
            bakedFor = context;
        }
        if (image is null) Fill(canvas, rect);
        else canvas.DrawImage(image, rect.Left, rect.Top, SKSamplingOptions.Default, null);
    }

    private static SKImage? Bake(SKCanvas canvas, SKRect rect)
    {
        var size = SKRectI.Ceiling(rect);
        if (size.Width <= 0 || size.Height <= 0) return null;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        if (surface is null) return null;
        surface.Canvas.Translate(-rect.Left, -rect.Top);
        Fill(surface.Canvas, rect);
        return surface.Snapshot();
    }

    private static void Fill(SKCanvas canvas, SKRect rect)
    {
        using var ground = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp);
        using var glow = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.Top + rect.Height * 0.18f), rect.Width * 0.75f,
            [Palette.Secondary.WithAlpha(46), Palette.Secondary.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var shader = SKShader.CreateCompose(ground, glow, SKBlendMode.SrcOver);
        Paint.Shader = shader;
        canvas.DrawRect(rect, Paint);
        Paint.Shader = null;
    }
}
