/*
 * Keeps a stage's routines and steps the ready ones each time Advance is called. Start runs a body
 * to its first wait and puts it in a separate list, which the next Advance merges in, so routines
 * started during a pass do not join that pass. Stopped and finished routines stay listed until the
 * end of an Advance.
 */
using System.Collections;

namespace Quorvane.Engine;

/// <summary>Advances every routine of a stage once per frame, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly Stage stage;
    private readonly List<Routine> running = [];
    private readonly List<Routine> added = [];

    internal RoutineRunner(Stage stage) => this.stage = stage;

    /// <summary>The number of routines that have not ended.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var routine in running) if (!routine.IsDone) count++;
            foreach (var routine in added) if (!routine.IsDone) count++;
            return count;
        }
    }

    internal Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.Node.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on inactive {owner.Node}.");
        var routine = new Routine(owner, body);
        // The first step runs inside this call, so a body that never waits is done on return and
        // is not stored.
        routine.Step(stage);
        if (!routine.IsDone) added.Add(routine);
        return routine;
    }

    internal void StopOwnedBy(Node node)
    {
        foreach (var routine in running) if (routine.Owner.Node == node) routine.Stop();
        foreach (var routine in added) if (routine.Owner.Node == node) routine.Stop();
    }

    internal void StopOwnedBy(Component owner)
    {
        foreach (var routine in running) if (routine.Owner == owner) routine.Stop();
        foreach (var routine in added) if (routine.Owner == owner) routine.Stop();
    }

    internal void Advance(bool endOfFrame)
    {
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsReady(stage, endOfFrame)) routine.Step(stage);
        }
        // Removal waits until the loop is over, because taking items out during it would shift the
        // indexes and skip routines.
        running.RemoveAll(static r => r.IsDone);
    }
}
