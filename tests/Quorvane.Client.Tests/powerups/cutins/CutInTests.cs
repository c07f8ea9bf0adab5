/*
 * Checks the cut-ins played when a power is used: the order and timing of their moments, what the
 * acts draw, how character and band move, the particles and the dimmer. Most tests start with
 * Play, which builds a cut-in in a scene, records its animator events and callbacks in one timed
 * list, and starts the clip. The test then moves the scene's time on by hand and reads the list or
 * the nodes. The drawing test goes round the scene and renders the acts straight to pixels.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Powerups.Cutins;

public sealed class CutInTests
{
    /// <summary>
    /// The powers whose clips are expected to call the particle callback, before the effect; the
    /// others go straight to the effect.
    /// </summary>
    private static readonly PowerTypes[] WithParticle = [PowerTypes.StealBox, PowerTypes.BlockLine, PowerTypes.ShuffleLines, PowerTypes.BoxShield];

    private sealed record Played(Scene Scene, Node Root, PowerUpCharacterAnimation CutIn, List<(float Time, string What)> Moments)
    {
        public float Now => (float)Scene.Stage.Time.GameTime;
    }

    /// <summary>
    /// Subscribes before starting the clip, so that events raised at the very start are recorded
    /// too. Events get the prefix "event " and callbacks do not, which lets a test tell them apart
    /// while their common order is kept. No time passes in here; the caller has to tick the scene.
    /// </summary>
    private static Played Play(Scene scene, PowerTypes type, bool forOpponent)
    {
        var root = scene.Add(CutInTemplate.Build(forOpponent));
        var cutIn = root.Get<PowerUpCharacterAnimation>()!;
        List<(float, string)> moments = [];
        var played = new Played(scene, root, cutIn, moments);
        cutIn.animator!.EventRaised.Subscribe(name => moments.Add((played.Now, "event " + name)));
        cutIn.PlayPowerUpCharacterAnimations(type,
            length => moments.Add((played.Now, $"length {length}")),
            () => moments.Add((played.Now, "effect")),
            () => moments.Add((played.Now, "completed")),
            () => moments.Add((played.Now, "particle")));
        return played;
    }

    [Fact]
    public void Every_power_plays_a_clip_of_about_two_seconds_whose_moments_come_once_in_order_and_end_it()
    {
        var types = Enum.GetValues<PowerTypes>().Where(type => type != PowerTypes.none).ToArray();
        // The catalogue must list the powers in the order of the enum, with none left out, or the
        // comparison fails.
        Assert.Equal(types, CutInCatalogue.Data.animationControllerListWithDividersList.Select(entry => entry.powerTypes));
        foreach (var type in types)
        {
            using var scene = new Scene();
            var played = Play(scene, type, forOpponent: false);
            var length = CutInCatalogue.Data.FirstClipLength(type);
            Assert.InRange(length, 1.5f, type == PowerTypes.DominoEffect ? 3.5f : 2.5f);
            scene.RunUntil(() => played.Moments.Any(m => m.What == "completed"), 5);
            // Runs on past the end, so that a moment that came a second time would show up in the
            // list.
            scene.Run(0.5f);

            var calls = played.Moments.Where(m => !m.What.StartsWith("event ", StringComparison.Ordinal)).ToList();
            string[] expected = WithParticle.Contains(type) ? [$"length {length}", "particle", "effect", "completed"] : [$"length {length}", "effect", "completed"];
            Assert.Equal(expected, calls.Select(m => m.What));
            Assert.Equal(0, calls[0].Time);
            // The first and last calls are left out, as they are checked on their own. For a clip
            // of 2 seconds the moments between must fall from 0.3 to 1.5, leaving half a second
            // for the way out.
            Assert.All(calls.Skip(1).SkipLast(1), m => Assert.InRange(m.Time, 0.3f, length - 0.5f));
            // Time moves in frames, so completion may come up to a frame and a half after the
            // clip's length, but not before it.
            Assert.InRange(calls[^1].Time, length, length + Scene.Frame * 1.5f);

            // Six is the length of the prefix "event ", which leaves the bare event name.
            var events = played.Moments.Where(m => m.What.StartsWith("event ", StringComparison.Ordinal)).Select(m => m.What[6..]).ToList();
            Assert.Equal(events.Distinct(), events);
            Assert.Equal(nameof(PowerUpAnimationState.AnimationCompleted), events[^1]);
            // Event names are plain strings, so a misspelt one would reach no method; each name
            // raised must be a public method of PowerUpAnimationState.
            var known = typeof(PowerUpAnimationState).GetMethods().Select(method => method.Name).ToHashSet();
            Assert.All(events, name => Assert.Contains(name, known));
        }
    }

    [Fact]
    public void Every_act_moves_from_frame_to_frame_and_fills_its_part_of_the_band()
    {
        foreach (var act in CutInCatalogue.Acts)
        {
            var frames = new[] { 0.3f, 0.8f, 1.2f, 1.7f }.Select(t => Frame(act, t)).ToList();
            // Byte arrays compare by reference, so the frames are turned into hex strings for
            // Distinct to compare their contents.
            Assert.Equal(frames.Count, frames.Select(Convert.ToHexString).Distinct().Count());
            Assert.All(frames, pixels => Assert.True(Coverage(pixels) > 0.08, $"{act.Times.Power} draws almost nothing"));
        }
    }

    // The act's frame at a quarter of its size, the character's centre in the middle.
    private static byte[] Frame(CutInAct act, float t)
    {
        using var surface = SKSurface.Create(new SKImageInfo(270, 160, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Moves first and scales second, so the offset is in pixels of the small image: 135 and 80
        // are the middle of 270 by 160, which stands for 1080 by 640 at full size.
        surface.Canvas.Translate(135, 80);
        surface.Canvas.Scale(0.25f);
        act.Draw(surface.Canvas, t);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // The span points into the image's memory, so it is copied before the using declarations
        // free it.
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// The share of pixels with an alpha above 40, from 0 to 1. Pixels take four bytes with alpha
    /// last, hence the start at 3. The image has 43200 pixels, so the 0.08 asked for above means
    /// more than 3456 of them.
    /// </summary>
    private static double Coverage(byte[] rgba)
    {
        var covered = 0;
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] > 40) covered++;
        return covered / (rgba.Length / 4.0);
    }

    [Fact]
    public void A_power_without_an_entry_plays_nothing_and_reports_no_length()
    {
        using var scene = new Scene();
        var played = Play(scene, PowerTypes.none, forOpponent: false);
        scene.Run(3);
        // Not even the length or the completion is reported, so a caller cannot count on a
        // callback for a type without an entry.
        Assert.Empty(played.Moments);
        Assert.Null(played.CutIn.animator!.Current);
        Assert.Equal(0, CutInCatalogue.Data.FirstClipLength(PowerTypes.none));
    }

    // The board fills a domino run one box at a time: a pause, then one more frame, from the effect moment on.
    private static IEnumerator FillRun(int boxes, List<float> filled, Stage stage)
    {
        for (var box = 0; box < boxes; box++)
        {
            // Notes when a box starts to fill, not when it is done.
            filled.Add((float)stage.Time.GameTime);
            yield return Wait.Seconds(CutInTimeline.DominoBoxSeconds);
            yield return null;
        }
    }

    /// <summary>
    /// The frame rate matters because FillRun spends an extra frame on each box: over 7 boxes that
    /// is about 0.12 seconds at 60 frames a second and 0.23 at 30, while the clip's length stays
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void The_domino_clip_ends_after_the_last_box_of_the_longest_run_on_the_largest_grid(int framesPerSecond)
    {
        var largest = Client.Board.GridTable.All.MaxBy(grid => grid.Rows * grid.Cols);
        // One less than the longer side; the assert below pins it to 7, so a larger grid fails
        // here and calls for a new look at the clip's length.
        var longest = Math.Max(largest.Rows, largest.Cols) - 1;
        Assert.Equal(7, longest);
        using var scene = new Scene();
        var played = Play(scene, PowerTypes.DominoEffect, forOpponent: false);
        var filled = new List<float>();
        var runner = played.Root.Add(new Runner());
        // The fill starts at the clip's own effect event, so the run and the clip share one clock.
        played.CutIn.animator!.EventRaised.Subscribe(name =>
        {
            if (name == nameof(PowerUpAnimationState.SubAnimationTrigger)) runner.StartRoutine(FillRun(longest, filled, scene.Stage));
        });
        // Ticks by hand to set the frame length, and gives up at 6 seconds should the completion
        // never come.
        for (var t = 0f; !played.Moments.Any(m => m.What == "completed"); t += 1f / framesPerSecond)
        {
            Assert.True(t < 6);
            scene.Stage.Tick(1f / framesPerSecond);
        }
        Assert.Equal(longest, filled.Count);
        // The last box must have started more than 0.2 seconds before the clip completes.
        Assert.True(filled[^1] + 0.2f < played.Moments.Single(m => m.What == "completed").Time);
    }

    /// <summary>
    /// Has no behaviour of its own; it gives the fill routine a component to run on.
    /// </summary>
    private sealed class Runner : Component;

    /// <summary>
    /// The expected rest positions are the same for both sides except for BlockLine, where the
    /// local character rests at -60 and its band at -40, against -20 and 0 for the opponent.
    /// </summary>
    [Theory]
    [InlineData(false, PowerTypes.DestroyBox, -20, 0, CutInCatalogue.BandHeight)]
    [InlineData(true, PowerTypes.DestroyBox, -20, 0, CutInCatalogue.BandHeight)]
    [InlineData(false, PowerTypes.BlockLine, -60, -40, CutInCatalogue.BandHeight)]
    [InlineData(true, PowerTypes.BlockLine, -20, 0, CutInCatalogue.BandHeight)]
    [InlineData(false, PowerTypes.DominoEffect, -20, 0, CutInCatalogue.DominoBandHeight)]
    [InlineData(true, PowerTypes.DominoEffect, -20, 0, CutInCatalogue.DominoBandHeight)]
    public void The_local_cut_in_rises_from_below_the_opponents_drops_from_above_and_both_bands_sweep_across(
        bool forOpponent, PowerTypes type, float restY, float bandY, float bandHeight)
    {
        using var scene = new Scene();
        var played = Play(scene, type, forOpponent);
        var character = played.CutIn.animator!.Node;
        var divider = played.CutIn.dividerImage!.Node;
        var height = CutInTemplate.ShownSize(type);
        // The character starts one shown height away from the centre, below for the local player
        // and above for the opponent, and must be there before the first tick.
        Assert.Equal(new Vector2(0, forOpponent ? height : -height), played.CutIn.initialCharacterPosition);
        Assert.Equal(played.CutIn.initialCharacterPosition, character.Position);
        Assert.Equal(forOpponent ? -2000 : 2000, divider.Position.X);
        scene.Tick();
        Assert.InRange(divider.Position.X, forOpponent ? -2000 : 0, forOpponent ? 0 : 2000);

        scene.Run(0.35f);
        Assert.Equal(new Vector2(0, restY), character.Position);
        Assert.Equal(new Vector2(0, bandY), divider.Position);
        // A width delta of 0 means that the band takes its width from its parent, which is why its
        // real size below equals the canvas width.
        Assert.Equal(new Vector2(0, bandHeight), divider.SizeDelta);
        Assert.Equal(scene.Stage.CanvasSize.X, divider.Size.X);

        played.CutIn.StartRoutine(played.CutIn.DividerOut());
        scene.Tick(3);
        // The band leaves on the side opposite to the one it came from: the local one enters from
        // 2000 and goes out through negative x.
        Assert.True(forOpponent ? divider.Position.X > 0 : divider.Position.X < 0);
        scene.Run(0.35f);
        // Once out of view it is put back at its starting side, ready for the next cut-in.
        Assert.Equal(forOpponent ? -2000 : 2000, divider.Position.X);
        Assert.Equal(0, divider.SizeDelta.X);
    }

    [Fact]
    public void Particles_carry_their_power_s_head_and_the_shuffle_storm_goes_two_seconds_after_it_came()
    {
        using var scene = new Scene();
        var target = scene.Add(new Node("box").At(300, 700));
        var shield = Play(scene, PowerTypes.BoxShield, forOpponent: false).CutIn;
        // The shield's head is chosen from currentPlayer at the time of the call: 0 gives
        // opponentShield and 1 gives userShield.
        MyGameData.currentPlayer = 0;
        shield.PlayParticleAnimations(target);
        Assert.Same(shield.opponentShield, shield.movingParticle!.Get<Picture>()!.Sprite);
        MyGameData.currentPlayer = 1;
        shield.PlayParticleAnimations(target);
        Assert.Same(shield.userShield, shield.movingParticle!.Get<Picture>()!.Sprite);
        Assert.NotSame(shield.userShield, shield.opponentShield);
        scene.RunUntil(() => shield.movingParticle.IsGone);

        var block = Play(scene, PowerTypes.BlockLine, forOpponent: true).CutIn;
        block.PlayParticleAnimations(target);
        Assert.Same(CutInCatalogue.Data.EntryOf(PowerTypes.BlockLine)!.trailHeadImage, block.movingParticle!.Get<Picture>()!.Sprite);
        Assert.Equal(new Vector2(0.3f), block.movingParticle.Children.Single().Scale);
        // The positions are compared exactly, so the particle has to end on the target itself and
        // not just near it.
        scene.RunUntil(() => block.movingParticle.WorldPosition() == target.WorldPosition());

        var shuffle = Play(scene, PowerTypes.ShuffleLines, forOpponent: false).CutIn;
        var destroy = Play(scene, PowerTypes.DestroyBox, forOpponent: false).CutIn;
        destroy.PlayParticleAnimations(target);
        // DestroyBox has no particle, so the call must do nothing and not fail.
        Assert.Null(destroy.movingParticle);
        shuffle.PlayShuffleParticleAnimations();
        var storm = shuffle.shuffleParticleEffect!;
        Assert.True(storm.ActiveInHierarchy);
        Assert.Single(shuffle.leftParticleShuffleParent!.Children);
        // The right half is the left one mirrored by a scale of -1 in x.
        Assert.Equal(new Vector2(-1, 1), shuffle.rightParticleShuffleParent!.Children.Single().Scale);
        // The two runs bracket the two seconds: still active at 1.95, gone by 2.05.
        scene.Run(1.95f);
        Assert.True(storm.ActiveSelf);
        scene.Run(0.1f);
        Assert.False(storm.ActiveSelf);
    }

    [Fact]
    public void The_dimmer_behind_a_cut_in_comes_with_its_clip_and_is_gone_by_its_end()
    {
        using var scene = new Scene();
        var played = Play(scene, PowerTypes.SwapPower, forOpponent: false);
        var dimmer = played.CutIn.bgOverlay!;
        // Read before any tick, so the dimmer must start fully clear.
        Assert.Equal(0, dimmer.Alpha);
        scene.Run(1);
        Assert.True(dimmer.Alpha > 0.3f);
        scene.RunUntil(() => played.Moments.Any(m => m.What == "completed"));
        // The alpha is already 0 when the completion is reported; nothing may be left to fade
        // after it.
        Assert.Equal(0, dimmer.Alpha);
    }
}
