using System.Collections.Concurrent;
using Quorvane.Client.Platform;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A tournament player of another device, speaking only the wire: a place taken by code over REST, the tournament
/// channel, and each round's room, where it draws the first free line on its turns and, when told to, leaves after a few.
/// A round it loses takes it out of the tournament.
/// </summary>
internal sealed class TournamentFriend : IDisposable
{
    private readonly IMatchSocket socket = new WatchedSocket(new SocketIoMatchSocket());
    private readonly ConcurrentQueue<string> inbox = new();
    private readonly FreeLines lines = new();
    private string tournament = "";

    public string Id { get; private set; } = "";

    public string Room { get; private set; } = "";

    /// <summary>The moves it draws in a round before it leaves, so that its opponent wins; none plays the round out.</summary>
    public int? ForfeitAfter { get; set; }

    private int moved;

    public static async Task<TournamentFriend> JoinAsync(Uri backend, string code)
    {
        using var http = new HttpClient { BaseAddress = backend };
        var token = await ScriptedPlayer.GuestToken(http);
        var place = await ScriptedPlayer.Call<RES_JoinTournamentResponse>(http, HttpMethod.Post, "tournament/join", new REQ_JoinTournamentData { tournamentCode = code }, token);
        Assert.Equal(ReplyCodes.Ok, place.meta.code);
        var friend = new TournamentFriend { Id = place.data.user_id, tournament = place.data.tournament_id };
        await ScriptedPlayer.Connect(friend.socket, friend.inbox, backend, token);
        friend.socket.Emit(MatchEvents.reqJoinTournament, ProtocolJson.Write(new SREQ_SocketRequest { tournament_id = friend.tournament }));
        return friend;
    }

    /// <summary>Reads what arrived and answers it.</summary>
    public void Pump()
    {
        while (inbox.TryDequeue(out var text))
        {
            switch (ProtocolJson.Read<SRES_Switcher>(text).eventName)
            {
                case MatchEvents.resRoomId:
                    var room = ProtocolJson.Read<SRES_ResRoomID>(text).resRoomId;
                    Room = room._id;
                    lines.Reset(room.board_row, room.board_col);
                    moved = 0;
                    socket.Emit(MatchEvents.reqJoinRoom, ProtocolJson.Write(new SREQ_SocketRequest { room_id = Room, tournament_id = tournament }));
                    break;
                case MatchEvents.resValidMove:
                    var move = ProtocolJson.Read<SRES_ResValidMove>(text).resValidMove.lastMove;
                    lines.Drawn(move.boxId, move.move);
                    break;
                case MatchEvents.resTurnTimer when ProtocolJson.Read<SRES_ResTurnTimer>(text).resTurnTimer.user_id == Id:
                    if (moved++ == ForfeitAfter) socket.Emit(Room, ProtocolJson.Write(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave, room_id = Room }));
                    else MoveFirstFree();
                    break;
                case MatchEvents.resWinner when ProtocolJson.Read<SRES_ResWinner>(text).resWinner.winner_id != Id:
                    socket.Emit(tournament, ProtocolJson.Write(new SREQ_SocketRequest { eventName = MatchEvents.reqLeaveTournament }));
                    break;
            }
        }
    }

    private void MoveFirstFree()
    {
        if (lines.FirstFree() is { } move) socket.Emit(Room, ProtocolJson.Write(move));
    }

    public void Dispose() => socket.Dispose();
}
