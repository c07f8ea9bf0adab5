namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>A stereo recording being built at 48 kHz: mono signals are laid onto it at a time and a place in the field.</summary>
public sealed class Tape
{
    /// <summary>Frames per second.</summary>
    public const int Rate = MixerTuning.SampleRate;

    /// <summary>Makes a silent tape of the given length.</summary>
    public Tape(int frames)
    {
        Left = new float[frames];
        Right = new float[frames];
    }

    /// <summary>The left channel.</summary>
    public float[] Left { get; private set; }

    /// <summary>The right channel.</summary>
    public float[] Right { get; private set; }

    /// <summary>Length in frames.</summary>
    public int Frames => Left.Length;

    /// <summary>Frames in a span of seconds.</summary>
    public static int FramesOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Makes a silent tape of the given length in seconds.</summary>
    public static Tape OfSeconds(double seconds) => new(FramesOf(seconds));

    /// <summary>
    /// Adds a mono signal starting at <paramref name="at"/> frames, panned from -1 (left) to 1 (right) at equal power.
    /// What falls past the end is dropped.
    /// </summary>
    public Tape Add(float[] mono, int at = 0, float gain = 1f, float pan = 0f)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        float gl = MathF.Cos(angle) * gain * MathF.Sqrt(2f), gr = MathF.Sin(angle) * gain * MathF.Sqrt(2f);
        var end = Math.Min(mono.Length, Frames - at);
        for (var i = Math.Max(0, -at); i < end; i++)
        {
            Left[at + i] += mono[i] * gl;
            Right[at + i] += mono[i] * gr;
        }
        return this;
    }

    /// <summary>Adds another tape starting at <paramref name="at"/> frames.</summary>
    public Tape Add(Tape other, int at = 0, float gain = 1f)
    {
        var end = Math.Min(other.Frames, Frames - at);
        for (var i = Math.Max(0, -at); i < end; i++)
        {
            Left[at + i] += other.Left[i] * gain;
            Right[at + i] += other.Right[i] * gain;
        }
        return this;
    }

    /// <summary>Scales both channels.</summary>
    public Tape Scale(float gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] *= gain;
            Right[i] *= gain;
        }
        return this;
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak()
    {
        var peak = 0f;
        for (var i = 0; i < Frames; i++)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        return peak;
    }

    /// <summary>Scales so that the peak is <paramref name="peak"/>; a silent tape stays silent.</summary>
    public Tape Normalize(float peak)
    {
        var p = Peak();
        return p > 0 ? Scale(peak / p) : this;
    }

    /// <summary>
    /// Scales so that the loudest tenth of a second (see <see cref="Meter.Loudest"/>) lies at <paramref name="decibels"/>
    /// of full scale; a silent tape stays silent.
    /// </summary>
    public Tape NormalizeLoudest(float decibels)
    {
        var loudest = Meter.Loudest(this);
        return loudest > 0 ? Scale(MathF.Pow(10f, decibels / 20f) / loudest) : this;
    }

    /// <summary>Raised-cosine fades at both ends, so a one-shot starts and stops without a click.</summary>
    public Tape FadeEdges(double inSeconds = 0.002, double outSeconds = 0.01)
    {
        int fadeIn = Math.Min(FramesOf(inSeconds), Frames), fadeOut = Math.Min(FramesOf(outSeconds), Frames);
        for (var i = 0; i < fadeIn; i++)
            Mul(i, 0.5f - (0.5f * MathF.Cos(MathF.PI * i / fadeIn)));
        for (var i = 0; i < fadeOut; i++)
            Mul(Frames - 1 - i, 0.5f - (0.5f * MathF.Cos(MathF.PI * i / fadeOut)));
        return this;
    }

    /// <summary>
    /// Cuts to <paramref name="loopFrames"/> and folds everything past that point back onto the start, so tails ring
    /// over the seam and the loop repeats without a break.
    /// </summary>
    public Tape Loop(int loopFrames)
    {
        var loop = new Tape(loopFrames);
        for (var i = 0; i < Frames; i++)
        {
            loop.Left[i % loopFrames] += Left[i];
            loop.Right[i % loopFrames] += Right[i];
        }
        (Left, Right) = (loop.Left, loop.Right);
        return this;
    }

    /// <summary>Removes any steady offset by subtracting each channel's mean.</summary>
    public Tape RemoveDc()
    {
        float ml = Left.Average(), mr = Right.Average();
        for (var i = 0; i < Frames; i++)
        {
            Left[i] -= ml;
            Right[i] -= mr;
        }
        return this;
    }

    /// <summary>A tape of stored samples: left, right, left, right ... in 16 bits.</summary>
    public static Tape FromPcm(ReadOnlySpan<short> interleaved)
    {
        var tape = new Tape(interleaved.Length / 2);
        for (var i = 0; i < tape.Frames; i++)
        {
            tape.Left[i] = interleaved[2 * i] * Pcm.Unit;
            tape.Right[i] = interleaved[(2 * i) + 1] * Pcm.Unit;
        }
        return tape;
    }

    /// <summary>The samples as left, right, left, right ... in 16 bits.</summary>
    public short[] ToPcm()
    {
        var result = new short[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            result[2 * i] = Pcm.From(Left[i]);
            result[(2 * i) + 1] = Pcm.From(Right[i]);
        }
        return result;
    }

    private void Mul(int i, float g)
    {
        Left[i] *= g;
        Right[i] *= g;
    }
}
