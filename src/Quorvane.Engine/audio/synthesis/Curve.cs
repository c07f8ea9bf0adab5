namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Per-frame control curves for pitch, cutoff and the like.</summary>
public static class Curve
{
    /// <summary>A steady value.</summary>
    public static float[] Flat(float value, int frames)
    {
        var result = new float[frames];
        Array.Fill(result, value);
        return result;
    }

    /// <summary>A straight glide from one value to another.</summary>
    public static float[] Line(float from, float to, int frames)
    {
        var result = new float[frames];
        for (var i = 0; i < frames; i++)
            result[i] = from + ((to - from) * i / Math.Max(1, frames - 1));
        return result;
    }

    /// <summary>A glide at a steady ratio per frame, as pitch is heard; both ends must be above zero.</summary>
    public static float[] Exp(float from, float to, int frames)
    {
        var result = new float[frames];
        for (var i = 0; i < frames; i++)
            result[i] = from * MathF.Pow(to / from, (float)i / Math.Max(1, frames - 1));
        return result;
    }

    /// <summary>Multiplies a curve by a slow sine wobble, for vibrato.</summary>
    public static float[] Vibrato(float[] curve, float rateHz, float depthRatio, float delaySeconds = 0f)
    {
        var delay = Tape.FramesOf(delaySeconds);
        for (var i = 0; i < curve.Length; i++)
        {
            var depth = i < delay ? depthRatio * i / Math.Max(1, delay) : depthRatio;
            curve[i] *= 1f + (depth * MathF.Sin(2 * MathF.PI * rateHz * i / Tape.Rate));
        }
        return curve;
    }

    /// <summary>Joins curves end to end.</summary>
    public static float[] Join(params float[][] parts) => [.. parts.SelectMany(p => p)];
}
