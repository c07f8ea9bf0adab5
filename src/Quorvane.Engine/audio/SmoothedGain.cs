namespace Quorvane.Engine.Audio;

/// <summary>A gain that glides to its target one sample at a time, so volume changes make no zipper noise.</summary>
internal struct SmoothedGain(float value)
{
    private static readonly float Coefficient =
        1f - MathF.Exp(-1f / (MixerTuning.GainSmoothingSeconds * MixerTuning.SampleRate));

    public float Value = value;

    public float Next(float target) => Value += (target - Value) * Coefficient;
}
