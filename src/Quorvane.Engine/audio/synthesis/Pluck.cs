namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>A plucked string: a burst of noise circulating in a short delay line that loses its top on every pass.</summary>
public static class Pluck
{
    /// <summary>A plucked note; <paramref name="brightness"/> 0..1 sets how long the upper partials ring.</summary>
    public static float[] String(float hz, int frames, float brightness, uint seed)
    {
        // Averaging two neighbours delays by half a sample, which the shorter line makes up for.
        var period = Math.Max(2, (int)Math.Round((Tape.Rate / hz) - 0.5f));
        var line = Filter.Apply(Noise.White(period, seed), FilterMode.Low, 2000f + (8000f * brightness));
        var result = new float[frames];
        var damping = 0.5f * (0.990f + (0.0095f * brightness));
        for (var i = 0; i < frames; i++)
        {
            var j = i % period;
            var current = line[j];
            result[i] = current;
            var next = line[(j + 1) % period];
            line[j] = damping * (current + next);
        }
        var fade = Math.Min(frames, Tape.FramesOf(0.01));
        for (var i = 0; i < fade; i++)
            result[frames - 1 - i] *= (float)i / fade;
        return Filter.Apply(result, FilterMode.High, 40f);
    }
}
