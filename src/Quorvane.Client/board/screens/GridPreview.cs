/*
 * Draws small pictures of a box grid and keeps them for reuse. Get looks in Made and records a new
 * sprite only when the key is missing. Draw paints the two boxes first, the lines over them and
 * the dots last, so that the dots cover the line ends.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>A small picture of a grid: its dots, a few drawn lines and two claimed boxes, one of each colour.</summary>
public static class GridPreview
{
    private static readonly Dictionary<(int, int, int, int), Sprite> Made = [];

    /// <summary>The picture of a grid of <paramref name="rows"/> × <paramref name="cols"/> boxes at a size.</summary>
    public static Sprite Get(int rows, int cols, float width, float height)
    {
        // The size is cut to whole units, so widths of 230.2 and 230.9 share one entry, drawn at
        // whichever size was asked for first.
        var key = (rows, cols, (int)width, (int)height);
        if (!Made.TryGetValue(key, out var sprite)) Made[key] = sprite = Sprite.Record(width, height, canvas => Draw(canvas, rows, cols, width, height));
        return sprite;
    }

    private static void Draw(SKCanvas canvas, int rows, int cols, float width, float height)
    {
        // Taking the smaller quotient keeps the boxes square and leaves at least 12 units free on
        // each side for strokes and dots. Six rows of three at 230 × 330 give min(206 / 3, 306 /
        // 6) = 51, so left is (230 - 153) / 2 = 38.5 and top is 12.
        var cell = Math.Min((width - 24) / cols, (height - 24) / rows);
        var left = (width - cell * cols) / 2;
        var top = (height - cell * rows) / 2;
        SKPoint Dot(int i, int j) => new(left + j * cell, top + i * cell);
        using var paint = new SKPaint { IsAntialias = true };
        Box(canvas, paint, Dot(0, 0), cell, Palette.Cyan);
        Box(canvas, paint, Dot(rows - 1, cols - 1), cell, Palette.Pink);
        paint.StrokeWidth = Math.Max(3, cell * 0.09f);
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Palette.You;
        // These two lines are the bottom and right sides of the top-left box.
        canvas.DrawLine(Dot(1, 0), Dot(1, 1), paint);
        canvas.DrawLine(Dot(0, 1), Dot(1, 1), paint);
        paint.Color = Palette.Opponent;
        // This is the right side of the bottom-right box; the next line stands apart in the first
        // column, at dot row 3 of a six-row grid.
        canvas.DrawLine(Dot(rows - 1, cols - 1), Dot(rows - 2, cols - 1), paint);
        canvas.DrawLine(Dot(rows / 2, 0), Dot(rows / 2, 1), paint);
        paint.Color = Palette.DotCore;
        var radius = Math.Max(3, cell * 0.09f);
        for (var i = 0; i <= rows; i++)
            for (var j = 0; j <= cols; j++) canvas.DrawCircle(Dot(i, j), radius, paint);
    }

    private static void Box(SKCanvas canvas, SKPaint paint, SKPoint corner, float cell, Family family)
    {
        var rect = new SKRect(corner.X, corner.Y, corner.X + cell, corner.Y + cell);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = family.Lip;
        canvas.DrawRoundRect(rect, cell * 0.12f, cell * 0.12f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(3, cell * 0.09f);
        paint.Color = family.Line;
        canvas.DrawRoundRect(rect, cell * 0.12f, cell * 0.12f, paint);
        // Draw uses the same paint for its dots afterwards; left on Stroke, they would come out as
        // rings.
        paint.Style = SKPaintStyle.Fill;
    }
}
