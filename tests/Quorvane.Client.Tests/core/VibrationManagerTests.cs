/*
 * Tests the static calls of VibrationManager, which reach the device through the manager placed in
 * the scene. A fake Vibrator notes each request as text, so one string shows what was played and
 * in which order.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Core;

public sealed class VibrationManagerTests
{
    /// <summary>
    /// A plain duration is noted as its number, and a pattern as its parts joined by slashes:
    /// 0/50/50/50 is off 0, on 50, off 50, on 50.
    /// </summary>
    private sealed class Vibrator(bool present) : IHaptics
    {
        public readonly List<string> Played = [];
        public bool HasVibrator => present;
        public void Vibrate(int ms) => Played.Add($"{ms}");
        public void Vibrate(int[] offOnPattern) => Played.Add(string.Join("/", offOnPattern));
    }

    private static void PlayAll()
    {
        VibrationManager.VibrateShort();
        VibrationManager.VibrateLong();
        VibrationManager.VibrateError();
    }

    [Theory]
    [InlineData(true, true, "50 100 0/50/50/50")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    public void Plays_only_on_a_vibrator_with_vibration_on(bool present, bool switchedOn, string expected)
    {
        using var scene = new Scene();
        var vibrator = new Vibrator(present);
        scene.Add(new Node()).Add(new VibrationManager { Haptics = vibrator });
        // Adding the manager copies the device's answer into the shared flag.
        Assert.Equal(present, MyGameData.isVibrationSupported);
        // Set apart from support, so the cases show that both are needed.
        MyGameData.isVibrationEnabled = switchedOn;
        PlayAll();
        Assert.Equal(expected, string.Join(" ", vibrator.Played));
    }

    [Fact]
    public void The_first_manager_stays_in_charge_and_none_means_silence()
    {
        using var scene = new Scene();
        MyGameData.isVibrationEnabled = MyGameData.isVibrationSupported = true;
        // Both flags are on but no manager exists yet, so these calls must pass quietly and not
        // throw.
        PlayAll();
        var first = new Vibrator(true);
        var second = new Vibrator(true);
        scene.Add(new Node()).Add(new VibrationManager { Haptics = first });
        scene.Add(new Node()).Add(new VibrationManager { Haptics = second });
        // The second manager does not take over: the call goes to the first device alone.
        VibrationManager.VibrateShort();
        Assert.Equal(["50"], first.Played);
        Assert.Empty(second.Played);
    }
}
