namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Note numbers to frequencies, with 69 as A at 440 Hz and 12 steps to the octave.</summary>
public static class Pitch
{
    /// <summary>The frequency of a note number (fractions allowed).</summary>
    public static float Hz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);
}
