using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

internal static class LessonShape
{
    /// <summary>Runs <paramref name="action"/> on the node inside a layout expression.</summary>
    public static Node Do(this Node node, Action<Node> action)
    {
        action(node);
        return node;
    }
}

/// <summary>The hand's tapping motion: it presses down and lifts, over and over.</summary>
internal sealed class TapMotion : Component, IUpdatable
{
    private Vector2 rest;
    private float time;

    protected override void OnEnable()
    {
        rest = Node.Position;
        time = 0;
    }

    void IUpdatable.Update()
    {
        time += Stage.Time.Delta;
        var press = MathF.Max(0, MathF.Sin(time * MathF.Tau / 1.1f));
        Node.Position = rest + new Vector2(press * 14, -press * 18);
        Node.Scale = new Vector2(1 - press * 0.08f);
    }
}

/// <summary>A gentle breathing of a text's alpha, for hints.</summary>
internal sealed class Blink : Component, IUpdatable
{
    private float time;

    void IUpdatable.Update()
    {
        time += Stage.Time.Delta;
        if (Node.Get<Graphic>() is { } graphic) graphic.Alpha = 0.85f + 0.15f * MathF.Cos(time * MathF.Tau / 1.6f);
    }
}
