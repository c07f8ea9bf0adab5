namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>
/// A feedback delay whose repeats alternate sides and grow darker. It may be run over a tape a block at a time, the
/// line carrying its repeats from one block to the next.
/// </summary>
public sealed class Echo
{
    private readonly float[] left, right;
    private readonly float feedback;
    private float soft;
    private int at;

    /// <summary>A line whose repeats come <paramref name="seconds"/> apart, each <paramref name="feedback"/> of the one before.</summary>
    public Echo(float seconds, float feedback)
    {
        var delay = Math.Max(1, Tape.FramesOf(seconds));
        left = new float[delay];
        right = new float[delay];
        this.feedback = feedback;
    }

    /// <summary>Adds repeats <paramref name="seconds"/> apart, each <paramref name="feedback"/> of the one before.</summary>
    public static Tape Apply(Tape tape, float seconds, float feedback, float wet)
    {
        new Echo(seconds, feedback).Run(tape.Left, tape.Right, wet);
        return tape;
    }

    /// <summary>Adds the repeats to the next frames of a signal, in place, at <paramref name="wet"/>.</summary>
    public void Run(Span<float> signalLeft, Span<float> signalRight, float wet)
    {
        for (var i = 0; i < signalLeft.Length; i++, at = (at + 1) % left.Length)
        {
            float l = left[at], r = right[at];
            soft += 0.35f * (r - soft);
            left[at] = signalLeft[i] + (soft * feedback);
            right[at] = signalRight[i] + (l * feedback);
            signalLeft[i] += l * wet;
            signalRight[i] += r * wet;
        }
    }
}
