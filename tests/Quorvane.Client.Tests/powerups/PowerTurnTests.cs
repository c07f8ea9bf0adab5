using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Core.Hub;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups;

public sealed class PowerTurnTests
{
    [Fact]
    public void A_player_who_used_a_power_keeps_a_locked_dimmed_bar_until_the_opponent_has_moved()
    {
        var game = new TestGame().Settled();
        var (manager, bars) = TwoPlayers(game);
        var you = manager.playersPowerList[0];

        Turn(manager, "you");
        Assert.Equal((true, false), (bars[0].IsClickable, bars[1].IsClickable));

        // Set by hand in place of playing a power; the next turn update for the same player has to
        // find it.
        you.PowerUsedInLastTurn = true;
        Turn(manager, "you");
        Assert.False(bars[0].IsClickable);
        Assert.True(bars[0].Node.ActiveInHierarchy);
        // Locked means dimmed, not hidden: the alpha sits on the panel, the button's parent, while
        // the button stays active.
        Assert.Equal(PowerTuning.LockedPanelAlpha, bars[0].Node.Parent!.Get<Group>()!.Alpha);

        Turn(manager, "rival");
        Assert.Equal((false, true), (bars[0].IsClickable, bars[1].IsClickable));
        Turn(manager, "you");
        Assert.True(bars[0].IsClickable);
        // The rival's move in between is what lifts the lock, and the flag is cleared with it.
        Assert.False(you.PowerUsedInLastTurn);

        you.PowerUsedInLastTurn = true;
        PowerManager.onGameOverResetButtons.Raise(true);
        Assert.Equal((0, false), (you.PlayerTurnCount, you.PowerUsedInLastTurn));
    }

    [Fact]
    public void The_first_Swap_of_a_player_builds_the_swap_picker_and_the_last_one_to_leave_takes_it_down()
    {
        var game = new TestGame().Settled();
        var manager = PowerManager.instance!;
        var picker = new Node("swap picker");
        game.App.Stage.Root.AddChild(picker);
        var views = PowerSelection_Screen.instance!.playerPowerUIWrappers[0];
        views.slotContentParent_GameplayInventory = picker;

        manager.SetPowerInEquippedList(PowerTypes.SwapPower, 0);
        // The picker offers the whole power list, not just the equipped ones.
        Assert.Equal(manager.listOfPowers.Count, views.listOfEquippedPowersGameplayInventoryUI.Count);
        Assert.Equal(manager.listOfPowers.Select(power => power.powerType), views.listOfEquippedPowersGameplayInventoryUI.Select(tile => tile.powerTypeRef));
        // Adds one more Swap so that it can be equipped twice; the second must not build the tiles
        // again.
        manager.IncreasePowerAmount(PowerTypes.SwapPower, 1);
        manager.SetPowerInEquippedList(PowerTypes.SwapPower, 0);
        Assert.Equal(manager.listOfPowers.Count, picker.Children.Count);

        // The same arguments serve both removals, because the second Swap has moved down to slot 0
        // by then.
        manager.ResetPowerInEquippedList(0, 0);
        Assert.NotEmpty(views.listOfEquippedPowersGameplayInventoryUI);
        manager.ResetPowerInEquippedList(0, 0);
        Assert.Empty(views.listOfEquippedPowersGameplayInventoryUI);
        // The list is empty at once, but the nodes leave their parent only as frames pass.
        game.Frames();
        Assert.Empty(picker.Children);
    }

    /// <summary>
    /// The order of players matches the order of wrappers, so bars[0] belongs to "you" and bars[1]
    /// to "rival", the names that Turn is given.
    /// </summary>
    private static (PowerManager Manager, Button[] Bars) TwoPlayers(TestGame game)
    {
        MyGameData.currentGameMode = GameMode.VsComputer;
        MyGameData.players.Clear();
        MyGameData.players.Add(new PlayerData { userID = "you" });
        MyGameData.players.Add(new PlayerData { userID = "rival" });
        var bars = new Button[2];
        for (var i = 0; i < 2; i++)
        {
            var panel = new Node($"power panel {i}");
            var button = new Node("power button").Sized(120, 120).With(new Picture()).With(bars[i] = new Button());
            game.App.Stage.Root.AddChild(panel.With(button));
            PowerSelection_Screen.instance!.playerPowerUIWrappers[i].powerSlotParentRef = panel;
        }
        return (PowerManager.instance!, bars);
    }

    private static void Turn(PowerManager manager, string player)
    {
        MyGameData.currentTurnPlayerID = player;
        manager.OnTurnUpdate();
    }
}
