namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>A feedback delay whose repeats alternate sides and grow darker.</summary>
public static class Echo
{
    /// <summary>Adds repeats <paramref name="seconds"/> apart, each <paramref name="feedback"/> of the one before.</summary>
    public static Tape Apply(Tape tape, float seconds, float feedback, float wet)
    {
        var delay = Math.Max(1, Tape.FramesOf(seconds));
        float[] dl = new float[delay], dr = new float[delay];
        float soft = 0;
        for (int i = 0, p = 0; i < tape.Frames; i++, p = (p + 1) % delay)
        {
            float l = dl[p], r = dr[p];
            soft += 0.35f * (r - soft);
            dl[p] = tape.Left[i] + (soft * feedback);
            dr[p] = tape.Right[i] + (l * feedback);
            tape.Left[i] += l * wet;
            tape.Right[i] += r * wet;
        }
        return tape;
    }
}
