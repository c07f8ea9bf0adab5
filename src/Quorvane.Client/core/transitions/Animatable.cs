using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// A widget's own animation that starts and stops with its view's show or hide. Kinds state what they move;
/// this base runs the clock, the delay, the loop and the only-once rule.
/// </summary>
public abstract class Animatable : Component
{
    public bool animateOnlyOnce;
    public bool repeatAnimation = true;
    public bool shouldAnimateWhenScreenIsShowed = true;
    public UIAnimationType animationType = UIAnimationType.Show;
    public AnimationCycleType cycleType = AnimationCycleType.Once;
    public Curve curve = Curve.EaseInOut;
    public bool isAnimationRunning;
    public Node? rectTransform;
    public float delay;
    public float duration = 0.4f;
    public Routine? animationRoutine;
    public Wait? waitForSeconds;
    public List<AnimationEvent> animationEvents = [];
    public int counter;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        waitForSeconds = Wait.Seconds(delay);
        rectTransform = Node;
        if (!shouldAnimateWhenScreenIsShowed) return;
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<UIAnimator>() is { } animator)
            {
                animator.RegisterAnimatable(this, animationType);
                Register();
                return;
            }
        }
    }

    /// <summary>Takes what the kind acts on, once registered with a driver.</summary>
    protected virtual void Register() { }

    /// <summary>Starts the animation when the widget is active and allowed to repeat.</summary>
    public void StartAnimate()
    {
        if (!Node.ActiveInHierarchy || !repeatAnimation) return;
        animationRoutine = StartRoutine(Run());
    }

    /// <summary>Stops a started animation and ends it.</summary>
    public void StopAnimate()
    {
        if (animationRoutine is null) return;
        animationRoutine.Stop();
        animationRoutine = null;
        OnAnimationEnded();
    }

    public virtual void OnAnimationStarted() => isAnimationRunning = true;

    public virtual void OnAnimationEnded()
    {
        isAnimationRunning = false;
        if (animateOnlyOnce) repeatAnimation = false;
    }

    public virtual void OnAnimationRunning(float progress) { }

    private IEnumerator Run()
    {
        FireEvents();
        OnAnimationStarted();
        yield return Wait.Seconds(delay);
        var elapsed = 0f;
        while (true)
        {
            FireEvents();
            if (elapsed <= duration)
            {
                OnAnimationRunning(curve.Evaluate(duration > 0 ? elapsed / duration : 1));
                elapsed += Stage.Time.Delta;
                if (cycleType == AnimationCycleType.Continuous && elapsed > duration) elapsed = 0;
                yield return null;
                continue;
            }
            OnAnimationEnded();
            yield return null;
            animationRoutine = null;
            yield break;
        }
    }

    private void FireEvents()
    {
        for (counter = 0; counter < animationEvents.Count; counter++) animationEvents[counter].Event.Raise();
    }
}
