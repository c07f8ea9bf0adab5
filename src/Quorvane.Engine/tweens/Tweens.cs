using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Something whose opacity can be animated: a graphic or a group.</summary>
public interface IFadable
{
    /// <summary>Opacity from 0 to 1.</summary>
    float Alpha { get; set; }
}

/// <summary>A tween between two values read and written through delegates.</summary>
public sealed class ValueTween<T>(Node node, float duration, Func<T> read, Action<T> write, T target, Func<T, T, float, T> lerp)
    : Tween(node, duration)
{
    private T from = default!;

    /// <inheritdoc />
    protected override void Begin() => from = read();

    /// <inheritdoc />
    protected override void Apply(float progress) => write(lerp(from, target, progress));
}

/// <summary>A tween that shakes a value about its start and comes back to it.</summary>
public sealed class PunchTween(Node node, float duration, Func<Vector2> read, Action<Vector2> write, Vector2 punch, int vibrato)
    : Tween(node, duration)
{
    // The punch of each kind now shaking each node. A punch that starts over a running one of its kind takes over
    // that one's rest value: read mid-shake instead, it would leave the node where the shake happened to be.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Node, Dictionary<object, PunchTween>> Running = [];

    private Vector2 from;

    /// <summary>What the punch shakes: punches of the same key on one node take over from each other.</summary>
    internal object Key { get; init; } = write;

    /// <inheritdoc />
    protected override void Begin()
    {
        var running = Running.GetOrCreateValue(Node);
        if (running.TryGetValue(Key, out var before) && !before.IsDone)
        {
            from = before.from;
            before.Kill();
        }
        else from = read();
        running[Key] = this;
    }

    /// <inheritdoc />
    protected override void Apply(float progress)
    {
        var decay = 1 - progress;
        write(from + punch * (MathF.Sin(progress * MathF.PI * vibrato) * decay));
    }
}

/// <summary>A tween along a path of points, in equal time per leg.</summary>
public sealed class PathTween(Node node, float duration, Vector2[] points) : Tween(node, duration)
{
    private Vector2 from;

    /// <inheritdoc />
    protected override void Begin() => from = Node.Position;

    /// <inheritdoc />
    protected override void Apply(float progress)
    {
        var legs = points.Length;
        if (legs == 0) return;
        var scaled = Math.Clamp(progress, 0, 1) * legs;
        var leg = Math.Min(legs - 1, (int)scaled);
        var start = leg == 0 ? from : points[leg - 1];
        Node.Position = Vector2.Lerp(start, points[leg], scaled - leg);
    }
}

/// <summary>Starts the common tweens of a node.</summary>
public static class TweenExtensions
{
    private static Func<float, float, float, float> LerpFloat { get; } = static (a, b, t) => a + (b - a) * t;
    private static readonly object ScaleKey = new(), PositionKey = new();

    private static Func<Vector2, Vector2, float, Vector2> LerpVector { get; } = static (a, b, t) => a + (b - a) * t;

    private static Tween Run(Node node, Tween tween) =>
        (node.Stage ?? throw new InvalidOperationException($"{node} is not on a stage.")).Tweens.Run(tween);

    /// <summary>Moves the anchored position to <paramref name="target"/>.</summary>
    public static Tween MoveTo(this Node node, Vector2 target, float seconds) =>
        Run(node, new ValueTween<Vector2>(node, seconds, () => node.Position, v => node.Position = v, target, LerpVector));

    /// <summary>Moves along a path of anchored positions.</summary>
    public static Tween PathTo(this Node node, Vector2[] points, float seconds) => Run(node, new PathTween(node, seconds, points));

    /// <summary>Scales to <paramref name="target"/>.</summary>
    public static Tween ScaleTo(this Node node, Vector2 target, float seconds) =>
        Run(node, new ValueTween<Vector2>(node, seconds, () => node.Scale, v => node.Scale = v, target, LerpVector));

    /// <summary>Scales uniformly to <paramref name="target"/>.</summary>
    public static Tween ScaleTo(this Node node, float target, float seconds) => node.ScaleTo(new Vector2(target), seconds);

    /// <summary>Turns to <paramref name="degrees"/>.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Run(node, new ValueTween<float>(node, seconds, () => node.Rotation, v => node.Rotation = v, degrees, LerpFloat));

    /// <summary>Resizes to <paramref name="size"/> (the size beyond the anchors).</summary>
    public static Tween SizeTo(this Node node, Vector2 size, float seconds) =>
        Run(node, new ValueTween<Vector2>(node, seconds, () => node.SizeDelta, v => node.SizeDelta = v, size, LerpVector));

    /// <summary>Fades a graphic or group, which lives on <paramref name="node"/>.</summary>
    public static Tween FadeTo(this Node node, IFadable target, float alpha, float seconds) =>
        Run(node, new ValueTween<float>(node, seconds, () => target.Alpha, v => target.Alpha = v, alpha, LerpFloat));

    /// <summary>Counts a number from <paramref name="from"/> to <paramref name="to"/>, calling <paramref name="apply"/>.</summary>
    public static Tween Number(this Node node, float from, float to, float seconds, Action<float> apply) =>
        Run(node, new ValueTween<float>(node, seconds, () => from, apply, to, LerpFloat));

    /// <summary>Shakes the scale about its start value.</summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 3) =>
        Run(node, new PunchTween(node, seconds, () => node.Scale, v => node.Scale = v, punch, vibrato) { Key = ScaleKey });

    /// <summary>Shakes the position about its start value.</summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 4) =>
        Run(node, new PunchTween(node, seconds, () => node.Position, v => node.Position = v, punch, vibrato) { Key = PositionKey });

    /// <summary>Waits, then calls <paramref name="action"/>, bounded by the node's life.</summary>
    public static Tween After(this Node node, float seconds, Action action) =>
        Run(node, new ValueTween<float>(node, seconds, () => 0, static _ => { }, 1, LerpFloat)).OnComplete(action);
}
