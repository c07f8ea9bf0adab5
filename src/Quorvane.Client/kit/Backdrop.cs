using Quorvane.Client.UI.Art;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>The night-indigo ground behind everything: a soft vertical gradient with a faint glow at the top.</summary>
public static class Backdrop
{
    private static readonly SKPaint Paint = new() { IsAntialias = false };
    private static SKShader? shader;
    private static SKRect shaded;

    /// <summary>Fills <paramref name="rect"/> (device pixels) with the ground.</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, float scale)
    {
        if (shader is null || shaded != rect)
        {
            shader?.Dispose();
            using var ground = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
                [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp);
            using var glow = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.Top + rect.Height * 0.18f), rect.Width * 0.75f,
                [Palette.Secondary.WithAlpha(46), Palette.Secondary.WithAlpha(0)], SKShaderTileMode.Clamp);
            // One fill of both gradients costs half of two full-window fills.
            shader = SKShader.CreateCompose(ground, glow, SKBlendMode.SrcOver);
            shaded = rect;
        }
        Paint.Shader = shader;
        canvas.DrawRect(rect, Paint);
        Paint.Shader = null;
    }
}
