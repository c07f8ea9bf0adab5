using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>Closed outlines through straight corners, for the art drawn in code.</summary>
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
}
