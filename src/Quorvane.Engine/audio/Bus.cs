namespace Quorvane.Engine.Audio;

/// <summary>The two mix buses: each is scaled by its own volume parameter, and both by the master volume.</summary>
public enum Bus
{
    /// <summary>Short sounds, loops and voice lines; scaled by "SFXVolume".</summary>
    Effects,

    /// <summary>The music loops; scaled by "MusicVolume".</summary>
    Music,
}
