using System.Collections;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>Plays the elements of an animated loading overlay in order, then turns the overlay off.</summary>
public sealed class SpriteAnimationController : Component
{
    public List<IndividualElementAnimator> elementAnimators = [];
    public AnimatedLoadingPopup? animatedLoadingPopup;

    private Routine? sequence;

    /// <summary>Starts the sequence.</summary>
    public void AnimateSprites() => sequence = StartRoutine(Sequence());

    /// <summary>Stops the running sequence.</summary>
    public void StopSequence()
    {
        sequence?.Stop();
        sequence = null;
    }

    /// <summary>Resets every element and plays the sequence again after 2 s.</summary>
    public void StartAnimationAgain()
    {
        StopAllRoutines();
        foreach (var element in elementAnimators)
        {
            element.Node.SetActive(false);
            var target = element.sprite ?? element.Node;
            target.Position = element.startPosition;
            target.Scale = new Vector2(element.startScale.X, element.startScale.Y);
        }
        foreach (var child in Node.Children) child.SetActive(false);
        sequence = StartRoutine(Again());
    }

    private IEnumerator Again()
    {
        yield return Wait.Seconds(2);
        yield return Sequence();
    }

    private IEnumerator Sequence()
    {
        // The elements travel together, so waiting for each in turn comes to waiting for the longest.
        var longest = 0f;
        foreach (var element in elementAnimators)
        {
            element.Node.SetActive(true);
            element.AnimateElement();
            longest = Math.Max(longest, element.timeToReachDestination);
        }
        yield return Wait.Seconds(longest);
        yield return Wait.Seconds(1.5f);
        Log.Info("Animation Completed");
        if (animatedLoadingPopup is not null) animatedLoadingPopup.Enabled = false;
    }
}

/// <summary>The animated loading overlay: enabling it plays its sequence; its end turns it off.</summary>
public sealed class AnimatedLoadingPopup : Component
{
    public SpriteAnimationController? controller;

    protected override void OnEnable()
    {
        if (Node.Get<Canvas>() is { } canvas) canvas.Enabled = true;
        controller?.AnimateSprites();
    }

    protected override void OnDisable()
    {
        controller?.StopSequence();
        if (Node.Get<Canvas>() is { } canvas) canvas.Enabled = false;
    }
}
