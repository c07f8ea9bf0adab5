namespace Quorvane.Engine.Audio;

/// <summary>
/// Keeps the mix below full scale: a fast, linked gain rider turns loud passages down to the threshold, and a soft
/// knee above it bends whatever gets through so that no sample reaches 1.0.
/// </summary>
internal sealed class Limiter
{
    private static readonly float Attack = Coefficient(MixerTuning.LimiterAttackSeconds);
    private static readonly float Release = Coefficient(MixerTuning.LimiterReleaseSeconds);
    private float gain = 1f;

    public void Process(ref float left, ref float right)
    {
        var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        var wanted = peak * gain > MixerTuning.LimiterThreshold ? MixerTuning.LimiterThreshold / peak : 1f;
        gain += (wanted - gain) * (wanted < gain ? Attack : Release);
        left = Knee(left * gain);
        right = Knee(right * gain);
    }

    private static float Knee(float x)
    {
        const float t = MixerTuning.LimiterThreshold;
        const float room = 0.99f - t;
        var a = MathF.Abs(x);
        if (!(a > t))
            return float.IsNaN(x) ? 0f : x;
        return MathF.CopySign(t + (room * MathF.Tanh((a - t) / room)), x);
    }

    private static float Coefficient(float seconds) => 1f - MathF.Exp(-1f / (seconds * MixerTuning.SampleRate));
}
