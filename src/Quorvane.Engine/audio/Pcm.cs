namespace Quorvane.Engine.Audio;

/// <summary>Stored samples: 16-bit integers, where ±32767 is full scale.</summary>
public static class Pcm
{
    /// <summary>The value of one step: a stored sample times this is the sample at ±1 full scale.</summary>
    public const float Unit = 1f / short.MaxValue;

    /// <summary>A sample at ±1 full scale, clamped and rounded to the nearest step.</summary>
    public static short From(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    /// <summary>Samples at ±1 full scale, each as <see cref="From(float)"/>.</summary>
    public static short[] From(ReadOnlySpan<float> samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) result[i] = From(samples[i]);
        return result;
    }
}
