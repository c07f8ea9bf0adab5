namespace Quorvane.Backend.Realtime;

/// <summary>
/// The server's side of its connections' heartbeat: a ping at the interval that the open packet announces, counted from
/// one ping to the next, and the end of a connection whose pong does not come within the timeout. A client that keeps
/// the protocol gives a silent server up after interval plus timeout, so the pings must not drift past it. A ping waits
/// for the last one's pong, however late, and follows it at once when it is overdue.
/// One clock serves every connection of a server: each has one place in a queue ordered by when it next needs a look,
/// and one timer wakes for the first of them, so that a connection that waits costs a few words rather than a timer,
/// a delay and a task of its own. The timer wakes only on the beats of a grain, a hundredth of the shorter of interval
/// and timeout: a ping or a drop is at most that late, and the thousands of connections whose times fall in one grain
/// share a wake rather than each waking the timer's thread and a pool thread for itself.
/// </summary>
internal sealed class Heartbeat(TimeProvider clock, TimeSpan interval, TimeSpan timeout) : IDisposable
{
    // A connection is looked at again only later than now, however short the settings.
    private readonly TimeSpan interval = Longest(interval, TimeSpan.FromMilliseconds(1));
    private readonly TimeSpan timeout = Longest(timeout, TimeSpan.FromMilliseconds(1));

    private readonly long grainTicks = Math.Max(1, Math.Min(interval.Ticks, timeout.Ticks) / 100);

    private static TimeSpan Longest(TimeSpan a, TimeSpan b) => a > b ? a : b;

    /// <summary>What the heartbeat does with a connection.</summary>
    public interface IPeer
    {
        void Ping();

        /// <summary>The pong did not come in time; the heartbeat has let the connection go.</summary>
        void TimedOut();
    }

    private readonly Lock gate = new();
    // Each connection's one live place; a place whose time is not its pulse's own is an old one, passed over.
    private readonly PriorityQueue<Pulse, DateTimeOffset> queue = new();
    private ITimer? timer;
    private DateTimeOffset wakeAt = DateTimeOffset.MaxValue;
    private bool disposed;

    /// <summary>Starts beating for a connection: its first ping comes an interval from now.</summary>
    public Pulse Start(IPeer peer)
    {
        var pulse = new Pulse(this, peer) { NextPing = clock.GetUtcNow() + interval };
        lock (gate)
            Schedule(pulse, pulse.NextPing);
        return pulse;
    }

    /// <summary>One connection's beat; see <see cref="Start"/>.</summary>
    public sealed class Pulse(Heartbeat heartbeat, IPeer peer)
    {
        internal IPeer Peer { get; } = peer;
        internal DateTimeOffset NextPing { get; set; }
        internal DateTimeOffset Deadline { get; set; }
        internal DateTimeOffset QueuedFor { get; set; }
        internal bool Awaiting { get; set; }
        internal bool Stopped { get; set; }

        /// <summary>The client's pong; one that no ping asked for changes nothing.</summary>
        public void Pong() => heartbeat.Ponged(this);

        /// <summary>No more pings: the connection has ended.</summary>
        public void Stop()
        {
            lock (heartbeat.gate)
                Stopped = true;
        }
    }

    private void Ponged(Pulse pulse)
    {
        lock (gate)
        {
            if (pulse.Stopped || !pulse.Awaiting)
                return;
            pulse.Awaiting = false;
            // A pong later than the next ping's time lets that ping go at once.
            var now = clock.GetUtcNow();
            if (pulse.NextPing <= now)
                Schedule(pulse, now);
        }
    }

    /// <summary>Gives the pulse its one place at <paramref name="at"/>; under the lock.</summary>
    private void Schedule(Pulse pulse, DateTimeOffset at)
    {
        if (disposed)
            return;
        pulse.QueuedFor = at;
        queue.Enqueue(pulse, at);
        if (BeatOf(at) < wakeAt)
            WakeAt(at);
    }

    /// <summary>The first beat of the grain at or after <paramref name="at"/>.</summary>
    private DateTimeOffset BeatOf(DateTimeOffset at) =>
        at.UtcTicks % grainTicks == 0 ? at : at.AddTicks(grainTicks - at.UtcTicks % grainTicks);

    private void WakeAt(DateTimeOffset at)
    {
        wakeAt = BeatOf(at);
        var wait = wakeAt - clock.GetUtcNow();
        if (wait < TimeSpan.Zero)
            wait = TimeSpan.Zero;
        if (timer is null)
            timer = clock.CreateTimer(static state => ((Heartbeat)state!).Tick(), this, wait, Timeout.InfiniteTimeSpan);
        else
            timer.Change(wait, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Looks at every connection whose time has come: pings, and lets go those whose pong is late.</summary>
    private void Tick()
    {
        List<(IPeer Peer, bool Ping)>? due = null;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            while (queue.TryPeek(out var pulse, out var at) && at <= now)
            {
                queue.Dequeue();
                if (pulse.Stopped || at != pulse.QueuedFor)
                    continue;
                if (pulse.Awaiting && now >= pulse.Deadline)
                {
                    pulse.Stopped = true;
                    (due ??= []).Add((pulse.Peer, false));
                    continue;
                }
                if (!pulse.Awaiting && now >= pulse.NextPing)
                {
                    // The timeout counts from the ping, which leaves as soon as the lock does.
                    pulse.Awaiting = true;
                    pulse.Deadline = now + timeout;
                    pulse.NextPing = now + interval;
                    (due ??= []).Add((pulse.Peer, true));
                }
                var next = !pulse.Awaiting ? pulse.NextPing
                    : pulse.NextPing > now && pulse.NextPing < pulse.Deadline ? pulse.NextPing
                    : pulse.Deadline;
                Schedule(pulse, next);
            }
            wakeAt = DateTimeOffset.MaxValue;
            if (!disposed && queue.TryPeek(out _, out var first))
                WakeAt(first);
        }
        if (due is null)
            return;
        foreach (var (peer, ping) in due)
        {
            if (ping)
                peer.Ping();
            else
                peer.TimedOut();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            queue.Clear();
            timer?.Dispose();
        }
    }
}
