using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>
/// A text shaped once at its unshrunk sizes: the advance of every character and the glyphs of every span. Layout
/// at any shrink factor only scales these figures, since shaping is linear in the font size.
/// </summary>
internal sealed class ShapedText
{
    /// <summary>The icon's height and its drop below the baseline, as fractions of the font size.</summary>
    public const float IconHeight = 1f, IconDrop = 0.16f, IconMargin = 0.06f;

    private ShapedText(ParsedText parsed, FontFace[] faces, float[] advances, ShapedGlyph[] glyphs, bool[] stops)
    {
        Text = parsed.Text;
        Spans = parsed.Spans;
        Faces = faces;
        Advances = advances;
        Glyphs = glyphs;
        Stops = stops;
    }

    public string Text { get; }

    public IReadOnlyList<TextSpan> Spans { get; }

    /// <summary>The face of each span.</summary>
    public FontFace[] Faces { get; }

    /// <summary>The advance of each character; a grapheme's whole advance sits on its first character.</summary>
    public float[] Advances { get; }

    /// <summary>All glyphs in logical order.</summary>
    public ShapedGlyph[] Glyphs { get; }

    /// <summary>Caret stops: grapheme boundaries, including the end.</summary>
    public bool[] Stops { get; }

    public static ShapedText Shape(ParsedText parsed, FontRegistry fonts, string family, int weight)
    {
        var text = parsed.Text;
        var regular = fonts.Get(family, weight);
        var bold = fonts.GetBold(regular);
        var stops = Graphemes.Starts(text);
        var advances = new float[text.Length];
        var glyphs = new List<ShapedGlyph>(text.Length);
        var faces = new FontFace[parsed.Spans.Count];
        using var font = new SKFont { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        for (var s = 0; s < parsed.Spans.Count; s++)
        {
            var span = parsed.Spans[s];
            faces[s] = span.Bold ? bold : regular;
            if (span.Icon is { } icon)
            {
                var width = icon.Size.Height > 0 ? icon.Size.Width / icon.Size.Height * IconHeight : IconHeight;
                advances[span.Start] = (width + 2 * IconMargin) * span.Size;
                continue;
            }
            font.Typeface = faces[s].Typeface;
            font.Size = span.Size;
            // Line feeds are never shaped: they would come out as missing-glyph boxes.
            var start = span.Start;
            while (start < span.End)
            {
                var feed = text.IndexOf('\n', start, span.End - start);
                var end = feed < 0 ? span.End : feed;
                if (end > start)
                    ShapeRange(text, start, end, faces[s], font, s, stops, advances, glyphs);
                start = end + 1;
            }
        }
        return new ShapedText(parsed, faces, advances, [.. glyphs], stops);
    }

    private static void ShapeRange(string text, int start, int end, FontFace face, SKFont font, int span,
        bool[] stops, float[] advances, List<ShapedGlyph> glyphs)
    {
        var result = face.Shape(text, start, end - start, font);
        var clusters = result.Clusters;
        var points = result.Points;
        var clusterX = 0f;
        for (var g = 0; g < clusters.Length; g++)
        {
            var cluster = (int)clusters[g];
            if (g == 0 || clusters[g - 1] != cluster)
                clusterX = points[g].X;
            glyphs.Add(new ShapedGlyph((ushort)result.Codepoints[g], cluster, span, new SKPoint(points[g].X - clusterX, points[g].Y)));
        }
        // Each cluster's width goes to the graphemes it covers, shared evenly where a ligature joins several.
        for (var g = 0; g < clusters.Length;)
        {
            var cluster = (int)clusters[g];
            var x = points[g].X;
            var next = g;
            while (next < clusters.Length && clusters[next] == cluster)
                next++;
            var nextCluster = next < clusters.Length ? (int)clusters[next] : end;
            var width = (next < clusters.Length ? points[next].X : result.Width) - x;
            var count = 0;
            for (var i = cluster; i < nextCluster; i++)
                count += stops[i] ? 1 : 0;
            for (var i = cluster; i < nextCluster; i++)
            {
                if (stops[i] || (count == 0 && i == cluster))
                    advances[i] = width / Math.Max(1, count);
            }
            g = next;
        }
    }
}

/// <summary>A glyph placed relative to the caret position of the character that starts its cluster.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, int Span, SKPoint Offset);
