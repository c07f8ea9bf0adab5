/*
 * Drives the rematch screen in a TestGame that starts at the hub, by taps on the player's own side
 * and by server messages handed to OnlineGame on the opponent's side. The first test follows a
 * loadout from tap to RematchRequest.serverLoadout and the slots on screen. The second reopens the
 * screen and compares listener counts. The loadout and the managers are reached through static
 * members, so the first test sets serverLoadout itself before it opens the screen.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Powerups;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>The rematch screen's two loadouts: the player's own changed by taps, the opponent's as the server relays it.</summary>
public sealed class RematchScreenTests
{
    [Fact]
    public void Own_taps_change_the_own_card_and_only_the_opponents_relayed_loadout_changes_theirs()
    {
        var game = new TestGame().AtHub();
        // Starts out filled, so that the empty loadout asserted below can only come from opening
        // the screen.
        RematchRequest.serverLoadout = [PowerTypes.BoxShield];
        game.Do("open RematchPublicOnlineScreen");
        // The server is brought to the loadout shown, which here is empty.
        Assert.Empty(RematchRequest.serverLoadout);
        var screen = RematchAndPowerSelection_OnlineModeScreen.Instance!;
        game.Do("tap Skip");
        game.Do("tap Steal Box");
        // Takes Skip out of the first slot; Steal Box moves up from the second, so the slots stay
        // filled from the left.
        game.Do("tap Remove power 1");
        game.Seconds(0.2f);
        Assert.Equal([PowerTypes.StealBox], RematchRequest.serverLoadout);
        Assert.Equal([PowerTypes.StealBox, PowerTypes.none, PowerTypes.none], screen.ownSlots.Select(static s => s.type));
        Assert.Equal([true, false, false], screen.ownSlots.Select(static s => s.Node.ActiveSelf));

        // A change relayed under the player's own id must not light up the opponent's slots, hence
        // the two relays with different ids.
        Relay(MyGameData.userProfile.user_id, PowerTypes.DominoEffect);
        Assert.All(screen.opponentDataRef.powerSelectionSlots, static s => Assert.False(s.ActiveSelf));
        Relay("someone else", PowerTypes.DominoEffect, PowerTypes.BoxShield);
        Assert.Equal([true, true, false], screen.opponentDataRef.powerSelectionSlots.Select(static s => s.ActiveSelf));
    }

    [Fact]
    public void Showing_the_screen_again_and_again_leaves_no_listener_behind()
    {
        var game = new TestGame().AtHub();
        var owned = PowerManager.instance!.Owned(PowerTypes.SkipTurn)!;
        // A local function, so that the three counts are read anew at each call.
        int[] Counts() => [owned.UpdateAmountUI.Count, owned.UpdatePowerUI.Count, PowerManager.instance!.playersPowerList[0].UnEquipPowerCalled.Count];
        game.Do("open RematchPublicOnlineScreen");
        game.Frames(2);
        // The baseline is taken with the screen open, as its own listeners are counted then; one
        // left behind per showing would make the next count higher.
        var first = Counts();
        for (var show = 0; show < 3; show++)
        {
            game.Do("open MainMenuScreen");
            game.Frames(2);
            game.Do("open RematchPublicOnlineScreen");
            game.Frames(2);
            Assert.Equal(first, Counts());
        }
    }

    /// <summary>
    /// Goes in as JSON text, so OnlineGame's reading and dispatching of the message are tested
    /// along with the screen.
    /// </summary>
    private static void Relay(string user, params PowerTypes[] powers) => OnlineGame.instance!.OnResponseStr(ProtocolJson.Write(new SRES_ChangePowerUpRoot
    {
        resChangePowerUp = new SRES_ResChangePowerUp { user_id = user, powerups = [.. powers.Select(static p => new Powerup { powerupType = p })] },
    }));
}
