using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>The cut-ins' still pictures, recorded once: the bands in each colour family and the heads of the flying particles.</summary>
public static class CutInArt
{
    /// <summary>The band's width: the canvas's.</summary>
    public const float BandWidth = 1080;

    private const float GlyphEvery = 180;

    /// <summary>The power's own tile at each end of its band, as a share of the band's height, and its distance from the edge.</summary>
    private const float TileShare = 0.78f, TileInset = 30;

    private static readonly Dictionary<(Family, float, Icon, Icon?), Sprite> Bands = [];

    /// <summary>
    /// A band of a family's hue, <paramref name="height"/> high, with bright edges, slanted stripes and a power's glyph
    /// along it, and the power's own tile at each end, so that a glance tells which power is being played.
    /// </summary>
    public static Sprite Band(Family family, float height, Icon glyph, Icon? tile = null)
    {
        if (Bands.TryGetValue((family, height, glyph, tile), out var made)) return made;
        made = Sprite.Record(BandWidth, height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [family.Bottom, family.Lip], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, BandWidth, height, paint);
            paint.Shader = null;
            paint.Color = SKColors.White.WithAlpha(34);
            for (var x = -height; x < BandWidth + height; x += 64)
            {
                using var stripe = new SKPathBuilder();
                stripe.MoveTo(x, height);
                stripe.LineTo(x + 26, height);
                stripe.LineTo(x + 26 + height * 0.6f, 0);
                stripe.LineTo(x + height * 0.6f, 0);
                stripe.Close();
                using var path = stripe.Detach();
                canvas.DrawPath(path, paint);
            }
            using var faint = new SKPaint { Color = SKColors.White.WithAlpha(64) };
            var size = Math.Min(110, height * 0.5f);
            for (var x = GlyphEvery / 2; x < BandWidth; x += GlyphEvery)
                Icons.Get(glyph).Draw(canvas, new SKRect(x - size / 2, (height - size) / 2, x + size / 2, (height + size) / 2), faint, 2);
            paint.Color = family.Line;
            canvas.DrawRect(0, 0, BandWidth, 6, paint);
            canvas.DrawRect(0, height - 6, BandWidth, 6, paint);
            paint.Color = SKColors.White.WithAlpha(150);
            canvas.DrawRect(0, 1.5f, BandWidth, 2, paint);
            if (tile is { } own) Tiles(canvas, height, own);
        });
        Bands[(family, height, glyph, tile)] = made;
        return made;
    }

    // The tile in a dark well with a soft glow, one at each end of the band.
    private static void Tiles(SKCanvas canvas, float height, Icon tile)
    {
        var side = Math.Min(height * TileShare, 200);
        using var well = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(110) };
        well.ImageFilter = SKImageFilter.CreateBlur(10, 10);
        foreach (var centre in new[] { TileInset + side / 2, BandWidth - TileInset - side / 2 })
        {
            var rect = SKRect.Create(centre - side / 2, (height - side) / 2, side, side);
            canvas.DrawRoundRect(SKRect.Inflate(rect, 8, 8), side * 0.3f, side * 0.3f, well);
            Icons.Get(tile).Draw(canvas, rect, null, 2);
        }
    }

    /// <summary>The steal's head: the box being pulled, gold, in a glow.</summary>
    public static Sprite StealHead { get; } = Head(Palette.Gold, Icon.StealGlyph);

    /// <summary>The block's head: a padlock in a pink glow.</summary>
    public static Sprite BlockHead { get; } = Head(Palette.Pink, Icon.BlockGlyph);

    /// <summary>The shield that flies for the local player: cyan.</summary>
    public static Sprite UserShield { get; } = Head(Palette.Cyan, Icon.ShieldGlyph);

    /// <summary>The shield that flies for the opponent: pink.</summary>
    public static Sprite OpponentShield { get; } = Head(Palette.Pink, Icon.ShieldGlyph);

    private static Sprite Head(Family family, Icon glyph) => Sprite.Record(120, 120, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(60, 60), 60,
            [SKColors.White.WithAlpha(220), family.Line.WithAlpha(160), family.Line.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(60, 60, 60, paint);
        paint.Shader = null;
        paint.Color = family.Lip;
        canvas.DrawCircle(60, 62, 34, paint);
        paint.Color = family.Bottom;
        canvas.DrawCircle(60, 60, 34, paint);
        Icons.Get(glyph).Draw(canvas, new SKRect(38, 38, 82, 82), null, 2);
    });
}
