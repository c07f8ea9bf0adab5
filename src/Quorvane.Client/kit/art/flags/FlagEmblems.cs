/*
 * Draws one emblem of a flag, choosing the shape by the part's kind. Draw turns the part's
 * numbers, which are fractions of the flag, into pixels, and shares one fill paint in the part's
 * first colour among the shapes that take it. Simple shapes are drawn at once or as a path from
 * Polygon or Scaled, which Fill draws and disposes; the rest go to methods of their own. Flags
 * calls Draw for each part after the ground, so a later emblem covers an earlier one.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>The small set of shapes that, laid on stripes, make the flags of the country table recognisable.</summary>
internal static partial class FlagEmblems
{
    /// <summary>
    /// Many shapes take only the width and height of the box and measure from 0, 0, so the box has
    /// to start at the origin, as the one from Flags does.
    /// </summary>
    public static void Draw(SKCanvas canvas, FlagPart part, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = part.Color(0, SKColors.White) };
        float W = box.Width, H = box.Height;
        // The usual reading of the numbers: centre across, centre down, and a size measured by
        // height so that shapes stay round. On a 120 by 80 flag, 0.5, 0.5 and 0.6 give the centre
        // 60, 40 and the size 48, so a disc of radius 24. Kinds such as hoist read the same slots
        // in their own way.
        var x = part.Number(0, 0.5f) * W;
        var y = part.Number(1, 0.5f) * H;
        var size = part.Number(2, 0.5f) * H;
        switch (part.Kind)
        {
            case "disc": canvas.DrawCircle(x, y, size / 2, paint); break;
            // The type needs its namespace here because plain Polygon means this class's own
            // method.
            case "star": Fill(canvas, UI.Art.Polygon.Star(x, y, size / 2, 5, 0.4f), paint); break;
            case "crescent": Crescent(canvas, x, y, size / 2, part.Number(3, 1) > 0, paint); break;
            case "cross": Cross(canvas, part.Number(0, 1) * W, part.Number(1, 1) * H, part.Number(2, 0.2f) * H, paint); break;
            case "swiss":
                // Two bars, each 0.2 of the height thick and 0.6 long, cross at the centre: on 120
                // by 80 the upright spans x 52 to 68 and y 16 to 64.
                canvas.DrawRect(W / 2 - H * 0.1f, H * 0.2f, H * 0.2f, H * 0.6f, paint);
                canvas.DrawRect(W / 2 - H * 0.3f, H * 0.4f, H * 0.6f, H * 0.2f, paint);
                break;
            case "nordic": Nordic(canvas, part, W, H, paint); break;
            case "saltire": Saltire(canvas, W, H, part.Number(0, 0.12f) * H, paint); break;
            case "triangle": Fill(canvas, Polygon(box, (0, 0), (part.Number(0, 0.5f), 0.5f), (0, 1)), paint); break;
            case "hoist": canvas.DrawRect(0, 0, part.Number(0, 0.25f) * W, H, paint); break;
            case "canton": canvas.DrawRect(0, 0, part.Number(0, 0.5f) * W, part.Number(1, 0.5f) * H, paint); break;
            case "starfield": StarField(canvas, part.Number(0, 0.4f) * W, part.Number(1, 0.54f) * H, paint); break;
            case "union": Union(canvas, part.Number(0, 0.5f) * W, part.Number(1, 0.5f) * H); break;
            case "chakra": Chakra(canvas, x, y, size / 2, paint); break;
            case "maple": Fill(canvas, Scaled(Maple, x, y, size / 2), paint); break;
            case "diamond":
                // Only the height can be set; the side corners stay at 0.085 and 0.915. The
                // default 0.84 puts the top at 0.08 and the bottom at 0.92.
                Fill(canvas, Polygon(box, (0.5f, 0.5f - part.Number(2, 0.84f) / 2), (0.915f, 0.5f), (0.5f, 0.5f + part.Number(2, 0.84f) / 2), (0.085f, 0.5f)), paint);
                break;
            case "arc": Arc(canvas, x, y, size / 2, paint); break;
            case "band": Band(canvas, part, W, H, paint); break;
            case "sun": Sun(canvas, x, y, size / 2, paint); break;
            case "taegeuk": Taegeuk(canvas, W, H); break;
            case "hexagram": Hexagram(canvas, x, y, size / 2, H * 0.045f, paint); break;
            case "pall": Pall(canvas, box); break;
            case "wedges":
                Fill(canvas, Polygon(box, (0, 0), (0.5f, 0.5f), (0, 1)), paint);
                Fill(canvas, Polygon(box, (1, 0), (0.5f, 0.5f), (1, 1)), paint);
                break;
            case "crest": Crest(canvas, x, y, size, part.Color(1, paint.Color), paint); break;
            case "script": Script(canvas, x, y, size, part.Number(3, 0) > 0, paint); break;
            case "serrated": Serrated(canvas, part.Number(0, 0.3f) * W, H, paint); break;
            case "trapezoid": Fill(canvas, Polygon(box, (0, 0), (part.Number(0, 0.25f), 1 / 3f), (part.Number(0, 0.25f), 2 / 3f), (0, 1)), paint); break;
            case "pentagram": Pentagram(canvas, x, y, size / 2, H * 0.04f, paint); break;
            case "stararc": StarArc(canvas, x, y, size, H * 0.05f, paint); break;
            case "nepal": Nepal(canvas, box); break;
            default: throw new FormatException($"A flag has no emblem called '{part.Kind}'.");
        }
    }

    /// <summary>
    /// Points are fractions of the box, and the outline closes itself, so the first point is not
    /// repeated. The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath Polygon(SKRect box, params (float X, float Y)[] points)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            var point = new SKPoint(box.Left + points[i].X * box.Width, box.Top + points[i].Y * box.Height);
            if (i == 0)
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Takes ownership of the path, so a shared one such as Maple must go through Scaled first,
    /// which returns a copy.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        canvas.DrawPath(path, paint);
        path.Dispose();
    }

    /// <summary>
    /// Scales before moving; the other way round the centre would be scaled too. The unit point 1,
    /// 0 with radius 20 about 60, 40 lands on 80, 40.
    /// </summary>
    private static SKPath Scaled(SKPath unit, float x, float y, float radius)
    {
        var path = new SKPath();
        var matrix = SKMatrix.CreateScale(radius, radius).PostConcat(SKMatrix.CreateTranslation(x, y));
        unit.Transform(in matrix, path);
        return path;
    }

    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = color,
        StrokeCap = SKStrokeCap.Butt,
    };
}
