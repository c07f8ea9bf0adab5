/*
 * Tests ShineEffect_Handler, which moves a band of light across a picture by changing a material's
 * location value. The Sweeps helper runs a shine in its own scene, counts the passes and hands the
 * same shine back, so a test can inspect the state in which the run ended.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tests.Core;

public sealed class ShineEffectTests
{
    /// <summary>Counts the sweeps of a shine over some seconds: the times its band comes into view.</summary>
    private static (int Sweeps, ShineEffect_Handler Shine) Sweeps(ShineEffect_Handler shine, float seconds)
    {
        using var scene = new Scene();
        scene.Add(new Node().Sized(300, 100).With(new Picture()).With(shine));
        var sweeps = 0;
        var wasSweeping = false;
        for (var t = 0f; t < seconds; t += Scene.Frame)
        {
            scene.Tick();
            // A band resting at 0 or 1 is out of view. Only the change from resting to moving is
            // counted, so a sweep that lasts many frames counts once.
            var sweeping = shine.shinePositon is > 0 and < 1;
            if (sweeping && !wasSweeping) sweeps++;
            wasSweeping = sweeping;
        }
        return (sweeps, shine);
    }

    [Theory]
    [InlineData(0f, 1, false, 0)]
    [InlineData(-1f, 1, true, 0)]
    [InlineData(0.5f, 0, false, 0)]
    [InlineData(0.5f, 1, false, 1)]
    [InlineData(0.5f, 3, false, 3)]
    [InlineData(0.5f, 1, true, 4)]
    public void Sweeps_as_often_as_speed_repeats_and_loop_allow(float speed, int repeats, bool loop, int expected)
    {
        // 27 s hold three full sweeps with their 5 s pauses (21 s) and the start of a fourth.
        var shine = new ShineEffect_Handler { shineSpeed = speed, shineRepeats = repeats, loop = loop };
        // At speed 0.5 a sweep takes 1 / 0.5 = 2 s, or 7 s with its pause. The fourth begins at 21
        // s and counts only when looping; a speed of zero or below gives none, even with loop set.
        Assert.Equal(expected, Sweeps(shine, 27).Sweeps);
    }

    [Fact]
    public void A_sweep_runs_the_material_location_along_the_smootherstep_curve()
    {
        Assert.Equal(0.5f, ShineEffect_Handler.ShineCurve(0.5f), 5);
        // Smootherstep is 6t^5 - 15t^4 + 10t^3, which at 0.25 gives 0.0059 - 0.0586 + 0.1563 =
        // 0.1035.
        Assert.Equal(0.104f, ShineEffect_Handler.ShineCurve(0.25f), 3);
        var shine = new ShineEffect_Handler { shineWidth = 0.3f };
        // One second stops the run near mid-sweep, and the range below leaves room for frame
        // steps.
        var (_, done) = Sweeps(shine, 1);
        var material = done.spriteMaterial;
        Assert.Equal(0.3f, material.GetFloat(EffectMaterial.PropertyToID("_ShineWidth")));
        Assert.Equal(done.shinePositon, material.GetFloat(done.shineLocationParameterID));
        Assert.InRange(done.shinePositon, 0.4f, 0.6f);
        Assert.Same(material, MaterialLayer.Of(done.spriteRenderer!));
        // The values are set on a material separate from shiningMaterial.
        Assert.NotSame(shine.shiningMaterial, material);
    }

    [Fact]
    public void Disabling_stops_the_sweep()
    {
        using var scene = new Scene();
        var shine = new ShineEffect_Handler { loop = true };
        scene.Add(new Node().With(new Picture()).With(shine));
        scene.Run(0.5f);
        shine.Enabled = false;
        // The position must stay where the sweep was cut off, not jump back to an end.
        var frozen = shine.shinePositon;
        scene.Run(0.5f);
        Assert.Equal(frozen, shine.shinePositon);
        Assert.Null(shine.shineRoutine);
    }
}
