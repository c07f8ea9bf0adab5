using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Quorvane.Backend.Realtime;

// Reading the client's packets: the namespace connect with its token, events and acknowledgements.
public sealed partial class SocketConnection
{
    // Each connection holds this buffer for its whole life, and nearly every packet that a client sends (a move, a
    // join, a pong) is a few hundred bytes or less; larger frames are put together in the frame buffer, up to the
    // size cap.
    private const int ReceiveBufferBytes = 512;

    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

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
                string text;
                try
                {
                    text = StrictUtf8.GetString(bytes.Span);
                }
                catch (DecoderFallbackException)
                {
                    Refuse(WebSocketCloseStatus.InvalidPayloadData, "not text");
                    return;
                }
                bool handled;
                using (HoldWrites())
                    handled = Handle(text, admit);
                if (!handled)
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

    /// <summary>Handles one transport packet; false when it breaks the protocol.</summary>
    private bool Handle(string text, Func<SocketConnection, JsonElement?, string?> admit)
    {
        if (text.Length == 0)
            return false;
        switch (text[0])
        {
            case Packets.Pong:
                heartbeat.Pong();
                return text.Length == 1;
            case Packets.Ping:
                EnqueueRaw(Packets.Pong + text[1..]);
                return true;
            case Packets.Close:
                End("client closed the transport");
                return true;
            case Packets.Message:
                break;
            default:
                return false;
        }
        var packet = Packets.Read(text.AsSpan(1));
        if (packet is null)
            return false;
        if (packet.Type == Packets.Connect)
            return OnConnect(packet, admit);
        if (packet.Namespace != "/" || !admitted)
            return packet.Type == Packets.Disconnect;
        switch (packet.Type)
        {
            case Packets.Event:
                return OnEvent(packet);
            case Packets.Ack:
                return OnAck(packet);
            case Packets.Disconnect:
                End("client disconnect");
                return true;
            default:
                return false;
        }
    }

    private bool OnConnect(Incoming packet, Func<SocketConnection, JsonElement?, string?> admit)
    {
        if (packet.Namespace != "/")
        {
            Enqueue($$"""4{{packet.Namespace}},{"message":"Invalid namespace"}""");
            return true;
        }
        if (admitted)
            return false;
        var refusal = admit(this, packet.Body);
        if (refusal is not null)
        {
            Enqueue(Packets.Refused(refusal));
            End("refused: " + refusal, closeAfterSending: true);
            return true;
        }
        admitted = true;
        Enqueue(Packets.Connected(Id));
        return true;
    }

    private bool OnEvent(Incoming packet)
    {
        if (packet.Body is not { ValueKind: JsonValueKind.Array } body || body.GetArrayLength() == 0 ||
            body[0].ValueKind != JsonValueKind.String)
            return false;
        var name = body[0].GetString()!;
        var payload = body.GetArrayLength() > 1 ? Packets.TextOf(body[1]) : "";
        var ack = packet.AckId is { } id ? AckOnce(id) : NoAck;
        if (!handlers.TryGetValue(name, out var handler))
            return true;
        try
        {
            handler(payload, ack);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Socket {Id}: the handler of {Event} failed", Id, name);
        }
        return true;
    }

    private static readonly Action<string> NoAck = _ => { };

    /// <summary>Sends the acknowledgement that the client asked for, once, however often it is called.</summary>
    private Action<string> AckOnce(long id)
    {
        var acknowledged = 0;
        return reply =>
        {
            if (Interlocked.Exchange(ref acknowledged, 1) == 0)
                EnqueueBytes(Frames.Ack(id, reply));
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
