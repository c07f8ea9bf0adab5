using SkiaSharp;

namespace Quorvane.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// The caret before the character at <paramref name="index"/>: a thin bar as tall as its line. The index is
    /// clamped to the text and moved back to the start of the character that contains it; an index in text cut
    /// off by the ellipsis gives the end of what is shown.
    /// </summary>
    public SKRect GetCaretRect(int index)
    {
        EnsureLayout();
        var (line, at) = Locate(index);
        var x = line.X + OffsetIn(line, at);
        var half = Math.Max(1f, fontSize * scale / 16) / 2;
        return new SKRect(x - half, line.Top, x + half, line.Bottom);
    }

    /// <summary>The caret index nearest to <paramref name="point"/>, never inside a character.</summary>
    public int HitTest(SKPoint point)
    {
        EnsureLayout();
        var k = 0;
        while (k < visibleLines - 1 && point.Y >= (lines[k].Bottom + lines[k + 1].Top) / 2)
            k++;
        var line = lines[k];
        // A wrapped line's end is the next line's start; it is reached from there.
        var last = k < visibleLines - 1 && lines[k + 1].Start == line.End && line.End > line.Start ? line.End - 1 : line.End;
        var stops = Shaped.Stops;
        var best = line.Start;
        var bestDistance = float.PositiveInfinity;
        for (var i = line.Start; i <= last; i++)
        {
            if (!stops[i])
                continue;
            var distance = Math.Abs(line.X + OffsetIn(line, i) - point.X);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with one rectangle per line for the characters from
    /// <paramref name="start"/> to <paramref name="end"/>, in either order.
    /// </summary>
    public void GetSelectionRects(int start, int end, List<SKRect> into)
    {
        into.Clear();
        EnsureLayout();
        var from = Math.Min(start, end);
        var to = Math.Max(start, end);
        for (var k = 0; k < visibleLines; k++)
        {
            var line = lines[k];
            var a = Math.Max(from, line.Start);
            var b = Math.Min(to, line.End);
            if (a < b)
                into.Add(new SKRect(line.X + OffsetIn(line, a), line.Top, line.X + OffsetIn(line, b), line.Bottom));
        }
    }

    private (TextLine Line, int Index) Locate(int index)
    {
        var stops = Shaped.Stops;
        index = Math.Clamp(index, 0, stops.Length - 1);
        while (!stops[index])
            index--;
        var k = visibleLines - 1;
        while (k > 0 && lines[k].Start > index)
            k--;
        var line = lines[k];
        return (line, Math.Clamp(index, line.Start, line.End));
    }

    private float OffsetIn(TextLine line, int index) => index >= line.End ? line.EndX : caretX[index];
}
