/*
 * Shortens laid-out text to its box and prepares the "…" that ends it. EnsureLayout calls CutToBox
 * after Measure, while baselines still count from zero, and before Place, which aligns by the
 * width changed here. BuildRuns later draws the stored ellipsis glyphs.
 */
using SkiaSharp;

namespace Quorvane.Engine.Text;

public sealed partial class TextLayout
{
    private const string EllipsisText = "\u2026";
    private int ellipsisLine = -1;
    private float ellipsisX;
    private SKColor? ellipsisColor;
    private SKFont? ellipsisFont;
    private ushort[] ellipsisGlyphs = [];
    private SKPoint[] ellipsisPoints = [];

    /// <summary>Drops the lines below the box and cuts the last one shown, so that it ends in "…" inside the width.</summary>
    private void CutToBox(ShapedText shapedText)
    {
        ellipsisLine = -1;
        while (visibleLines > 1 && lines[visibleLines - 1].Bottom > maxHeight + 1e-3f)
            visibleLines--;
        var last = lines[visibleLines - 1];
        if (visibleLines == lines.Count && last.Width <= maxWidth + 1e-3f)
            return;
        var text = shapedText.Text;
        // The ellipsis takes the font, size and colour of the last character before trailing
        // spaces; Math.Max keeps the index valid on an empty line.
        var spanIndex = SpanAt(shapedText, Math.Max(last.Start, last.ContentEnd - 1));
        var face = spanIndex >= 0 ? shapedText.Faces[spanIndex] : fonts.Get(family, weight);
        var spanSize = spanIndex >= 0 ? shapedText.Spans[spanIndex].Size : fontSize;
        ellipsisFont?.Dispose();
        ellipsisFont = NewFont(face.Typeface, spanSize * scale);
        var shape = face.Shape(EllipsisText, 0, EllipsisText.Length, ellipsisFont);
        ellipsisGlyphs = [.. shape.Codepoints.Select(id => (ushort)id)];
        ellipsisPoints = shape.Points;
        ellipsisColor = spanIndex >= 0 ? shapedText.Spans[spanIndex].Color : null;

        var cut = last.ContentEnd;
        var width = 0f;
        // Steps back one caret stop at a time, so no character is split. With 95 of text, a 10
        // wide ellipsis and a limit of 100, dropping an 8 wide character gives 97 and stops.
        while (true)
        {
            cut = LineBreaker.TrimEnd(text, last.Start, cut);
            width = LineBreaker.Sum(shapedText.Advances, last.Start, cut) * scale;
            if (width + shape.Width <= maxWidth + 1e-3f || cut == last.Start)
                break;
            do
                cut--;
            while (!shapedText.Stops[cut]);
        }
        // Moving End as well keeps the cut characters out of the glyph runs, icons and selection.
        last.End = last.ContentEnd = cut;
        last.Width = width + shape.Width;
        lines[visibleLines - 1] = last;
        ellipsisLine = visibleLines - 1;
        ellipsisX = width;
    }

    private static int SpanAt(ShapedText shapedText, int index)
    {
        var spans = shapedText.Spans;
        for (var s = spans.Count - 1; s >= 0; s--)
        {
            if (spans[s].Start <= index)
                return s;
        }
        return spans.Count > 0 ? 0 : -1;
    }

    /// <summary>
    /// Without hinting and with linear metrics, glyph widths grow in proportion to size, which
    /// multiplying stored advances by scale relies on.
    /// </summary>
    private static SKFont NewFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
