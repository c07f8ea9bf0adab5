/*
 * Runs a Stage for the tests on a clock that moves only when they ask, and records component life
 * cycle calls in order.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

/// <summary>A stage on a manual clock, with helpers to run frames.</summary>
internal sealed class StageFixture
{
    public StageFixture(float width = 1080, float height = 2160)
    {
        Stage = new Stage(new Vector2(width, height));
        // Errors reported by the stage are collected instead of failing the test, so a test that
        // expects none must check the list itself.
        Stage.Fault += (error, where) => Faults.Add($"{where}: {error.Message}");
    }

    public Stage Stage { get; }

    public List<string> Faults { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Stage.Tick(1 / 60f);
    }

    /// <summary>
    /// Rounds up to whole frames of 1/60 s: 0.08 s is 4.8 frames and runs five, so slightly more
    /// time may pass than asked for.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    public Node Add(Node node)
    {
        Stage.Root.AddChild(node);
        return node;
    }
}

/// <summary>A component that records its life in a shared journal.</summary>
internal sealed class Recorder(List<string> journal, string name) : Component, IUpdatable
{
    protected override void OnCreate() => journal.Add(name + ":create");

    protected override void OnEnable() => journal.Add(name + ":enable");

    protected override void OnDisable() => journal.Add(name + ":disable");

    protected override void Start() => journal.Add(name + ":start");

    protected override void OnDestroy() => journal.Add(name + ":destroy");

    public int Updates { get; private set; }

    void IUpdatable.Update() => Updates++;
}
