namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Oscillators that follow a frequency curve given per frame.</summary>
public static class Osc
{
    /// <summary>A tone of the given shape following <paramref name="hz"/>, starting at <paramref name="phase"/> (0..1).</summary>
    public static float[] Tone(Wave wave, float[] hz, double phase = 0)
    {
        var result = new float[hz.Length];
        var triangle = phase < 0.5 ? -1 + (4 * phase) : 3 - (4 * phase);
        for (var i = 0; i < hz.Length; i++)
        {
            var dt = hz[i] / Tape.Rate;
            result[i] = wave switch
            {
                Wave.Sine => (float)Math.Sin(2 * Math.PI * phase),
                Wave.Saw => (float)((2 * phase) - 1 - Blep(phase, dt)),
                _ => (float)Square(phase, dt),
            };
            if (wave == Wave.Triangle)
            {
                triangle = (0.999 * triangle) + (4 * dt * result[i]);
                result[i] = (float)triangle;
            }
            phase += dt;
            phase -= Math.Floor(phase);
        }
        return result;
    }

    /// <summary>A tone at a steady pitch.</summary>
    public static float[] Tone(Wave wave, float hz, int frames) => Tone(wave, Curve.Flat(hz, frames));

    private static double Square(double phase, double dt) =>
        (phase < 0.5 ? 1 : -1) + Blep(phase, dt) - Blep((phase + 0.5) % 1, dt);

    // Softens the jump of a discontinuous wave over one sample either side, which removes most aliasing.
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
