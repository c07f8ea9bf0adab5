using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tests.Server;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Rewards;

public sealed class MatchClaimTests
{
    [Fact]
    public async Task A_full_screen_ad_follows_the_result_and_the_watched_offer_pays_once()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do("tap Vs Computer");
        game.Do("tap Easy");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        // The match ends in a win, and the winner screen is filled and shown as the gameplay screen does it.
        MyGameData.players[0].score = 10;
        MyGameData.players[1].score = 8;
        MyGameData.isMatchDraw = false;
        game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetData(null, null);
        game.Views.ChangeView(ScreenName.WinnerScreen);
        var before = backend.ServerWallet();

        game.Do("wait An ad is on its way");
        game.Do("wait The game goes on in a moment");
        game.Do("tap Close Ad");
        game.Do("tap 2x Claim");
        game.Do("wait Watch to the end for your reward");
        game.Seconds(6);
        game.Do("wait You've successfully doubled your winning Coins");
        game.Quiet();

        Assert.Equal(1, backend.Http.Lines.Count(line => line == "POST claim-game-amount 200"));
        Assert.Equal(before.coins + 20, backend.ServerWallet().coins);
        Assert.DoesNotContain(new GameProbe(game.App).Targets(), t => t.Label == "2x Claim");
    }
}
