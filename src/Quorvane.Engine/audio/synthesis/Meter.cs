namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Measures of a finished sound, to level sounds against each other and to find faults that the ear would.</summary>
public static class Meter
{
    /// <summary>The window of <see cref="Loudest"/>: about the span over which the ear sums a short sound's loudness.</summary>
    public const double WindowSeconds = 0.1;

    /// <summary>
    /// The root mean square of the loudest <see cref="WindowSeconds"/> of the tape, both channels together, at ±1 full
    /// scale. A sound shorter than the window counts as if padded with silence, so a short tap measures quieter than a
    /// held note of the same peak, as it sounds.
    /// </summary>
    public static float Loudest(Tape tape)
    {
        var window = Tape.FramesOf(WindowSeconds);
        double sum = 0, most = 0;
        for (var i = 0; i < tape.Frames; i++)
        {
            sum += Power(tape, i);
            if (i >= window)
                sum -= Power(tape, i - window);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(Math.Max(0, most) / window);
    }

    /// <summary>The largest change from one sample to the next in either channel; a jump of a tenth of full scale or more is heard as a click.</summary>
    public static float LargestStep(Tape tape)
    {
        var step = 0f;
        for (var i = 1; i < tape.Frames; i++)
            step = MathF.Max(step, MathF.Max(MathF.Abs(tape.Left[i] - tape.Left[i - 1]), MathF.Abs(tape.Right[i] - tape.Right[i - 1])));
        return step;
    }

    /// <summary>The share of the tape's energy below <paramref name="hz"/> (0..1), to tell a round sound from a thin one.</summary>
    public static float ShareBelow(Tape tape, float hz)
    {
        var mono = new float[tape.Frames];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = 0.5f * (tape.Left[i] + tape.Right[i]);
        var total = Energy(mono);
        if (total == 0)
            return 0;
        // Two passes of the filter, so that the cut falls 24 dB an octave.
        var low = Filter.Apply(Filter.Apply((float[])mono.Clone(), FilterMode.Low, hz), FilterMode.Low, hz);
        return (float)(Energy(low) / total);
    }

    /// <summary>
    /// How much of a steady tone's energy below <paramref name="topHz"/> lies off its harmonics, against the energy on
    /// them, in dB: what a bright wave folds back from above the top of the band. <paramref name="hz"/> must make a
    /// whole number of cycles in <paramref name="window"/> frames, so that every true harmonic falls on a bin.
    /// </summary>
    public static float OffHarmonics(ReadOnlySpan<float> window, int hz, int topHz)
    {
        double on = 0, off = 0;
        var step = (double)Tape.Rate / window.Length;
        for (var bin = 1; bin * step < topHz; bin++)
        {
            double re = 0, im = 0;
            for (var i = 0; i < window.Length; i++)
            {
                var angle = 2 * Math.PI * bin * i / window.Length;
                re += window[i] * Math.Cos(angle);
                im -= window[i] * Math.Sin(angle);
            }
            var energy = (re * re) + (im * im);
            if (Math.Abs((bin * step / hz) - Math.Round(bin * step / hz)) < 1e-9) on += energy;
            else off += energy;
        }
        return (float)(10 * Math.Log10(Math.Max(off, 1e-30) / on));
    }

    /// <summary>A level in decibels relative to full scale; silence is −120.</summary>
    public static float Decibels(float level) => level > 1e-6f ? 20f * MathF.Log10(level) : -120f;

    private static double Power(Tape tape, int i) => 0.5 * (((double)tape.Left[i] * tape.Left[i]) + ((double)tape.Right[i] * tape.Right[i]));

    private static double Energy(float[] x)
    {
        double sum = 0;
        foreach (var v in x)
            sum += (double)v * v;
        return sum;
    }
}
