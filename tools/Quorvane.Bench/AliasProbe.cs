using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Bench;

/// <summary>How far a steady oscillator folds partials back from above the top of the band into what is heard.</summary>
public static class AliasProbe
{
    /// <summary>The pitch probed: the top of what the voices and line sounds sing, a whole number of cycles in 100 ms.</summary>
    public const int Hz = 1570;

    private const int HearingHz = 20000;

    /// <summary>The energy off the harmonics against the energy on them, below the top of hearing, in dB.</summary>
    public static float FoldedDecibels(Wave wave)
    {
        // A second of tone, measured in its middle, away from where it starts and stops.
        var tone = Osc.Tone(wave, Hz, Tape.Rate);
        return Meter.OffHarmonics(tone.AsSpan(Tape.Rate / 2, Tape.FramesOf(0.1)), Hz, HearingHz);
    }
}
