/*
 * Paints the ground that a flag's emblems are drawn over: stripes, a diagonal split, or nothing.
 * Draw picks by kind and throws for one it does not know, and Stripes shares out the box by the
 * weight of each colour. Flags calls it once, before the emblems.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

internal static class FlagGround
{
    public static void Draw(SKCanvas canvas, FlagPart ground, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true };
        switch (ground.Kind)
        {
            case "h" or "v":
                Stripes(canvas, ground, box, paint, ground.Kind == "h");
                break;
            // The second colour fills the whole box and the first then covers the top left half,
            // so no gap can open along the diagonal.
            case "d":
                paint.Color = ground.Color(1, SKColors.White);
                canvas.DrawRect(box, paint);
                paint.Color = ground.Color(0, SKColors.White);
                using (var upper = FlagEmblems.Polygon(box, (0, 0), (1, 0), (0, 1)))
                    canvas.DrawPath(upper, paint);
                break;
            case "none":
                break;
            default:
                throw new FormatException($"A flag cannot stand on '{ground.Kind}'.");
        }
    }

    /// <summary>
    /// Weights are relative: 1, 2, 1 on a height of 80 puts the edges at 20 and 60. There must be a
    /// weight for each colour, which FlagSpec ensures.
    /// </summary>
    private static void Stripes(SKCanvas canvas, FlagPart ground, SKRect box, SKPaint paint, bool horizontal)
    {
        var total = ground.Weights.Sum();
        var at = 0f;
        for (var i = 0; i < ground.Colors.Count; i++)
        {
            var from = at / total;
            at += ground.Weights[i];
            var to = at / total;
            paint.Color = ground.Colors[i];
            // Each stripe overlaps the next by a hair so that no seam of the ground shows between them.
            var rect = horizontal
                ? new SKRect(box.Left, box.Top + box.Height * from, box.Right, box.Top + box.Height * to + 0.5f)
                : new SKRect(box.Left + box.Width * from, box.Top, box.Left + box.Width * to + 0.5f, box.Bottom);
            canvas.DrawRect(rect, paint);
        }
    }
}
