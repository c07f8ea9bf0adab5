/*
 * Plays tournaments through from creation to their end, with a socket client for each player.
 * Create makes the tournament and Enter fills its places; Pairs then reads from each player's
 * channel which room the round is in, and Meet brings two players into it and starts play. An
 * Entrant keeps two connections, the tournament's channel for its whole stay and a room that
 * changes with the round, and a message must be awaited on the one it is sent to. Time moves only
 * when a test advances the clock, so what must happen before a deadline has to be awaited before
 * the advance.
 */
using System.Net;
using Quorvane.Backend.Matches;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>Knockouts of four over real sockets: places by code, rounds, walkovers, the champion, a call-off.</summary>
public sealed class TournamentTests : MatchTests
{
    [Fact]
    public async Task Four_players_play_two_rounds_without_fees_and_the_champion_is_named()
    {
        var (id, code) = await Create();
        var players = new List<Entrant>();
        // The player who created the tournament is not among these four and takes no place, as the
        // count of 4 of 4 below shows.
        for (var i = 0; i < 4; i++)
            players.Add(await Enter(code, id));
        foreach (var player in players)
            Assert.Equal((4, 4), await player.Joined());

        var finalists = new List<Entrant>();
        foreach (var (first, second) in await Pairs(players))
        {
            var round = await Meet(first, second);
            // Leaving hands the round to the opponent, which ends it without playing out the
            // board.
            await first.Room!.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
            Assert.Equal(second.Id, (await second.Room!.Until<SRES_ResWinner>()).resWinner.winner_id);
            // This state was taken when play began, before the leave, so neither side has a point
            // yet.
            Assert.Equal(0, round.resTableState.table.scoreBoard.Sum(s => s.score));
            // Leaving the room ends only the round; leaving the tournament is a separate event and
            // goes over the channel.
            await first.Channel.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeaveTournament });
            finalists.Add(second);
        }

        // Pairs overwrites each finalist's RoomId with the room of the final. Two finalists must
        // form exactly one pair, or Single throws.
        var (left, right) = (await Pairs(finalists)).Single();
        await Meet(left, right);
        await right.Room!.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        await left.Room!.Until<SRES_ResWinner>();
        // The round's winner is told in the room, the tournament's on the channel.
        var champion = await left.Next<SRES_ResTournamentCompleted>();
        Assert.Contains("won the tournament", champion.resTournamentCompleted.winner);
        // Winner and losers end with the same balance, so the rounds moved no coins between them.
        foreach (var player in players)
            Assert.Equal(500, await Coins(player.Token));
    }

    [Fact]
    public async Task A_round_opponent_who_never_comes_is_a_walkover_and_an_unfilled_tournament_is_called_off()
    {
        var (id, code) = await Create();
        var players = new List<Entrant>();
        for (var i = 0; i < 4; i++)
            players.Add(await Enter(code, id));
        var (first, _) = (await Pairs(players))[0];
        var token = await backend.NewPlayer();
        var (status, _) = await backend.Send(HttpMethod.Post, "api/v2/tournament/join", "{\"tournamentCode\":\"ZZZZZZ\"}",
            token);
        Assert.Equal(HttpStatusCode.NotFound, status);
        // The code is right this time, but all four places are taken, so the answer is a refusal
        // and not a 404.
        var full = await backend.Call<RES_JoinTournamentResponse>(HttpMethod.Post, "tournament/join",
            new REQ_JoinTournamentData { tournamentCode = code }, token);
        Assert.Equal((ReplyCodes.Refused, TournamentWords.Closed), (full.meta.code, full.meta.message));

        first.Room = await MatchClient.Connect(backend.Host.Address, first.Token, first.RoomId);
        await first.Room.Join();
        // Waiting for the player's own arrival makes sure the seat is taken before the clock
        // moves; otherwise nobody would be there to win.
        Assert.Equal(first.Id, (await first.Room.Next<SRES_ResUserJoined>()).resUserJoined.user_id);
        // One advance settles both rooms. Nobody came to the other one, so it yields no finalist,
        // and the walkover makes this player champion without a final.
        backend.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(TournamentWords.Walkover, (await first.Next<SRES_ResNextRoundWinner>()).resNextRoundWinner.message);
        Assert.Equal(TournamentWords.Champion(""), (await first.Next<SRES_ResTournamentCompleted>()).resTournamentCompleted
            .winner.Replace(first.Name, ""));

        var (lateId, lateCode) = await Create();
        var lonely = await Enter(lateCode, lateId);
        // The entry must have reached the tournament before the ten minutes pass, so its message
        // is read first.
        await lonely.Next<SRES_ResTournamentJoined>();
        backend.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.NotEqual("", (await lonely.Next<SRES_ResTournamentCancel>()).resTournamentCancel.message);

    }

    /// <summary>
    /// The creator is a new player whose token is dropped, so callers must bring in all four
    /// entrants themselves.
    /// </summary>
    private async Task<(string Id, string Code)> Create()
    {
        var made = await backend.Call<RES_CreateTournamentResponse>(HttpMethod.Post, "tournament/create",
            token: await backend.NewPlayer());
        Assert.Equal(ReplyCodes.Ok, made.meta.code);
        return (made.data._id, made.data.tournamentCode);
    }

    /// <summary>A new guest who takes a place by code and arrives on the tournament's channel.</summary>
    private async Task<Entrant> Enter(string code, string id)
    {
        // A fresh device id gives each entrant an account of its own; it is kept so that Pairs can
        // compare it with the one in the room's record.
        var device = Guid.NewGuid().ToString();
        var login = await backend.GuestLogin(device);
        var joined = await backend.Call<RES_JoinTournamentResponse>(HttpMethod.Post, "tournament/join",
            new REQ_JoinTournamentData { tournamentCode = code.ToLowerInvariant() }, login.meta.token);
        Assert.Equal(id, joined.data.tournament_id);
        // The tournament's id takes the place of a room id when connecting to the channel.
        var entrant = new Entrant(login.data.userId, login.data.username, login.meta.token, device,
            await MatchClient.Connect(backend.Host.Address, login.meta.token, id));
        await entrant.Channel.Emit(MatchEvents.reqJoinTournament, new SREQ_SocketRequest { tournament_id = id });
        return entrant;
    }

    /// <summary>The pairs of a round, from each player's "resRoomId".</summary>
    private static async Task<List<(Entrant, Entrant)>> Pairs(List<Entrant> players)
    {
        foreach (var player in players)
        {
            var room = (await player.Next<SRES_ResRoomID>()).resRoomId;
            var own = room.aParticipant.Single(p => p.user_id == player.Id);
            Assert.Equal(player.DeviceId, own.deviceId);
            Assert.All(room.aParticipant.Where(p => p != own), p => Assert.Equal("", p.deviceId));
            player.RoomId = room._id;
        }
        // Groups keep the order of the list, so players 0 to 3 in rooms X, Y, X, Y give the pairs
        // (0, 2) and (1, 3). A player alone in a room would be paired with itself.
        return [.. players.GroupBy(p => p.RoomId).Select(g => (g.First(), g.Last()))];
    }

    /// <summary>Both join the round's room: each hears of itself, then of the other, and no waiting room.</summary>
    private async Task<SRES_ResTableState> Meet(Entrant first, Entrant second)
    {
        // RoomId must be set by Pairs beforehand. Both join before anything is read, as each waits
        // below to hear of the other.
        foreach (var player in new[] { first, second })
        {
            player.Room = await MatchClient.Connect(backend.Host.Address, player.Token, player.RoomId);
            await player.Room.Join();
        }
        foreach (var (player, other) in new[] { (first, second), (second, first) })
        {
            Assert.Equal(player.Id, (await player.Room!.Next<SRES_ResUserJoined>()).resUserJoined.user_id);
            Assert.Equal(other.Id, (await player.Room.Next<SRES_ResUserJoined>()).resUserJoined.user_id);
        }
        // The table state comes only once the delay before play has passed on the manual clock.
        backend.Clock.Advance(TimeSpan.FromSeconds(6));
        var table = await first.Room!.Next<SRES_ResTableState>();
        // The second player's copy is read as well, so that it does not stay ahead of later
        // messages.
        await second.Room!.Next<SRES_ResTableState>();
        return table;
    }

    private sealed class Entrant(string id, string name, string token, string deviceId, MatchClient channel)
    {
        public string Id { get; } = id;
        public string Name { get; } = name;
        public string Token { get; } = token;
        public string DeviceId { get; } = deviceId;
        public MatchClient Channel { get; } = channel;
        public string RoomId { get; set; } = "";
        /// <summary>
        /// Null until the player connects to a first round; each later round replaces it.
        /// </summary>
        public MatchClient? Room { get; set; }

        /// <summary>
        /// Reads on until all four are in: an early entrant can be told of lower counts first, so
        /// one message is not enough.
        /// </summary>
        public async Task<(int, int)> Joined()
        {
            var joined = await Channel.Until<SRES_ResTournamentJoined>();
            while (joined.resTournamentJoined.playerCount < 4)
                joined = await Channel.Until<SRES_ResTournamentJoined>();
            return (joined.resTournamentJoined.playerCount, joined.resTournamentJoined.totalPlayerCount);
        }

        /// <summary>
        /// Reads from the channel, not from the room, and through the client's Until, not its Next.
        /// </summary>
        public Task<T> Next<T>() where T : SRES_Switcher, new() => Channel.Until<T>();
    }
}
