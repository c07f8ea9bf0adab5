/*
 * Checks what time and absence do to a match: turns that run out, dropped players, rejoins and
 * leaving. Each test seats players through the base class's table, then alternates between
 * advancing the clock and reading both players' messages. Next demands the exact following
 * message, so messages must be read off for both players, or a later check meets an old one. Quiet
 * waits in real time and shows that a deadline has not yet struck.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>Missed turns, dropped connections and rejoins, with the back end's clock moved by hand.</summary>
public sealed class MatchClockTests : MatchTests
{
    /// <summary>
    /// One player never moves while the other plays on, so the misses add up although they do not
    /// follow each other directly.
    /// </summary>
    [Fact]
    public async Task A_turn_runs_out_after_its_grace_and_the_third_miss_loses()
    {
        var (first, second, turn) = await table.Start();
        var (slow, quick) = turn.user_id == first.Id ? (first, second) : (second, first);

        for (var miss = 1; miss <= 3; miss++)
        {
            // A turn lasts 15 seconds plus 1 of grace. At 15.9 nothing may happen; the next step
            // makes 16.1 and the turn is missed.
            backend.Clock.Advance(TimeSpan.FromSeconds(15.9));
            await slow.Client.Quiet();
            backend.Clock.Advance(TimeSpan.FromSeconds(0.2));
            foreach (var player in new[] { slow, quick })
            {
                var missed = (await player.Client.Next<SRES_ResTurnMissed>()).resTurnMissed;
                Assert.Equal((slow.Id, miss), (missed.user_id, missed.miss_turn));
            }
            // The third miss ends the match, so no new turn is announced and the winner must be
            // the very next message.
            if (miss == 3)
                break;
            Assert.Equal(quick.Id, (await slow.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);
            Assert.Equal(quick.Id, (await quick.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);
            // Only upright lines are drawn, because a box also needs its top and bottom. Two such
            // lines cannot close one, and the turn goes back to the slow player.
            var (box, side) = table.AnyLine(quick.Id, line => !line.Horizontal);
            await quick.Client.Move(box, side);
            await quick.Client.Until<SRES_ResValidMove>();
            // Keeps the test's own board in step, so that AnyLine does not offer this line again
            // in the next round.
            table.Follow(new SRES_MoveData { boxId = box, move = side, userId = quick.Id });
            Assert.Equal(slow.Id, (await slow.Client.Until<SRES_ResTurnTimer>()).resTurnTimer.user_id);
            // Takes quick's copy of the turn message off the queue; otherwise the next round would
            // find it where it expects the missed turn.
            await quick.Client.Until<SRES_ResTurnTimer>();
        }

        var result = (await quick.Client.Next<SRES_ResWinner>()).resWinner;
        Assert.Equal(quick.Id, result.winner_id);
        Assert.Equal(quick.Id, (await slow.Client.Next<SRES_ResWinner>()).resWinner.winner_id);
        Assert.Equal((600, 400), (await Coins(quick), await Coins(slow)));
    }

    [Fact]
    public async Task A_dropped_player_stops_the_clock_and_a_rejoin_restores_the_whole_table()
    {
        var (first, second, turn) = await table.Start();
        var mover = turn.user_id == first.Id ? first : second;
        var (box, side) = table.AnyLine(mover.Id);
        await mover.Client.Move(box, side);
        // The board is updated here too, and the loop below clears the two messages that the move
        // sends to both players.
        table.Follow(new SRES_MoveData { boxId = box, move = side, userId = mover.Id });
        foreach (var player in new[] { first, second })
        {
            await player.Client.Next<SRES_ResValidMove>();
            await player.Client.Next<SRES_ResTurnTimer>();
        }

        await second.Client.Disconnect();
        var inactive = (await first.Client.Next<SRES_ResInactiveOpponentState>()).resInactiveOpponent;
        Assert.Equal((30000, second.Id), (inactive.ttl, inactive.user_id));
        Assert.NotEqual("", inactive.message1);
        // Longer than a turn with its grace (16 seconds) but shorter than the 30 allowed for a
        // return, so silence proves that the turn clock stands still.
        backend.Clock.Advance(TimeSpan.FromSeconds(25));
        await first.Client.Quiet();

        second.Client.Dispose();
        // A new connection replaces the old one but keeps the same token and room, as the seat
        // belongs to the player and not to the connection.
        second.Client = await MatchClient.Connect(backend.Host.Address, second.Token, first.Client.Room);
        var ack = await second.Client.Rejoin();
        var state = ProtocolJson.Read<SRES_ResTableState>(ack).resTableState;
        Assert.True(state.isReconnect);
        Assert.Equal(MatchEvents.resTableState, ProtocolJson.Read<SRES_Switcher>(ack).eventName);
        Assert.Equal(table.Board.Rows * table.Board.Columns, state.table.board.Count);
        Assert.Equal((box, side, mover.Id), (state.table.lastGameMove.boxId, state.table.lastGameMove.move,
            state.table.lastGameMove.userId));
        Assert.NotEqual("", state.oTurnInfo.user_turn);
        var drawn = state.table.board.Single(b => b.boxId == box);
        // The box records who drew each of its sides, so the side that was played decides which
        // field must name the mover.
        Assert.Equal(mover.Id, side switch
        {
            MatchTexts.Top => drawn.topUserId,
            MatchTexts.Right => drawn.rightUserId,
            MatchTexts.Bottom => drawn.bottomUserId,
            _ => drawn.leftUserId,
        });
        // Each player is sent only their own device id; the opponent's is blank.
        Assert.All(state.table.aParticipant, p => Assert.Equal(p.user_id == second.Id ? second.DeviceId : "", p.deviceId));
        foreach (var player in new[] { first, second })
        {
            await player.Client.Next<SRES_ResActiveOpponentState>();
            var timer = (await player.Client.Next<SRES_ResTurnTimer>()).resTurnTimer;
            // The turn starts again with its full 15 seconds, given in milliseconds and without
            // the grace, however much had passed before the drop.
            Assert.Equal((state.oTurnInfo.user_turn, 15000), (timer.user_id, timer.ttl));
        }

        await second.Client.Send(new SREQ_TimerRequest());
        Assert.Equal(state.oTurnInfo.user_turn, (await second.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);

        await second.Client.Disconnect();
        await first.Client.Next<SRES_ResInactiveOpponentState>();
        // Here the player stays away for the whole 30 seconds, and the match goes to the one who
        // remained.
        backend.Clock.Advance(TimeSpan.FromSeconds(30));
        var result = (await first.Client.Next<SRES_ResWinner>()).resWinner;
        Assert.Equal(first.Id, result.winner_id);
        Assert.Equal((600, 400), (await Coins(first), await Coins(second)));
    }

    /// <summary>
    /// Leaving alone at a table costs nothing, while leaving a match that has started hands the win
    /// to the opponent.
    /// </summary>
    [Fact]
    public async Task Leaving_before_the_start_frees_the_seat_and_after_it_forfeits()
    {
        var (lone, room) = await table.SitDown("pool-250");
        await lone.Client.Join();
        await lone.Client.Next<SRES_ResUserJoined>();
        await lone.Client.Next<SRES_ResTableWaitingState>();
        await lone.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave, room_id = room.room_id });
        // With no match under way there is no winner to announce.
        await lone.Client.Quiet();
        var (next, again) = await table.SitDown("pool-250");
        // The abandoned room is not offered again; the next player gets a new one. The lone
        // player's balance stands at the full 500.
        Assert.NotEqual(room.room_id, again.room_id);
        Assert.Equal(500, await Coins(lone));

        var (first, second, _) = await table.Start();
        await first.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave, room_id = first.Client.Room });
        Assert.Equal(second.Id, (await second.Client.Next<SRES_ResWinner>()).resWinner.winner_id);
        // The one who leaves is told the result as well, and ends with 400 coins against the
        // winner's 600.
        Assert.Equal(second.Id, (await first.Client.Next<SRES_ResWinner>()).resWinner.winner_id);
        Assert.Equal((400, 600), (await Coins(first), await Coins(second)));
        next.Dispose();
    }
}
