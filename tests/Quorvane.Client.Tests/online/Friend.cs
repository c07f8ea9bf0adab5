using System.Collections.Concurrent;
using Quorvane.Client.Platform;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A second player of another device, speaking only the wire: a guest account, a join by code over REST and a match
/// connection that answers each of its turns with the first free line.
/// </summary>
internal sealed class Friend : IDisposable
{
    private readonly IMatchSocket socket = new WatchedSocket(new SocketIoMatchSocket());
    private readonly ConcurrentQueue<string> inbox = new();
    private readonly FreeLines lines = new();

    public string Id { get; private set; } = "";

    public string Room { get; private set; } = "";

    public static async Task<Friend> JoinAsync(Uri backend, string code)
    {
        using var http = new HttpClient { BaseAddress = backend };
        var token = await ScriptedPlayer.GuestToken(http);
        var joined = await ScriptedPlayer.Call<RES_QuickJoinResponse>(http, HttpMethod.Put, "private-room", new REQ_JoinPrivateRoomData { private_code = code }, token);
        Assert.NotEqual(0, joined.meta.code);
        var friend = new Friend { Room = joined.data.room_id };
        friend.lines.Reset(joined.data.board_row, joined.data.board_col);
        await ScriptedPlayer.Connect(friend.socket, friend.inbox, backend, token);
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

    /// <summary>Goes away without leaving, as a lost network would take the friend.</summary>
    public void Drop() => socket.Close();

    public void Dispose() => socket.Dispose();
}
