using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Threading.Channels;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// One client on the real-time endpoint, after it has connected with a valid token. Every payload is one string;
/// handlers run one at a time, in the order the client sent its packets.
/// </summary>
public sealed partial class SocketConnection
{
    private readonly WebSocket socket;
    private readonly SocketServer server;
    private readonly SocketSettings settings;
    private readonly ILogger log;
    private readonly Channel<byte[]> outbox;
    // Small maps, rarely written: one lock each rather than one a core.
    private readonly ConcurrentDictionary<string, Action<string, Action<string>>> handlers = new(1, 4);
    private readonly ConcurrentDictionary<long, TaskCompletionSource<string>> awaitingAcks = new(1, 1);
    private readonly HashSet<string> rooms = [];
    private readonly CancellationTokenSource ending = new();
    private readonly Heartbeat heartbeat;
    private WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    private long nextAckId;
    private int ended;

    internal SocketConnection(WebSocket socket, SocketServer server, SocketSettings settings, ILogger log)
    {
        this.socket = socket;
        this.server = server;
        this.settings = settings;
        this.log = log;
        heartbeat = new Heartbeat(TimeProvider.System, TimeSpan.FromMilliseconds(settings.PingIntervalMs),
            TimeSpan.FromMilliseconds(settings.PingTimeoutMs));
        outbox = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(Math.Max(1, settings.SendQueueLength))
        {
            SingleReader = true,
            FullMode = BoundedChannelFullMode.Wait,
            // The sender is woken on a thread of its own, never run on the thread that queued the message: run
            // there, a frame queued while the connection reads (its connect acknowledgement, say) is written from
            // inside the reader, and a connection that is then closed for a bad frame could be reset before its
            // close frame reached the client.
            AllowSynchronousContinuations = false,
        });
    }

    /// <summary>The connection id, sent to the client in the open packet and the connect acknowledgement.</summary>
    public string Id { get; } = Convert.ToHexStringLower(Guid.NewGuid().ToByteArray());

    /// <summary>The player whose token the connection presented.</summary>
    public string PlayerId { get; internal set; } = "";

    /// <summary>The hash of the device that the presented token was issued to.</summary>
    public string DeviceHash { get; internal set; } = "";

    /// <summary>The root address that the client reached the endpoint at, ending in "/".</summary>
    public string Root { get; internal set; } = "";

    /// <summary>Whether the presented token had expired (and was admitted by <see cref="SocketServer.AdmitExpired"/>).</summary>
    public bool TokenExpired { get; internal set; }

    /// <summary>Raised once when the connection ends, with the reason.</summary>
    public event Action<SocketConnection, string>? Disconnected;

    public bool IsConnected => Volatile.Read(ref ended) == 0;

    /// <summary>The rooms this connection is in.</summary>
    public IReadOnlyCollection<string> Rooms
    {
        get
        {
            lock (rooms)
                return [.. rooms];
        }
    }

    /// <summary>Sends an event with one string payload.</summary>
    public void Emit(string eventName, string payload) => EnqueueBytes(Frames.Event(eventName, payload));

    /// <summary>An event made once, to be sent to several connections; see <see cref="Emit(OutgoingEvent)"/>.</summary>
    public static OutgoingEvent Prepare(string eventName, string payload) => new(Frames.Event(eventName, payload));

    /// <summary>
    /// An event whose one string payload is the JSON of a record, written straight into the frame; see
    /// <see cref="Emit(OutgoingEvent)"/>.
    /// </summary>
    public static OutgoingEvent Prepare(string eventName, object record, JsonTypeInfo type) =>
        new(Frames.Event(eventName, record, type));

    /// <summary>Sends an event made once by one of the <c>Prepare</c> overloads.</summary>
    public void Emit(OutgoingEvent prepared) => EnqueueBytes(prepared.Bytes);

    /// <summary>Sends an event and waits for the client's acknowledgement; fails when the connection ends first.</summary>
    public Task<string> EmitWithAck(string eventName, string payload)
    {
        var id = Interlocked.Increment(ref nextAckId);
        var reply = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        awaitingAcks[id] = reply;
        EnqueueBytes(Frames.Event(eventName, payload, id));
        if (!IsConnected && awaitingAcks.TryRemove(id, out _))
            reply.TrySetException(new InvalidOperationException("The connection has ended."));
        return reply.Task;
    }

    /// <summary>
    /// Handles the client's events of a name: the handler gets the payload and a function that sends one
    /// acknowledgement (which does nothing when the client asked for none). A later handler replaces an earlier one.
    /// </summary>
    public void On(string eventName, Action<string, Action<string>> handler) => handlers[eventName] = handler;

    public void Join(string room)
    {
        lock (rooms)
            rooms.Add(room);
        server.Rooms.Join(room, this);
        if (!IsConnected)
            server.Rooms.Leave(room, this);
    }

    public void Leave(string room)
    {
        lock (rooms)
            rooms.Remove(room);
        server.Rooms.Leave(room, this);
    }

    /// <summary>Ends the connection from the server's side, telling the client first.</summary>
    public void Disconnect()
    {
        if (!IsConnected)
            return;
        outbox.Writer.TryWrite(Frames.Plain(Packets.Message + Packets.DisconnectPacket));
        End("server disconnect", closeAfterSending: true);
    }

    internal void Enqueue(string namespacePacket) => EnqueueRaw(Packets.Message + namespacePacket);

    private void EnqueueRaw(string packet) => EnqueueBytes(Frames.Plain(packet));

    internal void EnqueueBytes(byte[] packet)
    {
        if (!IsConnected)
            return;
        if (!outbox.Writer.TryWrite(packet))
        {
            log.LogInformation("Socket {Id} fell too far behind and was cut off", Id);
            End("send queue full");
        }
    }

    /// <summary>Serves the connection until it ends; never throws.</summary>
    internal async Task Run(Func<SocketConnection, JsonElement?, string?> admit, CancellationToken stopping)
    {
        await using var stop = stopping.Register(() =>
        {
            End("server stopping");
            ending.Cancel();
        });
        var sending = Send();
        var beating = Heartbeat();
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(Packets.OpenPacket(Id, settings)), WebSocketMessageType.Text,
                true, ending.Token);
            await Receive(admit);
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException)
        {
            End("transport error");
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Socket {Id} failed", Id);
            End("server error");
        }
        await sending;
        ending.Cancel();
        await beating;
        await AwaitCloseReply();
        socket.Abort();
        socket.Dispose();
    }

    /// <summary>
    /// After our close frame, reads briefly for the client's, so that a reset does not overtake the close on the
    /// client's side.
    /// </summary>
    private async Task AwaitCloseReply()
    {
        try
        {
            using var grace = new CancellationTokenSource(settings.CloseReplyWaitMs);
            var buffer = new byte[1024];
            while (socket.State == WebSocketState.CloseSent)
                await socket.ReceiveAsync(buffer, grace.Token);
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException
                                          or ObjectDisposedException)
        {
        }
    }

    private async Task Send()
    {
        try
        {
            var reader = outbox.Reader;
            while (await reader.WaitToReadAsync(ending.Token))
                while (reader.TryRead(out var packet))
                    await socket.SendAsync(packet, WebSocketMessageType.Text, WebSocketMessageFlags.EndOfMessage,
                        ending.Token);
            if (socket.State == WebSocketState.Open)
            {
                using var grace = new CancellationTokenSource(1000);
                await socket.CloseOutputAsync(closeStatus, "", grace.Token);
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException
                                          or ObjectDisposedException)
        {
        }
        End("transport error");
    }

    private Task Heartbeat() => heartbeat.Run(
        () => EnqueueRaw(Packets.Ping.ToString()),
        () =>
        {
            log.LogInformation("Socket {Id} missed its pong and was dropped", Id);
            End("ping timeout");
        },
        ending.Token);

    private void Refuse(WebSocketCloseStatus status, string reason)
    {
        log.LogInformation("Socket {Id} closed: {Reason}", Id, reason);
        closeStatus = status;
        End(reason, closeAfterSending: true);
    }

    /// <summary>Marks the connection ended, once; false when it had already ended.</summary>
    private bool End(string reason, bool closeAfterSending = false)
    {
        if (Interlocked.Exchange(ref ended, 1) != 0)
            return false;
        outbox.Writer.TryComplete();
        if (!closeAfterSending)
            ending.Cancel();
        else
            ending.CancelAfter(2000);
        foreach (var room in Rooms)
            server.Rooms.Leave(room, this);
        foreach (var id in awaitingAcks.Keys)
            if (awaitingAcks.TryRemove(id, out var reply))
                reply.TrySetException(new InvalidOperationException("The connection has ended."));
        server.Forget(this);
        if (admitted)
        {
            try
            {
                Disconnected?.Invoke(this, reason);
            }
            catch (Exception fault)
            {
                log.LogError(fault, "Socket {Id}: a disconnect handler failed", Id);
            }
        }
        return true;
    }
}

/// <summary>An event encoded once for sending to several connections.</summary>
public sealed class OutgoingEvent
{
    internal OutgoingEvent(byte[] bytes) => Bytes = bytes;

    internal byte[] Bytes { get; }
}
