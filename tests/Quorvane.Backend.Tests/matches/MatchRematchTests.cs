/*
 * Ends a match by having one player leave, then agrees on a rematch over the connections that are
 * still open to the finished room. Ask sends the request and reads the asker's answer from the
 * ack, while the other player learns of it through an ordinary message. The first to ask waits,
 * and the second request creates the new room, which both must enter over new connections.
 * Loadouts can be changed on the old channel before and after the agreement, and the coin balances
 * show when a fee is taken.
 */
using Quorvane.Backend.Matches;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>A rematch asked for on the finished room's channel, with the loadouts changed meanwhile.</summary>
public sealed class MatchRematchTests : MatchTests
{
    [Fact]
    public async Task Both_asking_gives_both_the_new_room_and_loadout_changes_reach_the_opponent()
    {
        var (first, second, _) = await table.Start(firstPowers: [PowerTypes.BoxShield]);
        await first.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        await first.Client.Until<SRES_ResWinner>();
        await second.Client.Until<SRES_ResWinner>();

        // One request alone creates no room: the count is 1 and the room id stays empty until the
        // other player asks too.
        var waiting = await Ask(first);
        Assert.Equal((1, "", MatchWords.RematchWaiting), (waiting.joinedPlayers, waiting.room_id, waiting.message));
        var change = ProtocolJson.Read<SRES_ChangePowerUpRoot>(await first.Client.SendWithAck(new SREQ_PowerChange_Root
        {
            data = new SREQ_PowerChangeData { powerupType = PowerTypes.StealBox, operation = SREQ_PowerChangeData.Equip },
        })).resChangePowerUp;
        // The ack carries the whole loadout after the change, with the new power behind the one
        // brought into the match.
        Assert.Equal([PowerTypes.BoxShield, PowerTypes.StealBox], change.powerups.Select(p => p.powerupType));
        var relayed = (await second.Client.Next<SRES_ChangePowerUpRoot>()).resChangePowerUp;
        Assert.Equal((first.Id, 2), (relayed.user_id, relayed.powerups.Count));

        var agreed = await Ask(second);
        Assert.Equal((2, ""), (agreed.joinedPlayers, agreed.message));
        // The second to ask gets the room in the ack, while the first, whose ack is long past, is
        // told by message. Both must name the same room.
        var told = (await first.Client.Next<SRES_ResRematchRoot>()).resRematch.resUserJoined;
        Assert.Equal(agreed.room_id, told.room_id);
        Assert.NotEqual(first.Client.Room, agreed.room_id);
        // Asking again after the agreement gives the same room and does not open another.
        Assert.Equal(agreed.room_id, (await Ask(first)).room_id);

        using var again = await MatchClient.Connect(backend.Host.Address, first.Token, agreed.room_id);
        using var rival = await MatchClient.Connect(backend.Host.Address, second.Token, agreed.room_id);
        await again.Join();
        await rival.Join();
        var room = await again.Until<SRES_ResTableWaitingState>();
        // The first waiting room message may list only the player who joined first, so reading
        // goes on until both are in it.
        while (room.resWaitingRoom.aParticipant.Count < 2)
            room = await again.Until<SRES_ResTableWaitingState>();
        Assert.Equal([PowerTypes.BoxShield, PowerTypes.StealBox],
            room.resWaitingRoom.aParticipant.Single(p => p.user_id == first.Id).powerups.Select(p => p.powerupType));
        // The leaver went from 500 to 400 with the first fee and to 300 with the second. The
        // winner had 600 after the prize and pays 100 again, which leaves 500.
        Assert.Equal((300, 500), (await Coins(first), await Coins(second)));
    }

    [Fact]
    public async Task A_rematch_waits_for_the_end_and_a_player_who_cannot_pay_is_told_so_as_is_the_other()
    {
        var (first, second, _) = await table.Start("pool-500");
        // Asked while the match is still running, a rematch is refused by a message of its own and
        // is not kept for later.
        Assert.Equal(MatchWords.RematchNotOver, (await Ask(first)).message);
        await first.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        await second.Client.Until<SRES_ResWinner>();
        await first.Client.Until<SRES_ResWinner>();

        Assert.Equal(1, (await Ask(second)).joinedPlayers);
        // The fee of 500 took all the leaver had, so its request fails. The waiting winner is told
        // in other words and also gets an empty room id.
        var refused = await Ask(first);
        Assert.Equal(("", EntryRules.NoFunds), (refused.room_id, refused.message));
        var told = (await second.Client.Next<SRES_ResRematchRoot>()).resRematch.resUserJoined;
        Assert.Equal(("", MatchWords.RematchOpponentCannotPay), (told.room_id, told.message));
        // The failed rematch charges nobody: the winner keeps the full prize of 1000.
        Assert.Equal((0, 1000), (await Coins(first), await Coins(second)));
    }

    [Fact]
    public async Task A_change_after_both_agreed_reaches_the_new_room_and_a_lone_asker_hears_when_the_room_closes()
    {
        var (first, second, _) = await table.Start();
        await first.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        await first.Client.Until<SRES_ResWinner>();
        await second.Client.Until<SRES_ResWinner>();
        await Ask(first);
        var agreed = await Ask(second);
        // The new room already exists when this change goes out on the old channel, so the change
        // has to be carried over to it. The player brought no powers, which makes SkipTurn the
        // whole loadout.
        await first.Client.SendWithAck(new SREQ_PowerChange_Root
        {
            data = new SREQ_PowerChangeData { powerupType = PowerTypes.SkipTurn, operation = SREQ_PowerChangeData.Equip },
        });
        using var again = await MatchClient.Connect(backend.Host.Address, first.Token, agreed.room_id);
        await again.Join();
        var room = await again.Until<SRES_ResTableWaitingState>();
        Assert.Equal([PowerTypes.SkipTurn], room.resWaitingRoom.aParticipant.Single(p => p.user_id == first.Id).powerups.Select(p => p.powerupType));

        var (lone, other, _) = await table.Start();
        await lone.Client.Send(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave });
        await other.Client.Until<SRES_ResWinner>();
        Assert.Equal(MatchWords.RematchWaiting, (await Ask(other)).message);
        // The player who left does not answer. Within three minutes the finished room closes, and
        // the one still waiting is told that the rematch is declined, with an empty room id.
        backend.Clock.Advance(TimeSpan.FromMinutes(3));
        var declined = (await other.Client.Until<SRES_ResRematchRoot>()).resRematch.resUserJoined;
        Assert.Equal(("", MatchWords.RematchDeclined), (declined.room_id, declined.message));
    }

    /// <summary>
    /// Asks on the finished room's channel, whose name the player's client still holds, and unwraps
    /// the answer from the ack.
    /// </summary>
    private static async Task<SRES_ResUserReJoined> Ask(Seated player) =>
        ProtocolJson.Read<SRES_ResRematchRoot>(await player.Client.WithAck(MatchEvents.reqRematch,
            new SREQ_SocketRequest { room_id = player.Client.Room })).resRematch.resUserJoined;
}
