using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>The one registry of icons. Each is read once, on first use, and kept as a vector sprite.</summary>
public static class Icons
{
    private static readonly Dictionary<Icon, Sprite> Made = [];
    private static readonly Dictionary<Icon, SKPicture> Glyphs = [];
    private static readonly Dictionary<SKColor, SKPaint> Tints = [];

    public static IReadOnlyList<Icon> All { get; } = Enum.GetValues<Icon>();

    public static Sprite Get(Icon id)
    {
        if (!Made.TryGetValue(id, out var sprite))
        {
            sprite = Make(id);
            Made[id] = sprite;
        }
        return sprite;
    }

    /// <summary>A paint that draws a white line glyph in <paramref name="color"/>; kept, so asking again costs nothing.</summary>
    public static SKPaint Tint(SKColor color)
    {
        if (!Tints.TryGetValue(color, out var paint))
        {
            paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) };
            Tints[color] = paint;
        }
        return paint;
    }

    private static Sprite Make(Icon id)
    {
        if (IconSources.Powers.TryGetValue(id, out var power))
            return PowerTile.Make(Glyph(id), power.Tile);
        if (IconSources.GlyphOf.TryGetValue(id, out var tile))
            return Sprite.FromPicture(Glyph(tile));
        if (IconSources.Files.TryGetValue(id, out var file))
            return SvgArt.Sprite($"icons/{file}");
        throw new ArgumentOutOfRangeException(nameof(id), id, "This icon has no picture.");
    }

    private static SKPicture Glyph(Icon power)
    {
        if (!Glyphs.TryGetValue(power, out var picture))
        {
            picture = SvgArt.Load($"powers/{IconSources.Powers[power].Glyph}");
            Glyphs[power] = picture;
        }
        return picture;
    }
}
