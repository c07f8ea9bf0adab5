/*
 * Turns a country name into a flag sprite and keeps it for later calls. Get tries the cache, then
 * the country table, and records a sprite through Draw, which parses the flag text, lays the
 * ground and the emblems in written order, and finishes with gloss and an edge.
 */
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>Country flags at 3:2 with softly rounded corners, drawn from the country table on first use.</summary>
public static class Flags
{
    public const float Width = 120, Height = 80;
    private const float Corner = 7;

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>The flag of the country with exactly this name, or null when the table has none.</summary>
    public static Sprite? Get(string countryName)
    {
        if (Made.TryGetValue(countryName, out var sprite))
            return sprite;
        var country = Countries.Find(countryName);
        // A miss is not cached, so an unknown name is looked up again on each call.
        if (country is null)
            return null;
        sprite = Sprite.Record(Width, Height, canvas => Draw(canvas, country.Flag));
        Made[countryName] = sprite;
        return sprite;
    }

    private static void Draw(SKCanvas canvas, string pattern)
    {
        var parts = FlagSpec.Parse(pattern);
        var box = new SKRect(0, 0, Width, Height);
        // Such a flag has an outline of its own, so the rounded clip, gloss and edge, which would
        // show a rectangle, are left out.
        var nonRectangular = parts[0].Kind == "none";
        canvas.Save();
        if (!nonRectangular)
            canvas.ClipRoundRect(new SKRoundRect(box, Corner), antialias: true);
        FlagGround.Draw(canvas, parts[0], box);
        foreach (var emblem in parts.Skip(1))
            FlagEmblems.Draw(canvas, emblem, box);
        canvas.Restore();
        if (nonRectangular)
            return;
        using var gloss = new SKPaint { IsAntialias = true };
        gloss.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, Height),
            [SKColors.White.WithAlpha(56), SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(30)],
            [0, 0.5f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(box, Corner, Corner, gloss);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Palette.Ink.WithAlpha(70) };
        // The inset of 1 is half the stroke width, so the line's outer side meets the flag's
        // border; the corner radius shrinks by the same 1.
        canvas.DrawRoundRect(new SKRect(1, 1, Width - 1, Height - 1), Corner - 1, Corner - 1, edge);
    }
}
