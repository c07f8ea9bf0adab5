using System.Buffers;
using System.Buffers.Binary;
using System.IO.Pipelines;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// The server's side of a WebSocket read straight from the transport's pipe: a client's frames are unmasked into the
/// caller's buffer as they come, control frames are answered here, and what goes out is written to the connection's
/// <see cref="SocketStream"/>, one frame at a time with the connection's own. A connection holds a few fields of it,
/// against the buffers, streams and pending reads of a general one. No extension is spoken: a frame with a reserved
/// bit set, an unmasked one or one out of order ends the connection with a protocol error, as the protocol says.
/// </summary>
internal sealed class PipeWebSocket(PipeReader input, SocketStream output) : WebSocket
{
    private const int MaxControlPayload = 125;

    private WebSocketState state = WebSocketState.Open;
    private WebSocketCloseStatus? closeStatus;
    private string? closeDescription;

    // The data frame being read: what is left of its payload, its mask and where in the mask it has got to, whether it
    // ends its message, and the message's type while a message is open.
    private long remaining;
    private int mask;
    private int maskOffset;
    private bool finalFrame;
    private bool inFrame;
    private WebSocketMessageType? message;

    public override WebSocketCloseStatus? CloseStatus => closeStatus;

    public override string? CloseStatusDescription => closeDescription;

    public override WebSocketState State => state;

    public override string? SubProtocol => null;

    // Each connection waits in one receive at a time, and a receive that waits keeps its frame in a pooled box, so
    // that a read frame costs no allocation.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(Memory<byte> buffer,
        CancellationToken cancel)
    {
        if (state is not (WebSocketState.Open or WebSocketState.CloseSent))
            throw new WebSocketException(WebSocketError.InvalidState, $"The WebSocket is {state}.");
        try
        {
            while (true)
            {
                if (!inFrame)
                {
                    Header header;
                    while (!TakeHeader(await input.ReadAsync(cancel), out header))
                    {
                    }
                    if (header.Opcode >= 8)
                    {
                        if (await Control(header, cancel) is { } closed)
                            return closed;
                        continue;
                    }
                    Start(header);
                    if (remaining == 0)
                    {
                        // An empty frame: it ends its message, or there is more to read.
                        inFrame = false;
                        var type = message!.Value;
                        if (!finalFrame)
                            continue;
                        message = null;
                        return new ValueWebSocketReceiveResult(0, type, true);
                    }
                }
                var read = await input.ReadAsync(cancel);
                EnsureBytes(read);
                var count = (int)Math.Min(Math.Min(read.Buffer.Length, remaining), buffer.Length);
                var payload = read.Buffer.Slice(0, count);
                payload.CopyTo(buffer.Span);
                input.AdvanceTo(payload.End);
                Unmask(buffer.Span[..count]);
                remaining -= count;
                var kind = message!.Value;
                var ends = remaining == 0 && finalFrame;
                if (remaining == 0)
                {
                    inFrame = false;
                    if (finalFrame)
                        message = null;
                }
                return new ValueWebSocketReceiveResult(count, kind, ends);
            }
        }
        catch (ProtocolBroken broken)
        {
            await Fail(broken.Status, cancel);
            throw new WebSocketException(WebSocketError.Faulted, broken.Message);
        }
    }

    /// <summary>Gives back, untouched, a read that was called off or that brought nothing and never will, and throws.</summary>
    private void EnsureBytes(ReadResult read)
    {
        if (!read.IsCanceled && !(read.Buffer.IsEmpty && read.IsCompleted))
            return;
        input.AdvanceTo(read.Buffer.Start);
        throw read.IsCanceled
            ? new OperationCanceledException()
            : new WebSocketException(WebSocketError.ConnectionClosedPrematurely);
    }

    public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer,
        CancellationToken cancel)
    {
        var result = await ReceiveAsync(buffer.AsMemory(), cancel);
        return result.MessageType == WebSocketMessageType.Close
            ? new WebSocketReceiveResult(0, WebSocketMessageType.Close, true, closeStatus, closeDescription)
            : new WebSocketReceiveResult(result.Count, result.MessageType, result.EndOfMessage);
    }

    private readonly record struct Header(byte Opcode, bool Final, long Length, int Mask);

    /// <summary>
    /// Takes the next frame's header from what a read brought, when it is all there; otherwise takes nothing and
    /// waits for more. It never waits itself: the receive that calls it is the one frame that a waiting socket holds.
    /// </summary>
    private bool TakeHeader(ReadResult read, out Header header)
    {
        bool whole;
        int length;
        try
        {
            whole = TryHeader(read.Buffer, out header, out length);
        }
        catch (ProtocolBroken)
        {
            // Nothing after a broken frame is read as frames.
            input.AdvanceTo(read.Buffer.End);
            throw;
        }
        if (whole)
        {
            input.AdvanceTo(read.Buffer.GetPosition(length));
            return true;
        }
        input.AdvanceTo(read.Buffer.Start, read.Buffer.End);
        if (read.IsCanceled)
            throw new OperationCanceledException();
        if (read.IsCompleted)
            throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely);
        return false;
    }

    private static bool TryHeader(ReadOnlySequence<byte> bytes, out Header header, out int length)
    {
        header = default;
        length = 0;
        Span<byte> head = stackalloc byte[14];
        var have = (int)Math.Min(bytes.Length, head.Length);
        bytes.Slice(0, have).CopyTo(head);
        if (have < 2)
            return false;
        if ((head[0] & 0x70) != 0)
            throw new ProtocolBroken("A reserved bit is set.");
        if ((head[1] & 0x80) == 0)
            throw new ProtocolBroken("A client's frame is not masked.");
        var size = head[1] & 0x7F;
        var lengthBytes = size == 126 ? 2 : size == 127 ? 8 : 0;
        length = 2 + lengthBytes + 4;
        if (have < length)
            return false;
        long payload = lengthBytes switch
        {
            2 => BinaryPrimitives.ReadUInt16BigEndian(head[2..]),
            8 => (long)BinaryPrimitives.ReadUInt64BigEndian(head[2..]),
            _ => size,
        };
        if (payload < 0)
            throw new ProtocolBroken("The frame's length is out of range.");
        header = new Header((byte)(head[0] & 0x0F), (head[0] & 0x80) != 0, payload,
            BinaryPrimitives.ReadInt32LittleEndian(head[(2 + lengthBytes)..]));
        return true;
    }

    /// <summary>Takes the header of a data frame as the one now read.</summary>
    private void Start(Header header)
    {
        switch (header.Opcode)
        {
            case 0 when message is null:
                throw new ProtocolBroken("A continuation frame came with no message to continue.");
            case 0:
                break;
            case 1 or 2 when message is not null:
                throw new ProtocolBroken("A new message began before the last one ended.");
            case 1:
                message = WebSocketMessageType.Text;
                break;
            case 2:
                message = WebSocketMessageType.Binary;
                break;
            default:
                throw new ProtocolBroken("The frame's type is unknown.");
        }
        (remaining, mask, maskOffset, finalFrame, inFrame) = (header.Length, header.Mask, 0, header.Final, true);
    }

    /// <summary>Answers a control frame; the result to return for a close, or null to read on.</summary>
    private async ValueTask<ValueWebSocketReceiveResult?> Control(Header header, CancellationToken cancel)
    {
        if (!header.Final || header.Length > MaxControlPayload)
            throw new ProtocolBroken("A control frame is fragmented or too long.");
        var payload = new byte[header.Length];
        var got = 0;
        while (got < payload.Length)
        {
            var read = await input.ReadAsync(cancel);
            EnsureBytes(read);
            var part = read.Buffer.Slice(0, Math.Min(read.Buffer.Length, payload.Length - got));
            part.CopyTo(payload.AsSpan(got));
            got += (int)part.Length;
            input.AdvanceTo(part.End);
        }
        (mask, maskOffset) = (header.Mask, 0);
        Unmask(payload);
        switch (header.Opcode)
        {
            case 9:
                await Write(0x8A, payload, cancel);
                return null;
            case 10:
                return null;
            case 8:
                return await Closed(payload, cancel);
            default:
                throw new ProtocolBroken("The frame's type is unknown.");
        }
    }

    /// <summary>The client's close: answered with its own status when ours has not gone yet.</summary>
    private async ValueTask<ValueWebSocketReceiveResult?> Closed(byte[] payload, CancellationToken cancel)
    {
        if (payload.Length == 1)
            throw new ProtocolBroken("A close frame's status is cut short.");
        if (payload.Length >= 2)
        {
            closeStatus = (WebSocketCloseStatus)BinaryPrimitives.ReadUInt16BigEndian(payload);
            closeDescription = Encoding.UTF8.GetString(payload, 2, payload.Length - 2);
        }
        else
            closeStatus = WebSocketCloseStatus.Empty;
        if (state == WebSocketState.Open)
        {
            state = WebSocketState.CloseReceived;
            await CloseOutputAsync(
                closeStatus == WebSocketCloseStatus.Empty ? WebSocketCloseStatus.NormalClosure : closeStatus.Value,
                "", cancel);
        }
        state = WebSocketState.Closed;
        return new ValueWebSocketReceiveResult(0, WebSocketMessageType.Close, true);
    }

    private void Unmask(Span<byte> bytes)
    {
        Span<byte> key = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(key, mask);
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[(maskOffset + i) & 3];
        maskOffset = (maskOffset + bytes.Length) & 3;
    }

    /// <summary>Sends our close for a broken frame and gives the connection up.</summary>
    private async Task Fail(WebSocketCloseStatus status, CancellationToken cancel)
    {
        try
        {
            if (state is WebSocketState.Open or WebSocketState.CloseReceived)
                await CloseOutputAsync(status, "", cancel);
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or ObjectDisposedException)
        {
        }
        state = WebSocketState.Aborted;
    }

    public override async Task CloseOutputAsync(WebSocketCloseStatus status, string? description,
        CancellationToken cancel)
    {
        var reason = Encoding.UTF8.GetBytes(description ?? "");
        var payload = new byte[2 + Math.Min(reason.Length, MaxControlPayload - 2)];
        BinaryPrimitives.WriteUInt16BigEndian(payload, (ushort)status);
        reason.AsSpan(0, payload.Length - 2).CopyTo(payload.AsSpan(2));
        state = state == WebSocketState.CloseReceived ? WebSocketState.Closed : WebSocketState.CloseSent;
        await Write(0x88, payload, cancel);
    }

    public override async Task CloseAsync(WebSocketCloseStatus status, string? description, CancellationToken cancel)
    {
        if (state is WebSocketState.Open or WebSocketState.CloseReceived)
            await CloseOutputAsync(status, description, cancel);
        var scratch = new byte[MaxControlPayload];
        while (state == WebSocketState.CloseSent)
            await ReceiveAsync(scratch.AsMemory(), cancel);
    }

    public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage,
        CancellationToken cancel)
    {
        if (state is not (WebSocketState.Open or WebSocketState.CloseReceived))
            throw new WebSocketException(WebSocketError.InvalidState, $"The WebSocket is {state}.");
        var opcode = messageType == WebSocketMessageType.Text ? 0x01 : 0x02;
        return Write((byte)((endOfMessage ? 0x80 : 0) | opcode), buffer, cancel);
    }

    /// <summary>Writes one unmasked frame, as a server's are.</summary>
    private async Task Write(byte first, ReadOnlyMemory<byte> payload, CancellationToken cancel)
    {
        var frame = new byte[Frames.HeaderLength(payload.Length) + payload.Length];
        var head = Frames.WriteHeader(frame, first, payload.Length);
        payload.CopyTo(frame.AsMemory(head));
        await output.WriteAsync(frame, cancel);
    }

    public override void Abort()
    {
        if (state != WebSocketState.Closed)
            state = WebSocketState.Aborted;
    }

    public override void Dispose()
    {
        if (state is not (WebSocketState.Closed or WebSocketState.Aborted))
            state = WebSocketState.Closed;
    }

    /// <summary>A frame that breaks the protocol, and the status that our close gives for it.</summary>
    private sealed class ProtocolBroken(string message) : Exception(message)
    {
        public WebSocketCloseStatus Status => WebSocketCloseStatus.ProtocolError;
    }
}
