using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A match connection that counts what passes through it, the game's or another player's, so that a test knows when
/// messages are on their way.
/// </summary>
internal sealed class WatchedSocket : MatchSocketDecorator
{
    // How long a connection may take to come up before a test's clocks go on without it, as they do for one that never will.
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(5);
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<WatchedSocket, System.Diagnostics.Stopwatch> Opening = new();
    private static int passedAll;

    public WatchedSocket(IMatchSocket inner)
        : base(inner)
    {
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
    public static bool Connecting => Opening.Any(static o => o.Value.Elapsed < ConnectLimit && o.Key.Inner is not HeldSocket { Held: true });

    public override void Open(Uri address, Func<string> authorization, TimeSpan timeout)
    {
        Count();
        Opening[this] = System.Diagnostics.Stopwatch.StartNew();
        Inner.Open(address, authorization, timeout);
    }

    public override void Emit(string eventName, string json)
    {
        Count();
        Inner.Emit(eventName, json);
    }

    public override void EmitWithAck(string eventName, string json, Action<string> ack)
    {
        Count();
        Inner.EmitWithAck(eventName, json, answer =>
        {
            Count();
            ack(answer);
        });
    }

    public override void Close()
    {
        Count();
        Opening.TryRemove(this, out _);
        Inner.Close();
    }

    public override void Dispose()
    {
        Opening.TryRemove(this, out _);
        Inner.Dispose();
    }

    private static void Count() => Interlocked.Increment(ref passedAll);

    // The connection is up, or will not come up.
    private void Settled()
    {
        Opening.TryRemove(this, out _);
        Count();
    }
}
