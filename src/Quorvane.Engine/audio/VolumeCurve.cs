namespace Quorvane.Engine.Audio;

/// <summary>Maps the 0..100 volume scale to a linear gain.</summary>
public static class VolumeCurve
{
    /// <summary>0 gives silence, 100 unity; values outside are clamped.</summary>
    public static float Gain(float volume) =>
        MathF.Pow(Math.Clamp(volume, 0f, 100f) / 100f, MixerTuning.VolumeExponent);
}
