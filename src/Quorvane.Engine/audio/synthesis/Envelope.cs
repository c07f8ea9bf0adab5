namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Amplitude shapes over a note. Every shape starts and ends at zero, so notes never click.</summary>
public static class Envelope
{
    /// <summary>
    /// Attack, decay to a sustain level, then release so that the shape reaches zero at <paramref name="frames"/>.
    /// Times in seconds; the curves are exponential-like, as struck and blown sounds fade.
    /// </summary>
    public static float[] Adsr(int frames, float attack, float decay, float sustain, float release)
    {
        var result = new float[frames];
        int a = Math.Max(1, Tape.FramesOf(attack)), r = Math.Min(frames, Math.Max(1, Tape.FramesOf(release)));
        var d = Math.Max(1f, decay * Tape.Rate);
        var releaseStart = frames - r;
        var level = 0f;
        for (var i = 0; i < frames; i++)
        {
            if (i < a)
                level = Smooth((float)i / a);
            else if (i < releaseStart)
                level = sustain + ((1 - sustain) * MathF.Exp(-(i - a) / d * 3f));
            result[i] = i < releaseStart ? level : level * Smooth(1f - ((float)(i - releaseStart) / r));
        }
        if (frames > 0)
            result[^1] = 0;
        return result;
    }

    /// <summary>A struck shape: a quick rise, then a fall that is 60 dB down after <paramref name="decay"/> seconds.</summary>
    public static float[] Percussive(int frames, float attack, float decay)
    {
        var result = new float[frames];
        var a = Math.Max(1, Tape.FramesOf(attack));
        var tail = Math.Min(frames, Tape.FramesOf(0.004));
        for (var i = 0; i < frames; i++)
        {
            var level = i < a ? Smooth((float)i / a) : MathF.Exp(-6.9f * (i - a) / (decay * Tape.Rate));
            var end = frames - i <= tail ? Smooth((float)(frames - 1 - i) / tail) : 1f;
            result[i] = level * end;
        }
        return result;
    }

    /// <summary>A rise and fall over the whole length, for swells and whooshes; <paramref name="peakAt"/> is 0..1.</summary>
    public static float[] Swell(int frames, float peakAt = 0.5f)
    {
        var result = new float[frames];
        var peak = Math.Clamp(peakAt, 0.01f, 0.99f) * frames;
        for (var i = 0; i < frames; i++)
            result[i] = i < peak ? Smooth(i / peak) : Smooth((frames - 1 - i) / (frames - peak));
        return result;
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3 - (2 * t));
    }
}
