using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Which transition a step or widget animation belongs to.</summary>
public enum UIAnimationType
{
    Show = 0,
    Hide = 1,
}

/// <summary>Whether a widget animation runs once or loops until stopped.</summary>
public enum AnimationCycleType
{
    Once = 0,
    Continuous = 1,
}

/// <summary>Names of show transitions.</summary>
public enum ShowAnimationName
{
    ScaleUp = 0,
    FadeIn = 1,
    SlideIn = 2,
}

/// <summary>Names of hide transitions.</summary>
public enum HideAnimationName
{
    ScaleDown = 0,
    FadeOut = 1,
    SlideOut = 2,
}

/// <summary>An event fired during a transition from <see cref="time"/> seconds on.</summary>
public sealed class AnimationEvent(float time, Action? handler = null)
{
    /// <summary>Seconds into the transition.</summary>
    public float time = time;

    /// <summary>The handlers bound to the event.</summary>
    public GameEvent Event { get; } = Bind(handler);

    private static GameEvent Bind(Action? handler)
    {
        var e = new GameEvent();
        if (handler is not null) e.Subscribe(handler);
        return e;
    }
}
