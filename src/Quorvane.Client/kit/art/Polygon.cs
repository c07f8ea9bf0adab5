using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>Closed outlines through straight corners, for the art drawn in code: any polygon, and stars.</summary>
public static class Polygon
{
    /// <summary>The closed path through <paramref name="corners"/>, in order.</summary>
    public static SKPath Of(params ReadOnlySpan<(float X, float Y)> corners)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            if (i == 0) builder.MoveTo(corners[i].X, corners[i].Y);
            else builder.LineTo(corners[i].X, corners[i].Y);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// A star of <paramref name="points"/> points round (<paramref name="x"/>, <paramref name="y"/>), the first pointing up;
    /// its inner corners lie at <paramref name="inner"/> times <paramref name="radius"/>.
    /// </summary>
    public static SKPath Star(float x, float y, float radius, int points, float inner)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? radius : radius * inner;
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            var point = new SKPoint(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
            if (i == 0) builder.MoveTo(point);
            else builder.LineTo(point);
        }
        builder.Close();
        return builder.Detach();
    }
}
