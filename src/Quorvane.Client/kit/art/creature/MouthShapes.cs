using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>
/// What shows inside an open mouth, already cut to the mouth's outline: the tongue, and the row of teeth at each of a
/// few openings. Made on first use and kept, so that a frame of animation makes no path.
/// </summary>
internal static class MouthShapes
{
    private const float MouthTop = 36;

    // The openings between which the teeth are made; one in between draws the nearest.
    private const float LeastDepth = 0.3f, MostDepth = 1.42f;
    private const int Depths = 24;

    private static readonly Dictionary<SKPath, SKPath> Tongues = [];
    private static readonly Dictionary<SKPath, SKPath?[]> TeethRows = [];

    /// <summary>The tongue inside <paramref name="mouth"/>, in the mouth's own (stretched) frame.</summary>
    public static SKPath Tongue(SKPath mouth)
    {
        if (!Tongues.TryGetValue(mouth, out var tongue))
        {
            using var builder = new SKPathBuilder();
            builder.AddOval(SKRect.Create(-12, 43, 24, 18));
            using var oval = builder.Detach();
            tongue = oval.Op(mouth, SKPathOp.Intersect) ?? new SKPath();
            Tongues[mouth] = tongue;
        }
        return tongue;
    }

    /// <summary>
    /// The teeth inside <paramref name="mouth"/> stretched by <paramref name="depth"/>: a band 13 units deep on screen
    /// under the top edge, so deeper in the mouth's own frame the less it is stretched.
    /// </summary>
    public static SKPath Teeth(SKPath mouth, float depth)
    {
        if (!TeethRows.TryGetValue(mouth, out var rows)) TeethRows[mouth] = rows = new SKPath?[Depths];
        var step = (int)MathF.Round((Math.Clamp(depth, LeastDepth, MostDepth) - LeastDepth) / (MostDepth - LeastDepth) * (Depths - 1));
        if (rows[step] is { } teeth) return teeth;
        var shown = LeastDepth + step * (MostDepth - LeastDepth) / (Depths - 1);
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(-40, MouthTop - 4, 80, 13 / shown));
        using var band = builder.Detach();
        return rows[step] = band.Op(mouth, SKPathOp.Intersect) ?? new SKPath();
    }
}
