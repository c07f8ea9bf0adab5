using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Core;

/// <summary>A stage on a manual clock, from fresh class-wide state, that records the diagnostic log.</summary>
internal sealed class Scene : IDisposable
{
    public const float Frame = 1 / 60f;
    private readonly Action<string> previousSink = Log.Sink;

    public Scene(int seed = 1)
    {
        ClassWide.ResetAll();
        GameRandom.Shared = new Random(seed);
        Log.Sink = Lines.Add;
        Stage = new Stage(new Vector2(1080, 2160));
        Stage.Fault += (error, where) => throw new InvalidOperationException($"{where} failed", error);
    }

    public Stage Stage { get; }

    public List<string> Lines { get; } = [];

    public Node Add(Node node)
    {
        Stage.Root.AddChild(node);
        return node;
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Stage.Tick(Frame);
    }

    public void Run(float seconds) => Tick((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Ticks until the condition holds; fails after the limit of game time.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var t = 0f; !condition(); t += Frame)
        {
            Assert.True(t < limitSeconds, "the condition did not come true in time");
            Stage.Tick(Frame);
        }
    }

    /// <summary>Presses at a canvas point, moves in steps to another, and lets go, a frame per step.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        var input = Stage.Input;
        input.PointerDown(from.X, from.Y);
        Tick();
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            input.PointerMove(at.X, at.Y);
            Tick();
        }
        input.PointerUp(to.X, to.Y);
        Tick();
    }

    public void Dispose()
    {
        Log.Sink = previousSink;
        ClassWide.ResetAll();
    }
}
