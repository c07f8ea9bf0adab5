using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>The paints that the cut-ins draw with, made once and reset for each use; drawing is single-threaded.</summary>
internal static class CutInInk
{
    private static readonly SKPaint FillPaint = new();
    private static readonly SKPaint StrokePaint = new();

    /// <summary>A fill of one colour, its alpha multiplied by <paramref name="alpha"/>.</summary>
    public static SKPaint Fill(SKColor colour, float alpha = 1)
    {
        FillPaint.Reset();
        FillPaint.IsAntialias = true;
        FillPaint.Color = Faded(colour, alpha);
        return FillPaint;
    }

    /// <summary>A round-capped stroke of one colour.</summary>
    public static SKPaint Stroke(SKColor colour, float width, float alpha = 1)
    {
        StrokePaint.Reset();
        StrokePaint.IsAntialias = true;
        StrokePaint.Style = SKPaintStyle.Stroke;
        StrokePaint.StrokeCap = SKStrokeCap.Round;
        StrokePaint.StrokeJoin = SKStrokeJoin.Round;
        StrokePaint.StrokeWidth = width;
        StrokePaint.Color = Faded(colour, alpha);
        return StrokePaint;
    }

    /// <summary>The colour with its alpha multiplied, clamped to 0 to 1.</summary>
    public static SKColor Faded(SKColor colour, float alpha) =>
        alpha >= 1 ? colour : colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(alpha, 0, 1)));

    /// <summary>How far <paramref name="t"/> is from <paramref name="start"/> over <paramref name="span"/>, clamped to 0 to 1.</summary>
    public static float Progress(float t, float start, float span) => span <= 0 ? (t >= start ? 1 : 0) : Math.Clamp((t - start) / span, 0, 1);

    /// <summary>Eases out: fast, then settling.</summary>
    public static float Out(float k) => 1 - (1 - k) * (1 - k);

    /// <summary>Eases out past the end and back.</summary>
    public static float Back(float k) => k <= 0 ? 0 : k >= 1 ? 1 : 1 + 2.7f * MathF.Pow(k - 1, 3) + 1.7f * MathF.Pow(k - 1, 2);
}
