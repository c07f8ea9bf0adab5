namespace Quorvane.Engine.Text;

/// <summary>
/// Greedy line breaking over shaped text: lines break after spaces and dashes, and a word longer than the line is
/// broken between characters. Line feeds always break.
/// </summary>
internal static class LineBreaker
{
    // Widths compare with a little slack so that text laid into a box of its own measured width keeps its lines.
    private const float Slack = 1e-3f;

    /// <summary>Fills <paramref name="lines"/>; returns whether some word had to be broken between characters.</summary>
    /// <param name="maxWidth">The widest line in unscaled units, or infinity.</param>
    public static bool Break(ShapedText shaped, float maxWidth, bool wrap, List<TextLine> lines)
    {
        lines.Clear();
        var text = shaped.Text;
        var brokeWord = false;
        var lineStart = 0;
        var lastBreak = -1;
        var width = 0f;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                lines.Add(Line(shaped, lineStart, i));
                lineStart = i + 1;
                lastBreak = -1;
                width = 0;
                i++;
                continue;
            }
            var next = Graphemes.Next(text, i);
            if (i > lineStart && CanBreakBefore(text, i))
                lastBreak = i;
            var advance = Sum(shaped.Advances, i, next);
            if (wrap && i > lineStart && !IsSpace(text[i]) && width + advance > maxWidth + Slack)
            {
                var atBreak = lastBreak > lineStart;
                var end = atBreak ? lastBreak : i;
                brokeWord |= !atBreak;
                lines.Add(Line(shaped, lineStart, end));
                lineStart = end;
                lastBreak = -1;
                width = Sum(shaped.Advances, lineStart, i);
                continue;
            }
            width += advance;
            i = next;
        }
        lines.Add(Line(shaped, lineStart, text.Length));
        return brokeWord;
    }

    /// <summary>Spaces that may end a line; a no-break space holds its words together.</summary>
    public static bool IsSpace(char c) => c is not ('\u00A0' or '\u2007' or '\u202F' or '\n') && char.IsWhiteSpace(c);

    /// <summary>The sum of advances from <paramref name="start"/> up to <paramref name="end"/>, in order.</summary>
    public static float Sum(float[] advances, int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
            sum += advances[i];
        return sum;
    }

    /// <summary>The end of <paramref name="start"/>..<paramref name="end"/> without trailing spaces.</summary>
    public static int TrimEnd(string text, int start, int end)
    {
        while (end > start && IsSpace(text[end - 1]))
            end--;
        return end;
    }

    private static bool CanBreakBefore(string text, int i)
    {
        var before = text[i - 1];
        var c = text[i];
        if (IsSpace(c))
            return false;
        return IsSpace(before) || (before is '-' or '\u2013' or '\u2014' or '/' && char.IsLetterOrDigit(c));
    }

    private static TextLine Line(ShapedText shaped, int start, int end)
    {
        var contentEnd = TrimEnd(shaped.Text, start, end);
        return new TextLine { Start = start, End = end, ContentEnd = contentEnd, Width = Sum(shaped.Advances, start, contentEnd) };
    }
}
