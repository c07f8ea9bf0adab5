using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text.Json;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// The real-time endpoint at <c>/socket.io/</c>: WebSocket transport only, protocol revision 4, the default namespace.
/// A client connects with <c>{"authorization": auth token}</c>; an unknown, revoked or missing token is refused.
/// </summary>
public sealed class SocketServer : IDisposable
{
    public const string Path = "/socket.io";

    private readonly SocketSettings settings;
    private readonly Database database;
    private readonly Tokens tokens;
    private readonly ILogger<SocketServer> log;
    private readonly ConcurrentDictionary<string, SocketConnection> live = new();

    // The open connections of each token, by the token's hash, and the hash of each connection's token.
    private readonly ConcurrentDictionary<string, int> perToken = new();
    private readonly ConcurrentDictionary<string, string> tokenOf = new();

    internal SocketServer(SocketSettings settings, Database database, Tokens tokens, ILogger<SocketServer> log)
    {
        this.settings = settings;
        this.database = database;
        this.tokens = tokens;
        this.log = log;
        Heartbeat = new Heartbeat(TimeProvider.System, TimeSpan.FromMilliseconds(settings.PingIntervalMs),
            TimeSpan.FromMilliseconds(settings.PingTimeoutMs));
    }

    /// <summary>The one clock that pings every connection.</summary>
    internal Heartbeat Heartbeat { get; }

    /// <summary>Stops the heartbeat's clock, when the server stops.</summary>
    public void Dispose() => Heartbeat.Dispose();

    /// <summary>Raised for every admitted connection, before it is told so; register its handlers here.</summary>
    public event Action<SocketConnection>? Connected;

    /// <summary>
    /// Decides whether a player whose token has expired may still connect (a player seated at a table may);
    /// by default nobody may.
    /// </summary>
    public Func<string, bool> AdmitExpired { get; set; } = _ => false;

    internal RoomBook Rooms { get; } = new();

    /// <summary>The connections now open that have been admitted.</summary>
    public IReadOnlyCollection<SocketConnection> Connections => [.. live.Values];

    /// <summary>The connections now in a room.</summary>
    public IReadOnlyCollection<SocketConnection> InRoom(string room) => Rooms.Members(room);

    /// <summary>Sends an event to everyone in a room, except one connection when given.</summary>
    public void EmitToRoom(string room, string eventName, string payload, SocketConnection? except = null)
    {
        using var packet = SocketConnection.Prepare(eventName, payload);
        foreach (var member in Rooms.Members(room))
            if (member != except)
                member.Emit(packet);
    }

    internal static void Map(WebApplication app) =>
        app.Map(Path + "/{**rest}", (HttpContext context) => context.RequestServices
            .GetRequiredService<SocketServer>().Serve(context));

    private async Task Serve(HttpContext context)
    {
        var query = context.Request.Query;
        if (query["EIO"] != "4")
        {
            await Reject(context, "Unsupported protocol version");
            return;
        }
        if (query["transport"] != "websocket" || !context.WebSockets.IsWebSocketRequest)
        {
            await Reject(context, "Transport unknown");
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // The stream is always taken: the capture stands in front of every upgrade on this path.
        var stream = SocketStream.Of(context) ?? throw new InvalidOperationException("The upgrade was not captured.");
        var request = context.Request;
        var stopping = context.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        await Run(socket, stream, $"{request.Scheme}://{request.Host}{request.PathBase}/", stopping);
    }

    /// <summary>
    /// Serves a WebSocket that a client has just opened on this endpoint, over the stream under it, until it ends;
    /// <paramref name="root"/> is the address that the client reached the server at, ending in "/".
    /// </summary>
    internal Task Run(WebSocket socket, SocketStream stream, string root, CancellationToken stopping) =>
        new SocketConnection(socket, stream, this, settings, log) { Root = root }.Run(Admit, stopping);

    private static Task Reject(HttpContext context, string message) =>
        Replies.Flat(StatusCodes.Status400BadRequest, message).ExecuteAsync(context);

    /// <summary>Checks a connect packet's token; returns the refusal text, or null when admitted.</summary>
    private string? Admit(SocketConnection connection, JsonElement? auth)
    {
        var token = auth is { ValueKind: JsonValueKind.Object } body &&
                    body.TryGetProperty("authorization", out var value) && value.ValueKind == JsonValueKind.String
            ? AuthGate.Bare(value.GetString()!)
            : "";
        if (token.Length == 0)
            return "Authentication token is missing";
        var holder = database.Read(c => tokens.Find(c, TokenKind.Auth, token));
        if (holder is null || holder.Revoked)
            return "Authentication token is invalid";
        var expired = tokens.IsExpired(holder);
        if (expired && !AdmitExpired(holder.PlayerId))
            return "Authentication token has expired";
        var hash = Secrets.Hash(token);
        if (perToken.AddOrUpdate(hash, 1, (_, open) => open + 1) > settings.MaxSocketsPerToken)
        {
            Release(hash);
            return "Too many connections for this log-in";
        }
        tokenOf[connection.Id] = hash;
        if (!connection.IsConnected)
        {
            // It ended while it was being admitted, before its end could give the place back.
            Forget(connection);
            return "The connection has ended";
        }
        connection.PlayerId = holder.PlayerId;
        connection.TokenExpired = expired;
        connection.DeviceHash = holder.DeviceHash;
        live[connection.Id] = connection;
        try
        {
            Connected?.Invoke(connection);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "A connect handler failed for socket {Id}", connection.Id);
        }
        return null;
    }

    internal void Forget(SocketConnection connection)
    {
        live.TryRemove(connection.Id, out _);
        if (tokenOf.TryRemove(connection.Id, out var hash))
            Release(hash);
    }

    private void Release(string hash)
    {
        if (perToken.AddOrUpdate(hash, 0, (_, open) => open - 1) <= 0)
            perToken.TryRemove(new KeyValuePair<string, int>(hash, 0));
    }
}

/// <summary>Which connections are in which room.</summary>
internal sealed class RoomBook
{
    private readonly Dictionary<string, HashSet<SocketConnection>> rooms = [];

    public void Join(string room, SocketConnection connection)
    {
        lock (rooms)
        {
            if (!rooms.TryGetValue(room, out var members))
                rooms[room] = members = [];
            members.Add(connection);
        }
    }

    public void Leave(string room, SocketConnection connection)
    {
        lock (rooms)
        {
            if (rooms.TryGetValue(room, out var members) && members.Remove(connection) && members.Count == 0)
                rooms.Remove(room);
        }
    }

    public SocketConnection[] Members(string room)
    {
        lock (rooms)
            return rooms.TryGetValue(room, out var members) ? [.. members] : [];
    }
}
