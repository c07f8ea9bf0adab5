namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>Oscillator shapes. The bright ones are band-limited at their edges so high notes do not alias harshly.</summary>
public enum Wave
{
    /// <summary>Pure and round.</summary>
    Sine,

    /// <summary>Soft and hollow.</summary>
    Triangle,

    /// <summary>Bright and buzzy.</summary>
    Saw,

    /// <summary>Hollow and reedy; a pulse of half width.</summary>
    Square,
}
