using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>
/// A line's picture: a tinted glowing stroke and a pale core, filled along the line's length from either
/// end. It draws beyond its rectangle by <see cref="Bleed"/> so that the glow is not cut.
/// </summary>
public sealed class LineImage : Graphic
{
    private Sprite? sprite, core, neutralSprite;
    private bool neutral, filled;
    private float fillAmount = 1, bleed;
    private int fillOrigin;

    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }

    /// <summary>The untinted core drawn over the stroke.</summary>
    public Sprite? Core { get => core; set => Set(ref core, value); }

    /// <summary>A neutral line, drawn by nobody, shows <see cref="NeutralSprite"/> in its own colours.</summary>
    public bool Neutral { get => neutral; set => Set(ref neutral, value); }

    /// <summary>The picture of a neutral line; without one, a neutral line shows a dimmer core over its tint.</summary>
    public Sprite? NeutralSprite { get => neutralSprite; set => Set(ref neutralSprite, value); }

    /// <summary>Whether the fill applies; off, the whole line shows whenever the amount is above 0.</summary>
    public bool Filled { get => filled; set => Set(ref filled, value); }

    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, value); }

    /// <summary>0 fills from the rectangle's bottom, 1 from its top.</summary>
    public int FillOrigin { get => fillOrigin; set => Set(ref fillOrigin, value); }

    /// <summary>Extra room drawn on every side, in units.</summary>
    public float Bleed { get => bleed; set => Set(ref bleed, value); }

    private SKColorFilter? tintFilter;
    private SKColor tintFilterColor;

    public LineImage() => BlocksInput = false;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (FillAmount <= 0 || Sprite is null) return;
        var dest = rect;
        dest.Inflate(Bleed, Bleed);
        var clipped = Filled && FillAmount < 1;
        if (clipped)
        {
            canvas.Save();
            var length = dest.Height * FillAmount;
            canvas.ClipRect(FillOrigin == 0
                ? new SKRect(dest.Left, dest.Bottom - length, dest.Right, dest.Bottom)
                : new SKRect(dest.Left, dest.Top, dest.Right, dest.Top + length));
        }
        var paint = context.Paint;
        paint.Reset();
        var tint = context.Fade(Color);
        if (Neutral && NeutralSprite is { } preset)
        {
            paint.Color = SKColors.White.WithAlpha(tint.Alpha);
            preset.Draw(canvas, dest, paint, context.Scale);
            if (clipped) canvas.Restore();
            return;
        }
        paint.Color = Sprite.IsMask ? tint : SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = Sprite.IsMask ? null : Tint(tint.WithAlpha(255));
        Sprite.Draw(canvas, dest, paint, context.Scale);
        paint.ColorFilter = null;
        if (Core is not null && tint.Alpha > 0)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * (Neutral ? 0.45f : 0.8f)));
            Core.Draw(canvas, dest, paint, context.Scale);
        }
        if (clipped) canvas.Restore();
    }

    private SKColorFilter Tint(SKColor opaque)
    {
        if (tintFilter is null || tintFilterColor != opaque)
        {
            tintFilter?.Dispose();
            tintFilter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            tintFilterColor = opaque;
        }
        return tintFilter;
    }
}
