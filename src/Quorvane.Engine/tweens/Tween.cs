namespace Quorvane.Engine;

/// <summary>
/// A value animated over time for a node. The start value is read when the tween starts (after its delay);
/// the tween ends quietly when its node is gone. Settings return the tween for chaining.
/// </summary>
public abstract class Tween
{
    private float elapsed;
    private bool begun;
    private int loopsDone;

    /// <summary>Makes a tween of <paramref name="duration"/> seconds for <paramref name="node"/>.</summary>
    protected Tween(Node node, float duration)
    {
        Node = node;
        Duration = Math.Max(0, duration);
    }

    /// <summary>The node whose life bounds the tween.</summary>
    public Node Node { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>Seconds before the first pass.</summary>
    public float Delay { get; private set; }

    /// <summary>Passes to run; -1 runs until killed.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>Whether odd passes run backwards.</summary>
    public bool Yoyo { get; private set; }

    /// <summary>The easing of each pass, unless a <see cref="Curve"/> is set.</summary>
    public Ease EaseKind { get; private set; } = Ease.OutQuad;

    /// <summary>A curve that replaces the easing.</summary>
    public Curve? CurveShape { get; private set; }

    /// <summary>Whether the tween counts real time instead of game time.</summary>
    public bool UsesRealTime { get; private set; }

    /// <summary>True once the tween has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    private Action? completed;

    /// <summary>Sets the easing.</summary>
    public Tween SetEase(Ease ease)
    {
        EaseKind = ease;
        return this;
    }

    /// <summary>Sets a curve in place of the easing.</summary>
    public Tween SetCurve(Curve curve)
    {
        CurveShape = curve;
        return this;
    }

    /// <summary>Waits before the first pass; the start value is read after the delay.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Repeats; -1 loops until killed.</summary>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        Loops = loops;
        Yoyo = yoyo;
        return this;
    }

    /// <summary>Counts real time.</summary>
    public Tween SetRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Runs an action when the last pass completes (not when killed or when the node is gone).</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is, or at its end value when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone) return;
        if (complete && !Node.IsGone)
        {
            if (!begun) Begin();
            Apply(Shape(Yoyo && Loops > 0 && Loops % 2 == 0 ? 0 : 1));
            IsDone = true;
            completed?.Invoke();
            return;
        }
        IsDone = true;
    }

    /// <summary>Reads the start value.</summary>
    protected abstract void Begin();

    /// <summary>Applies the value at eased progress <paramref name="progress"/>.</summary>
    protected abstract void Apply(float progress);

    internal void Advance(float delta)
    {
        if (IsDone) return;
        if (Node.IsGone)
        {
            IsDone = true;
            return;
        }
        elapsed += delta;
        if (elapsed < Delay) return;
        if (!begun)
        {
            begun = true;
            Begin();
        }
        var local = elapsed - Delay;
        while (true)
        {
            var pass = Duration <= 0 ? 1 : Math.Min(1, local / Duration);
            var backwards = Yoyo && loopsDone % 2 == 1;
            Apply(Shape(backwards ? 1 - pass : pass));
            if (pass < 1) return;
            loopsDone++;
            if (Loops >= 0 && loopsDone >= Loops)
            {
                IsDone = true;
                completed?.Invoke();
                return;
            }
            elapsed -= Duration;
            local -= Duration;
            if (Duration <= 0 || local < Duration) return;
        }
    }

    private float Shape(float t) => CurveShape?.Evaluate(t) ?? Easing.Evaluate(EaseKind, t);
}
