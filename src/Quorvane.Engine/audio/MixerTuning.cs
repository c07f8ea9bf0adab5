namespace Quorvane.Engine.Audio;

/// <summary>The mixer's fixed figures.</summary>
public static class MixerTuning
{
    /// <summary>Frames per second of every clip and of the output.</summary>
    public const int SampleRate = 48000;

    /// <summary>Voices that can sound at once; a new one past this takes over the oldest effect.</summary>
    public const int MaxVoices = 48;

    /// <summary>Copies of one clip that may overlap before the oldest gives way, so rapid repeats stay tidy.</summary>
    public const int MaxCopiesOfOneClip = 4;

    /// <summary>Seconds of fade on every start, so nothing clicks even on a clip that does not begin at zero.</summary>
    public const float StartFadeSeconds = 0.003f;

    /// <summary>Seconds of fade when a sound is stopped or taken over.</summary>
    public const float StopFadeSeconds = 0.02f;

    /// <summary>Seconds over which one music loop gives way to the next.</summary>
    public const float MusicCrossFadeSeconds = 1.2f;

    /// <summary>Time constant of the bus gains in seconds, so volume changes glide rather than step.</summary>
    public const float GainSmoothingSeconds = 0.025f;

    /// <summary>Shape of the 0..100 volume scale: gain = (v / 100) ^ this, close to how loudness is heard.</summary>
    public const float VolumeExponent = 1.6f;

    /// <summary>Level above which the limiter turns the mix down.</summary>
    public const float LimiterThreshold = 0.8f;

    /// <summary>How fast the limiter lets go, in seconds.</summary>
    public const float LimiterReleaseSeconds = 0.25f;

    /// <summary>How fast the limiter grabs, in seconds.</summary>
    public const float LimiterAttackSeconds = 0.001f;

    /// <summary>Frames mixed in one pass; longer requests are done in slices of this.</summary>
    public const int BlockFrames = 512;

    /// <summary>Commands kept for an output that never pulls; older ones are dropped, as nobody hears them.</summary>
    public const int MaxPendingCommands = 1024;
}
