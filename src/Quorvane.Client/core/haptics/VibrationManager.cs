using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Three vibration patterns, each played only when the device can vibrate and the player has vibration on.</summary>
public sealed class VibrationManager : Component
{
    private static readonly int[] ErrorPattern = [0, 50, 50, 50];

    static VibrationManager() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first manager created.</summary>
    public static VibrationManager? instance { get; private set; }

    /// <summary>The device's vibrator; set it before the manager joins the scene.</summary>
    public IHaptics Haptics { get; init; } = new NoHaptics();

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        MyGameData.isVibrationSupported = Haptics.HasVibrator;
    }

    /// <summary>One 50 ms vibration.</summary>
    public static void VibrateShort() => Device()?.Vibrate(50);

    /// <summary>One 100 ms vibration.</summary>
    public static void VibrateLong() => Device()?.Vibrate(100);

    /// <summary>Two 50 ms pulses, 50 ms apart.</summary>
    public static void VibrateError() => Device()?.Vibrate(ErrorPattern);

    private static IHaptics? Device() =>
        MyGameData.isVibrationSupported && MyGameData.isVibrationEnabled ? instance?.Haptics : null;
}
