using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A match connection that counts what passes through it, the game's or another player's, so that a test knows when
/// messages are on their way.
/// </summary>
internal sealed class WatchedSocket : IMatchSocket
{
    // How long a connection may take to come up before a test's clocks go on without it, as they do for one that never will.
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(5);
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<WatchedSocket, System.Diagnostics.Stopwatch> Opening = new();
    private static int passedAll;

    private readonly IMatchSocket inner;

    public WatchedSocket(IMatchSocket inner)
    {
        this.inner = inner;
        inner.Connected += _ => Settled();
        inner.Dropped += _ => Settled();
        inner.Failed += _ => Settled();
        inner.Received += (_, _) => Count();
    }

    /// <summary>How many messages, connects and closes have passed through every watched connection so far.</summary>
    public static int Passed => Volatile.Read(ref passedAll);

    /// <summary>
    /// Whether a connection is on its way up: the game's clocks wait for it, as they wait for a request, so that a
    /// machine busy with other work does not turn the moments of a connect into seconds of the game's time.
    /// </summary>
    public static bool Connecting => Opening.Any(static o => o.Value.Elapsed < ConnectLimit && o.Key.inner is not HeldSocket { Held: true });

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
        Count();
        Opening[this] = System.Diagnostics.Stopwatch.StartNew();
        inner.Open(address, authorization, timeout);
    }

    public void Emit(string eventName, string json)
    {
        Count();
        inner.Emit(eventName, json);
    }

    public void EmitWithAck(string eventName, string json, Action<string> ack)
    {
        Count();
        inner.EmitWithAck(eventName, json, answer =>
        {
            Count();
            ack(answer);
        });
    }

    public void Close()
    {
        Count();
        Opening.TryRemove(this, out _);
        inner.Close();
    }

    public void Dispose()
    {
        Opening.TryRemove(this, out _);
        inner.Dispose();
    }

    private static void Count() => Interlocked.Increment(ref passedAll);

    // The connection is up, or will not come up.
    private void Settled()
    {
        Opening.TryRemove(this, out _);
        Count();
    }
}
