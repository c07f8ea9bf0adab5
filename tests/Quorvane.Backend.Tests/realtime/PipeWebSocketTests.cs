/*
 * Plays the client of a server-side WebSocket, with no network between them. Hand-built frames go
 * into a pipe that the socket reads, and what the socket sends back collects in a memory stream as
 * raw bytes. The tests cover messages in pieces, pings, the closing handshake from either side,
 * and frames that break the protocol. The exact bytes of the answers are compared, so an extra
 * frame would fail a test too.
 */
using System.IO.Pipelines;
using System.Net.WebSockets;
using System.Text;
using Quorvane.Backend.Realtime;

namespace Quorvane.Backend.Tests.Realtime;

/// <summary>The WebSocket read from the transport's pipe: client frames in, what it answers out.</summary>
public sealed class PipeWebSocketTests
{
    /// <summary>
    /// Client frames carry a four-byte key; a fixed one keeps the frames the same in each run.
    /// </summary>
    private static readonly byte[] Mask = [0x37, 0xfa, 0x21, 0x3d];

    private readonly Pipe pipe = new();
    private readonly MemoryStream written = new();
    private readonly PipeWebSocket socket;

    public PipeWebSocketTests() => socket = new PipeWebSocket(pipe.Reader, new SocketStream(written));

    /// <summary>A client's frame: masked unless told otherwise.</summary>
    private static byte[] Frame(int first, byte[] payload, bool masked = true)
    {
        var frame = new List<byte> { (byte)first };
        var maskBit = masked ? 0x80 : 0;
        // Lengths below 126 fit in the second byte. Longer ones put 126 there and the length in
        // two bytes, high byte first: 300 becomes 0x01 0x2C. This serves payloads up to 65,535
        // bytes.
        if (payload.Length < 126)
            frame.Add((byte)(maskBit | payload.Length));
        else
        {
            frame.Add((byte)(maskBit | 126));
            frame.Add((byte)(payload.Length >> 8));
            frame.Add((byte)payload.Length);
        }
        if (masked)
            frame.AddRange(Mask);
        // Each byte is XORed with the key byte at its position modulo four, and the same step at
        // the receiver undoes it.
        frame.AddRange(payload.Select((b, i) => masked ? (byte)(b ^ Mask[i % 4]) : b));
        return [.. frame];
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    private async Task Send(params byte[][] frames)
    {
        foreach (var frame in frames)
            await pipe.Writer.WriteAsync(frame);
    }

    /// <summary>
    /// The time limit turns a read that would hang into a failed test.
    /// </summary>
    private async Task<(string Text, WebSocketMessageType Type, bool End)> Receive(int room = 64)
    {
        var buffer = new byte[room];
        var result = await socket.ReceiveAsync(buffer.AsMemory(), default).AsTask().WaitAsync(SocketTests.Patience);
        return (Encoding.UTF8.GetString(buffer, 0, result.Count), result.MessageType, result.EndOfMessage);
    }

    [Fact]
    public async Task A_fragmented_message_arrives_in_order_around_a_ping_which_is_answered_with_its_payload()
    {
        // 0x01 opens a text message without ending it, 0x89 is a whole ping, and 0x80 is the last
        // piece of the text.
        await Send(Frame(0x01, Text("he")), Frame(0x89, Text("beat")), Frame(0x80, Text("llo")));
        Assert.Equal(("he", WebSocketMessageType.Text, false), await Receive());
        Assert.Equal(("llo", WebSocketMessageType.Text, true), await Receive());
        // The pong, 0x8A, repeats the ping's payload and is not masked, as frames from a server
        // are not.
        Assert.Equal([0x8A, 4, .. Text("beat")], written.ToArray());
    }

    [Fact]
    public async Task A_frame_longer_than_the_buffer_comes_in_pieces_and_one_split_across_writes_is_put_together()
    {
        var longText = string.Concat(Enumerable.Range(0, 300).Select(i => (char)('a' + i % 26)));
        var frame = Frame(0x81, Text(longText));
        // Three bytes end in the middle of the two-byte length, so the socket cannot yet know how
        // long the frame is.
        await Send(frame[..3]);
        // Not awaited until the rest is sent, because it cannot finish on the first three bytes.
        var reading = Receive(150);
        await Send(frame[3..]);
        Assert.Equal((longText[..150], WebSocketMessageType.Text, false), await reading);
        Assert.Equal((longText[150..], WebSocketMessageType.Text, true), await Receive(150));
        await Send(Frame(0x82, [1, 2]));
        Assert.Equal(WebSocketMessageType.Binary, (await Receive()).Type);
    }

    [Fact]
    public async Task A_close_is_returned_and_answered_with_its_own_status()
    {
        // 0x03E9 is status 1001, which .NET names EndpointUnavailable.
        await Send(Frame(0x88, [0x03, 0xE9, .. Text("bye")]));
        Assert.Equal(WebSocketMessageType.Close, (await Receive()).Type);
        Assert.Equal((WebSocketCloseStatus.EndpointUnavailable, "bye", WebSocketState.Closed),
            (socket.CloseStatus, socket.CloseStatusDescription, socket.State));
        // The answer repeats the status without the reason text.
        Assert.Equal([0x88, 2, 0x03, 0xE9], written.ToArray());
    }

    [Fact]
    public async Task Our_close_then_the_clients_reply_closes_the_socket()
    {
        await socket.CloseOutputAsync(WebSocketCloseStatus.PolicyViolation, "", default);
        Assert.Equal(WebSocketState.CloseSent, socket.State);
        await Send(Frame(0x88, [0x03, 0xF0]));
        Assert.Equal(WebSocketMessageType.Close, (await Receive()).Type);
        Assert.Equal(WebSocketState.Closed, socket.State);
        // Status 1008 went out once; the client's reply is not answered with a second close.
        Assert.Equal([0x88, 2, 0x03, 0xF0], written.ToArray());
    }

    [Theory]
    [InlineData("unmasked")]
    [InlineData("reserved bit")]
    [InlineData("unknown type")]
    [InlineData("continuation first")]
    [InlineData("message inside a message")]
    [InlineData("long ping")]
    [InlineData("fragmented ping")]
    public async Task A_frame_that_breaks_the_protocol_is_closed_with_a_protocol_error(string fault)
    {
        // 0xC1 sets a reserved bit, 0x83 uses an unassigned type, and 0x09 is a ping without the
        // final bit. Control frames may carry at most 125 bytes, so a ping of 126 is one too long.
        byte[][] frames = fault switch
        {
            "unmasked" => [Frame(0x81, Text("hi"), masked: false)],
            "reserved bit" => [Frame(0xC1, Text("hi"))],
            "unknown type" => [Frame(0x83, Text("hi"))],
            "continuation first" => [Frame(0x80, Text("hi"))],
            "message inside a message" => [Frame(0x01, Text("a")), Frame(0x81, Text("b"))],
            "long ping" => [Frame(0x89, new byte[126])],
            _ => [Frame(0x09, Text("a"))],
        };
        await Send(frames);
        // The first piece is valid and has to be read before the second can fail.
        if (fault == "message inside a message")
            await Receive();
        await Assert.ThrowsAsync<WebSocketException>(() => Receive());
        Assert.Equal(WebSocketState.Aborted, socket.State);
        // Status 1002, protocol error, is still sent to the client although the socket ends as
        // aborted.
        Assert.Equal([0x88, 2, 0x03, 0xEA], written.ToArray());
    }
}
