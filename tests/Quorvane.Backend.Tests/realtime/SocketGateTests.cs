/*
 * Covers the shortcut that recognises a WebSocket upgrade in the raw request bytes before the HTTP
 * layer sees it. Some tests pass a request head straight to the parser, where a result means that
 * the gate takes the upgrade and null means that it leaves it alone. The others talk to a running
 * backend over plain TCP, so they can choose how the bytes are split and read the answer as sent.
 * The heads all come from one set of usual headers, with single parts replaced or added.
 */
using System.Buffers;
using System.Net.Sockets;
using System.Text;
using Quorvane.Backend.Realtime;

namespace Quorvane.Backend.Tests.Realtime;

/// <summary>
/// The gate that takes real-time upgrades from the transport: what it takes and what it leaves to the HTTP layer, and
/// that a client gets the same answers either way.
/// </summary>
public sealed class SocketGateTests : IAsyncLifetime
{
    // The example handshake of the WebSocket protocol's own definition.
    private const string Key = "dGhlIHNhbXBsZSBub25jZQ==";
    /// <summary>
    /// The answer that belongs to Key: the Base64 of the SHA-1 of that key joined with the
    /// protocol's fixed GUID. Changing one means changing the other.
    /// </summary>
    private const string Accept = "s3pPLMBiTxaQ9kYGzzhZRbK+xOo=";

    private const string Target = "/socket.io/?EIO=4&transport=websocket";

    /// <summary>
    /// A new backend for each test case, as xUnit creates the class anew and awaits its start and
    /// its disposal around the case.
    /// </summary>
    private readonly TestBackend backend = new();

    public Task InitializeAsync() => backend.InitializeAsync();

    public Task DisposeAsync() => backend.DisposeAsync();

    /// <summary>
    /// Ends with the blank line that closes a request head. The request line comes first and has a
    /// default, so callers who give just headers must name that argument.
    /// </summary>
    private static string Head(string requestLine = $"GET {Target} HTTP/1.1", params string[] headers) =>
        requestLine + "\r\n" + string.Join("", headers.Select(h => h + "\r\n")) + "\r\n";

    /// <summary>
    /// Host has to stay first: tests that need another host drop it with a range starting at 1.
    /// </summary>
    private static readonly string[] Usual =
    [
        "Host: 127.0.0.1:5080", "Upgrade: websocket", "Connection: Upgrade", "Sec-WebSocket-Version: 13",
        "Sec-WebSocket-Key: " + Key,
    ];

    private static SocketGate.Upgrade? Read(string head) =>
        SocketGate.Upgrade.Read(new ReadOnlySequence<byte>(Encoding.ASCII.GetBytes(head)), out _);

    [Fact]
    public void A_plain_upgrade_is_taken_with_its_host_and_the_protocols_accept_value()
    {
        // A second Connection header, an unknown header and an offered extension do not stop the
        // upgrade.
        var upgrade = Read(Head(headers: [.. Usual, "Connection: keep-alive, Upgrade", "User-Agent: test", "Sec-WebSocket-Extensions: permessage-deflate"]));
        Assert.Equal(new SocketGate.Upgrade("127.0.0.1:5080", Accept), upgrade);
        Assert.Equal("[::1]:80", Read(Head(headers: ["Host: [::1]:80", .. Usual[1..]]))?.Host);
        // The header's name is matched whatever its case, and the spaces around its value are
        // dropped.
        Assert.Equal("example.org", Read(Head(headers: ["host:   example.org  ", .. Usual[1..]]))?.Host);
        // A second host, or a head that has not ended yet.
        Assert.Null(Read(Head(headers: [.. Usual, "Host: second.example"])));
        // Cutting the last two characters removes the blank line, so the head is still open.
        Assert.Null(Read(Head(headers: Usual)[..^2]));
    }

    /// <summary>
    /// Each row changes one thing: the request line, or a header if that is empty. The header
    /// replaces the usual one of the same name or, if there is none, is added.
    /// </summary>
    [Theory]
    [InlineData("POST /socket.io/?EIO=4&transport=websocket HTTP/1.1", "")]
    [InlineData("GET /api/v2/socket.io/?EIO=4&transport=websocket HTTP/1.1", "")]
    [InlineData("GET /socket.io?EIO=4&transport=websocket HTTP/1.1", "")]
    [InlineData("GET /socket.io/?EIO=3&transport=websocket HTTP/1.1", "")]
    [InlineData("GET /socket.io/?EIO=4&EIO=4&transport=websocket HTTP/1.1", "")]
    [InlineData("GET /socket.io/?EIO=4&transport=polling HTTP/1.1", "")]
    [InlineData("GET /socket.io/?EIO=4 HTTP/1.1", "")]
    [InlineData("GET /socket.io/?EIO=%34&transport=websocket HTTP/1.1", "")]
    [InlineData("GET /socket.io/?EIO=4&transport=websocket HTTP/1.0", "")]
    [InlineData("", "Upgrade: h2c")]
    [InlineData("", "Connection: keep-alive")]
    [InlineData("", "Sec-WebSocket-Version: 8")]
    [InlineData("", "Sec-WebSocket-Key: short")]
    [InlineData("", "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ=!")]
    [InlineData("", "Host: a b")]
    [InlineData("", "Host: evil/path")]
    [InlineData("", "Host: [not-v6]")]
    [InlineData("", "Host: name:port")]
    [InlineData("", "Content-Length: 5")]
    [InlineData("", "Transfer-Encoding: chunked")]
    [InlineData("", "Sec-WebSocket-Protocol: chat")]
    [InlineData("", " folded")]
    [InlineData("", "Bad Name: x")]
    [InlineData("", "X-Control: a\u0001b")]
    public void Anything_unusual_is_left_to_the_http_layer(string requestLine, string changed)
    {
        // A text without a colon is its own name and matches no usual header, so the folded line
        // is simply added at the end.
        var name = changed.Split(':')[0];
        var headers = changed.Length == 0
            ? Usual
            : [.. Usual.Where(h => !h.StartsWith(name + ":", StringComparison.Ordinal)), changed];
        var head = requestLine.Length == 0 ? Head(headers: headers) : Head(requestLine, headers);
        Assert.Null(Read(head));
    }

    [Fact]
    public async Task An_upgrade_whole_in_one_write_and_one_in_pieces_both_open_a_socket()
    {
        var head = Head(headers: ["Host: " + backend.Host.Address.Authority, .. Usual[1..]]);
        // The cut after 20 characters falls right behind "EIO=", so the first piece stops before
        // the version's value.
        foreach (var pieces in new[] { new[] { head }, [head[..20], head[20..]] })
        {
            using var client = new TcpClient();
            await client.ConnectAsync(backend.Host.Address.Host, backend.Host.Address.Port);
            var stream = client.GetStream();
            foreach (var piece in pieces)
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(piece));
                // Gives the server time to read a piece before the next one arrives.
                await Task.Delay(50);
            }
            // This name stands in the open packet, so reading up to it covers the upgrade's answer
            // and the frame behind it.
            var answer = await ReadUntil(stream, "\"maxPayload\"");
            Assert.StartsWith("HTTP/1.1 101 Switching Protocols\r\n", answer);
            Assert.Contains("Sec-WebSocket-Accept: " + Accept + "\r\n", answer);
            // The open packet follows in a text frame: its type, then the handshake's record.
            Assert.Contains("\x81", answer);
            Assert.Contains("0{\"sid\":", answer);
        }
    }

    [Fact]
    public async Task A_refused_upgrade_gets_the_http_layers_answer()
    {
        // The parser leaves version 3 alone, as a row above shows, so this answer comes from the
        // HTTP layer.
        var head = Head("GET /socket.io/?EIO=3&transport=websocket HTTP/1.1",
            ["Host: " + backend.Host.Address.Authority, .. Usual[1..]]);
        using var client = new TcpClient();
        await client.ConnectAsync(backend.Host.Address.Host, backend.Host.Address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var answer = await ReadUntil(stream, "}");
        Assert.StartsWith("HTTP/1.1 400 ", answer);
        Assert.Contains("Unsupported protocol version", answer);
    }

    /// <summary>
    /// Returns what has arrived once the text is found or the server closes the connection, and
    /// throws when the time limit passes.
    /// </summary>
    private static async Task<string> ReadUntil(NetworkStream stream, string end)
    {
        var text = new StringBuilder();
        var buffer = new byte[4096];
        using var patience = new CancellationTokenSource(SocketTests.Patience);
        // Searches all the text so far, so an ending split between two reads is still found.
        while (!text.ToString().Contains(end, StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer, patience.Token);
            if (read == 0)
                break;
            // Latin-1 turns each byte into one character, so the bytes of a binary frame header
            // survive and can be searched for, as 0x81 is above.
            text.Append(Encoding.Latin1.GetString(buffer, 0, read));
        }
        return text.ToString();
    }
}
