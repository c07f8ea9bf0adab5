/*
 * Speaks just enough of Socket.IO over a bare WebSocket to log in, send events and receive the
 * room's messages. Open does the handshake and returns a connected socket; the caller then sets
 * OnMessage and runs Listen, which answers pings and hands messages on. Reads share one buffer, so
 * only one may run at a time: those of Open end before Listen begins. Sends may come from several
 * tasks and queue at a semaphore.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Quorvane.Bench.Load;

/// <summary>
/// A thin match connection for the load test, so that thousands fit in one process: the WebSocket transport of the
/// real-time endpoint, its connect with the token, events out, and the channel's messages in as their text.
/// </summary>
internal sealed class LoadSocket : IAsyncDisposable
{
    private readonly ClientWebSocket socket = new();
    /// <summary>
    /// A ClientWebSocket allows one outstanding send, and a ping's answer from Listen can coincide
    /// with an Emit.
    /// </summary>
    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly byte[] buffer = new byte[4096];

    /// <summary>Called with every message of the room channel, on the receiving thread.</summary>
    public Action<string>? OnMessage { get; set; }

    public static async Task<LoadSocket> Open(Uri root, string token, CancellationToken cancel)
    {
        var connection = new LoadSocket();
        var address = new UriBuilder(root) { Scheme = "ws", Path = "/socket.io/", Query = "EIO=4&transport=websocket" };
        // Turns off the WebSocket's own keep-alive frames; the ping and pong packets answered in
        // Listen do that work.
        connection.socket.Options.KeepAliveInterval = TimeSpan.Zero;
        await connection.socket.ConnectAsync(address.Uri, cancel);
        // The server speaks first with an open packet, "0"; the client then sends "40" with the
        // token, and a reply starting with "40" means it was accepted. Anything else throws.
        var open = await connection.ReadText(cancel);
        if (!open.StartsWith('0'))
            throw new InvalidOperationException("no open packet: " + open);
        await connection.SendText("40" + JsonSerializer.Serialize(new { authorization = token }), cancel);
        var connected = await connection.ReadText(cancel);
        if (!connected.StartsWith("40", StringComparison.Ordinal))
            throw new InvalidOperationException("refused: " + connected);
        return connection;
    }

    /// <summary>Reads until the connection ends, answering pings.</summary>
    public async Task Listen(CancellationToken cancel)
    {
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var text = await ReadText(cancel);
                // "2" is a ping and has to be answered with the pong "3", or the server takes the
                // connection for dead. "42" marks an event, and cutting those two characters
                // leaves its JSON array.
                if (text == "2")
                    await SendText("3", cancel);
                else if (text.StartsWith("42[", StringComparison.Ordinal))
                    Deliver(text.AsSpan(2));
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException)
        {
        }
    }

    public Task Emit(string eventName, object body, CancellationToken cancel) =>
        SendText("42" + JsonSerializer.Serialize(new object[] { eventName, body }), cancel);

    private void Deliver(ReadOnlySpan<char> packet)
    {
        using var document = JsonDocument.Parse(packet.ToString());
        var items = document.RootElement;
        // Passes on only events of a name and a string, such as ["room","{...}"], and hands over
        // the inner text still unparsed; other shapes are ignored.
        if (items.GetArrayLength() == 2 && items[1].ValueKind == JsonValueKind.String)
            OnMessage?.Invoke(items[1].GetString()!);
    }

    private async Task SendText(string text, CancellationToken cancel)
    {
        await sending.WaitAsync(cancel);
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, cancel);
        }
        finally
        {
            sending.Release();
        }
    }

    /// <summary>
    /// Collects the parts of a message until its end: 10,000 bytes need at least three reads of the
    /// 4,096-byte buffer. Decoding waits for the whole, since a part can end in the middle of a
    /// UTF-8 character.
    /// </summary>
    private async Task<string> ReadText(CancellationToken cancel)
    {
        using var whole = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, cancel);
            // Thrown as a WebSocketException so that Listen ends quietly on a close, as it does on
            // a broken connection.
            if (result.MessageType == WebSocketMessageType.Close)
                throw new WebSocketException("closed");
            whole.Write(buffer, 0, result.Count);
            if (result.EndOfMessage)
                return Encoding.UTF8.GetString(whole.GetBuffer(), 0, (int)whole.Length);
        }
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            // Sends the close frame without waiting for the server's, and without the run's token,
            // which is already cancelled at cleanup.
            if (socket.State == WebSocketState.Open)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (WebSocketException)
        {
        }
        socket.Dispose();
    }
}
