/*
 * Drives the entrance and exit of a `BaseUI` found on the same node. `OnCreate` sorts the node's
 * `UIAnimation` steps into a show and a hide list, and widgets join through `RegisterAnimatable`.
 * `StartShow` and `StartHide` then run `Transition` as a routine, which calls `Pass` once to start
 * the steps, once per frame to run them and once to end them. Stopping early goes through
 * `EndPass` instead, so that steps still receive their end call.
 */
using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// Plays a view's show and hide transitions: its steps follow one normalised clock of
/// <see cref="animationTime"/> seconds, and its widget animations start and stop with them.
/// </summary>
public class UIAnimator : Component
{
    public float animationTime = 0.28f;
    public List<AnimationEvent> animationEvents = [];
    public Routine? showRoutine;
    public Routine? hideRoutine;
    public UIAnimationType animationType;
    public List<UIAnimation> showAnim = [];
    public List<UIAnimation> hideAnim = [];
    public List<Animatable> showAnimatableUI = [];
    public List<Animatable> hideAnimatableUI = [];
    public List<AnimationEvent> tempAnimationEvents = [];
    public int counter;
    public int maxCounter;
    public float maxHideWaitTime;
    public BaseUI? baseUI;
    public string hideAnimation = "HideAnimation";
    public string showAnimation = "ShowAnimation";

    /// <inheritdoc />
    protected override void OnCreate()
    {
        foreach (var component in Node.Components)
        {
            // Every step whose type is not Show lands in the hide list.
            if (component is not UIAnimation step) continue;
            (step.uIAnimationType == UIAnimationType.Show ? showAnim : hideAnim).Add(step);
        }
        tempAnimationEvents = [.. animationEvents];
        baseUI = Node.Get<BaseUI>();
    }

    /// <summary>Registers a widget animation to start with the show or the hide.</summary>
    public virtual void RegisterAnimatable(Animatable animatable, UIAnimationType type)
    {
        if (type == UIAnimationType.Hide)
        {
            hideAnimatableUI.Add(animatable);
            // Keeps the longest delay plus duration: widgets of 0.2 + 0.1 and 0.25 + 0 seconds
            // give 0.3. `StartHide` uses it only when there are no hide steps.
            maxHideWaitTime = Math.Max(maxHideWaitTime, animatable.duration + animatable.delay);
        }
        else showAnimatableUI.Add(animatable);
    }

    /// <summary>Content at scale 1, no rotation, alpha 1 and input on.</summary>
    public void ResetToDefault()
    {
        if (baseUI is null) return;
        baseUI.content.Scale = System.Numerics.Vector2.One;
        baseUI.content.Rotation = 0;
        baseUI.canvasGroup.Alpha = 1;
        baseUI.canvasGroup.Interactable = true;
        baseUI.canvasGroup.BlocksInput = true;
    }

    public void StartShow()
    {
        // Must come first: a hide still running on this component would otherwise disable the view
        // after it is shown.
        StopAllRoutines();
        baseUI?.Enable();
        if (showAnim.Count == 0) ResetToDefault();
        else showRoutine = StartRoutine(Transition(showAnim, hide: false));
        foreach (var widget in showAnimatableUI) widget.StartAnimate();
    }

    public void StartHide()
    {
        // Without steps no `Transition` exists to disable the view, so a timed action does it once
        // the slowest widget is due to finish; `hideRoutine` is not set on this path.
        if (hideAnim.Count == 0) Helper.Execute(this, () => baseUI?.Disable(), maxHideWaitTime);
        else hideRoutine = StartRoutine(Transition(hideAnim, hide: true));
        foreach (var widget in hideAnimatableUI) widget.StartAnimate();
    }

    public void StopShow()
    {
        if (showRoutine is not null)
        {
            showRoutine.Stop();
            showRoutine = null;
            EndPass(showAnim);
        }
        foreach (var widget in showAnimatableUI) widget.StopAnimate();
    }

    public void StopHide()
    {
        if (hideRoutine is not null)
        {
            hideRoutine.Stop();
            hideRoutine = null;
            EndPass(hideAnim);
            // The stopped routine never reaches its own disable call, so it is made here.
            baseUI?.Disable();
        }
        foreach (var widget in hideAnimatableUI) widget.StopAnimate();
    }

    private void EndPass(List<UIAnimation> steps)
    {
        var n = Math.Max(steps.Count, animationEvents.Count);
        // Counts with a local index, leaving `counter` untouched if a step or event stops the
        // transition in the middle of a `Pass`.
        for (var i = n - 1; i >= 0; i--)
        {
            if (i < steps.Count) steps[i].OnAnimationEnded();
            if (i < animationEvents.Count && animationEvents[i].time <= 1.0f) animationEvents[i].Event.Raise();
        }
    }

    private IEnumerator Transition(List<UIAnimation> steps, bool hide)
    {
        var n = Math.Max(steps.Count, animationEvents.Count);
        var elapsed = 0f;
        Pass(steps, n, elapsed, static (step, _) => step.OnAnimationStarted());
        // The last t can fall short of 1: with 0.28 seconds and frames of 0.1, t is 0, 0.36 and
        // 0.71, then 0.3 ends the loop. `OnAnimationEnded` must therefore set the final state.
        while (elapsed <= animationTime)
        {
            var t = animationTime > 0 ? elapsed / animationTime : 1;
            Pass(steps, n, elapsed, (step, _) => step.OnAnimationRunning(step.animationCurve.Evaluate(t)));
            elapsed += Stage.Time.Delta;
            yield return null;
        }
        Pass(steps, n, elapsed, static (step, _) => step.OnAnimationEnded());
        if (hide) baseUI?.Disable();
    }

    private void Pass(List<UIAnimation> steps, int n, float elapsed, Action<UIAnimation, float> call)
    {
        // Steps and events share one index but may differ in number: one step and three events
        // give n = 3, and indices 2 and 1 touch events only.
        for (counter = n - 1; counter >= 0; counter--)
        {
            if (counter < steps.Count) call(steps[counter], elapsed);
            if (counter < animationEvents.Count && animationEvents[counter].time <= elapsed) animationEvents[counter].Event.Raise();
        }
        maxCounter = n;
    }
}
