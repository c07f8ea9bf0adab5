using Microsoft.Extensions.Time.Testing;

namespace Quorvane.Client.Tests.Server;

/// <summary>A manual clock that counts the timers it has fired: a fired timer is work the back end has just been given.</summary>
internal sealed class WatchedClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private int fired;

    /// <summary>How many timer callbacks have run so far.</summary>
    public int Fired => Volatile.Read(ref fired);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(state =>
        {
            Interlocked.Increment(ref fired);
            callback(state);
        }, state, dueTime, period);
}
