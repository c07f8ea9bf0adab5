/*
 * Checks when tweens read their start, where they end and what happens to them when their node
 * goes away or several overlap. Time comes from StageFixture in whole frames, so values in
 * mid-flight are checked against ranges and final ones exactly.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_and_lands_on_its_target()
    {
        var fixture = new StageFixture();
        var node = fixture.Add(new Node("n"));
        var done = 0;
        node.MoveTo(new Vector2(100, 0), 0.5f).SetDelay(0.25f).SetEase(Ease.Linear).OnComplete(() => done++);
        fixture.Seconds(0.1f);
        // Moved while the delay still runs. About half way through, the node should be near 50 +
        // 25 = 75; a start read at creation would give about 50, outside the range.
        node.Position = new Vector2(50, 0);
        fixture.Seconds(0.4f);
        Assert.InRange(node.Position.X, 60, 90);
        fixture.Seconds(0.5f);
        Assert.Equal(new Vector2(100, 0), node.Position);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Yoyo_loops_come_back_and_a_gone_node_ends_its_tweens_quietly()
    {
        var fixture = new StageFixture();
        var node = fixture.Add(new Node("n"));
        var tween = node.ScaleTo(2, 0.5f).SetLoops(2, yoyo: true).SetEase(Ease.Linear);
        fixture.Seconds(1.05f);
        Assert.True(tween.IsDone);
        Assert.Equal(Vector2.One, node.Scale);
        var completed = false;
        var endless = node.TurnTo(90, 1).SetLoops(-1).OnComplete(() => completed = true);
        // Destroying the node ends the endless tween and removes it from the stage without calling
        // OnComplete.
        node.Destroy();
        fixture.Frames(3);
        Assert.True(endless.IsDone);
        Assert.False(completed);
        Assert.Equal(0, fixture.Stage.Tweens.Count);
    }

    [Fact]
    public void Punches_that_overlap_leave_the_node_at_its_rest()
    {
        var fixture = new StageFixture();
        var node = fixture.Add(new Node("n"));
        var moved = new Vector2(30, 40);
        node.Position = moved;
        // A run of box claims punches the score faster than one punch lasts.
        for (var i = 0; i < 6; i++)
        {
            // A punch lasts 0.35 s and a new one starts about every 0.08 s, so several overlap.
            // One that took the displaced value for its rest would leave the node off its place.
            node.PunchScale(new Vector2(0.22f, 0.22f), 0.35f, 2);
            node.PunchPosition(new Vector2(5, 0), 0.35f);
            fixture.Seconds(0.08f);
        }
        fixture.Seconds(1);
        Assert.Equal(Vector2.One, node.Scale);
        Assert.Equal(moved, node.Position);
    }
}
