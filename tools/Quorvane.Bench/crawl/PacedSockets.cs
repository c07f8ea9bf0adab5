using System.Diagnostics;
using Quorvane.Client.Platform;

namespace Quorvane.Bench.Crawl;

/// <summary>
/// The game's match connections, counting what is on its way: a connection that is opening, an event that waits for
/// its acknowledgement, and for a moment after it left each event, whose answer is likely near. The game's clock
/// waits for them as it waits for a fresh request, so that a reply keeps its place in game time.
/// </summary>
public sealed class PacedSockets
{
    private static readonly TimeSpan FreshFor = TimeSpan.FromMilliseconds(80);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int waiting;
    private long lastSent = -1;

    /// <summary>Whether something sent is still on its way.</summary>
    public bool Fresh => Volatile.Read(ref waiting) > 0 || (Interlocked.Read(ref lastSent) is var sent and >= 0 && clock.Elapsed - Stopwatch.GetElapsedTime(0, sent) < FreshFor);

    /// <summary>A new connection, for the game's services.</summary>
    public IMatchSocket Make() => new Paced(this, new SocketIoMatchSocket());

    private void Sent() => Interlocked.Exchange(ref lastSent, clock.ElapsedTicks);

    private sealed class Paced(PacedSockets owner, IMatchSocket inner) : IMatchSocket
    {
        private int opening;

        public event Action<string>? Connected
        {
            add => inner.Connected += value;
            remove => inner.Connected -= value;
        }

        public event Action<string>? Dropped
        {
            add => inner.Dropped += value;
            remove => inner.Dropped -= value;
        }

        public event Action<string>? Failed
        {
            add => inner.Failed += value;
            remove => inner.Failed -= value;
        }

        public event Action<string, string>? Received
        {
            add => inner.Received += value;
            remove => inner.Received -= value;
        }

        public void Open(Uri address, Func<string> authorization, TimeSpan timeout)
        {
            Interlocked.Exchange(ref opening, 1);
            Interlocked.Increment(ref owner.waiting);
            inner.Connected += _ => Opened();
            inner.Failed += _ => Opened();
            inner.Open(address, authorization, timeout);
        }

        public void Emit(string eventName, string json)
        {
            owner.Sent();
            inner.Emit(eventName, json);
        }

        public void EmitWithAck(string eventName, string json, Action<string> ack)
        {
            owner.Sent();
            Interlocked.Increment(ref owner.waiting);
            var answered = 0;
            inner.EmitWithAck(eventName, json, text =>
            {
                if (Interlocked.Exchange(ref answered, 1) == 0) Interlocked.Decrement(ref owner.waiting);
                ack(text);
            });
        }

        public void Close()
        {
            Opened();
            inner.Close();
        }

        public void Dispose()
        {
            Opened();
            inner.Dispose();
        }

        private void Opened()
        {
            if (Interlocked.Exchange(ref opening, 0) == 1) Interlocked.Decrement(ref owner.waiting);
        }
    }
}
