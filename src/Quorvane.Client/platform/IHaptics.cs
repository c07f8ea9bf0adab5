namespace Quorvane.Client.Platform;

/// <summary>The device's vibrator.</summary>
public interface IHaptics
{
    /// <summary>Whether the device has a vibrator.</summary>
    bool HasVibrator { get; }

    /// <summary>One vibration of <paramref name="ms"/> milliseconds.</summary>
    void Vibrate(int ms);

    /// <summary>Plays a pattern once: lengths in milliseconds, off first, then on, off, on….</summary>
    void Vibrate(int[] offOnPattern);
}
