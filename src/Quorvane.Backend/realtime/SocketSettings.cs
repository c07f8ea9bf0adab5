namespace Quorvane.Backend.Realtime;

/// <summary>Heartbeat and limits of the real-time endpoint, read from <c>Backend:Socket</c>.</summary>
public sealed class SocketSettings
{
    /// <summary>How often the server pings each connection.</summary>
    public int PingIntervalMs { get; set; } = 25_000;

    /// <summary>How long a ping waits for its pong before the connection is dropped.</summary>
    public int PingTimeoutMs { get; set; } = 20_000;

    /// <summary>The largest frame a client may send, in bytes; a larger one closes its connection.</summary>
    public int MaxPayloadBytes { get; set; } = 64 * 1024;

    /// <summary>How many messages may wait to be sent to one connection; a client that lets more pile up is cut off.</summary>
    public int SendQueueLength { get; set; } = 256;

    /// <summary>
    /// How many connections one token may hold open at once; the game needs one, and a new one while the old one is
    /// still closing.
    /// </summary>
    public int MaxSocketsPerToken { get; set; } = 8;

    /// <summary>How long a new connection may take to send its namespace connect.</summary>
    public int ConnectTimeoutMs { get; set; } = 10_000;

    /// <summary>
    /// How long a closed connection waits for the client's answering close frame, so that a busy client reads the
    /// close before the transport goes.
    /// </summary>
    public int CloseReplyWaitMs { get; set; } = 5_000;
}
