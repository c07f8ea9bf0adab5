using System.Collections.Concurrent;
using System.Text;
using Quorvane.Client.Platform;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A second player of another device, speaking only the wire: a guest account, a join by code over REST and a match
/// connection that answers each of its turns with the first free line.
/// </summary>
internal sealed class Friend : IDisposable
{
    private readonly SocketIoMatchSocket socket = new();
    private readonly ConcurrentQueue<string> inbox = new();
    private readonly FreeLines lines = new();

    public string Id { get; private set; } = "";

    public string Room { get; private set; } = "";

    public static async Task<Friend> JoinAsync(Uri backend, string code)
    {
        using var http = new HttpClient { BaseAddress = backend };
        var login = await Call<RES_NewLoginResponse>(http, HttpMethod.Post, "guest-login",
            new REQ_GuestLoginData { deviceId = Guid.NewGuid().ToString(), deviceType = 2, country_id = "France" }, null);
        var token = login.meta.token;
        var joined = await Call<RES_QuickJoinResponse>(http, HttpMethod.Put, "private-room", new REQ_JoinPrivateRoomData { private_code = code }, token);
        Assert.NotEqual(0, joined.meta.code);
        var friend = new Friend { Room = joined.data.room_id };
        friend.lines.Reset(joined.data.board_row, joined.data.board_col);
        var up = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        friend.socket.Connected += _ => up.TrySetResult();
        friend.socket.Failed += error => up.TrySetException(new InvalidOperationException(error));
        friend.socket.Received += (_, text) => friend.inbox.Enqueue(text);
        friend.socket.Open(backend, () => token, TimeSpan.FromSeconds(3));
        await up.Task.WaitAsync(TimeSpan.FromSeconds(10));
        friend.socket.Emit(MatchEvents.reqJoinRoom, ProtocolJson.Write(new SREQ_SocketRequest { room_id = friend.Room }));
        return friend;
    }

    /// <summary>Reads what arrived; on its own turn it draws the first free line.</summary>
    public void Pump()
    {
        while (inbox.TryDequeue(out var text))
        {
            switch (ProtocolJson.Read<SRES_Switcher>(text).eventName)
            {
                case MatchEvents.resUserJoined:
                    Id = ProtocolJson.Read<SRES_ResUserJoined>(text).resUserJoined.user_id;
                    break;
                case MatchEvents.resValidMove:
                    var move = ProtocolJson.Read<SRES_ResValidMove>(text).resValidMove.lastMove;
                    lines.Drawn(move.boxId, move.move);
                    break;
                case MatchEvents.resTurnTimer:
                    if (ProtocolJson.Read<SRES_ResTurnTimer>(text).resTurnTimer.user_id == Id) MoveFirstFree();
                    break;
            }
        }
    }

    private void MoveFirstFree()
    {
        if (lines.FirstFree() is { } move) socket.Emit(Room, ProtocolJson.Write(move));
    }

    private static async Task<T> Call<T>(HttpClient http, HttpMethod method, string endpoint, object body, string? token) where T : new()
    {
        using var message = new HttpRequestMessage(method, "api/v2/" + endpoint)
        {
            Content = new StringContent(ProtocolJson.Write(body), Encoding.UTF8, "application/json"),
        };
        if (token is not null) message.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = await http.SendAsync(message);
        return ProtocolJson.Read<T>(await response.Content.ReadAsStringAsync());
    }

    /// <summary>Goes away without leaving, as a lost network would take the friend.</summary>
    public void Drop() => socket.Close();

    public void Dispose() => socket.Dispose();
}
