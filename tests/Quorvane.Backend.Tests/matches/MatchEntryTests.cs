/*
 * Plays against a running back end over HTTP and sockets, with time moved by hand through
 * backend.Clock. A player takes a seat over HTTP with SitDown, connects, joins on the socket, and
 * then reads messages in the order the server sends them. Each test therefore has to take the join
 * answer and the waiting room before it can look for the table and the turns. Coin balances, read
 * back over HTTP, show whether fees, prizes and refunds were booked. The tests lean on the table,
 * backend and Coins that they inherit from MatchTests.
 */
using Quorvane.Backend.Matches;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>Who may sit down, the computer opponent, Fast boards, what each player is shown, and a restart.</summary>
public sealed class MatchEntryTests() : MatchTests(new Dictionary<string, string?>
{
    ["Backend:Matches:ComputerUsesPowers"] = "false",
})
{
    // Sent as the protoId when a private room is created; a public seat names a pool instead.
    private const string Board6x3 = "64116831765a5de381ffd0a3";

    [Fact]
    public async Task A_join_without_a_seat_or_with_garbage_is_refused_and_changes_nothing()
    {
        // Only the seated player goes through the HTTP join. The stranger has a valid log-in but
        // no seat, so a refusal can only come from the missing seat or the missing room.
        var (seated, room) = await table.SitDown();
        var stranger = await backend.NewPlayer();
        // Connecting succeeds even without a seat or with an unknown room name; the refusal comes
        // as the answer to the join.
        using var intruder = await MatchClient.Connect(backend.Host.Address, stranger, room.room_id);
        using var lost = await MatchClient.Connect(backend.Host.Address, stranger, "no-such-room");

        await intruder.Join();
        await lost.Join();
        // Broken JSON goes out once under an event name and once under the room's own name,
        // followed by a well-formed move from someone without a seat. None of the three gets an
        // answer: the intruder reads the NoSeat reply to its join and then nothing more.
        await intruder.SendRaw(MatchEvents.reqJoinRoom, "{not json");
        await intruder.SendRaw(room.room_id, "[1,2");
        await intruder.Move("00", "top");
        Assert.NotEqual("", (await lost.Next<SRES_ResUserJoined>()).resUserJoined.message);
        Assert.Equal(MatchWords.NoSeat, (await intruder.Next<SRES_ResUserJoined>()).resUserJoined.message);
        await intruder.Quiet();

        // The rightful player joins last, so the waiting room would show any trace the stranger
        // had left. It must list the seated player alone.
        await seated.Client.Join();
        Assert.Equal("", (await seated.Client.Next<SRES_ResUserJoined>()).resUserJoined.message);
        var waiting = (await seated.Client.Next<SRES_ResTableWaitingState>()).resWaitingRoom;
        Assert.Equal([seated.Id], waiting.aParticipant.Select(p => p.user_id));
        Assert.Equal(seated.DeviceId, waiting.aParticipant[0].deviceId);
        Assert.True(intruder.Connected);
    }

    [Fact]
    public async Task A_lone_public_player_meets_the_computer_after_eight_seconds_and_can_play_it_out()
    {
        var (human, _) = await table.SitDown("pool-250");
        await human.Client.Join(fast: true);
        await human.Client.Next<SRES_ResUserJoined>();
        await human.Client.Next<SRES_ResTableWaitingState>();
        // 7.9 seconds must bring nothing and the next 0.1 completes the eight, which pins the
        // moment from both sides.
        backend.Clock.Advance(TimeSpan.FromSeconds(7.9));
        await human.Client.Quiet();
        backend.Clock.Advance(TimeSpan.FromSeconds(0.1));
        var waiting = (await human.Client.Next<SRES_ResTableWaitingState>()).resWaitingRoom;
        var computer = waiting.aParticipant.Single(p => p.user_id != human.Id);
        Assert.Equal(("bot", ""), (computer.user_type, computer.deviceId));
        Assert.NotEqual("", computer.user_name);
        // The guest began with 500 coins, so the pool's fee of 250 is already taken while the
        // table is still waiting to start.
        Assert.Equal(250, await Coins(human.Token));

        backend.Clock.Advance(TimeSpan.FromSeconds(6));
        var start = (await human.Client.Next<SRES_ResTableState>()).resTableState.table;
        // A Fast board arrives with a record for every box and some lines already drawn, under
        // DefaultDrawer instead of a player's id.
        Assert.Equal(table.Board.Rows * table.Board.Columns, start.board.Count);
        Assert.Contains(start.board, b => SidesOf(b).Any(side => side.By == MatchTexts.DefaultDrawer));
        // The lines drawn beforehand must be on the test's own board before play begins. Otherwise
        // AnyLine could offer a line that is already taken, and the board would not be full when
        // the match ends.
        foreach (var box in start.board)
            foreach (var (side, drawn, by) in SidesOf(box))
            {
                Assert.Equal(drawn, by == MatchTexts.DefaultDrawer);
                if (drawn)
                    table.Follow(new SRES_MoveData { boxId = box.boxId, move = side, userId = by });
            }
        // With at most two sides drawn, a box needs two more lines, so the first move of the match
        // cannot complete one.
        Assert.All(start.board, b => Assert.True(new[] { b.top, b.right, b.bottom, b.left }.Count(d => d) <= 2));

        var turns = 0;
        // The order of messages depends on who completes boxes, so each one is read as text and
        // handled by its event name. The loop ends only with the winner message.
        while (true)
        {
            var text = await human.Client.NextText();
            var name = ProtocolJson.Read<SRES_Switcher>(text).eventName;
            if (name == MatchEvents.resWinner)
                break;
            if (name == MatchEvents.resValidMove)
            {
                // Both players' lines reach the test's board here, once the server confirms them.
                // The human's own move is not applied when it is sent.
                table.Follow(ProtocolJson.Read<SRES_ResValidMove>(text).resValidMove.lastMove);
                continue;
            }
            // Any other event fails the test. The setting passed to the base class keeps the
            // computer from using powers, so no power message is expected.
            Assert.Equal(MatchEvents.resTurnTimer, name);
            turns++;
            var timer = ProtocolJson.Read<SRES_ResTurnTimer>(text).resTurnTimer;
            if (timer.user_id == human.Id)
            {
                var (box, side) = table.AnyLine(human.Id);
                await human.Client.Move(box, side);
            }
            else
            {
                // The computer must not move while the clock stands still. The 3.5 seconds then
                // let it move, well inside a 15-second turn.
                await human.Client.Quiet(20);
                backend.Clock.Advance(TimeSpan.FromSeconds(3.5));
            }
        }
        Assert.True(table.Board.IsFull);
        Assert.True(turns > 10);
        // Doubling the score compares it with half the boxes without rounding: of 18 boxes, 10 win
        // (20 > 18) and 9 draw. From the 250 left after the fee, a win adds 500 for 750, a draw
        // returns 250 for 500, and a loss leaves 250.
        var won = table.Board.ScoreOf(human.Id) * 2 > table.Board.Rows * table.Board.Columns;
        var draw = table.Board.ScoreOf(human.Id) * 2 == table.Board.Rows * table.Board.Columns;
        Assert.Equal(draw ? 500 : won ? 750 : 250, await Coins(human.Token));
    }

    [Fact]
    public async Task A_restart_in_mid_match_gives_back_every_fee_and_keeps_what_was_paid()
    {
        // The first pair is left in mid-match with both sockets closed, and the second pair plays
        // to a result. The restart has to treat the two matches differently.
        var (first, second, _) = await table.Start();
        first.Client.Dispose();
        second.Client.Dispose();
        Assert.Equal((400, 400), (await Coins(first.Token), await Coins(second.Token)));
        var (done, other, _) = await table.Start();
        await done.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        // The winner message comes after the prize is paid, so waiting for it makes sure the
        // second match is settled before the server stops.
        await other.Client.Until<SRES_ResWinner>();

        await backend.Stop();
        await backend.Start();

        // The unfinished match returns 100 to each player, 400 back to 500. The finished one keeps
        // its 400 and 600.
        Assert.Equal((500, 500), (await Coins(first.Token), await Coins(second.Token)));
        Assert.Equal((400, 600), (await Coins(done.Token), await Coins(other.Token)));
        // A second restart must not refund again; a repeated refund would show as 600 for the
        // first pair.
        await backend.Stop();
        await backend.Start();
        Assert.Equal((500, 500, 400, 600), (await Coins(first.Token), await Coins(second.Token),
            await Coins(done.Token), await Coins(other.Token)));
    }

    [Fact]
    public async Task A_server_that_stops_in_mid_match_tells_neither_player_that_the_other_dropped()
    {
        var (first, second, _) = await table.Start();
        await backend.Stop();
        // A connection ends after what was sent on it, so once both are closed everything sent to them has arrived.
        await Realtime.SocketTests.Until(() => !first.Client.Connected && !second.Client.Connected);
        // When the server stops, both connections end, and neither end may be reported to the
        // other player as a drop-out. The search runs over the raw text of what each client
        // received.
        foreach (var player in new[] { first, second })
            Assert.DoesNotContain(player.Client.All(), static text => text.Contains(MatchEvents.resInactiveOpponent, StringComparison.Ordinal));
        await backend.Start();
    }

    [Fact]
    public async Task A_private_room_waits_for_its_guest_without_a_computer_and_relays_chat_only_to_the_opponent()
    {
        var host = await backend.GuestLogin(Guid.NewGuid().ToString());
        var guest = await backend.GuestLogin(Guid.NewGuid().ToString());
        var made = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "private-room",
            new REQ_CreatePrivateRoomData { protoId = Board6x3 }, host.meta.token);
        using var hostClient = await MatchClient.Connect(backend.Host.Address, host.meta.token, made.data.room_id);
        await hostClient.Join();
        await hostClient.Next<SRES_ResUserJoined>();
        await hostClient.Next<SRES_ResTableWaitingState>();
        // A minute is far beyond the eight seconds after which a public room gets its computer
        // player.
        backend.Clock.Advance(TimeSpan.FromSeconds(60));
        await hostClient.Quiet();

        var joined = await backend.Call<RES_QuickJoinResponse>(HttpMethod.Put, "private-room",
            new REQ_JoinPrivateRoomData { private_code = made.data.private_code }, guest.meta.token);
        using var guestClient = await MatchClient.Connect(backend.Host.Address, guest.meta.token, joined.data.room_id);
        await guestClient.Join();
        await guestClient.Next<SRES_ResUserJoined>();
        await guestClient.Next<SRES_ResTableWaitingState>();
        // The host hears of the guest through a second waiting room message, which has to be read
        // before the table can be expected.
        await hostClient.Next<SRES_ResTableWaitingState>();
        backend.Clock.Advance(TimeSpan.FromSeconds(6));
        foreach (var client in new[] { hostClient, guestClient })
        {
            // On a board with no lines drawn the list of boxes is empty, unlike a Fast board,
            // which lists them all at the start.
            Assert.Empty((await client.Next<SRES_ResTableState>()).resTableState.table.board);
            await client.Next<SRES_ResTurnTimer>();
        }

        // Ids 99 and -1 are dropped without an answer. The guest's two messages are 3 and then 5,
        // so nothing came through between them, and the quiet host shows that a sender gets no
        // copy of its own chat.
        await hostClient.Send(Chat(3, emoji: false));
        await hostClient.Send(Chat(99, emoji: true));
        await hostClient.Send(Chat(-1, emoji: false));
        await hostClient.Send(Chat(5, emoji: true));
        var first = (await guestClient.Next<SRES_MessageRecieve>()).onMessageReceive.data;
        var second = (await guestClient.Next<SRES_MessageRecieve>()).onMessageReceive.data;
        Assert.Equal((3, false, 5, true), (first.msgId, first.isEmoji, second.msgId, second.isEmoji));
        await hostClient.Quiet();
        await guestClient.Quiet();
        // A private match takes no fee: both still hold their first 500 coins after the start.
        Assert.Equal((500, 500), (await Coins(host.meta.token), await Coins(guest.meta.token)));
    }

    private static SREQ_SendChatMessage Chat(int id, bool emoji) =>
        new() { data = new SREQ_ChatData { msgId = id, isEmoji = emoji } };

    // Pairs each side's flag and drawer with the side's name in MatchTexts, so that the name can
    // go straight into a move for Follow.
    private static (string Side, bool Drawn, string By)[] SidesOf(SRES_Box box) =>
    [
        (MatchTexts.Top, box.top, box.topUserId),
        (MatchTexts.Right, box.right, box.rightUserId),
        (MatchTexts.Bottom, box.bottom, box.bottomUserId),
        (MatchTexts.Left, box.left, box.leftUserId),
    ];
}
