using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;

namespace Quorvane.Client.Tests.Online;

public sealed class MatchmakingLeaveTests
{
    // The wait and the rematch open over whatever screen the server's message finds the player on, here the hub, so
    // the card list may not lie beneath them. Once left, neither is a screen that Back returns to: before, Back from
    // the card list went back to the wait that was left, whose leave led to the card list again, round and round.
    [Theory]
    [InlineData(ScreenName.MatchMakingScreen)]
    [InlineData(ScreenName.RematchPublicOnlineScreen)]
    public void Leaving_a_wait_lands_on_Play_Online_whose_back_leads_home_and_not_to_the_wait(ScreenName wait)
    {
        var game = new TestGame().AtHub();
        MyGameData.currentGameMode_state = GameMode_State.Public;
        game.Views.ChangeView(wait);
        game.Seconds(1);

        game.Do("key Escape");
        game.Do("tap Yes");
        game.Until(() => game.Views.currentView is SelectCard_OnlineModeScreen);
        game.Seconds(1);
        game.Do("tap Back");
        game.Seconds(1);
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
    }
}
