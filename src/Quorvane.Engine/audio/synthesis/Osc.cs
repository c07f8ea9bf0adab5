namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>
/// Oscillators that follow a frequency curve given per frame. The bright shapes are made at four times the rate, with
/// their jumps smoothed, and brought down through a low-pass, so that partials above the top of the band are removed
/// rather than folded back below it as a hiss or a second, wrong pitch.
/// </summary>
public static class Osc
{
    /// <summary>A tone of the given shape following <paramref name="hz"/>, starting at <paramref name="phase"/> (0..1).</summary>
    public static float[] Tone(Wave wave, float[] hz, double phase = 0)
    {
        if (wave == Wave.Sine)
            return Sine(hz, phase);
        const double fineRate = Tape.Rate * Oversampling.Factor;
        return Oversampling.Decimate(hz.Length, (frame, fine) =>
        {
            for (int i = frame, j = 0; j < fine.Length; i++)
            {
                var dt = hz[i] / fineRate;
                for (var s = 0; s < Oversampling.Factor; s++, j++)
                {
                    fine[j] = (float)(wave switch
                    {
                        Wave.Saw => (2 * phase) - 1 - Blep(phase, dt),
                        Wave.Square => Square(phase, dt),
                        // At four times the rate a triangle's partials, which fall 12 dB an octave, are gone long before the top.
                        _ => phase < 0.5 ? -1 + (4 * phase) : 3 - (4 * phase),
                    });
                    phase += dt;
                    phase -= Math.Floor(phase);
                }
            }
        });
    }

    /// <summary>A tone at a steady pitch.</summary>
    public static float[] Tone(Wave wave, float hz, int frames) => Tone(wave, Curve.Flat(hz, frames));

    private static float[] Sine(float[] hz, double phase)
    {
        var result = new float[hz.Length];
        for (var i = 0; i < hz.Length; i++)
        {
            result[i] = (float)Math.Sin(2 * Math.PI * phase);
            phase += hz[i] / Tape.Rate;
            phase -= Math.Floor(phase);
        }
        return result;
    }

    private static double Square(double phase, double dt) =>
        (phase < 0.5 ? 1 : -1) + Blep(phase, dt) - Blep((phase + 0.5) % 1, dt);

    // Softens the jump of a discontinuous wave over one sample either side.
    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (t * t) + t + t + 1;
        }
        return 0;
    }
}
