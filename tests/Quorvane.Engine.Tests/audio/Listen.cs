using Quorvane.Engine.Audio;

namespace Quorvane.Engine.Tests.Audio;

/// <summary>Renders a mixer for a while and measures what came out.</summary>
internal static class Listen
{
    public static float[] Render(Mixer mixer, double seconds)
    {
        var output = new float[(int)(seconds * MixerTuning.SampleRate) * 2];
        for (var at = 0; at < output.Length; at += 960)
            mixer.Render(output.AsSpan(at, Math.Min(960, output.Length - at)));
        return output;
    }

    public static double Rms(float[] s) => Math.Sqrt(s.Average(x => (double)x * x));

    public static float MaxStep(float[] s) => Enumerable.Range(1, (s.Length / 2) - 1).Max(i => Math.Abs(s[2 * i] - s[2 * (i - 1)]));

    /// <summary>Zero crossings per second of the left channel, twice the frequency of a plain tone.</summary>
    public static double Crossings(float[] s) =>
        Enumerable.Range(1, (s.Length / 2) - 1).Count(i => s[2 * i] >= 0 != s[2 * (i - 1)] >= 0) / (s.Length / 2.0 / MixerTuning.SampleRate);

    /// <summary>Pumps in frame-sized steps until <paramref name="done"/> or a limit, returning the pumped time.</summary>
    public static double PumpUntil(Mixer mixer, Func<bool> done, double limit = 5)
    {
        var time = 0.0;
        while (!done() && time < limit)
        {
            mixer.Pump(0.01);
            time += 0.01;
        }
        return time;
    }
}
