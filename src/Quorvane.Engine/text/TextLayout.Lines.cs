/*
 * Works out lines lazily from the current inputs. Shaped rebuilds the styled glyphs when they are
 * stale; EnsureLayout then picks a scale, breaks and measures lines, cuts them if asked, places
 * them in the box and builds the drawable runs. These steps share the lines list and must keep
 * that order, since each one reads what earlier ones wrote there.
 */
using SkiaSharp;

namespace Quorvane.Engine.Text;

public sealed partial class TextLayout
{
    private readonly List<TextLine> lines = [];
    private ShapedText? shaped;
    private float scale = 1;
    /// <summary>
    /// May be less than lines.Count after CutToBox; entries from this index on stay in the list but
    /// are not shown.
    /// </summary>
    private int visibleLines;
    private bool overflows;
    private SKSize size;

    /// <summary>The text as displayed: tags removed, each icon one character. Caret indices count in it.</summary>
    public string DisplayText => Shaped.Text;

    /// <summary>The extent of the laid-out lines: the widest line (without trailing spaces) by the height of all.</summary>
    public SKSize Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    /// <summary>The number of lines shown, at least one.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout();
            return visibleLines;
        }
    }

    /// <summary>The font size after shrinking to fit; <see cref="FontSize"/> when nothing shrank.</summary>
    public float FinalFontSize
    {
        get
        {
            EnsureLayout();
            return fontSize * scale;
        }
    }

    /// <summary>Whether the text, as drawn, still reaches past the box.</summary>
    public bool Overflows
    {
        get
        {
            EnsureLayout();
            return overflows;
        }
    }

    private ShapedText Shaped
    {
        get
        {
            if (shapeStale || shaped is null)
            {
                var parsed = rich ? RichText.Parse(text, fontSize, icons) : RichText.Plain(text, fontSize);
                shaped = ShapedText.Shape(parsed, fonts, family, weight);
                shapeStale = false;
                layoutStale = true;
            }
            return shaped;
        }
    }

    private void EnsureLayout()
    {
        // Read before layoutStale is tested, because reshaping inside the getter sets that flag.
        var shapedText = Shaped;
        if (!layoutStale)
            return;
        layoutStale = false;
        scale = shrinkToFit ? FitScale(shapedText) : 1;
        // Needed even after FitScale, whose trials leave lines broken at the last scale tried, not
        // at the one returned.
        Measure(shapedText, scale);
        visibleLines = lines.Count;
        if (ellipsis)
            CutToBox(shapedText);
        Place();
        overflows = size.Width > maxWidth + 1e-3f || size.Height > maxHeight + 1e-3f;
        BuildRuns(shapedText);
    }

    // The largest scale, in half-unit steps of size, at which the text fits the box without breaking a word.
    private float FitScale(ShapedText shapedText)
    {
        // Capped at 1, so a minimum size above the font size never enlarges the text.
        var floor = Math.Min(1, minFontSize / fontSize);
        if (Fits(shapedText, 1))
            return 1;
        float low = floor, high = 1;
        // Bisects until the bounds are within a quarter unit of font size: from 34 down to 1 takes
        // eight steps. The high bound is known not to fit; the low one starts at the floor
        // untested, so the result may still overflow.
        for (var step = 0; step < 14 && (high - low) * fontSize > 0.25f; step++)
        {
            var middle = (low + high) / 2;
            if (Fits(shapedText, middle))
                low = middle;
            else
                high = middle;
        }
        // Rounds down to a half unit, so 21.8 becomes 21.5; the floor wins if rounding falls below
        // it.
        var fitted = MathF.Floor(fontSize * low * 2) / 2;
        return Math.Max(floor, fitted / fontSize);
    }

    /// <summary>
    /// Overwrites lines as a side effect. The small tolerance absorbs float rounding in summed
    /// widths.
    /// </summary>
    private bool Fits(ShapedText shapedText, float trial)
    {
        if (Measure(shapedText, trial))
            return false;
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest <= maxWidth + 1e-3f && lines[^1].Bottom <= maxHeight + 1e-3f;
    }

    /// <summary>Breaks the text into lines at <paramref name="trial"/> and sets their widths and baselines from the top.</summary>
    private bool Measure(ShapedText shapedText, float trial)
    {
        // Advances are stored unscaled, so the limit is divided instead: a 200 wide box at scale
        // 0.5 breaks like one of 400. The resulting widths are scaled back below.
        var brokeWord = LineBreaker.Break(shapedText, maxWidth / trial, wrap, lines);
        var baseline = 0f;
        for (var k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            var (ascent, descent) = LineMetrics(shapedText, line);
            line.Width *= trial;
            line.Ascent = ascent * trial;
            line.Descent = descent * trial;
            // The first line's top lands at 0 whatever the spacing. With ascent 30, descent 10 and
            // spacing 1.5, baselines fall at 30 and 90.
            baseline = k == 0 ? line.Ascent : baseline + (lines[k - 1].Descent + line.Ascent) * lineSpacing;
            line.Baseline = baseline;
            lines[k] = line;
        }
        return brokeWord;
    }

    /// <summary>
    /// Takes the largest ascent and the largest descent separately, possibly from different spans,
    /// at unscaled size. When no span applies, the layout's own font sets the height.
    /// </summary>
    private (float Ascent, float Descent) LineMetrics(ShapedText shapedText, TextLine line)
    {
        var spans = shapedText.Spans;
        float ascent = 0, descent = 0;
        var any = false;
        for (var s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            var inside = span.Start < line.End && span.End > line.Start;
            // An empty line takes the height of the text around it.
            var around = line.Start == line.End && span.Start <= line.Start && (span.End >= line.Start || s == spans.Count - 1);
            if (!inside && !around)
                continue;
            any = true;
            var (a, d) = span.Icon is null
                ? (shapedText.Faces[s].Ascent * span.Size, shapedText.Faces[s].Descent * span.Size)
                : ((ShapedText.IconHeight - ShapedText.IconDrop) * span.Size, ShapedText.IconDrop * span.Size);
            ascent = Math.Max(ascent, a);
            descent = Math.Max(descent, d);
        }
        if (!any)
        {
            var face = fonts.Get(family, weight);
            return (face.Ascent * fontSize, face.Descent * fontSize);
        }
        return (ascent, descent);
    }

    /// <summary>
    /// Shifts baselines in place, so it must run only once after each Measure. A 120 wide line
    /// centred in a 200 wide box gets X = 40; text 140 high in the middle of a 100 high box starts
    /// at -20 and spills equally at both ends.
    /// </summary>
    private void Place()
    {
        var widest = 0f;
        for (var k = 0; k < visibleLines; k++)
            widest = Math.Max(widest, lines[k].Width);
        var height = lines[visibleLines - 1].Bottom;
        size = new SKSize(widest, height);
        var boxWidth = float.IsFinite(maxWidth) ? maxWidth : widest;
        var across = alignment switch { HorizontalAlignment.Center => 0.5f, HorizontalAlignment.Right => 1f, _ => 0f };
        var down = verticalAlignment switch { VerticalAlignment.Middle => 0.5f, VerticalAlignment.Bottom => 1f, _ => 0f };
        var top = float.IsFinite(maxHeight) ? (maxHeight - height) * down : 0;
        for (var k = 0; k < visibleLines; k++)
        {
            var line = lines[k];
            line.X = (boxWidth - line.Width) * across;
            line.Baseline += top;
            lines[k] = line;
        }
    }
}
