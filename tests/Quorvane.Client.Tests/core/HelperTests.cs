/*
 * Covers the Helper toolbox: shuffling, delayed calls, delayed destruction, a counting label, and
 * small conversions and checks. The timed helpers run as routines on a node's component, so those
 * tests build a Scene and advance its manual clock. The shuffle draws on the random source that
 * Scene seeds, which keeps its counts repeatable. The remaining helpers are plain calls checked in
 * one table.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core;

public sealed class HelperTests
{
    /// <summary>
    /// An empty component, needed only because routines have to run on something attached to a
    /// node.
    /// </summary>
    private sealed class Host : Component;

    [Fact]
    public void FYShuffle_moves_every_element_in_one_cycle()
    {
        using var scene = new Scene(seed: 7);
        // An empty list and a single element must pass through without an error or a change.
        Helper.FYShuffle(new List<int>());
        var one = new List<int> { 5 };
        Helper.FYShuffle(one);
        Assert.Equal([5], one);

        var seen = new Dictionary<string, int>();
        for (var run = 0; run < 2000; run++)
        {
            var three = new List<char> { 'a', 'b', 'c' };
            Helper.FYShuffle(three);
            var key = new string([.. three]);
            seen[key] = seen.GetValueOrDefault(key) + 1;
        }
        // Three elements have six orders, but only these two move each element in a single cycle.
        // Over 2000 runs each should come up about 1000 times.
        Assert.Equal(["bca", "cab"], seen.Keys.Order());
        Assert.InRange(seen["bca"], 900, 1100);

        for (var run = 0; run < 200; run++)
        {
            var list = Enumerable.Range(0, 9).ToList();
            Helper.FYShuffle(list);
            // Following the rearrangement from 0 must visit every element before coming back.
            var steps = 0;
            var at = 0;
            do
            {
                at = list[at];
                steps++;
            } while (at != 0);
            Assert.Equal(9, steps);
        }
    }

    [Fact]
    public void Execute_runs_once_after_real_time_and_never_on_a_deactivated_host()
    {
        using var scene = new Scene();
        var host = scene.Add(new Node()).Add(new Host());
        var runs = 0;
        // A delay of zero still waits for the next tick; nothing runs inside the call.
        Helper.Execute(host, () => runs++, 0);
        Assert.Equal(0, runs);
        scene.Tick();
        Assert.Equal(1, runs);

        Helper.Execute(host, () => runs++, 0.5f);
        scene.Run(0.45f);
        Assert.Equal(1, runs);
        scene.Run(0.1f);
        Assert.Equal(2, runs);
        scene.Run(1);
        Assert.Equal(2, runs);

        // Deactivating the host drops the pending call. Switching the host on again does not
        // resume it, so the count stays at 2.
        Helper.Execute(host, () => runs++, 0.5f);
        host.Node.SetActive(false);
        scene.Run(1);
        host.Node.SetActive(true);
        scene.Run(1);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void DelayDestroy_spares_what_is_already_gone_and_counts_game_time()
    {
        using var scene = new Scene();
        var host = scene.Add(new Node()).Add(new Host());
        var doomed = scene.Add(new Node());
        host.StartRoutine(Helper.DelayDestroy(doomed, 1));
        // With the time scale at 0, two seconds of ticks add no game time, and the one-second
        // delay does not advance.
        scene.Stage.Time.Scale = 0;
        scene.Run(2);
        Assert.False(doomed.IsGone);
        scene.Stage.Time.Scale = 1;
        scene.Run(1.05f);
        Assert.True(doomed.IsGone);

        var early = scene.Add(new Node());
        host.StartRoutine(Helper.DelayDestroy(early, 1));
        // The node goes before its delay is over. Scene turns a stage fault into an exception, so
        // the run below passes only if the routine copes with a node already gone.
        early.DestroyNow();
        scene.Run(1.5f);
    }

    [Fact]
    public void CountTo_shows_whole_numbers_on_the_way_and_the_exact_end()
    {
        using var scene = new Scene();
        var label = new Label();
        scene.Add(new Node()).Add(label);
        var shown = new List<string>();
        label.StartRoutine(Helper.CountTo(label, 0, 10, 1, "x", "!"));
        scene.RunUntil(() =>
        {
            // The label is sampled before each tick, so the list holds the first text as well as
            // those between.
            shown.Add(label.Text);
            return label.Text == "x10!";
        });
        Assert.Equal("x0!", shown[0]);
        Assert.All(shown, s => Assert.Matches(@"^x\d+!$", s));
        // Strips the prefix and suffix and compares the numbers with their sorted order, which
        // proves that the count never steps back.
        Assert.Equal(shown.Select(s => int.Parse(s[1..^1])).Order(), shown.Select(s => int.Parse(s[1..^1])));
    }

    [Fact]
    public void Toolbox_table()
    {
        // The alpha of 10 does not appear in the text.
        Assert.Equal("#FF8000", Helper.HexFromColor(new SKColor(255, 128, 0, 10), includeHash: true));
        // Repeated hashes and lower-case digits are accepted, but too few digits throw.
        Assert.Equal(new SKColor(0x12, 0xAB, 0xEF), Helper.ColorFromHex("##12abef"));
        Assert.Throws<FormatException>(() => Helper.ColorFromHex("#12"));
        // Numbers are padded to at least two digits, and longer ones are kept whole.
        Assert.Equal("[01,12,123]", Helper.ParseToString([1, 12, 123]));
        // The input 20 lies outside 0 to 10: Map clamps the result to 100, while UMap carries on
        // to 200.
        Assert.Equal(100f, Helper.Map(0, 10, 0, 100, 20));
        Assert.Equal(200f, Helper.UMap(0, 10, 0, 100, 20));
        // The bounds may come in either order; the upper one counts as inside and the lower one
        // does not.
        Assert.True(Helper.IsBetween(2, 3, 1) && Helper.IsBetween(3, 1, 3) && !Helper.IsBetween(1, 1, 3));
        // The short way from 10 to 350 is -20 degrees, and 1.5 times that added to 10 gives -20,
        // not wrapped to 340.
        Assert.Equal(-20f, Helper.LerpAngleUnclamped(10, 350, 1.5f), 3);
        Assert.Equal(90f, Helper.GetAngle(new Vector2(1, 0), Vector2.Zero, new Vector2(0, 5)), 3);
        // An arm of no length gives 0 instead of a value that is not a number.
        Assert.Equal(0f, Helper.GetAngle(Vector2.Zero, Vector2.Zero, Vector2.One));
        // Straight down is reported as 270, not as -90.
        Assert.Equal(270f, Helper.GetAngleWithXAxis(Vector2.Zero, new Vector2(0, -1)), 3);
        Assert.True(Helper.IsEmail("ana.lee@example.org"));
        Assert.False(Helper.IsEmail(null) || Helper.IsEmail("ana@") || Helper.IsEmail("a b@c.de"));
        Assert.True(Helper.ValidateUsername("Ana #1_!@") && !Helper.ValidateUsername("Ana-1"));
        var sorted = new List<int> { 3, 1, 2 };
        Helper.SortNumberList(sorted, ascending: false);
        Assert.Equal([3, 2, 1], sorted);
    }
}
