/*
 * Supplies the concrete motions that the Animatable routine drives: alpha, rotation, scale,
 * position and a path of points. The routine calls OnAnimationStarted before its delay,
 * OnAnimationRunning with the curve's output while time runs, and OnAnimationEnded on completion
 * or StopAnimate. Overrides call the base first, since it keeps the running flag and the only-once
 * rule. Except for Traverse, a kind applies its start value at once, interpolates toward its
 * target, then jumps to a separate final value that need not equal the target.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>Fades a picture.</summary>
public class Fade : Animatable
{
    public float fromAlpha;
    public float toAlpha = 1;
    public float finalAlpha = 1;
    public Graphic? image;

    /// <summary>
    /// Runs only when an ancestor's UIAnimator takes the widget; an image assigned beforehand is
    /// kept.
    /// </summary>
    protected override void Register() => image ??= Node.Get<Graphic>();

    public override void OnAnimationStarted()
    {
        base.OnAnimationStarted();
        SetAlpha(fromAlpha);
    }

    /// <summary>
    /// Linear in progress: from 1 to 0, a progress of 0.25 gives 0.75.
    /// </summary>
    public override void OnAnimationRunning(float progress) => SetAlpha(fromAlpha + (toAlpha - fromAlpha) * progress);

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        SetAlpha(finalAlpha);
    }

    /// <summary>
    /// A fade cut short by destruction still leaves its picture at the final alpha, which matters
    /// when the image sits on another node.
    /// </summary>
    protected override void OnDestroy() => SetAlpha(finalAlpha);

    protected virtual void SetAlpha(float alpha)
    {
        if (image is not null) image.Alpha = alpha;
    }
}

/// <summary>Fades a picture and a group, each when present.</summary>
public sealed class FadeGeneric : Fade
{
    public Group? canvasGroup;

    protected override void Register()
    {
        base.Register();
        canvasGroup ??= Node.Get<Group>();
    }

    /// <summary>
    /// Start, running, end and destruction all set alpha through this method, so overriding it
    /// alone keeps the group in step with the picture.
    /// </summary>
    protected override void SetAlpha(float alpha)
    {
        base.SetAlpha(alpha);
        if (canvasGroup is not null) canvasGroup.Alpha = alpha;
    }
}

/// <summary>Turns a widget.</summary>
public sealed class Rotate : Animatable
{
    public float fromRotation;
    public float targetRotation = 360;
    /// <summary>
    /// With the defaults, the end drops from 360 to 0, which looks the same, so a full turn
    /// finishes without a visible jump.
    /// </summary>
    public float finalRotation;

    public override void OnAnimationStarted()
    {
        base.OnAnimationStarted();
        Node.Rotation = fromRotation;
    }

    public override void OnAnimationRunning(float progress) => Node.Rotation = fromRotation + (targetRotation - fromRotation) * progress;

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        Node.Rotation = finalRotation;
    }
}

/// <summary>Scales a widget.</summary>
public sealed class Scale : VectorAnimatable
{
    public Vector3 fromScale = Vector3.One;
    public Vector3 toScale = Vector3.One;
    public Vector3 finalScale = Vector3.One;

    protected override (Vector3 From, Vector3 To, Vector3 Final) Values => (fromScale, toScale, finalScale);

    protected override void Apply(Vector2 value) => Node.Scale = value;
}

/// <summary>Moves a widget's anchored position.</summary>
public sealed class Translate : VectorAnimatable
{
    public Vector3 fromPosition;
    public Vector3 toPosition;
    public Vector3 finalPosition;

    protected override (Vector3 From, Vector3 To, Vector3 Final) Values => (fromPosition, toPosition, finalPosition);

    protected override void Apply(Vector2 value) => Node.Position = value;
}

/// <summary>What scaling and moving share: a start, a target reached through the curve, and a final value.</summary>
public abstract class VectorAnimatable : Animatable
{
    /// <summary>The start, target and final values, as configured.</summary>
    protected abstract (Vector3 From, Vector3 To, Vector3 Final) Values { get; }

    /// <summary>Sets the animated property (x and y).</summary>
    protected abstract void Apply(Vector2 value);

    public override void OnAnimationStarted()
    {
        base.OnAnimationStarted();
        Apply(Flat(Values.From));
    }

    /// <summary>
    /// Progress is not clamped, so a curve may overshoot: from 0.8 to 1, a progress of 1.06 gives
    /// 1.012.
    /// </summary>
    public override void OnAnimationRunning(float progress)
    {
        var (from, to, _) = Values;
        Apply(Flat(from + (to - from) * progress));
    }

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        Apply(Flat(Values.Final));
    }

    private static Vector2 Flat(Vector3 value) => new(value.X, value.Y);
}

/// <summary>Walks a widget along a path of points, one leg per <see cref="Animatable.duration"/>.</summary>
public sealed class Traverse : Animatable
{
    public Vector3 finalPosition;
    public List<Vector3> traversePoint = [];
    public int currentTargetIndex = 1;
    public int lastTargetIndex;
    /// <summary>
    /// Seconds into the current leg, counted apart from the base routine's elapsed time.
    /// </summary>
    public float currentTime;

    public override void OnAnimationStarted()
    {
        base.OnAnimationStarted();
        currentTargetIndex = 1;
        lastTargetIndex = 0;
    }

    /// <summary>
    /// Ignores the given progress and evaluates the curve on its own leg clock. The base must keep
    /// calling for later legs to be walked, which takes the Continuous cycle.
    /// </summary>
    public override void OnAnimationRunning(float progress)
    {
        if (traversePoint.Count < 2) return;
        if (currentTime <= duration)
        {
            currentTime += Stage.Time.Delta;
            var from = traversePoint[lastTargetIndex];
            var to = traversePoint[currentTargetIndex];
            var p = from + (to - from) * curve.Evaluate(duration > 0 ? currentTime / duration : 1);
            Node.Position = new Vector2(p.X, p.Y);
            return;
        }
        // Both indices wrap, keeping the target one point ahead: with three points the legs run 0
        // to 1, 1 to 2, then 2 to 0. The widget holds still for this one call.
        currentTargetIndex = (currentTargetIndex + 1) % traversePoint.Count;
        lastTargetIndex = (lastTargetIndex + 1) % traversePoint.Count;
        currentTime = 0;
    }

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        currentTargetIndex = 1;
        lastTargetIndex = 0;
    }

    /// <summary>Appends the widget's current anchored position to the path.</summary>
    public void Record() => traversePoint.Add(new Vector3(Node.Position, 0));
}
