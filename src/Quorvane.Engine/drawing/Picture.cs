using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Draws a sprite, or a plain or gradient rounded rectangle, in the node's rectangle. A picture with no
/// sprite and a transparent colour draws nothing but still blocks input.
/// </summary>
public sealed class Picture : Graphic
{
    private SKColorFilter? tintFilter;
    private SKColor tintFilterColor;
    private SKShader? gradient;
    private (SKRect, SKColor, SKColor) gradientKey;

    private Sprite? sprite;
    private bool preserveAspect = true;
    private float cornerRadius;
    private SKColor? gradientTo;
    private float fill = 1;
    private SKColor? outline;
    private float outlineWidth;

    /// <summary>The sprite to draw, or null for a coloured shape.</summary>
    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }

    /// <summary>Keeps the sprite's aspect, fitted inside the rectangle.</summary>
    public bool PreserveAspect { get => preserveAspect; set => Set(ref preserveAspect, value); }

    /// <summary>Corner radius of the shape, in units.</summary>
    public float CornerRadius { get => cornerRadius; set => Set(ref cornerRadius, value); }

    /// <summary>A second colour for a vertical gradient from <see cref="Graphic.Color"/> (top) to this (bottom).</summary>
    public SKColor? GradientTo { get => gradientTo; set => Set(ref gradientTo, value); }

    /// <summary>
    /// A colour for an edge drawn inside the shape's rim, <see cref="OutlineWidth"/> units wide: one draw where a
    /// shape laid over a larger one of the edge's colour would fill the whole area twice.
    /// </summary>
    public SKColor? Outline { get => outline; set => Set(ref outline, value); }

    /// <summary>The width of the <see cref="Outline"/>, in units.</summary>
    public float OutlineWidth { get => outlineWidth; set => Set(ref outlineWidth, value); }

    /// <summary>How much of the picture shows, 0 to 1, filled from the left (for bars).</summary>
    public float Fill { get => fill; set => Set(ref fill, value); }

    /// <inheritdoc />
    public override SKRect? Reach(SKRect rect) => rect;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (Fill <= 0) return;
        if (Fill < 1)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(rect.Left, rect.Top, rect.Left + rect.Width * Fill, rect.Bottom));
        }
        if (Sprite is { } sprite) DrawSprite(canvas, rect, context, sprite);
        else if (Color.Alpha > 0 || GradientTo is not null) DrawShape(canvas, rect, context);
        if (Fill < 1) canvas.Restore();
    }

    private void DrawSprite(SKCanvas canvas, SKRect rect, DrawContext context, Sprite sprite)
    {
        var dest = PreserveAspect ? FitInside(rect, sprite.Size) : rect;
        var tint = context.Fade(Color);
        if (tint == SKColors.White)
        {
            sprite.Draw(canvas, dest, null, context.Scale);
            return;
        }
        var paint = context.Paint;
        paint.Reset();
        if (sprite.IsMask)
        {
            paint.Color = tint;
            sprite.Draw(canvas, dest, paint, context.Scale);
            return;
        }
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        var opaque = tint.WithAlpha(255);
        if (opaque != SKColors.White)
        {
            if (tintFilter is null || tintFilterColor != opaque)
            {
                tintFilter?.Dispose();
                tintFilter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
                tintFilterColor = opaque;
            }
            paint.ColorFilter = tintFilter;
        }
        sprite.Draw(canvas, dest, paint, context.Scale);
        paint.ColorFilter = null;
    }

    private void DrawShape(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var paint = context.Fill(Color);
        if (GradientTo is { } bottom)
        {
            var key = (rect, Color, bottom);
            if (gradient is null || gradientKey != key)
            {
                gradient?.Dispose();
                gradient = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
                    [Color, bottom], SKShaderTileMode.Clamp);
                gradientKey = key;
            }
            paint.Color = SKColors.White.WithAlpha((byte)(255 * context.Alpha));
            paint.Shader = gradient;
        }
        if (CornerRadius > 0) canvas.DrawRoundRect(rect, CornerRadius, CornerRadius, paint);
        else canvas.DrawRect(rect, paint);
        paint.Shader = null;
        if (Outline is { } edge && OutlineWidth > 0)
        {
            paint = context.Fill(edge);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = OutlineWidth;
            var half = OutlineWidth / 2;
            var inside = SKRect.Inflate(rect, -half, -half);
            var radius = Math.Max(0, CornerRadius - half);
            if (radius > 0) canvas.DrawRoundRect(inside, radius, radius, paint);
            else canvas.DrawRect(inside, paint);
        }
    }

    /// <summary>The largest rectangle of the given aspect centred inside <paramref name="rect"/>.</summary>
    public static SKRect FitInside(SKRect rect, SKSize size)
    {
        if (size.Width <= 0 || size.Height <= 0) return rect;
        var scale = Math.Min(rect.Width / size.Width, rect.Height / size.Height);
        var w = size.Width * scale;
        var h = size.Height * scale;
        return SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
    }
}
