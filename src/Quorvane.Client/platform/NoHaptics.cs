namespace Quorvane.Client.Platform;

/// <summary>A device without a vibrator, as a desktop is.</summary>
public sealed class NoHaptics : IHaptics
{
    /// <inheritdoc />
    public bool HasVibrator => false;

    /// <inheritdoc />
    public void Vibrate(int ms) { }

    /// <inheritdoc />
    public void Vibrate(int[] offOnPattern) { }
}
