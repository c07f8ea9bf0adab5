using System.Collections;

namespace Quorvane.Engine;

/// <summary>
/// Behaviour attached to a node. Life: <see cref="OnCreate"/> when the node first joins a stage,
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> as the node and the component switch on and off,
/// <see cref="Start"/> before the first frame in which it is enabled, <see cref="Update"/> each frame,
/// <see cref="OnDestroy"/> when the node is destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool destroyed;

    /// <summary>The node the component is attached to.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>The stage the node lives on.</summary>
    public Stage Stage => Node.Stage ?? throw new InvalidOperationException($"{GetType().Name} on {Node} is not on a stage.");

    /// <summary>The component's own switch; the effective state also needs an active node.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>True while the component is enabled on an active node.</summary>
    public bool IsLive { get; private set; }

    internal void Attach(Node node) => Node = node;

    internal void RunCreate()
    {
        if (created) return;
        created = true;
        OnCreate();
    }

    internal void RefreshEnabled()
    {
        var should = created && !destroyed && enabled && Node.ActiveInHierarchy;
        if (should == IsLive) return;
        IsLive = should;
        Node.MarkPaintChanged();
        if (should)
        {
            Stage.Register(this);
            if (!started) Stage.QueueStart(this);
            OnEnable();
        }
        else
        {
            Node.Stage?.Unregister(this);
            OnDisable();
        }
    }

    internal void RunStart()
    {
        if (started || !IsLive) return;
        started = true;
        Start();
    }

    internal void RunDestroy()
    {
        if (destroyed) return;
        if (IsLive)
        {
            IsLive = false;
            Node.MarkPaintChanged();
            Node.Stage?.Unregister(this);
            OnDisable();
        }
        destroyed = true;
        if (created) OnDestroy();
    }

    /// <summary>Runs once, when the node first joins a stage.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs each time the component stops being live.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first frame update in which the component is live.</summary>
    protected virtual void Start() { }

    /// <summary>Runs once, when the node is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => Stage.Routines.Start(this, routine);

    /// <summary>Stops a routine by handle; no clean-up runs.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this component owns.</summary>
    public void StopAllRoutines() => Node.Stage?.Routines.StopOwnedBy(this);

    /// <summary>A shallow copy for <see cref="Node.Copy"/>; components with references to nodes override it.</summary>
    public virtual Component Clone()
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = null!;
        copy.created = copy.started = copy.destroyed = copy.IsLive = false;
        return copy;
    }
}

/// <summary>A component that is called once per frame while live.</summary>
public interface IUpdatable
{
    /// <summary>Called once per frame, after input and before routines and tweens.</summary>
    void Update();
}
