namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Two-operator frequency modulation: bells, electric pianos, woody basses and chirps.</summary>
public static class Fm
{
    /// <summary>
    /// A carrier following <paramref name="hz"/> whose phase is pushed by a sine at <paramref name="ratio"/> times its
    /// frequency; <paramref name="index"/> per frame sets the brightness (0 is a pure sine).
    /// </summary>
    public static float[] Tone(float[] hz, float ratio, float[] index)
    {
        var result = new float[hz.Length];
        double carrier = 0, modulator = 0;
        for (var i = 0; i < hz.Length; i++)
        {
            var amount = index[Math.Min(i, index.Length - 1)];
            result[i] = (float)Math.Sin((2 * Math.PI * carrier) + (amount * Math.Sin(2 * Math.PI * modulator)));
            carrier += hz[i] / Tape.Rate;
            modulator += hz[i] * ratio / Tape.Rate;
            carrier -= Math.Floor(carrier);
            modulator -= Math.Floor(modulator);
        }
        return result;
    }

    /// <summary>A struck FM note whose brightness falls with its loudness, as real struck things do.</summary>
    public static float[] Struck(float hz, int frames, float ratio, float brightness, float decay)
    {
        var shape = Envelope.Percussive(frames, 0.002f, decay);
        var index = new float[frames];
        for (var i = 0; i < frames; i++)
            index[i] = brightness * shape[i];
        return Tone(Curve.Flat(hz, frames), ratio, index).Times(shape);
    }
}
