using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// One client on the real-time endpoint, after it has connected with a valid token. Every payload is one string;
/// handlers run one at a time, in the order the client sent its packets.
/// </summary>
public sealed partial class SocketConnection : Heartbeat.IPeer
{
    private readonly WebSocket socket;
    private readonly SocketStream stream;
    private readonly SocketServer server;
    private readonly SocketSettings settings;
    private readonly ILogger log;

    // The messages waiting to be written, oldest first, already in the WebSocket frames that carry them, one after
    // another in a buffer rented from the shared pool while any wait. A thread that queues one while nobody is writing
    // takes the turn and writes all that wait, in one write, on its own thread; the others only queue. Under the
    // outbox's lock.
    private readonly Lock outboxLock = new();
    private byte[]? outbox;
    private int outboxLength;
    private int outboxCount;
    private bool writing;
    private bool outboxClosed;
    private readonly TaskCompletionSource written = new(TaskCreationOptions.RunContinuationsAsynchronously);
    // The handlers, a few set once when the connection is admitted: each change makes new arrays, so that reading takes
    // no lock. The names are the handlers' own strings, which the name of a packet read is, when there is one.
    private readonly Lock handlersLock = new();
    private Handler[] handlers = [];
    private string[] eventNames = [];
    // Made by the first acknowledgement that the server asks for, which most connections never do.
    private ConcurrentDictionary<long, TaskCompletionSource<string>>? awaitingAcks;
    private readonly HashSet<string> rooms = [];
    private readonly CancellationTokenSource ending = new();
    // Started once the open packet is on its way; null before.
    private Heartbeat.Pulse? pulse;
    private WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    private long nextAckId;
    private int ended;

    internal SocketConnection(WebSocket socket, SocketStream stream, SocketServer server, SocketSettings settings,
        ILogger log)
    {
        this.socket = socket;
        this.stream = stream;
        this.server = server;
        this.settings = settings;
        this.log = log;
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

    /// <summary>
    /// The reason of every connection that ends because the server stops: all of them end together, so none of them is
    /// one player dropping.
    /// </summary>
    public const string ServerStopping = "server stopping";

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
    public void Emit(string eventName, string payload) => Enqueue(Frames.Event(eventName, payload));

    /// <summary>Sends an event whose one string payload is the JSON of a record, written straight into the frame.</summary>
    public void Emit(string eventName, object record, JsonTypeInfo type) =>
        Enqueue(Frames.Event(eventName, record, type));

    /// <summary>
    /// An event made once, to be sent to several connections; see <see cref="Emit(OutgoingEvent)"/>. Dispose it once
    /// it has been sent to all of them.
    /// </summary>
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
        var acks = LazyInitializer.EnsureInitialized(ref awaitingAcks, () => new(1, 1));
        acks[id] = reply;
        Enqueue(Frames.Event(eventName, payload, id));
        if (!IsConnected && acks.TryRemove(id, out _))
            reply.TrySetException(new InvalidOperationException("The connection has ended."));
        return reply.Task;
    }

    /// <summary>
    /// Handles the client's events of a name: the handler gets the payload and a function that sends one
    /// acknowledgement (which does nothing when the client asked for none). A later handler replaces an earlier one.
    /// A handler that may wait on storage says so with <paramref name="waitsOnStorage"/>: it then runs in the thread
    /// pool, never on a thread that serves other sockets too.
    /// </summary>
    public void On(string eventName, Action<string, Action<string>> handler, bool waitsOnStorage = false)
    {
        lock (handlersLock)
        {
            var known = Array.IndexOf(eventNames, eventName);
            var updated = known < 0 ? [.. handlers, default] : handlers.ToArray();
            updated[known < 0 ? ^1 : known] = new Handler(eventName, handler, waitsOnStorage);
            Volatile.Write(ref handlers, updated);
            Volatile.Write(ref eventNames, [.. updated.Select(h => h.EventName)]);
        }
    }

    private readonly record struct Handler(string EventName, Action<string, Action<string>> Handle, bool WaitsOnStorage);

    /// <summary>The handler of an event name, if there is one.</summary>
    private Handler? HandlerOf(string eventName)
    {
        foreach (var handler in Volatile.Read(ref handlers))
            if (handler.EventName == eventName)
                return handler;
        return null;
    }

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
        EnqueueRaw(Packets.Message + Packets.DisconnectPacket);
        End("server disconnect", closeAfterSending: true);
    }

    internal void Enqueue(string namespacePacket) => EnqueueRaw(Packets.Message + namespacePacket);

    private void EnqueueRaw(string packet) => Enqueue(Frames.Plain(packet));

    /// <summary>Queues a frame made for this connection alone, and gives its buffer back.</summary>
    private void Enqueue(Frame frame)
    {
        using (frame)
            EnqueueBytes(frame.Span);
    }

    /// <summary>Queues one message; the bytes are copied before this returns.</summary>
    internal void EnqueueBytes(ReadOnlySpan<byte> packet)
    {
        bool full, take = false;
        lock (outboxLock)
        {
            if (outboxClosed)
                return;
            full = outboxCount >= Math.Max(1, settings.SendQueueLength);
            if (!full)
            {
                AppendFrame(packet);
                outboxCount++;
                take = !writing;
                writing = true;
            }
        }
        if (full)
        {
            log.LogInformation("Socket {Id} fell too far behind and was cut off", Id);
            End("send queue full");
        }
        else if (take)
            WriteSoon();
    }

    /// <summary>Serves the connection until it ends; never throws.</summary>
    internal async Task Run(Func<SocketConnection, JsonElement?, string?> admit, CancellationToken stopping)
    {
        await using var stop = stopping.Register(() =>
        {
            End(ServerStopping);
            ending.Cancel();
        });
        var brokeProtocol = false;
        try
        {
            EnqueueRaw(Packets.OpenPacket(Id, settings));
            pulse = server.Heartbeat.Start(this);
            if (!IsConnected)
                pulse.Stop();
            await Receive(admit);
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException)
        {
            // A frame that breaks the WebSocket protocol itself (text that is not UTF-8, say) is answered by the
            // WebSocket with its own close frame before it gives up.
            brokeProtocol = fault is WebSocketException;
            End("transport error");
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Socket {Id} failed", Id);
            End("server error");
        }
        await written.Task;
        ending.Cancel();
        await AwaitCloseReply(brokeProtocol);
        socket.Abort();
        socket.Dispose();
    }

    /// <summary>
    /// After our close frame, reads briefly for the client's, so that a reset does not overtake the close on the
    /// client's side. After a close that the WebSocket sent for a broken frame, it reads no more, and the bytes are
    /// read as they come, until the client answers or goes.
    /// </summary>
    private async Task AwaitCloseReply(bool brokeProtocol)
    {
        try
        {
            using var grace = new CancellationTokenSource(settings.CloseReplyWaitMs);
            var buffer = new byte[1024];
            if (brokeProtocol && socket.State == WebSocketState.Aborted)
            {
                while (await stream.ReadAsync(buffer, grace.Token) > 0)
                {
                }
                return;
            }
            while (socket.State == WebSocketState.CloseSent)
                await socket.ReceiveAsync(buffer, grace.Token);
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException
                                          or ObjectDisposedException)
        {
        }
    }

    [ThreadStatic]
    private static List<SocketConnection>? held;

    [ThreadStatic]
    private static int holding;

    /// <summary>
    /// Holds back, until the scope ends, the writes that the thread's work would start, so that what one piece of
    /// work sends to a connection (a move's result and the next turn, say) leaves in one write. The scope must end on
    /// the thread that began it, with no wait in between.
    /// </summary>
    internal static WriteHold HoldWrites()
    {
        holding++;
        return default;
    }

    /// <summary>The scope of <see cref="HoldWrites"/>.</summary>
    internal readonly struct WriteHold : IDisposable
    {
        public void Dispose()
        {
            if (--holding > 0 || held is not { Count: > 0 } due)
                return;
            // A write started here can end a connection, whose handlers may hold writes of their own: they get a
            // list of their own.
            held = null;
            foreach (var connection in due)
                connection.StartWriting();
            due.Clear();
            held ??= due;
        }
    }

    /// <summary>Writes what waits now, or at the end of the thread's hold; the caller has taken the turn to write.</summary>
    private void WriteSoon()
    {
        if (holding > 0)
            (held ??= []).Add(this);
        else
            StartWriting();
    }

    private void StartWriting() => _ = WriteWaiting();

    /// <summary>
    /// Writes every message that waits, all in one write, until none waits; once the connection has ended, writes
    /// the close frame after the last of them (unless the end was abrupt) and lets <see cref="Run"/> go on.
    /// </summary>
    private async Task WriteWaiting()
    {
        try
        {
            while (!ending.IsCancellationRequested)
            {
                byte[]? batch = null;
                var length = 0;
                lock (outboxLock)
                {
                    if (outboxCount > 0)
                    {
                        (batch, length) = (outbox, outboxLength);
                        (outbox, outboxLength, outboxCount) = (null, 0, 0);
                    }
                    else if (!outboxClosed)
                    {
                        writing = false;
                        return;
                    }
                }
                if (batch is null)
                {
                    if (socket.State == WebSocketState.Open)
                    {
                        using var grace = new CancellationTokenSource(1000);
                        await socket.CloseOutputAsync(closeStatus, "", grace.Token);
                    }
                    break;
                }
                try
                {
                    await stream.WriteAsync(batch!.AsMemory(0, length), ending.Token);
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(batch);
                }
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException
                                          or ObjectDisposedException)
        {
        }
        End("transport error");
        // The outbox is closed now: what was left in it will never be written.
        lock (outboxLock)
        {
            if (outbox is { } left)
                ArrayPool<byte>.Shared.Return(left);
            (outbox, outboxLength, outboxCount) = (null, 0, 0);
        }
        written.TrySetResult();
    }

    // An outbox starts at a size that holds a move's messages, and doubles as it must.
    private const int OutboxStartBytes = 2048;

    /// <summary>
    /// Adds a whole text message to the outbox in one WebSocket frame, unmasked as a server's are, with the shortest
    /// length that fits; the caller holds the outbox's lock.
    /// </summary>
    private void AppendFrame(ReadOnlySpan<byte> message)
    {
        var needed = outboxLength + Frames.HeaderLength(message.Length) + message.Length;
        if (outbox is null || outbox.Length < needed)
        {
            var larger = ArrayPool<byte>.Shared.Rent(Math.Max(needed, Math.Max(OutboxStartBytes, 2 * (outbox?.Length ?? 0))));
            if (outbox is not null)
            {
                outbox.AsSpan(0, outboxLength).CopyTo(larger);
                ArrayPool<byte>.Shared.Return(outbox);
            }
            outbox = larger;
        }
        var at = outboxLength + Frames.WriteHeader(outbox.AsSpan(outboxLength), 0x81, message.Length);
        message.CopyTo(outbox.AsSpan(at));
        outboxLength = at + message.Length;
    }

    void Heartbeat.IPeer.Ping() => EnqueueRaw(Packets.PingPacket);

    void Heartbeat.IPeer.TimedOut()
    {
        log.LogInformation("Socket {Id} missed its pong and was dropped", Id);
        End("ping timeout");
    }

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
        pulse?.Stop();
        bool take;
        lock (outboxLock)
        {
            outboxClosed = true;
            take = !writing;
            writing = true;
        }
        if (!closeAfterSending)
            ending.Cancel();
        else
            ending.CancelAfter(2000);
        // Whoever writes last writes the close frame; when nobody is writing, that is this thread.
        if (take)
            StartWriting();
        foreach (var room in Rooms)
            server.Rooms.Leave(room, this);
        if (Volatile.Read(ref awaitingAcks) is { } acks)
            foreach (var id in acks.Keys)
                if (acks.TryRemove(id, out var reply))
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

/// <summary>
/// An event encoded once for sending to several connections, in a pooled buffer that disposing it gives back; every
/// connection copies it when it is emitted.
/// </summary>
public sealed class OutgoingEvent : IDisposable
{
    private readonly Frame frame;
    private bool disposed;

    internal OutgoingEvent(Frame frame) => this.frame = frame;

    internal ReadOnlySpan<byte> Bytes =>
        disposed ? throw new ObjectDisposedException(nameof(OutgoingEvent)) : frame.Span;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        frame.Dispose();
    }
}
