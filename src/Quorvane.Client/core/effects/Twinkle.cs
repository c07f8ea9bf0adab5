using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Swells and shrinks its object without end, in real time, while it is enabled.</summary>
public sealed class Twinkle : Component
{
    private Tween? tween;

    /// <summary>The largest scale.</summary>
    public float peak { get; init; } = 1.35f;

    /// <summary>Seconds of one swell.</summary>
    public float seconds { get; init; } = 0.7f;

    /// <summary>Seconds before the first swell.</summary>
    public float delay { get; init; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Node.Scale = Vector2.One;
        tween = Node.ScaleTo(peak, seconds).SetDelay(delay).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true).SetRealTime();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }
}
