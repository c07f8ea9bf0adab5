using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>The real match connection, which starts connecting only once the test lets it: a connection that is slow to come up.</summary>
internal sealed class HeldSocket() : MatchSocketDecorator(new SocketIoMatchSocket())
{
    private Action? open;
    private bool released;

    /// <summary>Whether the game opened it and the test has not yet let it start.</summary>
    public bool Held => !released && Volatile.Read(ref open) is not null;

    public override void Open(Uri address, Func<string> authorization, TimeSpan timeout)
    {
        open = () => Inner.Open(address, authorization, timeout);
        if (released) Release();
    }

    /// <summary>Lets the connection start, now or as soon as the game opens it.</summary>
    public void Release()
    {
        released = true;
        Interlocked.Exchange(ref open, null)?.Invoke();
    }
}
