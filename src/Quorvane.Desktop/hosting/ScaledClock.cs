/*
 * Derives wall time and timestamps from one source clock by stretching what has elapsed since
 * construction, and divides timer spans by the same factor, so that code that waits and code that
 * measures agree.
 */
namespace Quorvane.Desktop.Hosting;

/// <summary>
/// A clock that runs <c>speed</c> times faster than <c>source</c> (the system's clock by default) from the
/// moment it is made, timers included.
/// </summary>
public sealed class ScaledClock : TimeProvider
{
    private readonly TimeProvider system;
    private readonly DateTimeOffset origin;
    private readonly long start;
    private readonly double speed;

    public ScaledClock(double speed, TimeProvider? source = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        this.speed = speed;
        system = source ?? System;
        origin = system.GetUtcNow();
        start = system.GetTimestamp();
    }

    /// <summary>
    /// At speed 60, one source second after construction reads as origin plus one minute.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => origin + TimeSpan.FromTicks((long)(system.GetElapsedTime(start).Ticks * speed));

    /// <summary>
    /// Only the distance from start is scaled, so the frequency can stay the source's.
    /// </summary>
    public override long GetTimestamp() => start + (long)((system.GetTimestamp() - start) * speed);

    public override long TimestampFrequency => system.TimestampFrequency;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        new ScaledTimer(system.CreateTimer(callback, state, Scale(dueTime), Scale(period)), this);

    /// <summary>
    /// Infinite is -1 ms and means never, so it passes undivided: at speed 10 it would become -0.1
    /// ms, while a 10 s wait becomes 1 s.
    /// </summary>
    private TimeSpan Scale(TimeSpan span) => span == Timeout.InfiniteTimeSpan ? span : span / speed;

    private sealed class ScaledTimer(ITimer inner, ScaledClock clock) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => inner.Change(clock.Scale(dueTime), clock.Scale(period));

        public void Dispose() => inner.Dispose();

        public ValueTask DisposeAsync() => inner.DisposeAsync();
    }
}
