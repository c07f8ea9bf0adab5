using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>A player of a test match: their log-in and their match connection.</summary>
internal sealed record Seated(string Token, string Id, string DeviceId, MatchClient Client) : IDisposable
{
    public MatchClient Client { get; set; } = Client;

    public void Dispose() => Client.Dispose();
}

/// <summary>Brings players into a room over HTTP and the socket, and follows the board as the messages tell it.</summary>
internal sealed class MatchTable(TestBackend backend) : IDisposable
{
    private readonly List<Seated> players = [];

    public Board Board { get; private set; } = new(1, 1);

    /// <summary>A new guest with a public seat in the pool's room.</summary>
    public async Task<(Seated Player, RES_QuickJoinResponseData Room)> SitDown(string pool = "pool-100",
        params PowerTypes[] powers)
    {
        var device = Guid.NewGuid().ToString();
        var login = await backend.GuestLogin(device);
        var joined = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "public-join",
            new Res_OnlinePublic_UserRoomData { poolId = pool, powerupIds = [.. powers] }, login.meta.token);
        Assert.Equal(ReplyCodes.Ok, joined.meta.code);
        var client = await MatchClient.Connect(backend.Host.Address, login.meta.token, joined.data.room_id);
        var player = new Seated(login.meta.token, login.data.userId, device, client);
        players.Add(player);
        Board = new Board(joined.data.board_row, joined.data.board_col);
        return (player, joined.data);
    }

    /// <summary>
    /// Two people in one public room, through the whole start: each one's own "resUserJoined", one waiting room
    /// with one player, exactly one with two, the start delay, the table and the first turn.
    /// </summary>
    public async Task<(Seated First, Seated Second, SRES_ResTurnTimerData Turn)> Start(string pool = "pool-100",
        PowerTypes[]? firstPowers = null, PowerTypes[]? secondPowers = null)
    {
        var (first, _) = await SitDown(pool, firstPowers ?? []);
        var (second, _) = await SitDown(pool, secondPowers ?? []);
        await first.Client.Join();
        Assert.Equal(first.Id, (await first.Client.Next<SRES_ResUserJoined>()).resUserJoined.user_id);
        Assert.Single((await first.Client.Next<SRES_ResTableWaitingState>()).resWaitingRoom.aParticipant);
        await second.Client.Join();
        Assert.Equal(second.Id, (await second.Client.Next<SRES_ResUserJoined>()).resUserJoined.user_id);
        foreach (var player in new[] { first, second })
            Assert.Equal(2, (await player.Client.Next<SRES_ResTableWaitingState>()).resWaitingRoom.aParticipant.Count);
        await first.Client.Quiet();
        backend.Clock.Advance(TimeSpan.FromSeconds(6));
        SRES_ResTurnTimerData? turn = null;
        foreach (var player in new[] { first, second })
        {
            Assert.False((await player.Client.Next<SRES_ResTableState>()).resTableState.isReconnect);
            turn = (await player.Client.Next<SRES_ResTurnTimer>()).resTurnTimer;
        }
        return (first, second, turn!);
    }

    /// <summary>Applies a move that the server accepted to the test's copy of the board.</summary>
    public void Follow(SRES_MoveData move)
    {
        Assert.True(Board.TryParseLine(move.boxId, move.move, out var line));
        Board.Draw(line, move.userId);
    }

    /// <summary>A line that the player may draw, named as the game names it; the first such one.</summary>
    public (string BoxId, string Side) AnyLine(string player, Func<Line, bool>? prefer = null)
    {
        var open = Board.Lines.Where(l => Board.CanDraw(l, player)).ToList();
        var line = open.FirstOrDefault(prefer ?? (_ => true), open[0]);
        var cell = Board.CellsOf(line).First();
        var side = Sides.All.First(s => Board.LineOf(cell, s) == line);
        return (cell.Id, Sides.Name(side));
    }

    public void Dispose()
    {
        foreach (var player in players)
            player.Dispose();
    }
}
