using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>Restart after a public match against the back end's computer, played through taps.</summary>
public sealed class RematchPlayTests
{
    [Fact]
    public async Task The_last_copy_of_a_power_used_up_a_rematch_still_starts_against_the_same_computer()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        var game = match.Game;
        game.Do("tap Play Online");
        match.Until(() => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        game.Do("tap Prize pool 0");
        match.Until(() => game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen { Node.ActiveInHierarchy: true });
        // A new player owns one Reverse and one Skip: both go into the match.
        game.Do("tap Skip");
        // The last row of the picker lies below the fold.
        game.Do("drag 540 1500 540 1000");
        game.Seconds(1);
        game.Do("tap Reverse");
        game.Do("tap Play");
        // The join and the room's first messages travel while the clocks stand still.
        LiveBackend.Until(game, () => game.Views.currentView is Matchmaking_OnlineModeScreen);
        match.Until(() => game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0, 30);
        var computer = MyGameData.players[1];
        Assert.Equal(PlayerType.Bot, computer.playerType);

        match.Until(() => OnlineMatch.MyTurn);
        var used = false;
        OnlineGame.OnPowerUseAction += () => used = true;
        game.Do("tap " + OnlineGame.myPowerButtons.First(static b => b.powerTypeRef == PowerTypes.ReverseTurn).Node.Name);
        match.Until(() => used && !GameplayScreen.instance!.IsPresentingPowerUp, 20);
        match.PlayToEnd();

        game.Do("tap Restart");
        LiveBackend.Until(game, () => game.Views.currentView is RematchAndPowerSelection_OnlineModeScreen);
        var screen = RematchAndPowerSelection_OnlineModeScreen.Instance!;
        Assert.Equal(computer.name, screen.opponentDataRef.userNameRef.Text);
        // The Reverse is gone; the Skip, still owned, is what the rematch is asked with.
        Assert.Equal([PowerTypes.SkipTurn, PowerTypes.none, PowerTypes.none], screen.ownSlots.Select(static s => s.type));
        Assert.Equal([PowerTypes.SkipTurn], RematchRequest.serverLoadout);
        Assert.Equal(0, PowerManager.instance!.Owned(PowerTypes.ReverseTurn)!.Amount);
        match.Until(() => game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0, 19);
        Assert.True(MyGameData.isRematch);
        Assert.Equal([PowerTypes.SkipTurn], OnlineGame.myPowers);
        // The same opponent sat down at once, under the same name and id.
        Assert.Equal((computer.userID, computer.name), (MyGameData.players[1].userID, MyGameData.players[1].name));
        match.PlayToEnd();
    }
}
