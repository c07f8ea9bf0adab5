/*
 * Checks how CharacterAnimation picks the mascot's next clip. A Mascot puts the driver and a
 * ClipAnimator with seven half-second clips on one node of a seeded Scene; the tests call the
 * driver, then read the playing clip, the animator's bools and the driver's idle count.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Clips;

namespace Quorvane.Client.Tests.Core;

public sealed class CharacterAnimationTests
{
    private static readonly string[] Names = ["IdleLeft", "IdleRight", "Waiting", "TapOnHead", "TapOnBody", "TapOnTail", "Jump"];

    private sealed class Mascot : IDisposable
    {
        public readonly Scene Scene;
        public readonly ClipAnimator Animator = new ClipAnimator().With([.. Names.Select(n => new Clip(n, 0.5f))]);
        public readonly CharacterAnimation Driver = new();

        public Mascot(int seed = 1)
        {
            // The scene comes first because its constructor reseeds the shared random source,
            // which makes a run repeatable.
            Scene = new Scene(seed);
            Scene.Add(new Node("mascot").With(Animator).With(Driver));
        }

        public string? Playing => Animator.Player.Current?.Name;

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void A_tap_plays_its_clip_alone_and_the_end_of_a_clip_leads_to_an_idle()
    {
        using var mascot = new Mascot();
        mascot.Driver.TapOnHeadAnimation();
        Assert.Equal("TapOnHead", mascot.Playing);
        // A bool stays set for the playing clip only, so starting one must clear the others.
        Assert.Equal(["TapOnHead"], Names.Where(mascot.Animator.GetBool));
        mascot.Scene.RunUntil(() => mascot.Playing is "IdleLeft" or "IdleRight");
        Assert.Equal(1, mascot.Driver._idleAnimationPlayedCount);
        Assert.Equal([mascot.Playing], Names.Where(mascot.Animator.GetBool));
        mascot.Driver.JumpAnimation();
        Assert.Equal(0, mascot.Driver._idleAnimationPlayedCount);
    }

    [Fact]
    public void The_waiting_clip_follows_with_a_chance_that_grows_from_five_to_nine_idles()
    {
        using var mascot = new Mascot(seed: 11);
        // Both arrays are indexed by the idle count before the step, so that count may run from 0
        // to 9 and no further.
        var waits = new int[10];
        var trials = new int[10];
        for (var run = 0; run < 20000; run++)
        {
            var before = mascot.Driver._idleAnimationPlayedCount;
            // The clip's end is reported by hand, so 20000 choices need no ticks.
            mascot.Driver.AnimationCompleted("any");
            trials[before]++;
            if (mascot.Playing == "Waiting") waits[before]++;
        }
        for (var c = 0; c <= 4; c++) Assert.Equal(0, waits[c]);
        Assert.Equal(trials[9], waits[9]);
        // The chance is (c - 4) / 5: 0.2 after five idles, 0.8 after eight, and certain at nine,
        // as checked above. The margin of 0.05 allows for random spread.
        for (var c = 5; c <= 8; c++)
            Assert.InRange(waits[c] / (double)trials[c], (c - 4) / 5.0 - 0.05, (c - 4) / 5.0 + 0.05);
    }
}
