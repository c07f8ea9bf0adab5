/*
 * Converts placed lines into Skia text blobs and icon rectangles, and draws them. Draw passes the
 * box size through the property setters, so an unchanged size reuses the existing runs. Positions
 * are relative to the box's corner and colours are applied while drawing, so moving or tinting the
 * text needs no rebuild. BuildRuns also fills caretX, which icon placement and the caret queries
 * read.
 */
using System.Buffers;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// Owns its blobs; ReleaseRuns must dispose them before the list is emptied.
    /// </summary>
    private readonly List<GlyphRun> runs = [];
    private readonly List<PlacedIcon> placedIcons = [];
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint iconPaint = new() { IsAntialias = true };
    /// <summary>
    /// Offsets from the line's X, one per displayed character plus one for the end of the text.
    /// </summary>
    private float[] caretX = [];

    /// <summary>
    /// Draws the text in <paramref name="box"/>, laying it out for the box's size first if that changed
    /// (it becomes <see cref="MaxWidth"/> and <see cref="MaxHeight"/>; an inverted box counts as empty).
    /// </summary>
    /// <param name="tint">Multiplies the colour of the text; only its alpha applies to icons.</param>
    /// <param name="scale">Device pixels per canvas unit, for the resolution of icons.</param>
    public void Draw(SKCanvas canvas, SKRect box, SKColor tint, float scale)
    {
        // Clamped because the setters throw on negative values.
        MaxWidth = Math.Max(0, box.Width);
        MaxHeight = Math.Max(0, box.Height);
        EnsureLayout();
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            // A null run colour means no tag set one, so Color is looked up here and may change
            // without a new layout.
            paint.Color = Multiply(run.Color ?? Color, tint);
            canvas.DrawText(run.Blob, box.Left, box.Top, paint);
        }
        if (placedIcons.Count == 0)
            return;
        iconPaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        for (var i = 0; i < placedIcons.Count; i++)
        {
            var icon = placedIcons[i];
            var rect = icon.Rect;
            rect.Offset(box.Left, box.Top);
            icon.Sprite.Draw(canvas, rect, iconPaint, scale);
        }
    }

    /// <summary>
    /// Channels multiply as ints and divide by 255, so 255 leaves a channel unchanged and 128 by
    /// 128 gives 64.
    /// </summary>
    private static SKColor Multiply(SKColor color, SKColor tint) => new(
        (byte)(color.Red * tint.Red / 255),
        (byte)(color.Green * tint.Green / 255),
        (byte)(color.Blue * tint.Blue / 255),
        (byte)(color.Alpha * tint.Alpha / 255));

    /// <summary>Turns the visible lines into glyph blobs, one per line and style, and icon rectangles; sets caret offsets.</summary>
    private void BuildRuns(ShapedText shapedText)
    {
        ReleaseRuns();
        var text = shapedText.Text;
        var glyphs = shapedText.Glyphs;
        if (caretX.Length != text.Length + 1)
            caretX = new float[text.Length + 1];
        using var builder = new SKTextBlobBuilder();
        // Rented arrays can be longer than asked for, so later uses slice them to the real count.
        var ids = ArrayPool<ushort>.Shared.Rent(Math.Max(1, glyphs.Length));
        var points = ArrayPool<SKPoint>.Shared.Rent(Math.Max(1, glyphs.Length));
        try
        {
            for (var k = 0; k < visibleLines; k++)
            {
                var line = lines[k];
                var x = 0f;
                for (var i = line.Start; i < line.End; i++)
                {
                    caretX[i] = x;
                    x += shapedText.Advances[i] * scale;
                }
                caretX[line.End] = x;
                // Kept on the line because a wrapped line's End is the next line's Start, whose
                // pass overwrites that caretX entry with 0.
                line.EndX = x;
                lines[k] = line;
                var g = FirstGlyph(glyphs, line.Start);
                // Each pass takes the glyphs of one span on this line, as a blob here has one font
                // and colour. Glyphs whose cluster lies at or past End, such as those cut by the
                // ellipsis, are left out.
                while (g < glyphs.Length && glyphs[g].Cluster < line.End)
                {
                    var span = glyphs[g].Span;
                    var count = 0;
                    for (; g < glyphs.Length && glyphs[g].Span == span && glyphs[g].Cluster < line.End; g++, count++)
                    {
                        var glyph = glyphs[g];
                        ids[count] = glyph.Id;
                        points[count] = new SKPoint(
                            line.X + caretX[glyph.Cluster] + glyph.Offset.X * scale, line.Baseline + glyph.Offset.Y * scale);
                    }
                    using var font = NewFont(shapedText.Faces[span].Typeface, shapedText.Spans[span].Size * scale);
                    AddRun(builder, font, ids.AsSpan(0, count), points.AsSpan(0, count), shapedText.Spans[span].Color);
                }
                PlaceIcons(shapedText, line);
                if (k == ellipsisLine && ellipsisFont is not null)
                {
                    // These points are not multiplied by scale, because the ellipsis was shaped
                    // with a font already at the final size.
                    for (var e = 0; e < ellipsisGlyphs.Length; e++)
                        points[e] = new SKPoint(line.X + ellipsisX + ellipsisPoints[e].X, line.Baseline + ellipsisPoints[e].Y);
                    AddRun(builder, ellipsisFont, ellipsisGlyphs, points.AsSpan(0, ellipsisGlyphs.Length), ellipsisColor);
                }
            }
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(ids);
            ArrayPool<SKPoint>.Shared.Return(points);
        }
    }

    /// <summary>
    /// Build empties the builder, so one builder serves all runs in turn; it returns null when
    /// there is nothing to build.
    /// </summary>
    private void AddRun(SKTextBlobBuilder builder, SKFont font, ReadOnlySpan<ushort> ids, ReadOnlySpan<SKPoint> points, SKColor? color)
    {
        if (ids.IsEmpty)
            return;
        builder.AddPositionedRun(ids, font, points);
        if (builder.Build() is { } blob)
            runs.Add(new GlyphRun(blob, color));
    }

    /// <summary>
    /// Relies on caretX being filled for this line. An icon belongs to the line holding its start,
    /// so one cut off by the ellipsis gets no rectangle.
    /// </summary>
    private void PlaceIcons(ShapedText shapedText, TextLine line)
    {
        var spans = shapedText.Spans;
        for (var s = 0; s < spans.Count; s++)
        {
            if (spans[s].Icon is not { } sprite || spans[s].Start < line.Start || spans[s].Start >= line.End)
                continue;
            var size = spans[s].Size * scale;
            var height = ShapedText.IconHeight * size;
            // Keeps the picture's proportions: a 64 by 32 sprite at height 20 is 40 wide. A sprite
            // without height is given a square.
            var width = sprite.Size.Height > 0 ? sprite.Size.Width / sprite.Size.Height * height : height;
            var left = line.X + caretX[spans[s].Start] + ShapedText.IconMargin * size;
            var bottom = line.Baseline + ShapedText.IconDrop * size;
            placedIcons.Add(new PlacedIcon(sprite, new SKRect(left, bottom - height, left + width, bottom)));
        }
    }

    /// <summary>
    /// Binary search for the first glyph at or after a character; needs glyphs in ascending cluster
    /// order. For clusters 0, 1, 1, 3 and character 2 it returns index 3, and with no match the
    /// array length.
    /// </summary>
    private static int FirstGlyph(ShapedGlyph[] glyphs, int cluster)
    {
        int low = 0, high = glyphs.Length;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (glyphs[middle].Cluster < cluster)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>
    /// Sprites are only forgotten, not disposed, as the layout merely received them from the Icons
    /// callback.
    /// </summary>
    private void ReleaseRuns()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        placedIcons.Clear();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        ReleaseRuns();
        ellipsisFont?.Dispose();
        paint.Dispose();
        iconPaint.Dispose();
    }

    private readonly record struct GlyphRun(SKTextBlob Blob, SKColor? Color);

    private readonly record struct PlacedIcon(Sprite Sprite, SKRect Rect);
}
