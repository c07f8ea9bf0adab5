using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A match connection that counts what passes through it, the game's or another player's, so that a test knows when
/// messages are on their way.
/// </summary>
internal sealed class WatchedSocket(IMatchSocket inner) : IMatchSocket
{
    private static int passedAll;

    private readonly IMatchSocket inner = Watch(inner);

    /// <summary>How many messages, connects and closes have passed through every watched connection so far.</summary>
    public static int Passed => Volatile.Read(ref passedAll);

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
        inner.Close();
    }

    public void Dispose() => inner.Dispose();

    private static void Count() => Interlocked.Increment(ref passedAll);

    private static IMatchSocket Watch(IMatchSocket socket)
    {
        socket.Connected += _ => Count();
        socket.Dropped += _ => Count();
        socket.Failed += _ => Count();
        socket.Received += (_, _) => Count();
        return socket;
    }
}
