namespace Quorvane.Backend.Matches;

/// <summary>
/// A match's queue of work: a plain queue under a lock. A match seldom has more than one or two actions waiting and
/// is used by one thread at a time, so this holds a few words where a lock-free queue keeps a segment of 32 slots for
/// each of a server's thousands of matches.
/// </summary>
internal sealed class WorkQueue
{
    private readonly Queue<Action> actions = new();

    public bool IsEmpty
    {
        get
        {
            lock (actions)
                return actions.Count == 0;
        }
    }

    public void Enqueue(Action action)
    {
        lock (actions)
            actions.Enqueue(action);
    }

    public bool TryPeek(out Action next)
    {
        lock (actions)
            return actions.TryPeek(out next!);
    }

    public bool TryDequeue(out Action next)
    {
        lock (actions)
            return actions.TryDequeue(out next!);
    }

    public void Clear()
    {
        lock (actions)
            actions.Clear();
    }
}
