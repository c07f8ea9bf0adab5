namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>The three outputs of the state-variable filter.</summary>
public enum FilterMode
{
    /// <summary>Keeps what is below the cutoff.</summary>
    Low,

    /// <summary>Keeps a band around the cutoff.</summary>
    Band,

    /// <summary>Keeps what is above the cutoff.</summary>
    High,
}

/// <summary>A resonant state-variable filter whose cutoff may move per frame; stable up to a third of the rate.</summary>
public static class Filter
{
    /// <summary>Filters <paramref name="x"/> in place and returns it; <paramref name="q"/> above 0.5, higher rings more.</summary>
    public static float[] Apply(float[] x, FilterMode mode, float[] cutoffHz, float q = 0.707f)
    {
        float low = 0, band = 0;
        var damping = 1f / MathF.Max(0.5f, q);
        for (var i = 0; i < x.Length; i++)
        {
            var f = 2f * MathF.Sin(MathF.PI * Math.Min(cutoffHz[Math.Min(i, cutoffHz.Length - 1)], Tape.Rate / 6f) / Tape.Rate);
            var high = x[i] - low - (damping * band);
            band += f * high;
            low += f * band;
            x[i] = mode switch { FilterMode.Low => low, FilterMode.Band => band, _ => high };
        }
        return x;
    }

    /// <summary>Filters with a steady cutoff.</summary>
    public static float[] Apply(float[] x, FilterMode mode, float cutoffHz, float q = 0.707f) =>
        Apply(x, mode, [cutoffHz], q);
}
