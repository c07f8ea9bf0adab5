using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>A match connection that counts what passes through it, so that a test knows when messages are on their way.</summary>
internal sealed class WatchedSocket(IMatchSocket inner, Action passed) : IMatchSocket
{
    private readonly IMatchSocket inner = Watch(inner, passed);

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
        passed();
        inner.Open(address, authorization, timeout);
    }

    public void Emit(string eventName, string json)
    {
        passed();
        inner.Emit(eventName, json);
    }

    public void EmitWithAck(string eventName, string json, Action<string> ack)
    {
        passed();
        inner.EmitWithAck(eventName, json, answer =>
        {
            passed();
            ack(answer);
        });
    }

    public void Close()
    {
        passed();
        inner.Close();
    }

    public void Dispose() => inner.Dispose();

    private static IMatchSocket Watch(IMatchSocket socket, Action passed)
    {
        socket.Connected += _ => passed();
        socket.Dropped += _ => passed();
        socket.Failed += _ => passed();
        socket.Received += (_, _) => passed();
        return socket;
    }
}
