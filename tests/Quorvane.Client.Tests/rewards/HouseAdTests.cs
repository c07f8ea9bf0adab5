/*
 * Fills the winner screen by hand after starting a computer match, waits for the full-screen ad
 * over it and checks that Escape closes only the ad.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tests.Server;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Rewards;

public sealed class HouseAdTests
{
    [Fact]
    public async Task The_back_key_closes_an_ad_and_never_reaches_the_view_under_it()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do("tap Vs Computer");
        game.Do("tap Easy");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        // 10 against 8 with the draw flag off makes player 0 the winner without playing the board.
        MyGameData.players[0].score = 10;
        MyGameData.players[1].score = 8;
        MyGameData.isMatchDraw = false;
        game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetData(null, null);
        game.Views.ChangeView(ScreenName.WinnerScreen);
        game.Do("wait The game goes on in a moment");

        game.Do("key Escape");
        game.Seconds(1);

        var probe = new GameProbe(game.App);
        Assert.DoesNotContain(probe.Targets(), t => t.Label == "Close Ad");
        Assert.Equal("WinnerScreen", probe.Screen());
        // The tap proves that the screen under the ad takes input again.
        game.Do("tap 2x Claim");
    }
}
