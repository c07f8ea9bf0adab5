using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Quorvane.Backend.Realtime;

// Reading the client's packets: the namespace connect with its token, events and acknowledgements.
public sealed partial class SocketConnection
{
    // Each connection holds this buffer for its whole life, and nearly every packet that a client sends (a move, a
    // join, a pong) is a few hundred bytes or less; larger frames are put together in the frame buffer, up to the
    // size cap.
    private const int ReceiveBufferBytes = 512;

    private volatile bool admitted;

    private async Task Receive(Func<SocketConnection, JsonElement?, string?> admit)
    {
        var buffer = new byte[ReceiveBufferBytes];
        MemoryStream? frame = null;
        var connectDeadline = new CancellationTokenSource(settings.ConnectTimeoutMs);
        connectDeadline.Token.Register(() =>
        {
            if (!admitted)
                End("no connect in time");
        });
        try
        {
            while (IsConnected)
            {
                var result = await socket.ReceiveAsync(buffer.AsMemory(), ending.Token);
                if (admitted && connectDeadline is not null)
                {
                    connectDeadline.Dispose();
                    connectDeadline = null;
                }
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    End("client closed the transport", closeAfterSending: true);
                    return;
                }
                if (result.MessageType == WebSocketMessageType.Binary)
                {
                    Refuse(WebSocketCloseStatus.InvalidMessageType, "binary frames are not accepted");
                    return;
                }
                // A frame that fits the buffer is read from there; a longer one is put together first.
                ReadOnlyMemory<byte> bytes = buffer.AsMemory(0, result.Count);
                if (!result.EndOfMessage || frame is { Length: > 0 })
                {
                    frame ??= new MemoryStream();
                    frame.Write(bytes.Span);
                    if (frame.Length > settings.MaxPayloadBytes)
                    {
                        Refuse(WebSocketCloseStatus.MessageTooBig, "frame too large");
                        return;
                    }
                    if (!result.EndOfMessage)
                        continue;
                    bytes = frame.GetBuffer().AsMemory(0, (int)frame.Length);
                    // A long frame's buffer is not kept for the short ones that follow.
                    frame = null;
                }
                else if (bytes.Length > settings.MaxPayloadBytes)
                {
                    Refuse(WebSocketCloseStatus.MessageTooBig, "frame too large");
                    return;
                }
                if (!Utf8.IsValid(bytes.Span))
                {
                    Refuse(WebSocketCloseStatus.InvalidPayloadData, "not text");
                    return;
                }
                var pooled = Thread.CurrentThread.IsThreadPoolThread;
                Outcome outcome;
                using (HoldWrites())
                    outcome = Handle(bytes.Span, admit, pooled);
                if (outcome == Outcome.WaitsOnStorage)
                {
                    // A sockets' event thread serves many sockets: what may wait leaves it, and the packets that
                    // follow are read after it, in order, as the loop goes on from the pool.
                    await Task.Yield();
                    using (HoldWrites())
                        outcome = Handle(bytes.Span, admit, mayWait: true);
                }
                if (outcome == Outcome.Broken)
                {
                    Refuse(WebSocketCloseStatus.ProtocolError, "malformed packet");
                    return;
                }
            }
        }
        finally
        {
            connectDeadline?.Dispose();
        }
    }

    private enum Outcome
    {
        Handled,
        Broken,

        /// <summary>Not handled yet: its handling may wait on storage, and this thread may not wait.</summary>
        WaitsOnStorage,
    }

    /// <summary>
    /// Handles one transport packet. Where its handling may wait on storage (a connect's token, an event whose
    /// handler says so) and <paramref name="mayWait"/> is false, it is left alone for the caller to hand on.
    /// </summary>
    private Outcome Handle(ReadOnlySpan<byte> text, Func<SocketConnection, JsonElement?, string?> admit, bool mayWait)
    {
        if (text.Length == 0)
            return Outcome.Broken;
        switch ((char)text[0])
        {
            case Packets.Pong:
                pulse?.Pong();
                return text.Length == 1 ? Outcome.Handled : Outcome.Broken;
            case Packets.Ping:
                EnqueueRaw(Packets.Pong + Encoding.UTF8.GetString(text[1..]));
                return Outcome.Handled;
            case Packets.Close:
                End("client closed the transport");
                return Outcome.Handled;
            case Packets.Message:
                break;
            default:
                return Outcome.Broken;
        }
        if (Packets.Read(text[1..], Volatile.Read(ref eventNames)) is not { } packet)
            return Outcome.Broken;
        if (packet.Type == Packets.Connect)
            return OnConnect(packet, admit, mayWait);
        if (packet.Namespace != "/" || !admitted)
            return packet.Type == Packets.Disconnect ? Outcome.Handled : Outcome.Broken;
        switch (packet.Type)
        {
            case Packets.Event:
                return OnEvent(packet, mayWait);
            case Packets.Ack:
                return OnAck(packet) ? Outcome.Handled : Outcome.Broken;
            case Packets.Disconnect:
                End("client disconnect");
                return Outcome.Handled;
            default:
                return Outcome.Broken;
        }
    }

    private Outcome OnConnect(Incoming packet, Func<SocketConnection, JsonElement?, string?> admit, bool mayWait)
    {
        if (packet.Namespace != "/")
        {
            Enqueue($$"""4{{packet.Namespace}},{"message":"Invalid namespace"}""");
            return Outcome.Handled;
        }
        if (admitted)
            return Outcome.Broken;
        if (!mayWait)
            return Outcome.WaitsOnStorage;
        var refusal = admit(this, packet.Body);
        if (refusal is not null)
        {
            Enqueue(Packets.Refused(refusal));
            End("refused: " + refusal, closeAfterSending: true);
            return Outcome.Handled;
        }
        admitted = true;
        Enqueue(Packets.Connected(Id));
        return Outcome.Handled;
    }

    private Outcome OnEvent(Incoming packet, bool mayWait)
    {
        if (packet.EventName is not { } name)
            return Outcome.Broken;
        if (HandlerOf(name) is not { } handler)
            return Outcome.Handled;
        if (handler.WaitsOnStorage && !mayWait)
            return Outcome.WaitsOnStorage;
        var payload = packet.EventArgument;
        var ack = packet.AckId is { } id ? AckOnce(id) : NoAck;
        try
        {
            handler.Handle(payload, ack);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Socket {Id}: the handler of {Event} failed", Id, name);
        }
        return Outcome.Handled;
    }

    private static readonly Action<string> NoAck = _ => { };

    /// <summary>Sends the acknowledgement that the client asked for, once, however often it is called.</summary>
    private Action<string> AckOnce(long id)
    {
        var acknowledged = 0;
        return reply =>
        {
            if (Interlocked.Exchange(ref acknowledged, 1) == 0)
                Enqueue(Frames.Ack(id, reply));
        };
    }

    private bool OnAck(Incoming packet)
    {
        if (packet.AckId is not { } id || packet.Body is not { ValueKind: JsonValueKind.Array } body)
            return false;
        if (Volatile.Read(ref awaitingAcks) is { } acks && acks.TryRemove(id, out var reply))
            reply.TrySetResult(body.GetArrayLength() > 0 ? Packets.TextOf(body[0]) : "");
        return true;
    }
}
