/*
 * Forwards each member of IMatchSocket to one wrapped connection, so a subclass can alter a single
 * call and leave the rest as they were. Event handlers are attached to the inner connection itself
 * and none are stored here, so a subclass has no event of its own to raise. The methods are
 * virtual, the event accessors are not.
 */
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>A match connection that passes everything on to another: its subclasses change only what they override.</summary>
internal abstract class MatchSocketDecorator(IMatchSocket inner) : IMatchSocket
{
    /// <summary>The connection everything is passed on to.</summary>
    protected IMatchSocket Inner { get; } = inner;

    public event Action<string>? Connected
    {
        add => Inner.Connected += value;
        remove => Inner.Connected -= value;
    }

    public event Action<string>? Dropped
    {
        add => Inner.Dropped += value;
        remove => Inner.Dropped -= value;
    }

    public event Action<string>? Failed
    {
        add => Inner.Failed += value;
        remove => Inner.Failed -= value;
    }

    public event Action<string, string>? Received
    {
        add => Inner.Received += value;
        remove => Inner.Received -= value;
    }

    public virtual void Open(Uri address, Func<string> authorization, TimeSpan timeout) => Inner.Open(address, authorization, timeout);

    public virtual void Emit(string eventName, string json) => Inner.Emit(eventName, json);

    public virtual void EmitWithAck(string eventName, string json, Action<string> ack) => Inner.EmitWithAck(eventName, json, ack);

    public virtual void Close() => Inner.Close();

    /// <summary>
    /// Disposing the wrapper also disposes the wrapped connection, unless an override leaves out
    /// the base call.
    /// </summary>
    public virtual void Dispose() => Inner.Dispose();
}
