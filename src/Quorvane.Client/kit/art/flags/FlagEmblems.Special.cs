/*
 * Paints emblems whose outlines are built point by point, as well as a flag with a shape of its
 * own. Each method derives its points from the size or box it gets, then strokes or fills them,
 * and where colours overlap it lays the wider shape first so that the narrower one leaves a rim. A
 * path drawn twice is built once, with only the paint changed in between.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

internal static partial class FlagEmblems
{
    private static void Pall(SKCanvas canvas, SKRect box)
    {
        float W = box.Width, H = box.Height;
        using var white = Stroke(SKColors.White, H * 0.34f);
        white.StrokeJoin = SKStrokeJoin.Miter;
        using (var b = new SKPathBuilder())
        {
            // Starting 2 outside the flag keeps the line ends out of sight. These points are
            // measured from the origin but the triangles from the box, so the two line up when the
            // box starts at 0, 0.
            b.MoveTo(-2, -2);
            b.LineTo(W * 0.4f, H / 2);
            b.LineTo(W + 2, H / 2);
            b.MoveTo(-2, H + 2);
            b.LineTo(W * 0.4f, H / 2);
            using var shape = b.Detach();
            canvas.DrawPath(shape, white);
            // Drawing the same path again, narrower, leaves a white rim of (0.34 - 0.2) / 2 =
            // 0.07H on each side of the green.
            white.Color = new SKColor(0x00, 0x77, 0x49);
            white.StrokeWidth = H * 0.2f;
            canvas.DrawPath(shape, white);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xB6, 0x12) };
        Fill(canvas, Polygon(box, (0, 0.14f), (0.3f, 0.5f), (0, 0.86f)), paint);
        paint.Color = Ink;
        Fill(canvas, Polygon(box, (0, 0.25f), (0.21f, 0.5f), (0, 0.75f)), paint);
    }

    private static void Crest(SKCanvas canvas, float x, float y, float size, SKColor inner, SKPaint paint)
    {
        // This is half the shield's width, so a size of 100 gives a shield 80 wide and 100 high.
        var w = size * 0.4f;
        var box = new SKRect(x - w, y - size / 2, x + w, y + size / 2);
        using var shield = Polygon(box, (0, 0), (1, 0), (1, 0.55f), (0.5f, 1), (0, 0.55f));
        canvas.DrawPath(shield, paint);
        using var core = new SKPaint { IsAntialias = true, Color = inner };
        canvas.DrawCircle(x, y - size * 0.08f, size * 0.16f, core);
    }

    private static void Script(SKCanvas canvas, float x, float y, float size, bool sword, SKPaint paint)
    {
        using var line = Stroke(paint.Color, size * 0.12f);
        line.StrokeCap = SKStrokeCap.Round;
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(x - size * 1.3f, y);
            // Six curves of about 0.43 × size fill the span from -1.3 to almost 1.3. A quadratic
            // curve gets only halfway to its control point, so humps rise 0.35 × size and dips
            // fall 0.15.
            for (var i = 0; i < 6; i++)
            {
                var sx = x - size * 1.3f + (i + 0.5f) * size * 0.43f;
                b.QuadTo(sx, y + (i % 2 == 0 ? -size * 0.7f : size * 0.3f), sx + size * 0.22f, y);
            }
            using var wave = b.Detach();
            canvas.DrawPath(wave, line);
        }
        if (!sword)
            return;
        line.StrokeWidth = size * 0.1f;
        canvas.DrawLine(x - size * 1.2f, y + size * 0.65f, x + size * 1.2f, y + size * 0.65f, line);
        canvas.DrawLine(x + size * 0.9f, y + size * 0.45f, x + size * 0.9f, y + size * 0.85f, line);
    }

    private static void Serrated(SKCanvas canvas, float w, float H, SKPaint paint)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, 0);
        const int teeth = 9;
        // Each turn goes from an inner point at 0.7w to a tip at w half a tooth lower: at H = 90
        // the first starts at 0 and has its tip at 5. The line after the loop brings the ninth
        // tooth back in.
        for (var i = 0; i < teeth; i++)
        {
            b.LineTo(w * 0.7f, H * i / teeth);
            b.LineTo(w, H * (i + 0.5f) / teeth);
        }
        b.LineTo(w * 0.7f, H);
        b.LineTo(0, H);
        b.Close();
        using var path = b.Detach();
        canvas.DrawPath(path, paint);
    }

    private static void Pentagram(SKCanvas canvas, float x, float y, float r, float width, SKPaint paint)
    {
        using var line = Stroke(paint.Color, width);
        using var b = new SKPathBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Stepping two fifths of a turn, 144 degrees, from the top joins every second corner,
            // so one closed line makes the star.
            var a = -MathF.PI / 2 + i * 2 * MathF.Tau / 5;
            var point = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            if (i == 0)
                b.MoveTo(point);
            else
                b.LineTo(point);
        }
        b.Close();
        using var star = b.Detach();
        canvas.DrawPath(star, line);
    }

    private static void StarArc(SKCanvas canvas, float x, float y, float radius, float star, SKPaint paint)
    {
        for (var i = 0; i < 8; i++)
        {
            // Dividing by 7 includes both ends, 207 and 333 degrees, which is the upper side of a
            // circle as y grows downward. With the centre moved down by 1.2 × radius, the middle
            // stars lie about 0.21 × radius below y and the end ones about 0.75.
            var a = MathF.PI * (1.15f + 0.7f * i / 7);
            Fill(canvas, UI.Art.Polygon.Star(x + radius * MathF.Cos(a), y + radius * 1.2f + radius * MathF.Sin(a), star, 5, 0.4f), paint);
        }
    }

    private static void Nepal(SKCanvas canvas, SKRect box)
    {
        var w = box.Height * 0.82f;
        var pennant = new SKRect(box.MidX - w / 2, box.Top + 2, box.MidX + w / 2, box.Bottom - 2);
        using var shape = Polygon(pennant, (0, 0), (1, 0.46f), (0.36f, 0.46f), (1, 1), (0, 1));
        using var border = Stroke(new SKColor(0x00, 0x38, 0x93), 5);
        border.StrokeJoin = SKStrokeJoin.Round;
        // The border goes first and the crimson hides its inner half, so 2.5 of its 5 units show
        // outside the shape.
        canvas.DrawPath(shape, border);
        using var crimson = new SKPaint { IsAntialias = true, Color = new SKColor(0xDC, 0x14, 0x3C) };
        canvas.DrawPath(shape, crimson);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var moonX = pennant.Left + w * 0.28f;
        Crescent(canvas, moonX, pennant.Top + pennant.Height * 0.28f, w * 0.13f, false, white);
        Fill(canvas, UI.Art.Polygon.Star(moonX, pennant.Top + pennant.Height * 0.74f, w * 0.14f, 12, 0.6f), white);
    }
}
