using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>The real match connection with a cable that a test can pull: the connection goes down as a lost network would take it.</summary>
internal sealed class CuttableSocket : IMatchSocket
{
    private readonly SocketIoMatchSocket inner = new();

    public CuttableSocket()
    {
        inner.Connected += sid => Connected?.Invoke(sid);
        inner.Dropped += reason => Dropped?.Invoke(reason);
        inner.Failed += error => Failed?.Invoke(error);
        inner.Received += (name, text) => Received?.Invoke(name, text);
        Made.Add(this);
    }

    /// <summary>Every connection the game made, in order.</summary>
    public static List<CuttableSocket> Made { get; } = [];

    public event Action<string>? Connected;

    public event Action<string>? Dropped;

    public event Action<string>? Failed;

    public event Action<string, string>? Received;

    public void Open(Uri address, Func<string> authorization, TimeSpan timeout) => inner.Open(address, authorization, timeout);

    /// <summary>While set, moves never leave, as if they reached the server too late.</summary>
    public static bool LoseMoves { get; set; }

    /// <summary>What every connection sent, in the order it went out: the event, its text, and whether it asked for an acknowledgement.</summary>
    public static List<(string Event, string Json, bool Acked)> Sent { get; } = [];

    public void Emit(string eventName, string json)
    {
        if (LoseMoves && json.Contains("\"" + Protocol.MatchEvents.reqMove + "\"", StringComparison.Ordinal)) return;
        lock (Sent) Sent.Add((eventName, json, false));
        inner.Emit(eventName, json);
    }

    public void EmitWithAck(string eventName, string json, Action<string> ack)
    {
        lock (Sent) Sent.Add((eventName, json, true));
        inner.EmitWithAck(eventName, json, ack);
    }

    public void Close() => inner.Close();

    /// <summary>Takes the connection down under the game's feet.</summary>
    public void Cut()
    {
        inner.Close();
        Dropped?.Invoke("transport close");
    }

    public void Dispose() => inner.Dispose();
}
