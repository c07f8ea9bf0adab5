/*
 * Checks a flying node that chases a target, reports its arrival through a callback and later
 * removes itself. SetTargetPosition starts the flight, and the Scene's ticks carry it on.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Core;

public sealed class MoveWithRandomCurveTests
{
    private sealed class Mover : Component, IUpdatable
    {
        /// <summary>
        /// Shifts the target every frame, so a flight aimed at its starting place would miss.
        /// </summary>
        public void Update() => Node.Position += new Vector2(3, -2);
    }

    [Fact]
    public void Follows_a_moving_target_arrives_on_it_reports_and_removes_itself()
    {
        using var scene = new Scene();
        var target = scene.Add(new Node("target").Anchor(0, 0).At(100, 100).With(new Mover()));
        // The panel is anchored at another corner than the target, so arrival has to be compared
        // in world positions.
        var panel = scene.Add(new Node("panel").Anchor(1, 1).At(-50, -50));
        var flyer = new MoveWithRandomCurve { duration = 0.5f };
        var coin = new Node("coin").With(flyer);
        panel.AddChild(coin);
        var arrivals = 0;
        flyer.SetTargetPosition(target, () => arrivals++);
        scene.RunUntil(() => arrivals == 1);
        Assert.Equal(target.WorldPosition(), coin.WorldPosition());
        Assert.Contains("Object reached the target!", scene.Lines);
        // The node outlives its arrival: it is still there after 0.7 seconds and gone by about
        // 0.85.
        scene.Run(0.7f);
        Assert.False(coin.IsGone);
        scene.Run(0.15f);
        Assert.True(coin.IsGone);
    }

    [Fact]
    public void A_flight_of_no_length_still_reports_its_arrival()
    {
        using var scene = new Scene();
        var target = scene.Add(new Node().At(10, 10));
        var flyer = new MoveWithRandomCurve { duration = 0 };
        scene.Add(new Node().With(flyer));
        var arrived = false;
        flyer.SetTargetPosition(target, () => arrived = true);
        // No tick has run, so a zero duration must report from within SetTargetPosition.
        Assert.True(arrived);
    }
}
