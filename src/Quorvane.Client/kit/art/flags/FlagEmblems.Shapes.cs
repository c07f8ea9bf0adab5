/*
 * Paints flag emblems straight onto a canvas, each from proportions of the size it is given, so
 * they keep their look at any scale. Some methods take a centre and radius, others a width and
 * height measured from the origin, with y growing downward. Later shapes cover earlier ones, so
 * the drawing order is part of the picture. The passed paint remains the caller's, while paints
 * made here are disposed here.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

internal static partial class FlagEmblems
{
    private static readonly SKPath Maple = SKPath.ParseSvgPathData(
        "M0-1 .14-.72.3-.8.24-.34.52-.62.6-.46.88-.52.76-.22.92-.14.52.16.6.34.06.26.08.7H-.08L-.06.26-.6.34-.52.16-.92-.14-.76-.22-.88-.52-.6-.46-.52-.62-.24-.34-.3-.8-.14-.72Z");

    private static readonly SKColor Ink = new(0x00, 0x00, 0x00);

    private static void Crescent(SKCanvas canvas, float x, float y, float r, bool withStar, SKPaint paint)
    {
        using (var b = new SKPathBuilder())
        {
            // Detach hands over the path and empties the builder, so the second circle starts a
            // path of its own.
            b.AddCircle(x, y, r, SKPathDirection.Clockwise);
            using var o = b.Detach();
            // The cutting circle reaches x + 1.06r, just past the outer one, so the moon opens to
            // the right; at r = 100 its thickest part is 46 wide.
            b.AddCircle(x + r * 0.26f, y, r * 0.8f, SKPathDirection.Clockwise);
            using var i = b.Detach();
            using var moon = o.Op(i, SKPathOp.Difference);
            canvas.DrawPath(moon, paint);
        }
        // The full name is needed, since plain Polygon means this class's own method here.
        if (withStar)
            Fill(canvas, UI.Art.Polygon.Star(x + r * 0.62f, y, r * 0.42f, 5, 0.4f), paint);
    }

    private static void Cross(SKCanvas canvas, float w, float h, float t, SKPaint paint)
    {
        canvas.DrawRect(w / 2 - t / 2, 0, t, h, paint);
        canvas.DrawRect(0, h / 2 - t / 2, w, t, paint);
    }

    private static void Nordic(SKCanvas canvas, FlagPart part, float W, float H, SKPaint paint)
    {
        // The upright is placed by height, not width. With H = 100 it spans 49 to 71 however wide
        // the flag is, and the inner colour spans 54.5 to 65.5.
        var x = H * 0.6f;
        var t = H * 0.22f;
        canvas.DrawRect(x - t / 2, 0, t, H, paint);
        canvas.DrawRect(0, H / 2 - t / 2, W, t, paint);
        if (part.Colors.Count < 2)
            return;
        // This changes the caller's paint, which keeps the second colour afterwards.
        paint.Color = part.Colors[1];
        t *= 0.5f;
        canvas.DrawRect(x - t / 2, 0, t, H, paint);
        canvas.DrawRect(0, H / 2 - t / 2, W, t, paint);
    }

    private static void Saltire(SKCanvas canvas, float W, float H, float t, SKPaint paint)
    {
        using var line = Stroke(paint.Color, t);
        canvas.DrawLine(0, 0, W, H, line);
        canvas.DrawLine(W, 0, 0, H, line);
    }

    /// <summary>
    /// Rows of six and five alternate, giving 5 × 6 + 4 × 5 = 50 stars. The offset sets the short
    /// rows between the long ones: they start at 0.18w instead of 0.1w.
    /// </summary>
    private static void StarField(SKCanvas canvas, float w, float h, SKPaint paint)
    {
        var r = h / 9 * 0.55f;
        for (var row = 0; row < 9; row++)
        {
            var count = row % 2 == 0 ? 6 : 5;
            var offset = row % 2 == 0 ? 0.5f : 1f;
            for (var col = 0; col < count; col++)
                Fill(canvas, UI.Art.Polygon.Star(w / 6 * (col * 1 + offset) * 0.96f + w * 0.02f, h / 9 * (row + 0.5f), r, 5, 0.4f), paint);
        }
    }

    private static void Union(SKCanvas canvas, float w, float h)
    {
        // The diagonal strokes spill over the edges, so they are clipped, and Restore lifts the
        // clip again.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, w, h));
        using var blue = new SKPaint { Color = new SKColor(0x01, 0x21, 0x69) };
        canvas.DrawRect(0, 0, w, h, blue);
        // Widths are thirtieths of the height: at h = 60 the white diagonals are 12 wide under 4
        // of red, and the white cross 20 under 12.
        var unit = h / 30;
        using (var white = Stroke(SKColors.White, unit * 6))
        {
            canvas.DrawLine(0, 0, w, h, white);
            canvas.DrawLine(w, 0, 0, h, white);
        }
        using (var red = Stroke(new SKColor(0xC8, 0x10, 0x2E), unit * 2))
        {
            canvas.DrawLine(0, 0, w, h, red);
            canvas.DrawLine(w, 0, 0, h, red);
        }
        using var cross = new SKPaint { Color = SKColors.White };
        Cross(canvas, w, h, unit * 10, cross);
        cross.Color = new SKColor(0xC8, 0x10, 0x2E);
        Cross(canvas, w, h, unit * 6, cross);
        canvas.Restore();
    }

    private static void Chakra(SKCanvas canvas, float x, float y, float r, SKPaint paint)
    {
        using var line = Stroke(paint.Color, r * 0.14f);
        canvas.DrawCircle(x, y, r * 0.92f, line);
        line.StrokeWidth = r * 0.06f;
        for (var i = 0; i < 24; i++)
        {
            // The 24 spokes stand 15 degrees apart and end at 0.9r, within the width of the rim.
            var a = i * MathF.Tau / 24;
            canvas.DrawLine(x, y, x + r * 0.9f * MathF.Cos(a), y + r * 0.9f * MathF.Sin(a), line);
        }
        canvas.DrawCircle(x, y, r * 0.2f, paint);
    }

    private static void Arc(SKCanvas canvas, float x, float y, float r, SKPaint paint)
    {
        canvas.Save();
        using (var b = new SKPathBuilder())
        {
            b.AddCircle(x, y, r, SKPathDirection.Clockwise);
            using var clip = b.Detach();
            canvas.ClipPath(clip, antialias: true);
        }
        using var line = Stroke(paint.Color, r * 0.18f);
        // Only the top of this much larger circle passes through the clip: it peaks 0.1r above the
        // centre, left of the middle, and drops to the right.
        canvas.DrawCircle(x - r * 0.4f, y + r * 2.2f, r * 2.3f, line);
        canvas.Restore();
    }

    private static void Band(SKCanvas canvas, FlagPart part, float W, float H, SKPaint paint)
    {
        // Both lines run 5% past the corners so that their ends fall outside the flag. The core
        // leaves (0.34 - 0.22) / 2 = 0.06H of edge on each side.
        using var edge = Stroke(part.Color(1, SKColors.White), H * 0.34f);
        canvas.DrawLine(-W * 0.05f, H * 1.05f, W * 1.05f, -H * 0.05f, edge);
        using var core = Stroke(paint.Color, H * 0.22f);
        canvas.DrawLine(-W * 0.05f, H * 1.05f, W * 1.05f, -H * 0.05f, core);
    }

    private static void Sun(SKCanvas canvas, float x, float y, float r, SKPaint paint)
    {
        Fill(canvas, UI.Art.Polygon.Star(x, y, r * 1.6f, 16, 0.55f), paint);
        canvas.DrawCircle(x, y, r * 0.8f, paint);
    }

    private static void Taegeuk(SKCanvas canvas, float W, float H)
    {
        float x = W / 2, y = H / 2, r = H * 0.25f;
        using var red = new SKPaint { IsAntialias = true, Color = new SKColor(0xCD, 0x2E, 0x3A) };
        using var blue = new SKPaint { IsAntialias = true, Color = new SKColor(0x00, 0x47, 0xA0) };
        canvas.DrawCircle(x, y, r, red);
        // Sweeping 180 degrees from 0 covers the lower half. The two smaller discs then push red
        // down on the left and blue up on the right, so they must come after it.
        canvas.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 0, 180, true, blue);
        canvas.DrawCircle(x - r / 2, y, r / 2, red);
        canvas.DrawCircle(x + r / 2, y, r / 2, blue);
        using var bars = new SKPaint { IsAntialias = true, Color = Ink };
        foreach (var (angle, gaps) in new[] { (-146f, 0), (-34f, 1), (34f, 2), (146f, 3) })
        {
            canvas.Save();
            canvas.Translate(x, y);
            // Adding 90 turns the group's local up direction to point along the angle: at -34 the
            // bars sit at the upper right.
            canvas.RotateDegrees(angle + 90);
            for (var i = 0; i < 3; i++)
            {
                var top = -r * 1.9f + i * r * 0.22f;
                var broken = (gaps >> (i % 2) & 1) == 1 && i != 1;
                if (broken)
                {
                    canvas.DrawRect(-r * 0.5f, top, r * 0.44f, r * 0.14f, bars);
                    canvas.DrawRect(r * 0.06f, top, r * 0.44f, r * 0.14f, bars);
                }
                else
                {
                    canvas.DrawRect(-r * 0.5f, top, r, r * 0.14f, bars);
                }
            }
            canvas.Restore();
        }
    }

    private static void Hexagram(SKCanvas canvas, float x, float y, float r, float width, SKPaint paint)
    {
        using var line = Stroke(paint.Color, width);
        line.StrokeJoin = SKStrokeJoin.Miter;
        var box = new SKRect(x - r, y - r, x + r, y + r);
        // The 0.933 and 0.067 are 0.5 ± cos 30° / 2, which puts the corners at distance r from the
        // centre: for r = 10, one is at (8.66, 5).
        using var up = Polygon(box, (0.5f, 0), (0.933f, 0.75f), (0.067f, 0.75f));
        using var down = Polygon(box, (0.5f, 1), (0.933f, 0.25f), (0.067f, 0.25f));
        canvas.DrawPath(up, line);
        canvas.DrawPath(down, line);
    }
}
