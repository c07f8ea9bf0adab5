/*
 * Moves one node from a start to an end position over a set time, and scales it too when asked.
 * AnimateElement turns off the nodes meant for the end and starts the Travel routine, which waits
 * out the delay, places the target each frame and finally switches the two node lists.
 * SpriteAnimationController starts its elements through AnimateElement and puts them back using
 * the start position and scale.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>One moving element of the animated loading overlay.</summary>
public sealed class IndividualElementAnimator : Component
{
    /// <summary>
    /// The node that moves; when null, the component's own node does.
    /// </summary>
    public Node? sprite;
    public Vector2 startPosition;
    public Vector2 endPosition;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;
    public Curve movementCurve = Curve.EaseInOut;
    public float timeToReachDestination = 1;
    public float timeDelay;
    public bool wantToScale;
    public List<Node> objectToActiveOnEnd = [];
    public List<Node> objectToDeActiveOnEnd = [];

    private Routine? travel;

    /// <summary>Runs the element's travel.</summary>
    public void AnimateElement()
    {
        foreach (var node in objectToActiveOnEnd) node.SetActive(false);
        travel = StartRoutine(Travel());
    }

    /// <summary>Turns the element on, stops its travel and starts it again.</summary>
    public void StartAnimationAgain()
    {
        Node.SetActive(true);
        // Without this stop, the old and the new routine would both write the target's position.
        travel?.Stop();
        AnimateElement();
    }

    private IEnumerator Travel()
    {
        var target = sprite ?? Node;
        yield return Wait.Seconds(timeDelay);
        Log.Info($"{target.Name} :- {target.Position}");
        var elapsed = 0f;
        // A time of zero skips the loop, so nothing is divided by zero; the target keeps its place
        // and the lists below still switch.
        while (elapsed < timeToReachDestination)
        {
            // With a linear curve, 0.25 s of 1 s gives 0.25, so a move from x = 0 to 200 stands at
            // 50. The clamp cuts off a curve that overshoots.
            var w = Math.Clamp(movementCurve.Evaluate(elapsed / timeToReachDestination), 0, 1);
            target.Position = startPosition + (endPosition - startPosition) * w;
            if (wantToScale)
            {
                var s = startScale + (endScale - startScale) * w;
                target.Scale = new Vector2(s.X, s.Y);
            }
            elapsed += Stage.Time.Delta;
            yield return null;
        }
        foreach (var node in objectToActiveOnEnd) node.SetActive(true);
        foreach (var node in objectToDeActiveOnEnd) node.SetActive(false);
        Log.Info($"{target.Name} after at time {elapsed} :- {target.Position}");
    }
}
