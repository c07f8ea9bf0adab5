/*
 * Checks how players get into match rooms, first through the HTTP calls and then on the registry
 * that holds the seats. RoomEntryTests shares one running back end between its tests, so a room
 * that one test leaves half full stays open to the next; the two tests of public seating therefore
 * use different pools, and players are made anew in each test. The refusals need other settings
 * and start a back end of their own. RoomRegistryTests calls RoomRegistry directly on a fake
 * clock, to reach seats given up, rooms closed and seats that expire.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Backend.Matches;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

public sealed class RoomEntryTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// Named rows first: the replies give this board as board_row 7 and board_col 4.
    /// </summary>
    private const string Board7x4 = "640b1f90c4a9d1675323afa6";

    [Fact]
    public async Task Pool_cards_list_four_pools_at_twice_their_fee_and_one_coming_soon()
    {
        var token = await backend.NewPlayer();

        foreach (var gameType in new[] { "1", "2" })
        {
            var cards = await backend.Call<Res_OnlinePublic_Root>(HttpMethod.Get, "pool-card?gameType=" + gameType,
                token: token);

            Assert.Equal([100, 250, 500, 1000, 2500], cards.data.Select(c => c.spendAmount));
            // For example, the pool that costs 250 pays 500; the pool still to come keeps to the
            // rule as well.
            Assert.All(cards.data, c => Assert.Equal(2 * c.spendAmount, c.earnAmount));
            Assert.Equal(4, cards.data.Count(c => c.poolStatus == Res_OnlinePublic_PricePool.CardState.active));
            Assert.Equal(Res_OnlinePublic_PricePool.CardState.comingSoon, cards.data[^1].poolStatus);
            // Joins name a pool by its id alone, so two cards with one id could not be told apart.
            Assert.Equal(cards.data.Count, cards.data.Select(c => c.poolId).Distinct().Count());
        }
    }

    [Fact]
    public async Task The_older_quick_join_seats_players_together_at_the_first_pool()
    {
        var (first, second) = (await backend.NewPlayer(), await backend.NewPlayer());
        var a = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "table/quick-join", token: first);
        var b = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "table/quick-join", token: second);

        Assert.Equal((ReplyCodes.Ok, ReplyCodes.Ok), (a.meta.code, b.meta.code));
        Assert.Equal(a.data.room_id, b.data.room_id);
        // The pool sets the board here, 6 rows by 3 columns, since the request names neither.
        Assert.Equal(("pool-100", 100, 6, 3), (a.data.poolCardDetails.poolId, a.data.poolCardDetails.spendAmount,
            a.data.board_row, a.data.board_col));
    }

    [Fact]
    public async Task Public_joins_fill_a_room_of_the_pool_and_a_repeated_join_keeps_the_seat()
    {
        var (first, second, third) = (await backend.NewPlayer(), await backend.NewPlayer(), await backend.NewPlayer());
        var join = new Res_OnlinePublic_UserRoomData
        {
            poolId = "pool-250",
            powerupIds = [PowerTypes.BoxShield, PowerTypes.DestroyBox],
        };

        var a = await PublicJoin(first, join);
        // If this took a second seat, the room would be full and the second player would land
        // elsewhere, failing the check on b below.
        var again = await PublicJoin(first, join);
        var b = await PublicJoin(second, join);
        var c = await PublicJoin(third, join);

        Assert.All(new[] { a, again, b, c }, r => Assert.Equal(ReplyCodes.Ok, r.meta.code));
        // Columns come first in this pair, the reverse of the quick-join test.
        Assert.Equal((4, 7), (a.data.board_col, a.data.board_row));
        Assert.Equal(a.data.room_id, again.data.room_id);
        Assert.Equal(a.data.room_id, b.data.room_id);
        // A room has two seats, so the third player opens a new one and is left waiting in it.
        Assert.NotEqual(a.data.room_id, c.data.room_id);
        // Taking a seat does not charge the fee: two accepted joins of a 250 pool leave the
        // balance at 500.
        Assert.Equal(500, (await backend.Profile(first)).data.userDetails.coins);
    }

    [Fact]
    public async Task A_private_room_is_made_checked_and_joined_by_its_code()
    {
        var (host, guest, late) = (await backend.NewPlayer(), await backend.NewPlayer(), await backend.NewPlayer());

        // The board comes from protoId and not from the pool: pool-100 plays 6 by 3 in public, but
        // this room is 7 by 4.
        var made = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "private-room",
            new REQ_CreatePrivateRoomData { protoId = Board7x4, poolId = "pool-100" }, host);
        var code = made.data.private_code;
        // The code is matched whatever its case. The check takes no seat, or the guest's own join
        // would find the room full.
        var check = await backend.Call<RES_ValidateRoomResponse>(HttpMethod.Get,
            "private-room?private_code=" + code.ToLowerInvariant(), token: guest);
        var joined = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Put, "private-room",
            new REQ_JoinPrivateRoomData { private_code = code, powerupIds = [PowerTypes.StealBox] }, guest);
        // Host and guest now hold both seats, so the check and the join must both turn the late
        // player away, with the same words.
        var full = await backend.Call<RES_ValidateRoomResponse>(HttpMethod.Get,
            "private-room?private_code=" + code, token: late);
        var refused = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Put, "private-room",
            new REQ_JoinPrivateRoomData { private_code = code }, late);

        Assert.Equal(ReplyCodes.Ok, made.meta.code);
        // The alphabet is placed inside a regex character class, so a character with a meaning
        // there, such as a hyphen or a bracket, would change what this accepts.
        Assert.Matches("^[" + RoomRegistry.CodeAlphabet + "]{6}$", code);
        Assert.Equal((4, 7), (made.data.board_col, made.data.board_row));
        Assert.Equal(ReplyCodes.Ok, check.meta.code);
        Assert.Equal(made.data.room_id, joined.data.room_id);
        Assert.Equal((ReplyCodes.Refused, RoomEndpoints.RoomFull), (full.meta.code, full.meta.message));
        Assert.Equal((ReplyCodes.Refused, RoomEndpoints.RoomFull), (refused.meta.code, refused.meta.message));
    }

    [Fact]
    public async Task The_older_private_room_calls_make_and_join_a_room_with_no_stake()
    {
        var (host, guest) = (await backend.NewPlayer(), await backend.NewPlayer());

        var made = await backend.Call<RES_PrivateRoomResponse>(HttpMethod.Post, "private-room",
            new REQ_CreatePrivateRoomData { protoId = "64116829765a5de381ffd0a2" }, host);
        // This call posts to the same address as the one that makes a room; only the body, a code
        // in place of a board, makes it a join.
        var joined = await backend.Call<RES_PrivateRoomResponse>(HttpMethod.Post, "private-room",
            new REQ_JoinPrivateRoomData { private_code = made.data.private_code }, guest);

        Assert.Equal((5, 8), (made.data.board_col, made.data.board_row));
        Assert.Equal(made.data.room_id, joined.data.room_id);
        Assert.Equal(ReplyCodes.Ok, joined.meta.code);
    }

    [Fact]
    public async Task An_unknown_code_is_refused_on_the_check_and_not_found_on_the_join()
    {
        var token = await backend.NewPlayer();

        var check = await backend.Call<RES_ValidateRoomResponse>(HttpMethod.Get, "private-room?private_code=ZZZZZZ",
            token: token);
        // Send takes the whole path, with the prefix that Call leaves out, and gives the HTTP
        // status, which is what the join answers with here.
        var (status, _) = await backend.Send(HttpMethod.Put, "api/v2/private-room",
            ProtocolJson.Write(new REQ_JoinPrivateRoomData { private_code = "ZZZZZZ" }), token);

        Assert.Equal((ReplyCodes.Refused, RoomEndpoints.NoRoom), (check.meta.code, check.meta.message));
        Assert.Equal(HttpStatusCode.NotFound, status);
    }

    /// <summary>
    /// Each row is an endpoint, a pool, the powers as numbers and the expected message. The player
    /// has 99 coins and no powers, so the rows also fix an order: four powers or an unknown one at
    /// pool-100 are refused for the loadout, although the fee of 100 is out of reach too. A pool
    /// still to come is refused just like one that does not exist.
    /// </summary>
    public static TheoryData<string, string, int[], string> Refusals() => new()
    {
        { "public-join", "pool-100", [], EntryRules.NoFunds },
        { "public-join", "pool-soon", [], RoomEndpoints.UnknownPool },
        { "public-join", "nowhere", [], RoomEndpoints.UnknownPool },
        { "public-join", "pool-100", [1, 1, 1, 1], EntryRules.TooManyPowers },
        { "public-join", "pool-100", [0], EntryRules.UnknownPower },
        { "public-join", "pool-100", [42], EntryRules.UnknownPower },
        { "public-join", "free", [2], EntryRules.PowerNotOwned },
        { "private-room", "pool-100", [], EntryRules.NoFunds },
        { "private-room", "free", [1, 2], EntryRules.PowerNotOwned },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_join_without_the_funds_or_with_a_bad_loadout_is_refused(string endpoint, string pool,
        int[] powers, string message)
    {
        // The coins are one short of the cheapest fee. Index 5 adds a pool after the five at 0 to
        // 4 instead of overwriting one; it sets no fee, so that its rows fail on the powers and
        // not on the coins.
        var poor = new TestBackend(new Dictionary<string, string?>
        {
            ["Backend:Economy:StartingCoins"] = "99",
            ["Backend:Economy:StartingEachPower"] = "0",
            ["Backend:Rooms:Pools:5:Id"] = "free",
            ["Backend:Rooms:Pools:5:Rows"] = "6",
            ["Backend:Rooms:Pools:5:Columns"] = "3",
        });
        // The test runner starts and stops only fixtures, so this back end is started by hand and
        // disposed of in the finally block, even when an assertion fails.
        await poor.InitializeAsync();
        try
        {
            var token = await poor.NewPlayer();
            // The cast does not check the number, so 42 reaches the server as it stands.
            var loadout = powers.Select(p => (PowerTypes)p).ToList();
            object request = endpoint == "public-join"
                ? new Res_OnlinePublic_UserRoomData { poolId = pool, powerupIds = loadout }
                : new REQ_CreatePrivateRoomData { protoId = Board7x4, poolId = pool, powerupIds = loadout };

            var reply = await poor.Call<RES_QuickJoinResponse>(HttpMethod.Post, endpoint, request, token);

            Assert.Equal((ReplyCodes.Refused, message), (reply.meta.code, reply.meta.message));
            Assert.Equal("", reply.data.room_id);
        }
        finally
        {
            await poor.DisposeAsync();
        }
    }

    private Task<RES_QuickJoinResponse> PublicJoin(string token, Res_OnlinePublic_UserRoomData join) =>
        backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "public-join", join, token);
}

public sealed class RoomRegistryTests
{
    /// <summary>
    /// The two sizes differ, as a private room takes a board besides its pool.
    /// </summary>
    private static readonly PoolSetting Pool = new() { Id = "p", Fee = 100, Rows = 6, Columns = 3 };
    private static readonly BoardSetting Board = new() { Id = "b", Rows = 7, Columns = 4 };

    [Fact]
    public void A_seat_given_up_or_a_room_closed_frees_the_player_and_the_code()
    {
        var rooms = new RoomRegistry(new RoomSettings(), new FakeTimeProvider());
        var made = rooms.CreatePrivate("host", Pool, Board, [PowerTypes.SkipTurn]);
        // A player holds one seat at a time, so the public join gives up the private one. Nobody
        // else sat there, so the room goes too, and neither its code nor its id finds it.
        var moved = rooms.JoinPublic("host", Pool, []);

        Assert.Null(rooms.FindByCode(made.Code));
        Assert.Null(rooms.Find(made.Id));

        var other = rooms.JoinPublic("guest", Pool, [PowerTypes.DestroyBox]);
        Assert.Same(moved, other);
        // Seats are listed in the order they were taken.
        Assert.Equal(["host", "guest"], rooms.SeatsOf(moved).Select(s => s.PlayerId));

        rooms.Close(moved);
        Assert.Null(rooms.Find(moved.Id));
        // Had the host's seat outlived the room, this would count as a repeated join and return
        // the closed room.
        Assert.NotSame(moved, rooms.JoinPublic("host", Pool, []));
    }

    [Fact]
    public void A_seat_that_never_connects_expires_and_a_connected_one_stays()
    {
        // Early sits down at 0:00 and late at 1:00, and only late connects. At 2:30 early's seat
        // is past its two minutes and gone. Late's is then only 1.5 minutes old, so it is the
        // further hour that shows a connected seat does not expire.
        var clock = new FakeTimeProvider();
        var rooms = new RoomRegistry(new RoomSettings { SeatLifetime = TimeSpan.FromMinutes(2) }, clock);
        var room = rooms.JoinPublic("early", Pool, []);
        clock.Advance(TimeSpan.FromMinutes(1));
        rooms.JoinPublic("late", Pool, []);
        Assert.True(rooms.Connect(room.Id, "late"));

        clock.Advance(TimeSpan.FromMinutes(1.5));
        Assert.Equal(["late"], rooms.SeatsOf(rooms.Find(room.Id)!).Select(s => s.PlayerId));

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Same(room, rooms.Find(room.Id));
        // An expired seat cannot be taken up again by connecting; the player would have to join
        // anew.
        Assert.False(rooms.Connect(room.Id, "early"));
    }
}
