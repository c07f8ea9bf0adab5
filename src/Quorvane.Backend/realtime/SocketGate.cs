using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// Takes a plain connection whose first request is a well-formed WebSocket upgrade on the real-time path straight from
/// the transport, ahead of the HTTP layer, which would otherwise keep a whole request's state (headers, features, the
/// middleware's frames) for the socket's life: several kilobytes a player, on a server that holds thousands. Every
/// other connection, and any upgrade with anything unusual about it, goes on to HTTP untouched, where the same endpoint
/// serves it and gives every refusal; so this only ever accepts what that path would accept, and adds no rule.
/// Connections to an address served over TLS are always left to HTTP, which reads them after the handshake.
/// </summary>
internal sealed class SocketGate
{
    // The longest first request taken here; anything longer, or not whole in the first read, goes to HTTP.
    private const int MaxHeadBytes = 4096;

    private static ReadOnlySpan<byte> AcceptGuid => "258EAFA5-E914-47DA-95CA-C5AB0DC85B11"u8;

    private readonly ConnectionDelegate next;
    private readonly IServiceProvider services;
    private readonly TimeSpan headTimeout;
    private HashSet<int>? tlsPorts;

    private SocketGate(ConnectionDelegate next, IServiceProvider services, TimeSpan headTimeout)
    {
        this.next = next;
        this.services = services;
        this.headTimeout = headTimeout;
    }

    /// <summary>Puts the gate in front of an endpoint's HTTP layer.</summary>
    public static void Install(ListenOptions listen) =>
        listen.Use(next => new SocketGate(next, listen.ApplicationServices,
            listen.KestrelServerOptions.Limits.RequestHeadersTimeout).Serve);

    private async Task Serve(ConnectionContext connection)
    {
        if (LeftToHttp(connection))
        {
            await next(connection);
            return;
        }
        var input = connection.Transport.Input;
        ReadResult read;
        try
        {
            // A client that sends nothing is handed on when the HTTP layer's own wait for a request's head is over,
            // and that layer then deals with it as with any other.
            using var waited = new CancellationTokenSource(headTimeout);
            read = await input.ReadAsync(waited.Token);
        }
        catch (OperationCanceledException)
        {
            await next(connection);
            return;
        }
        var upgrade = Upgrade.Read(read.Buffer, out var headLength);
        if (upgrade is null)
        {
            // Nothing is taken from the pipe: the HTTP layer reads the same bytes from the start.
            input.AdvanceTo(read.Buffer.Start);
            await next(connection);
            return;
        }
        input.AdvanceTo(read.Buffer.GetPosition(headLength));
        // The rest is served here, in this one method's frame, which the connection holds for its whole life.
        try
        {
            var output = connection.Transport.Output;
            output.Write(Encoding.ASCII.GetBytes(
                "HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n" +
                $"Sec-WebSocket-Accept: {upgrade.Accept}\r\n\r\n"));
            await output.FlushAsync(connection.ConnectionClosed);
            var stream = new SocketStream(input.AsStream(), output.AsStream());
            using var socket = new PipeWebSocket(input, stream);
            await Sockets.Run(socket, stream, $"http://{upgrade.Host}/", Lifetime.ApplicationStopping);
        }
        catch (Exception fault) when (fault is OperationCanceledException or IOException or ConnectionResetException)
        {
        }
        catch (Exception fault)
        {
            services.GetRequiredService<ILogger<SocketGate>>().LogError(fault, "A real-time connection failed");
        }
    }

    // The application's, looked up at the first socket: the gate is made before the application's services are.
    private SocketServer Sockets => field ??= services.GetRequiredService<SocketServer>();

    private IHostApplicationLifetime Lifetime => field ??= services.GetRequiredService<IHostApplicationLifetime>();

    /// <summary>Whether the connection came to an address that the server serves over TLS, or to one not on IP.</summary>
    private bool LeftToHttp(ConnectionContext connection)
    {
        if (connection.LocalEndPoint is not IPEndPoint local)
            return true;
        // The addresses are final once the server listens, which it does before the first connection comes.
        var ports = tlsPorts ??= TlsPorts();
        return ports.Contains(local.Port);
    }

    private HashSet<int> TlsPorts()
    {
        var addresses = services.GetService<IServer>()?.Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
        return [.. addresses
            .Select(address => Uri.TryCreate(address.Replace("://+", "://localhost").Replace("://*", "://localhost"),
                UriKind.Absolute, out var uri) ? uri : null)
            .Where(uri => uri is { Scheme: "https" })
            .Select(uri => uri!.Port)];
    }

    /// <summary>
    /// A first request that upgrades to the real-time endpoint's WebSocket at protocol revision 4, read from the bytes
    /// that came first, as long as it is whole there and plainly well-formed.
    /// </summary>
    internal sealed record Upgrade(string Host, string Accept)
    {
        /// <summary>The upgrade, and the length of its head; null for anything else.</summary>
        public static Upgrade? Read(ReadOnlySequence<byte> bytes, out long headLength)
        {
            headLength = 0;
            var window = bytes.Length > MaxHeadBytes ? bytes.Slice(0, MaxHeadBytes) : bytes;
            Span<byte> copy = stackalloc byte[(int)window.Length];
            window.CopyTo(copy);
            var end = copy.IndexOf("\r\n\r\n"u8);
            if (end < 0)
                return null;
            headLength = end + 4;
            return Head.Parse(copy[..(end + 2)]);
        }

        /// <summary>The rules of the head, line by line, each ending in CR LF.</summary>
        internal static class Head
        {
            public static Upgrade? Parse(ReadOnlySpan<byte> head)
            {
                var lineEnd = head.IndexOf("\r\n"u8);
                if (lineEnd < 0 || !IsSocketTarget(head[..lineEnd]))
                    return null;
                head = head[(lineEnd + 2)..];
                string? host = null, key = null;
                bool upgrade = false, connectionUpgrade = false, version = false;
                while (head.Length > 0)
                {
                    lineEnd = head.IndexOf("\r\n"u8);
                    var line = head[..lineEnd];
                    head = head[(lineEnd + 2)..];
                    var colon = line.IndexOf((byte)':');
                    if (colon <= 0 || !IsToken(line[..colon]) || !IsFieldValue(line[(colon + 1)..]))
                        return null;
                    var name = line[..colon];
                    var value = line[(colon + 1)..].Trim(" \t"u8);
                    if (Is(name, "Host"u8))
                    {
                        if (host is not null || !IsHost(value))
                            return null;
                        host = Encoding.ASCII.GetString(value);
                    }
                    else if (Is(name, "Upgrade"u8))
                        upgrade = Is(value, "websocket"u8);
                    else if (Is(name, "Connection"u8))
                        connectionUpgrade = HasToken(value, "Upgrade"u8);
                    else if (Is(name, "Sec-WebSocket-Version"u8))
                        version = value.SequenceEqual("13"u8);
                    else if (Is(name, "Sec-WebSocket-Key"u8))
                    {
                        if (key is not null || !IsKey(value))
                            return null;
                        key = Encoding.ASCII.GetString(value);
                    }
                    // A body, or a subprotocol to choose, is for the HTTP layer to deal with.
                    else if (Is(name, "Content-Length"u8) || Is(name, "Transfer-Encoding"u8) ||
                             Is(name, "Sec-WebSocket-Protocol"u8))
                        return null;
                }
                if (host is null || key is null || !upgrade || !connectionUpgrade || !version)
                    return null;
                return new Upgrade(host, AcceptFor(key));
            }

            /// <summary>"GET /socket.io/… HTTP/1.1", whose query names revision 4 and the WebSocket transport once each.</summary>
            private static bool IsSocketTarget(ReadOnlySpan<byte> line)
            {
                if (!line.StartsWith("GET /socket.io/"u8) || !line.EndsWith(" HTTP/1.1"u8))
                    return false;
                var target = line["GET ".Length..^" HTTP/1.1".Length];
                foreach (var b in target)
                    if (b is <= 0x20 or >= 0x7F or (byte)'%' or (byte)'#')
                        return false;
                var question = target.IndexOf((byte)'?');
                if (question < 0)
                    return false;
                var query = target[(question + 1)..];
                int revisions = 0, transports = 0;
                foreach (var range in query.Split((byte)'&'))
                {
                    var pair = query[range];
                    var equals = pair.IndexOf((byte)'=');
                    var name = equals < 0 ? pair : pair[..equals];
                    var value = equals < 0 ? [] : pair[(equals + 1)..];
                    if (name.SequenceEqual("EIO"u8))
                    {
                        revisions++;
                        if (!value.SequenceEqual("4"u8))
                            return false;
                    }
                    else if (name.SequenceEqual("transport"u8))
                    {
                        transports++;
                        if (!value.SequenceEqual("websocket"u8))
                            return false;
                    }
                }
                return revisions == 1 && transports == 1;
            }

            private static bool Is(ReadOnlySpan<byte> text, ReadOnlySpan<byte> expected) =>
                Ascii.EqualsIgnoreCase(text, expected);

            private static bool HasToken(ReadOnlySpan<byte> list, ReadOnlySpan<byte> token)
            {
                foreach (var range in list.Split((byte)','))
                    if (Is(list[range].Trim(" \t"u8), token))
                        return true;
                return false;
            }

            private static bool IsToken(ReadOnlySpan<byte> name)
            {
                foreach (var b in name)
                    if (!(char.IsAsciiLetterOrDigit((char)b) || "!#$%&'*+-.^_`|~"u8.Contains(b)))
                        return false;
                return true;
            }

            private static bool IsFieldValue(ReadOnlySpan<byte> value)
            {
                foreach (var b in value)
                    if (b is < 0x20 and not (byte)'\t' or >= 0x7F)
                        return false;
                return true;
            }

            /// <summary>A name or an address of letters, digits, dots and dashes, or a bracketed IPv6 one, with an optional port.</summary>
            private static bool IsHost(ReadOnlySpan<byte> host)
            {
                if (host.IsEmpty || host.Length > 255)
                    return false;
                ReadOnlySpan<byte> port;
                if (host[0] == '[')
                {
                    var close = host.IndexOf((byte)']');
                    if (close < 0 || !IPAddress.TryParse(Encoding.ASCII.GetString(host[1..close]), out var address) ||
                        address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
                        return false;
                    port = host[(close + 1)..];
                }
                else
                {
                    var colon = host.IndexOf((byte)':');
                    var name = colon < 0 ? host : host[..colon];
                    port = colon < 0 ? [] : host[colon..];
                    if (name.IsEmpty)
                        return false;
                    foreach (var b in name)
                        if (!(char.IsAsciiLetterOrDigit((char)b) || b is (byte)'.' or (byte)'-'))
                            return false;
                }
                if (port.IsEmpty)
                    return true;
                if (port[0] != ':' || port.Length is < 2 or > 6)
                    return false;
                foreach (var b in port[1..])
                    if (!char.IsAsciiDigit((char)b))
                        return false;
                return true;
            }

            /// <summary>The client's key: 16 bytes in base64.</summary>
            private static bool IsKey(ReadOnlySpan<byte> key)
            {
                Span<byte> decoded = stackalloc byte[18];
                return key.Length == 24 &&
                       System.Buffers.Text.Base64.DecodeFromUtf8(key, decoded, out _, out var written) ==
                       OperationStatus.Done && written == 16;
            }

            private static string AcceptFor(string key)
            {
                Span<byte> input = stackalloc byte[24 + AcceptGuid.Length];
                Encoding.ASCII.GetBytes(key, input);
                AcceptGuid.CopyTo(input[24..]);
                return Convert.ToBase64String(SHA1.HashData(input));
            }
        }
    }
}
