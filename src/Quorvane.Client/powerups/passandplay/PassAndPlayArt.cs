/*
 * Builds both sprites from one right-pointing arrow on a disc, differing only in the angle, and
 * keeps them in static properties.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>The arrows of the domino's direction toggle.</summary>
public static class PassAndPlayArt
{
    private const float Size = 64;

    public static Sprite Right { get; } = Sprite.Record(Size, Size, c => Arrow(c, 0));

    public static Sprite Down { get; } = Sprite.Record(Size, Size, c => Arrow(c, 90));

    private static void Arrow(SKCanvas canvas, float degrees)
    {
        using var disc = new SKPaint { IsAntialias = true, Color = Palette.Gold.Line };
        canvas.DrawCircle(Size / 2, Size / 2, Size / 2, disc);
        // The canvas turns clockwise about the disc's centre, so at 90 degrees the tip drawn at
        // (52, 32) lands at (32, 52).
        canvas.RotateDegrees(degrees, Size / 2, Size / 2);
        using var path = Polygon.Of((18, 22), (34, 22), (34, 12), (52, 32), (34, 52), (34, 42), (18, 42));
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawPath(path, ink);
    }
}
