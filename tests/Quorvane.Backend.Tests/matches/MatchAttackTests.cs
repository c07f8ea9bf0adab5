/*
 * Sends requests that break the rules of a match and checks that the match, the wallets and the
 * opponent's messages stay right. Most go through the match socket of a seated player, while joins
 * with powers go over HTTP through PublicJoin. A refused power use is acknowledged like an
 * accepted one, so the tests recognise a refusal by the silence that follows, by the turn and by
 * the balances. The table and the back end come from the base class, and game time passes only
 * when a test advances the clock.
 */
using Dapper;
using Quorvane.Backend.Matches;
using Quorvane.Backend.Tests.Economy;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>What a cheating player sends, over the real socket: none of it ends a match, prints coins or hides a drop.</summary>
public sealed class MatchAttackTests : MatchTests
{
    /// <summary>
    /// Tries power uses that must be refused, then one with a huge cut-in that must be accepted but
    /// held to five seconds.
    /// </summary>
    [Fact]
    public async Task A_cut_in_of_any_length_never_ends_the_match_and_counts_for_five_seconds_at_most()
    {
        var (first, second, turn) = await table.Start(firstPowers: [PowerTypes.ReverseTurn],
            secondPowers: [PowerTypes.ReverseTurn]);
        // Start does not fix who moves first, so the roles are taken from the turn it reports.
        var (actor, other) = turn.user_id == first.Id ? (first, second) : (second, first);

        // Out of turn, with a slot of a power that is not there, and with lengths that are no time at all.
        Assert.Equal(Envelopes.Ack, await other.Client.SendWithAck(Use(PowerTypes.SkipTurn, 2, 1e30f)));
        Assert.Equal(Envelopes.Ack, await other.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0, float.MaxValue)));
        Assert.Equal(Envelopes.Ack, await actor.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0, -1)));
        // Both channels must be silent: a use that went through would have announced the move and
        // a new turn.
        await actor.Client.Quiet();
        await other.Client.Quiet();

        Assert.Equal(Envelopes.Ack, await actor.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0, 1e30f)));
        Assert.Equal(actor.Id, (await other.Client.Next<SRES_ResPowerUsedMove>()).resUsePowerUp.lastMove.userId);
        // The reversal hands the turn to the other player, whose time is measured from here.
        Assert.Equal(other.Id, (await other.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);

        // The turn, its grace and the longest cut-in: 15 + 1 + 5 seconds.
        backend.Clock.Advance(TimeSpan.FromSeconds(20.9));
        // At 20.9 seconds the turn still stands; the next step makes 21.1, just past the limit of
        // 21. Without the cap, a cut-in of 1e30 would keep the turn from ever running out.
        await other.Client.Quiet();
        backend.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal(other.Id, (await actor.Client.Until<SRES_ResTurnMissed>()).resTurnMissed.user_id);
        Assert.DoesNotContain(actor.Client.All(), text => text.Contains("resWinner", StringComparison.Ordinal));
        // Both players have paid their 100 coins to enter and nobody has been paid out; a winner
        // would hold 600.
        Assert.Equal((400, 400), (await Coins(first), await Coins(second)));
    }

    /// <summary>
    /// Follows one copy of a power through its life: held by a match, refused elsewhere, then
    /// either spent by a use or released when the match ends.
    /// </summary>
    [Fact]
    public async Task Each_slot_needs_a_copy_of_its_own_and_a_copy_in_one_match_is_not_there_for_another()
    {
        // A new player owns one of each power.
        var token = await backend.NewPlayer();
        var thrice = await PublicJoin(token, "pool-100", PowerTypes.SkipTurn, PowerTypes.SkipTurn, PowerTypes.SkipTurn);
        Assert.Equal((ReplyCodes.Refused, EntryRules.PowerNotOwned), (thrice.meta.code, thrice.meta.message));

        var (first, second, turn) = await table.Start(firstPowers: [PowerTypes.ReverseTurn],
            secondPowers: [PowerTypes.DestroyBox]);
        var elsewhere = await PublicJoin(first.Token, "pool-250", PowerTypes.ReverseTurn);
        Assert.Equal((ReplyCodes.Refused, EntryRules.PowerInUse), (elsewhere.meta.code, elsewhere.meta.message));
        // Only the copy is held, not the player: the same join with another power is accepted
        // while the first match runs.
        var other = await PublicJoin(first.Token, "pool-250", PowerTypes.BoxShield);
        Assert.Equal(ReplyCodes.Ok, other.meta.code);

        // The copy still serves the match it was taken into.
        if (turn.user_id != first.Id)
        {
            var (box, side) = table.AnyLine(second.Id);
            await second.Client.Move(box, side);
            await first.Client.Until<SRES_ResTurnTimer>();
        }
        // If second had the first turn, the line drawn above has passed it on, so first may use
        // the power now.
        await first.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0, 0));
        Assert.Equal(first.Id, (await second.Client.Until<SRES_ResPowerUsedMove>()).resUsePowerUp.lastMove.userId);
        // The use takes the copy out of the wallet: one owned, one used, none left.
        Assert.Equal(0, await Owned(first, PowerTypes.ReverseTurn));

        // A copy never used is free again once its match is over.
        Assert.Equal(EntryRules.PowerInUse, (await PublicJoin(second.Token, "pool-100", PowerTypes.DestroyBox)).meta.message);
        await second.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        // Waiting for the winner makes sure the match is over before the join is tried again. Sent
        // earlier, it could still find the copy in use.
        await first.Client.Until<SRES_ResWinner>();
        Assert.Equal(ReplyCodes.Ok, (await PublicJoin(second.Token, "pool-100", PowerTypes.DestroyBox)).meta.code);
    }

    [Fact]
    public async Task A_use_whose_charge_fails_is_refused_and_changes_nothing()
    {
        var (first, second, turn) = await table.Start(firstPowers: [PowerTypes.ReverseTurn],
            secondPowers: [PowerTypes.ReverseTurn]);
        var (actor, other) = turn.user_id == first.Id ? (first, second) : (second, first);
        // The wallet loses its copy behind the match's back.
        backend.Database().Write((c, t) => c.Execute(
            "UPDATE powers SET count = 0 WHERE player_id = @Id AND power_type = @kind",
            new { actor.Id, kind = (int)PowerTypes.ReverseTurn }, t));

        // The match still lists the power in slot 0, so the request passes as far as the charge,
        // and only the wallet can turn it down.
        Assert.Equal(Envelopes.Ack, await actor.Client.SendWithAck(Use(PowerTypes.ReverseTurn, 0, 0)));
        await other.Client.Quiet();

        // The turn is still the actor's, and the slot is not spent.
        var (box, side) = table.AnyLine(actor.Id);
        await actor.Client.Move(box, side);
        Assert.Equal(actor.Id, (await other.Client.Next<SRES_ResValidMove>()).resValidMove.lastMove.userId);
        // The connection is still up; the rejoin is sent because its acknowledgement carries the
        // table, including the used mark of each slot.
        var rejoined = ProtocolJson.Read<SRES_ResTableState>(await actor.Client.Rejoin()).resTableState;
        var seat = rejoined.table.aParticipant.Single(p => p.user_id == actor.Id);
        Assert.False(seat.powerups.Single().isUsed);
    }

    /// <summary>
    /// A drop must be reported to the room where the player sits, even if the connection has asked
    /// for another room in the meantime.
    /// </summary>
    [Fact]
    public async Task A_join_of_a_strangers_room_does_not_hide_the_seated_players_drop()
    {
        var (first, second, _) = await table.Start();
        var (_, strangers) = await table.SitDown("pool-250");

        await second.Client.Emit(MatchEvents.reqJoinRoom, new SREQ_SocketRequest { room_id = strangers.room_id });
        // Listens only to the channel of second's own room. The pause also gives the server time
        // to handle the join before the connection drops.
        await second.Client.Quiet();
        await second.Client.Disconnect();

        var away = (await first.Client.Until<SRES_ResInactiveOpponentState>()).resInactiveOpponent;
        Assert.Equal(second.Id, away.user_id);
        // Just past the 30 seconds a dropped player has to return, so the remaining player wins.
        backend.Clock.Advance(TimeSpan.FromSeconds(30.1));
        Assert.Equal(first.Id, (await first.Client.Until<SRES_ResWinner>()).resWinner.winner_id);
    }

    /// <summary>
    /// Each power given fills one slot, in order, so naming a power twice asks for two copies.
    /// </summary>
    private Task<RES_QuickJoinResponse> PublicJoin(string token, string pool, params PowerTypes[] powers) =>
        backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "public-join",
            new Res_OnlinePublic_UserRoomData { poolId = pool, powerupIds = [.. powers] }, token);

    private async Task<int> Owned(Seated player, PowerTypes kind) =>
        (await backend.Profile(player.Token)).data.userDetails.powerups.Single(p => p.powerupType == (int)kind).count;

    /// <summary>
    /// Power and slot are sent separately, which lets a test name a slot that does not hold that
    /// power. The cut-in is passed on unchecked, negative or huge.
    /// </summary>
    private static SREQ_PowerUse_Root Use(PowerTypes kind, int slot, float cutIn) =>
        new() { data = new SREQ_PowerUseData { powerupType = kind, usedPowerupIndex = slot, animationTimer = cutIn } };
}
