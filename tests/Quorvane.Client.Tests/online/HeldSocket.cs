using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>The real match connection, which starts connecting only once the test lets it: a connection that is slow to come up.</summary>
internal sealed class HeldSocket : IMatchSocket
{
    private readonly SocketIoMatchSocket inner = new();
    private Action? open;
    private bool released;

    /// <summary>Whether the game opened it and the test has not yet let it start.</summary>
    public bool Held => !released && Volatile.Read(ref open) is not null;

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
        open = () => inner.Open(address, authorization, timeout);
        if (released) Release();
    }

    /// <summary>Lets the connection start, now or as soon as the game opens it.</summary>
    public void Release()
    {
        released = true;
        Interlocked.Exchange(ref open, null)?.Invoke();
    }

    public void Emit(string eventName, string json) => inner.Emit(eventName, json);

    public void EmitWithAck(string eventName, string json, Action<string> ack) => inner.EmitWithAck(eventName, json, ack);

    public void Close() => inner.Close();

    public void Dispose() => inner.Dispose();
}
