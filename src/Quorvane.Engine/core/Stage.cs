using System.Collections.Concurrent;
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The scene: a root node on a fixed canvas, and the frame loop that drives its components, routines,
/// tweens, layout, input and destruction. Everything runs on the thread that calls <see cref="Tick"/>;
/// other threads hand work in through <see cref="Post"/>.
/// </summary>
public sealed partial class Stage
{
    private readonly List<IUpdatable> updatables = [];
    private readonly List<IUpdatable> updatablesAdded = [];
    private readonly HashSet<IUpdatable> updatablesRemoved = [];
    private readonly List<Component> starts = [];
    private readonly List<Node> doomed = [];
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Creates a stage whose canvas has the given size in units.</summary>
    public Stage(Vector2 canvasSize)
    {
        CanvasSize = canvasSize;
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new Input.StageInput(this);
        Root = new Node("root");
        Root.SizeDelta = canvasSize;
        Root.JoinAsRoot(this);
    }

    /// <summary>The root of the tree; it spans the canvas.</summary>
    public Node Root { get; }

    /// <summary>The canvas size in units (y up for layout, y down for drawing and pointer positions).</summary>
    public Vector2 CanvasSize { get; }

    /// <summary>The clocks, advanced by <see cref="Tick"/>.</summary>
    public StageTime Time { get; } = new();

    /// <summary>The routines of every component.</summary>
    public RoutineRunner Routines { get; }

    /// <summary>The running tweens.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>The pointer, wheel and keyboard.</summary>
    public Input.StageInput Input { get; }

    /// <summary>True while end-of-frame work runs.</summary>
    public bool InEndOfFrame { get; private set; }

    /// <summary>Raised for an exception in a routine, tween or handler; the failing piece alone ends.</summary>
    public event Action<Exception, string>? Fault;

    /// <summary>Queues work from any thread to run at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame of <paramref name="realSeconds"/>; <paramref name="draw"/> runs after layout.</summary>
    public void Tick(float realSeconds, Action? draw = null)
    {
        Time.Advance(realSeconds);
        while (posted.TryDequeue(out var action)) Guard(action, "posted work");
        Input.Dispatch();
        RunStarts();
        RunUpdates();
        Routines.Advance(endOfFrame: false);
        Tweens.Advance();
        RunLayout();
        draw?.Invoke();
        InEndOfFrame = true;
        Routines.Advance(endOfFrame: true);
        InEndOfFrame = false;
        DestroyDoomed();
    }

    /// <summary>Reports a fault to the listeners of <see cref="Fault"/>.</summary>
    public void ReportFault(Exception error, string where)
    {
        if (Fault is null) Log.Error($"{where} failed: {error}");
        else Fault(error, where);
    }

    internal void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            ReportFault(error, where);
        }
    }

    internal void Register(Component component)
    {
        if (component is Drawing.Graphic graphic) RegisterOpaque(graphic);
        if (component is not IUpdatable updatable) return;
        updatablesRemoved.Remove(updatable);
        updatablesAdded.Add(updatable);
    }

    internal void Unregister(Component component)
    {
        if (component is Drawing.Graphic graphic) UnregisterOpaque(graphic);
        if (component is not IUpdatable updatable) return;
        if (!updatablesAdded.Remove(updatable)) updatablesRemoved.Add(updatable);
    }

    internal void QueueStart(Component component) => starts.Add(component);

    internal void QueueDestroy(Node node) => doomed.Add(node);

    private void RunStarts()
    {
        // Start may create nodes whose components queue further starts: they run in the same pass.
        for (var i = 0; i < starts.Count; i++)
        {
            var component = starts[i];
            try
            {
                component.RunStart();
            }
            catch (Exception error)
            {
                ReportFault(error, $"start of {component.GetType().Name} on {component.Node}");
            }
        }
        starts.Clear();
    }

    private void RunUpdates()
    {
        FoldUpdatables();
        for (var i = 0; i < updatables.Count; i++)
        {
            var updatable = updatables[i];
            if (updatablesRemoved.Contains(updatable)) continue;
            try
            {
                updatable.Update();
            }
            catch (Exception error)
            {
                ReportFault(error, $"update of {updatable.GetType().Name}");
            }
        }
        FoldUpdatables();
    }

    private void FoldUpdatables()
    {
        if (updatablesRemoved.Count > 0)
        {
            updatables.RemoveAll(updatablesRemoved.Contains);
            updatablesRemoved.Clear();
        }
        if (updatablesAdded.Count > 0)
        {
            updatables.AddRange(updatablesAdded);
            updatablesAdded.Clear();
        }
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            var node = doomed[i];
            if (node.Stage == this) node.DestroyNow();
        }
        doomed.Clear();
    }

    /// <summary>The number of nodes in the tree, for diagnostics and soak measurements.</summary>
    public int CountNodes() => CountBelow(Root);

    private static int CountBelow(Node node)
    {
        var count = 1;
        foreach (var child in node.Children) count += CountBelow(child);
        return count;
    }
}
