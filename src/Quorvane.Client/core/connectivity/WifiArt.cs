/*
 * Draws the offline sign and its glow as two sprites, which both the in-match icon and the
 * no-internet dialog use.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The wifi sign of the offline views, struck through, and its soft glow; both baked once.</summary>
public static class WifiArt
{
    private const float Size = 200;
    /// <summary>
    /// Null until the first read of its property, which records the sprite and keeps it for later
    /// reads.
    /// </summary>
    private static Sprite? sign;
    private static Sprite? glow;

    /// <summary>Three arcs over a dot, struck through in the warning colour.</summary>
    public static Sprite Sign => sign ??= Sprite.Record(Size, Size, static canvas =>
    {
        using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, StrokeCap = SKStrokeCap.Round, Color = Palette.Text };
        var centre = new SKPoint(Size / 2, Size * 0.74f);
        for (var i = 1; i <= 3; i++)
        {
            // Radii are 38, 76 and 114 around (100, 148). Starting at 225 degrees and sweeping 90
            // centres each arc on straight up, and the largest tops out at 148 - 114 = 34, inside
            // the canvas even with half its stroke.
            var radius = i * 38f;
            canvas.DrawArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), 225, 90, false, arc);
        }
        using var dot = new SKPaint { IsAntialias = true, Color = Palette.Text };
        canvas.DrawCircle(centre, 14, dot);
        using var strike = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 20, StrokeCap = SKStrokeCap.Round, Color = Palette.Ink };
        // The 20-wide ink line has to come first: the 12-wide warning line covers its middle and
        // leaves a dark rim of 4 on each side, which parts the strike from the arcs.
        canvas.DrawLine(40, 40, Size - 40, Size - 30, strike);
        strike.StrokeWidth = 12;
        strike.Color = Palette.Warning;
        canvas.DrawLine(40, 40, Size - 40, Size - 30, strike);
    });

    /// <summary>A round warm glow behind the sign.</summary>
    public static Sprite Glow => glow ??= Sprite.Record(Size, Size, static canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Warning.WithAlpha(150),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24),
        };
        // A radius of 60 leaves 40 units to each edge for the blur to spread into.
        canvas.DrawCircle(Size / 2, Size / 2, Size * 0.3f, paint);
    });
}
