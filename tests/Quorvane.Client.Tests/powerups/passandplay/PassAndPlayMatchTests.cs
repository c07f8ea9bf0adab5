/*
 * Plays a match with the three turn powers and checks who is to move after each, then finishes the
 * game and restarts it. Both players carry the same powers and the test speaks of first and second
 * by the current mover, so it holds whoever starts. The line numbers tapped are part of the
 * script, since each must still be open when its turn comes.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;

namespace Quorvane.Client.Tests.Powerups.PassAndPlay;

public class PassAndPlayMatchTests
{
    private static TestGame ToMatch() =>
        new TestGame().AtHub().ToMatch("0:ReverseTurn", "0:BlockLine", "0:SkipTurn", "1:ReverseTurn", "1:BlockLine", "1:SkipTurn");

    private static int Mover => MyGameData.currentPlayer;

    [Fact]
    public void Reverse_hands_over_block_keeps_the_move_and_skip_makes_the_same_player_move_again()
    {
        var game = ToMatch();
        var first = Mover;
        game.Do($"tap power:{first}:ReverseTurn");
        var second = Mover;
        Assert.NotEqual(first, second);

        game.Do($"tap power:{second}:BlockLine");
        game.Do("tap line:0");
        var line = MyGameData.lines.Single(l => l.ID == 0);
        Assert.True(line.isBlockedLine);
        Assert.Equal(second, Mover);
        // ReverseTurn and SkipTurn are still unspent here, yet having used one power in this turn
        // the player is offered no other.
        Assert.DoesNotContain($"power:{second}:", game.Do("see"));

        game.Do("tap line:1");
        Assert.Equal(first, Mover);
        game.Do($"tap power:{first}:SkipTurn");
        var ends = new List<(Protocol.PowerTypes, bool)>();
        Action<(PowerBase power, bool used)> heard = end => ends.Add((end.power.powerType, end.used));
        // The callback is reached through the type and not through this match, so the handler is
        // taken off again below to keep it from hearing later uses.
        PowerBase.PowerUsedEndCallback.Subscribe(heard);
        game.Do("tap line:3");
        // The extra frames leave time for a second, unwanted end to show up in the list.
        game.Frames(5);
        PowerBase.PowerUsedEndCallback.Unsubscribe(heard);
        Assert.True(MyGameData.lines.Single(l => l.ID == 3).isLineComplete);
        Assert.Equal(first, Mover);
        // The skip's use ends once: its selection is gone before the turn update could cancel it again.
        Assert.Equal([(Protocol.PowerTypes.SkipTurn, true)], ends);

        game.Do("tap line:5");
        Assert.Equal(second, Mover);
        var slots = PowerManager_PassAndPlay.instance!.playersPowerList.Select(p => p.listOfEquippedPowers.Count);
        // Used powers stay in their slots, which is what lets the restart below offer them again.
        Assert.Equal([3, 3], slots);

        // The blocked line is the blocker's alone: the match ends when nothing else is left to the other player.
        while (MyGameData.availableLines.FirstOrDefault(l => !l.isBlockedLine || l.playerID == MyGameData.currentTurnPlayerID) is { } open)
            game.Do("tap line:" + open.ID);
        game.Do("wait Restart");
        game.Do("tap Restart");
        game.Do("wait GameplayScreen");
        game.Frames(2);
        var buttons = PowerSelection_Screen_PassAndPlay.instance!.playerPowerUIWrappers.SelectMany(ui => ui.listOfEquippedPowersGameplayUI);
        // A restart gives back the powers spent in the last match, with no new visit to the
        // selection screen.
        Assert.All(buttons, button => Assert.False(button.isConsumed));
        var targets = game.Do("see");
        Assert.Contains($"power:{Mover}:ReverseTurn", targets);
        // Only the player to move is offered powers; 1 - Mover is the other of players 0 and 1.
        Assert.DoesNotContain($"power:{1 - Mover}:", targets);
    }
}
