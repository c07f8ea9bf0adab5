namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Arithmetic on mono signals, in place where the name says so.</summary>
public static class Signal
{
    /// <summary>Multiplies by another signal of at least the same length (an envelope), in place.</summary>
    public static float[] Times(this float[] x, float[] shape)
    {
        for (var i = 0; i < x.Length; i++)
            x[i] *= i < shape.Length ? shape[i] : 0f;
        return x;
    }

    /// <summary>Scales in place.</summary>
    public static float[] Gain(this float[] x, float gain)
    {
        for (var i = 0; i < x.Length; i++)
            x[i] *= gain;
        return x;
    }

    /// <summary>Adds another signal, scaled, in place; a longer one is cut.</summary>
    public static float[] Plus(this float[] x, float[] other, float gain = 1f)
    {
        for (var i = 0; i < Math.Min(x.Length, other.Length); i++)
            x[i] += other[i] * gain;
        return x;
    }
}
