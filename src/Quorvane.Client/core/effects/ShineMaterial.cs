using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>
/// A bright slanted band over a picture, clipped to the picture's shape. "_ShineLocation" runs the band
/// from beyond the left edge (0) to beyond the right (1); "_ShineWidth" is its width as a fraction of the picture's.
/// </summary>
public sealed class ShineMaterial : EffectMaterial
{
    private static readonly int Location = PropertyToID("_ShineLocation");
    private static readonly int Width = PropertyToID("_ShineWidth");
    private static readonly SKColor Glint = new(255, 255, 255, 150);

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, Picture picture, DrawContext context)
    {
        var location = GetFloat(Location);
        if (location <= 0 || location >= 1 || rect.Width <= 0) return;
        var half = Math.Max(0.02f, GetFloat(Width)) * rect.Width / 2;
        var slant = rect.Height * 0.35f;
        var centre = rect.Left - half - slant + (rect.Width + 2 * (half + slant)) * location;
        canvas.SaveLayer(rect, null);
        using (var band = new SKPaint { IsAntialias = true })
        {
            var glint = context.Fade(Glint);
            using var gradient = SKShader.CreateLinearGradient(new SKPoint(centre - half, rect.Top), new SKPoint(centre + half, rect.Top),
                [glint.WithAlpha(0), glint, glint.WithAlpha(0)], SKShaderTileMode.Clamp);
            // The band leans: its top runs ahead of its bottom.
            var lean = SKMatrix.CreateTranslation(centre, rect.MidY)
                .PreConcat(SKMatrix.CreateSkew(-slant / Math.Max(1, rect.Height), 0))
                .PreConcat(SKMatrix.CreateTranslation(-centre, -rect.MidY));
            using var leaning = gradient.WithLocalMatrix(lean);
            band.Shader = leaning;
            canvas.DrawRect(rect, band);
        }
        using (var shape = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstIn })
        {
            if (picture.Sprite is { } sprite)
                sprite.Draw(canvas, picture.PreserveAspect ? Picture.FitInside(rect, sprite.Size) : rect, shape, context.Scale);
            else canvas.DrawRoundRect(rect, picture.CornerRadius, picture.CornerRadius, shape);
        }
        canvas.Restore();
    }
}
