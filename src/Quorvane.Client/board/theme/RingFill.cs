/*
 * Strokes a ring inset in the element's rectangle, closed when full and an arc otherwise, over an
 * optional glow that appears only at full. The glow's colour filter is cached between draws until
 * Tint is set again. Both passes share the draw context's paint, so each resets it first.
 */
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>A glowing ring around a portrait, filled clockwise from the top: the turn timer's ring.</summary>
public sealed class RingFill : Graphic
{
    private Sprite? glow;
    private float fill = 1;
    private float thickness = 10;

    public Sprite? Glow { get => glow; set => Set(ref glow, value); }

    public float Fill { get => fill; set => Set(ref fill, value); }

    /// <summary>The ring's colour; the glow takes it once, when first drawn.</summary>
    public SKColor Tint
    {
        get => Color;
        set
        {
            Color = value;
            tint?.Dispose();
            tint = null;
        }
    }

    public float Thickness { get => thickness; set => Set(ref thickness, value); }

    private SKColorFilter? tint;

    public RingFill() => BlocksInput = false;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (Fill <= 0) return;
        var colour = context.Fade(Color);
        var paint = context.Paint;
        if (Glow is not null && Fill >= 1)
        {
            paint.Reset();
            // White brings in only the alpha; the filter below is built opaque, or the fade would
            // count twice.
            paint.Color = SKColors.White.WithAlpha(colour.Alpha);
            tint ??= SKColorFilter.CreateBlendMode(colour.WithAlpha(255), SKBlendMode.Modulate);
            paint.ColorFilter = tint;
            Glow.Draw(canvas, rect, paint, context.Scale);
            paint.ColorFilter = null;
        }
        paint.Reset();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Thickness;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = colour;
        var ring = rect;
        ring.Inflate(-rect.Width * 0.16f, -rect.Height * 0.16f);
        // A full ring is a closed oval. Below that the sweep starts at -90 degrees, the top: a
        // fill of 0.25 sweeps 90 degrees and ends at the right.
        if (Fill >= 1) canvas.DrawOval(ring, paint);
        else canvas.DrawArc(ring, -90, 360 * Math.Clamp(Fill, 0, 1), false, paint);
    }
}
