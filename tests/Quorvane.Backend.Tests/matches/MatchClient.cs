using System.Text.Json;
using Quorvane.Protocol;
using SocketIOClient;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>
/// A player's match connection through the published client, as the game uses it: WebSocket only, requests as JSON
/// objects, every message read from the room's channel in order.
/// </summary>
internal sealed class MatchClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly SocketIO io;
    private readonly List<string> inbox = [];
    private readonly SemaphoreSlim arrived = new(0);
    private int read;

    private MatchClient(SocketIO io, string room)
    {
        this.io = io;
        Room = room;
        io.On(room, context =>
        {
            lock (inbox)
                inbox.Add(context.GetValue<string>(0)!);
            arrived.Release();
            return Task.CompletedTask;
        });
    }

    public string Room { get; }

    public bool Connected => io.Connected;

    public static async Task<MatchClient> Connect(Uri address, string token, string room)
    {
        var io = new SocketIO(address, new SocketIOOptions
        {
            Transport = SocketIOClient.Common.TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = TimeSpan.FromSeconds(5),
            Auth = new Dictionary<string, string> { ["authorization"] = token },
        });
        var client = new MatchClient(io, room);
        await io.ConnectAsync();
        return client;
    }

    /// <summary>The first join of the room.</summary>
    public Task Join(bool fast = false) =>
        io.EmitAsync(MatchEvents.reqJoinRoom, [Json(new SREQ_SocketRequest { room_id = Room, isBoardPreFilled = fast })]);

    /// <summary>A rejoin; returns the acknowledgement's text.</summary>
    public Task<string> Rejoin(bool fast = false) => WithAck(MatchEvents.reqJoinRoom,
        new SREQ_SocketRequest { room_id = Room, isReconnect = true, isBoardPreFilled = fast });

    public Task Move(string boxId, string side) => Send(new SREQ_SocketRequest
    {
        eventName = MatchEvents.reqMove,
        data = new SREQ_SocketRequestBodyData { boxId = boxId, move = side },
    });

    /// <summary>A request at the top level.</summary>
    public Task Emit(string eventName, object request) => io.EmitAsync(eventName, [Json(request)]);

    /// <summary>A request on the room's channel.</summary>
    public Task Send(object request) => io.EmitAsync(Room, [Json(request)]);

    /// <summary>A request on the room's channel that asks for an acknowledgement; returns its text.</summary>
    public Task<string> SendWithAck(object request) => WithAck(Room, request);

    /// <summary>Raw text as one argument, as a client of another make could send it.</summary>
    public Task SendRaw(string eventName, string text) => io.EmitAsync(eventName, [text]);

    public Task Disconnect() => io.DisconnectAsync();

    /// <summary>The next message of the channel, which must be a <typeparamref name="T"/>.</summary>
    public async Task<T> Next<T>() where T : SRES_Switcher, new()
    {
        var text = await NextText();
        var name = ProtocolJson.Read<SRES_Switcher>(text).eventName;
        Assert.True(name == new T().eventName, $"expected {new T().eventName}, got {text}");
        return ProtocolJson.Read<T>(text);
    }

    /// <summary>Skips messages until one of <typeparamref name="T"/>.</summary>
    public async Task<T> Until<T>() where T : SRES_Switcher, new()
    {
        while (true)
        {
            var text = await NextText();
            if (ProtocolJson.Read<SRES_Switcher>(text).eventName == new T().eventName)
                return ProtocolJson.Read<T>(text);
        }
    }

    public async Task<string> NextText()
    {
        Assert.True(await arrived.WaitAsync(Patience), $"no message; had {string.Join(" | ", All())}");
        lock (inbox)
            return inbox[read++];
    }

    /// <summary>Asserts that nothing more has arrived, after a short real wait.</summary>
    public async Task Quiet(int milliseconds = 150)
    {
        await Task.Delay(milliseconds);
        lock (inbox)
            Assert.True(read == inbox.Count, $"unexpected: {string.Join(" | ", inbox.Skip(read))}");
    }

    public IReadOnlyList<string> All()
    {
        lock (inbox)
            return [.. inbox];
    }

    public void Dispose() => io.Dispose();

    public async Task<string> WithAck(string eventName, object request)
    {
        var reply = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        await io.EmitAsync(eventName, [Json(request)], ack =>
        {
            reply.TrySetResult(ack.GetValue<string>(0)!);
            return Task.CompletedTask;
        });
        return await reply.Task.WaitAsync(Patience);
    }

    private static JsonElement Json(object request) =>
        JsonDocument.Parse(JsonSerializer.Serialize(request, request.GetType(), ProtocolJson.Options)).RootElement;
}
