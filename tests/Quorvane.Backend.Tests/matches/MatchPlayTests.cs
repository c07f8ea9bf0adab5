/*
 * Drives matches between two guests from the first turn on, and compares what the server sends
 * with a board that the test keeps itself. MatchTable.Start takes both players through seats,
 * joins and the start delay, and hands back the first turn, which decides who acts. From there
 * each client's messages must be read in order, because one left unread would be taken for the
 * answer to a later step. The manual clock decides when a turn runs out, and the profile read over
 * HTTP shows what was charged.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>Whole matches between two people, over real sockets, on the back end's manual clock.</summary>
public sealed class MatchPlayTests : MatchTests
{
    [Fact]
    public async Task A_whole_match_is_played_out_and_the_prize_is_paid_before_the_result()
    {
        var (first, second, turn) = await table.Start(firstPowers: [PowerTypes.BoxShield, PowerTypes.StealBox]);
        Assert.Equal((400, 400), (await Coins(first), await Coins(second)));
        // The server names the player to move only by id, so this leads from each turn message
        // back to the right connection.
        var byId = new Dictionary<string, Seated> { [first.Id] = first, [second.Id] = second };

        SRES_ResWinnerData? result = null;
        var moves = 0;
        while (result is null)
        {
            var mover = byId[turn.user_id];
            var waiter = mover == first ? second : first;
            Assert.Equal(15000, turn.ttl);
            // Tried only before the first move, while the top of "00" is still open, so the
            // waiter's move can be refused for nothing but the turn. Had it been accepted, the
            // userId checked below would be the waiter's.
            if (moves == 0)
            {
                // Out of turn, off the board, or not a side: no message for anyone.
                await waiter.Client.Move("00", "top");
                await mover.Client.Move("99", "top");
                await mover.Client.Move("00", "middle");
                await mover.Client.Quiet();
            }
            var (box, side) = table.AnyLine(mover.Id);
            await mover.Client.Move(box, side);
            moves++;
            foreach (var player in new[] { mover, waiter })
            {
                var valid = (await player.Client.Next<SRES_ResValidMove>()).resValidMove;
                Assert.Equal((box, side, mover.Id), (valid.lastMove.boxId, valid.lastMove.move, valid.lastMove.userId));
                // Both ids are sorted because the order of the score board does not matter here.
                Assert.Equal(new[] { first.Id, second.Id }.Order(), valid.scoreBoard.Select(s => s.player_id).Order());
            }
            // The test's board must have the line before IsFull is asked and before the next
            // AnyLine, which would otherwise offer the same line again.
            table.Follow(new SRES_MoveData { boxId = box, move = side, userId = mover.Id });
            // The last line is followed by the result instead of another turn, so no turn message
            // may be awaited after it.
            if (table.Board.IsFull)
            {
                var results = new[] { await first.Client.Next<SRES_ResWinner>(), await second.Client.Next<SRES_ResWinner>() };
                result = results[0].resWinner;
                Assert.Equal(result.winner_id, results[1].resWinner.winner_id);
                break;
            }
            // Whose turn comes next is taken from the server, so a player who goes again needs no
            // special case; both players must be told the same.
            var next = (await mover.Client.Next<SRES_ResTurnTimer>()).resTurnTimer;
            Assert.Equal(next.user_id, (await waiter.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);
            turn = next;
        }

        // Each accepted move draws one new line, so a full board takes as many moves as it has
        // lines. A grid of 6 by 3 boxes, for example, has 6 × 4 + 7 × 3 = 45.
        Assert.Equal(table.Board.LineCount, moves);
        Assert.Equal(100, result.spendAmount);
        var scores = result.scoreBoard.ToDictionary(s => s.player_id, s => s.score);
        Assert.Equal(table.Board.ScoreOf(first.Id), scores[first.Id]);
        Assert.Equal(table.Board.ScoreOf(second.Id), scores[second.Id]);
        // Both hold 400 after the fee. The winner gets 200 for 600, and a draw returns 100 to each
        // for 500. The balances are read straight after the result without waiting, so the prize
        // has to be booked before the message goes out.
        var expected = scores[first.Id] == scores[second.Id] ? (500, 500)
            : scores[first.Id] > scores[second.Id] ? (600, 400) : (400, 600);
        Assert.Equal(expected, (await Coins(first), await Coins(second)));
        // The first player's 500, 600 or 400 tells draw, win and loss apart. A draw puts the
        // MatchDraw text where a player's id would be.
        Assert.Equal(expected.Item1 == 500 ? MatchTexts.MatchDraw : expected.Item1 == 600 ? first.Id : second.Id,
            result.winner_id);
    }

    [Fact]
    public async Task A_power_is_checked_applied_for_both_acknowledged_and_charged_once()
    {
        // Both carry the same powers in the same slots, so the test runs alike whichever player
        // the server lets begin.
        PowerTypes[] loadout = [PowerTypes.ReverseTurn, PowerTypes.BoxShield];
        var (first, second, turn) = await table.Start(firstPowers: loadout, secondPowers: loadout);
        var (actor, other) = turn.user_id == first.Id ? (first, second) : (second, first);

        // A power used out of turn brings no message; the first thing this player hears is the
        // actor's selection below.
        await other.Client.Send(Use(PowerTypes.ReverseTurn, 0));
        await actor.Client.Send(Select(1, selected: true));
        // Slot 7 lies beyond the two-power loadout, so only the selection of slot 1 is passed on.
        await actor.Client.Send(Select(7, selected: true));
        var seen = (await other.Client.Next<SRES_OnOpponentPowerUpSelected>()).onOpponentPowerUpSelect.data;
        Assert.Equal(((int)PowerTypes.BoxShield, 1, true), (seen.powerUpType, seen.usedPowerUpIndex, seen.isPowerUpSelected));
        // BoxShield sits in slot 1, so naming slot 0 is refused. The ack comes all the same: it
        // confirms receipt, not that the power was used.
        Assert.Equal("""{"eventName":"ack"}""", await actor.Client.SendWithAck(Use(PowerTypes.BoxShield, 0)));
        await other.Client.Quiet();

        Assert.Equal("""{"eventName":"ack"}""", await actor.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0, cutIn: 2.5f)));
        foreach (var player in new[] { actor, other })
        {
            var used = (await player.Client.Next<SRES_ResPowerUsedMove>()).resUsePowerUp;
            Assert.Equal((actor.Id, PowerTypes.ReverseTurn, 0), (used.lastMove.userId, used.lastMove.powerupType,
                used.lastMove.usedPowerupIndex));
            Assert.Equal([(PowerTypes.ReverseTurn, true), (PowerTypes.BoxShield, false)],
                used.lastMove.powerups.Select(p => (p.powerupType, p.isUsed)));
            Assert.Equal(2, used.scoreBoard.Count);
            var timer = (await player.Client.Next<SRES_ResTurnTimer>()).resTurnTimer;
            // ReverseTurn hands the turn over. The ttl stays at 15000 even though the server also
            // allows for the 2.5-second cut-in.
            Assert.Equal((other.Id, 15000), (timer.user_id, timer.ttl));
        }
        Assert.Equal(0, await Owned(actor, PowerTypes.ReverseTurn));
        // Slot 0 is spent and the turn has passed on, so the opponent hears nothing of this
        // selection.
        await actor.Client.Send(Select(0, selected: true));
        await other.Client.Quiet();

        // The server waits for the cut-in too before it counts a miss.
        backend.Clock.Advance(TimeSpan.FromSeconds(18.4));
        await other.Client.Quiet();
        // The turn's 15 seconds and the cut-in's 2.5 make 17.5, yet at 18.4 no miss is counted,
        // and by 18.6 it is. The server thus allows about one second more; without the cut-in the
        // miss would have come before 18.4.
        backend.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal(other.Id, (await actor.Client.Next<SRES_ResTurnMissed>()).resTurnMissed.user_id);
        Assert.Equal(actor.Id, (await actor.Client.Until<SRES_ResTurnTimer>()).resTurnTimer.user_id);

        // The spent ReverseTurn is acknowledged but does nothing, so the next power message is the
        // shield's. The actor may use a power again because the turn has been with the opponent in
        // between.
        await actor.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0));
        await actor.Client.SendWithAck(Use(PowerTypes.BoxShield, 1));
        var shield = (await actor.Client.Until<SRES_ResPowerUsedMove>()).resUsePowerUp.lastMove;
        Assert.Equal((PowerTypes.BoxShield, 1), (shield.powerupType, shield.usedPowerupIndex));
        Assert.All(shield.powerups, p => Assert.True(p.isUsed));
        await actor.Client.Until<SRES_ResTurnTimer>();
        await actor.Client.Quiet();
        // One of each power was owned at the start. The refused tries cost nothing, and the
        // opponent still has the ReverseTurn it tried out of turn.
        Assert.Equal((0, 0, 1), (await Owned(actor, PowerTypes.ReverseTurn), await Owned(actor, PowerTypes.BoxShield),
            await Owned(other, PowerTypes.ReverseTurn)));
    }

    [Fact]
    public async Task One_power_per_run_of_turns_and_a_blocked_line_is_the_blockers_alone()
    {
        PowerTypes[] loadout = [PowerTypes.BlockLine, PowerTypes.ReverseTurn];
        var (first, second, turn) = await table.Start(firstPowers: loadout, secondPowers: loadout);
        var (actor, other) = turn.user_id == first.Id ? (first, second) : (second, first);

        await actor.Client.SendWithAck(new SREQ_PowerUse_Root
        {
            data = new SREQ_PowerUseData
            {
                powerupType = PowerTypes.BlockLine,
                usedPowerupIndex = 0,
                boxId = "00",
                move = MatchTexts.Top,
            },
        });
        var block = (await other.Client.Next<SRES_ResPowerUsedMove>()).resUsePowerUp.lastMove.box;
        Assert.Equal(("00", true, actor.Id), (block.boxId, block.topBlock.blockElement, block.topBlock.blockUserId));
        // Blocking a line does not end the turn: the same player is named again and still has to
        // draw.
        Assert.Equal(actor.Id, (await other.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);
        // A second power in the same run of turns is refused. The opponent's next message is the
        // drawn line, not another power.
        await actor.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 1));
        await actor.Client.Move("00", MatchTexts.Left);
        Assert.Equal(MatchTexts.Left, (await other.Client.Next<SRES_ResValidMove>()).resValidMove.lastMove.move);
        Assert.Equal(other.Id, (await other.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);

        // The opponent cannot draw the blocked line, but the refusal leaves it the turn, so its
        // next move at the bottom counts.
        await other.Client.Move("00", MatchTexts.Top);
        await other.Client.Quiet();
        await other.Client.Move("00", MatchTexts.Bottom);
        Assert.Equal(MatchTexts.Bottom, (await other.Client.Next<SRES_ResValidMove>()).resValidMove.lastMove.move);
        Assert.Equal(actor.Id, (await other.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);
        // The blocker may draw its own blocked line. This is only the third side of "00", so no
        // box is completed anywhere in this test.
        await actor.Client.Move("00", MatchTexts.Top);
        var drawn = (await other.Client.Next<SRES_ResValidMove>()).resValidMove.lastMove;
        Assert.Equal((MatchTexts.Top, actor.Id), (drawn.move, drawn.userId));
    }

    /// <summary>
    /// Single throws if the power is not listed, so a power that is used up must stay in the
    /// profile with a count of 0.
    /// </summary>
    private async Task<int> Owned(Seated player, PowerTypes kind) =>
        (await backend.Profile(player.Token)).data.userDetails.powerups.Single(p => p.powerupType == (int)kind).count;

    /// <summary>
    /// Names no box or side, which the powers sent through it here do not need; BlockLine needs
    /// both and builds its own request.
    /// </summary>
    private static SREQ_PowerUse_Root Use(PowerTypes kind, int slot, float cutIn = 0) =>
        new() { data = new SREQ_PowerUseData { powerupType = kind, usedPowerupIndex = slot, animationTimer = cutIn } };

    private static SREQ_OnUserPowerUpSelected Select(int slot, bool selected) =>
        new() { data = new SREQ_UserPoerUpSelectedData { usedPowerUpIndex = slot, isPowerUpSelected = selected } };
}
