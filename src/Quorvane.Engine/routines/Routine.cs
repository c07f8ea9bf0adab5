/*
 * Drives an enumerator: Step runs it to its next wait and notes what it waits for, and IsReady
 * tells the runner when that wait is over. Nested enumerators sit on a stack, so an inner one
 * finishes before the outer one goes on. Stop only sets IsDone, which both methods check.
 */
using System.Collections;

namespace Quorvane.Engine;

/// <summary>A running routine: an enumerator advanced by the stage, owned by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait? waiting;
    private Routine? waitingFor;
    private long yieldedFrame = -1;
    private bool yieldedAtEnd;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    /// <summary>The component that owns the routine.</summary>
    public Component Owner { get; }

    /// <summary>True once the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops the routine where it waits; no clean-up runs.</summary>
    public void Stop() => IsDone = true;

    internal bool WaitsForEndOfFrame => waiting?.EndOfFrameOnly == true;

    internal bool IsReady(Stage stage, bool endOfFrame)
    {
        if (IsDone) return false;
        var sameFrame = stage.Time.Frame == yieldedFrame;
        // After a step in the normal pass of frame 10, only the end-of-frame pass may still resume
        // it in frame 10; after an end-of-frame step, nothing does before frame 11.
        if (sameFrame && (!endOfFrame || yieldedAtEnd)) return false;
        if (waitingFor is not null) return waitingFor.IsDone;
        if (waiting is null) return !endOfFrame;
        if (waiting.EndOfFrameOnly != endOfFrame) return false;
        return waiting.IsOver(stage);
    }

    /// <summary>Advances to the next wait; returns false when the routine has ended.</summary>
    internal void Step(Stage stage)
    {
        waiting = null;
        waitingFor = null;
        yieldedFrame = stage.Time.Frame;
        yieldedAtEnd = stage.InEndOfFrame;
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception error)
            {
                // An exception ends the whole routine; outer enumerators on the stack are not
                // resumed.
                IsDone = true;
                stage.ReportFault(error, $"routine of {Owner.GetType().Name} on {Owner.Node}");
                return;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (IsDone) return;
            if (!more)
            {
                // The outer enumerator resumes within this same step, so finishing a nested one
                // costs no frame.
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    waiting = Wait.Frame;
                    return;
                case Wait wait:
                    waiting = wait;
                    wait.Begin(stage);
                    return;
                case Routine other:
                    // A routine that failed or was stopped also ends this wait, since only its
                    // IsDone is checked.
                    waitingFor = other;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    waiting = Wait.Frame;
                    return;
            }
        }
        IsDone = true;
    }
}
