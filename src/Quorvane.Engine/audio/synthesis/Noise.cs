namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Seeded noise, so that every rendering of a bank is the same.</summary>
public static class Noise
{
    /// <summary>Flat-spectrum noise in -1..1.</summary>
    public static float[] White(int frames, uint seed)
    {
        var result = new float[frames];
        var state = seed * 2654435761u | 1u;
        for (var i = 0; i < frames; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            result[i] = (state / (float)uint.MaxValue * 2f) - 1f;
        }
        return result;
    }

    /// <summary>Noise falling 3 dB an octave, softer and more natural than white.</summary>
    public static float[] Pink(int frames, uint seed)
    {
        var white = White(frames, seed);
        float b0 = 0, b1 = 0, b2 = 0;
        for (var i = 0; i < frames; i++)
        {
            var w = white[i];
            b0 = (0.99765f * b0) + (w * 0.0990460f);
            b1 = (0.96300f * b1) + (w * 0.2965164f);
            b2 = (0.57000f * b2) + (w * 1.0526913f);
            white[i] = (b0 + b1 + b2 + (w * 0.1848f)) * 0.25f;
        }
        return white;
    }
}
