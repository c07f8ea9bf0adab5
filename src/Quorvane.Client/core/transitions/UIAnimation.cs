using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>A transition step on a view object: it acts on the view's content at a normalised progress.</summary>
public abstract class UIAnimation : Component
{
    /// <summary>The transition the step belongs to.</summary>
    public UIAnimationType uIAnimationType;

    /// <summary>The view's content.</summary>
    public Node? content;

    /// <summary>The popup's overlay, if any.</summary>
    public Node? overlay;

    /// <summary>The view's canvas.</summary>
    public Canvas? canvas;

    /// <summary>The view.</summary>
    public BaseUI? baseUI;

    /// <summary>Whether the step is running.</summary>
    public bool isAnimationRunning;

    /// <summary>The step's curve.</summary>
    public Curve animationCurve = Curve.EaseInOut;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        if (Node.Get<Popup>() is not null)
        {
            content = Node.Children[1];
            overlay = Node.Children[0];
        }
        else if (Node.Get<Screen>() is not null || Node.Get<NavBar>() is not null) content = Node.Children[0];
        else Log.Info("No Base UI on : " + Node.Name);
        canvas = Node.Get<Canvas>();
        baseUI = Node.Get<BaseUI>();
    }

    /// <summary>At the start: a show step draws the view.</summary>
    public virtual void OnAnimationStarted()
    {
        if (uIAnimationType == UIAnimationType.Show) baseUI?.Enable();
        isAnimationRunning = false;
    }

    /// <summary>At the end: a hide step stops drawing the view.</summary>
    public virtual void OnAnimationEnded()
    {
        if (uIAnimationType == UIAnimationType.Hide) baseUI?.Disable();
        isAnimationRunning = false;
    }

    /// <summary>Each frame, at progress <paramref name="progress"/>.</summary>
    public virtual void OnAnimationRunning(float progress) => isAnimationRunning = true;
}

/// <summary>Fades the content's group.</summary>
public sealed class UIFade : UIAnimation
{
    public float initialAlpha;
    public float targetAlpha = 1;
    public Group? canvasGroup;

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup = content is null ? null : content.Get<Group>() ?? content.Add<Group>();
    }

    public override void OnAnimationRunning(float progress)
    {
        base.OnAnimationRunning(progress);
        if (canvasGroup is not null) canvasGroup.Alpha = initialAlpha + (targetAlpha - initialAlpha) * progress;
    }

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        if (canvasGroup is not null) canvasGroup.Alpha = 1;
    }
}

/// <summary>Turns the content.</summary>
public sealed class UIRotate : UIAnimation
{
    public float finalRotation;

    public override void OnAnimationRunning(float progress)
    {
        base.OnAnimationRunning(progress);
        if (content is not null) content.Rotation = finalRotation * progress;
    }

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        if (content is not null) content.Rotation = finalRotation;
    }
}

/// <summary>Scales the content.</summary>
public sealed class UIScale : UIAnimation
{
    public Vector3 initScale = new(0.8f, 0.8f, 1);
    public Vector3 finalScale = Vector3.One;

    public override void OnAnimationRunning(float progress)
    {
        base.OnAnimationRunning(progress);
        var s = initScale + (finalScale - initScale) * progress;
        if (content is not null) content.Scale = new Vector2(s.X, s.Y);
    }

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        if (content is not null) content.Scale = new Vector2(finalScale.X, finalScale.Y);
    }
}

/// <summary>Slides the content's anchored position.</summary>
public sealed class UISlide : UIAnimation
{
    public Vector3 initPos;
    public Vector3 finalPos;

    public override void OnAnimationRunning(float progress)
    {
        base.OnAnimationRunning(progress);
        var p = initPos + (finalPos - initPos) * progress;
        if (content is not null) content.Position = new Vector2(p.X, p.Y);
    }

    public override void OnAnimationEnded()
    {
        base.OnAnimationEnded();
        if (content is not null) content.Position = new Vector2(finalPos.X, finalPos.Y);
    }
}
