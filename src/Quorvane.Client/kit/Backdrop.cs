using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>
/// The night-indigo ground behind everything: a soft vertical gradient with a faint glow at the top. It is drawn once
/// per window size into an image on the device that shows it, and a frame copies that image: two gradients worked out
/// at every pixel of every frame cost more than the rest of a quiet screen.
/// </summary>
public static class Backdrop
{
    private static readonly SKPaint Paint = new() { IsAntialias = false };
    private static SKImage? image;
    private static SKRect baked;
    private static GRRecordingContext? bakedOn;

    /// <summary>Fills <paramref name="rect"/> (device pixels) with the ground.</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, float scale)
    {
        if (image is null || baked != rect || bakedOn != canvas.Context) Bake(canvas.Context, rect);
        if (image is not null) canvas.DrawImage(image, rect.Left, rect.Top, SKSamplingOptions.Default);
        else Fill(canvas, rect);
    }

    // Drawn on the same device as the frames, so that the image holds the very pixels a live drawing would.
    private static void Bake(GRRecordingContext? context, SKRect rect)
    {
        image?.Dispose();
        image = null;
        (baked, bakedOn) = (rect, context);
        var size = SKRectI.Ceiling(rect);
        if (size.Width <= 0 || size.Height <= 0) return;
        var info = new SKImageInfo(size.Width, size.Height, context is null ? Sprite.BakeColorType : SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (context is not null ? SKSurface.Create(context, false, info) : null) ?? SKSurface.Create(info);
        if (surface is null) return;
        surface.Canvas.Translate(-rect.Left, -rect.Top);
        Fill(surface.Canvas, rect);
        image = surface.Snapshot();
    }

    private static void Fill(SKCanvas canvas, SKRect rect)
    {
        using var ground = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp);
        using var glow = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.Top + rect.Height * 0.18f), rect.Width * 0.75f,
            [Palette.Secondary.WithAlpha(46), Palette.Secondary.WithAlpha(0)], SKShaderTileMode.Clamp);
        // One fill of both gradients costs half of two full-window fills.
        using var shader = SKShader.CreateCompose(ground, glow, SKBlendMode.SrcOver);
        Paint.Shader = shader;
        canvas.DrawRect(rect, Paint);
        Paint.Shader = null;
    }
}
