using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Flies its object to a target along a curve, following the target if it moves, then removes itself.</summary>
public sealed class MoveWithRandomCurve : Component
{
    private const float LingerSeconds = 0.8f;

    /// <summary>The object to reach.</summary>
    public Node? target { get; private set; }

    /// <summary>Seconds of the flight.</summary>
    public float duration { get; set; } = 0.1f;

    /// <summary>Progress of the flight over its time, clamped to 0 to 1.</summary>
    public Curve curve { get; set; } = Curve.Linear;

    /// <summary>Runs on arrival.</summary>
    public Action? onAnimationComplete { get; set; }

    /// <summary>Flies to <paramref name="newTarget"/>; <paramref name="onComplete"/> runs on arrival.</summary>
    public void SetTargetPosition(Node newTarget, Action? onComplete)
    {
        target = newTarget;
        // Set before the flight starts: a flight of no length arrives at once and must still report it.
        onAnimationComplete = onComplete;
        StartRoutine(Fly(newTarget));
    }

    private IEnumerator Fly(Node goal)
    {
        var start = Node.WorldPosition();
        var end = goal.WorldPosition();
        var elapsed = 0f;
        while (elapsed < duration)
        {
            // A target that is gone keeps the place where it was last seen.
            if (!goal.IsGone) end = goal.WorldPosition();
            var k = Math.Clamp(curve.Evaluate(elapsed / duration), 0, 1);
            Node.SetWorldPosition(start + (end - start) * k);
            yield return null;
            elapsed += Stage.Time.Delta;
        }
        Node.SetWorldPosition(goal.IsGone ? end : goal.WorldPosition());
        onAnimationComplete?.Invoke();
        Log.Info("Object reached the target!");
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }
}
