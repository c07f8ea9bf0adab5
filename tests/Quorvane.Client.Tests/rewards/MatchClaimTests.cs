/*
 * Checks the ads around a won computer match against a live backend: the one that follows the
 * result, and the one watched to double the winnings. AtWinnerScreen sets the scores and opens the
 * winner screen directly, and each test then waits for the ad that comes up over it. The payout is
 * checked in the request log, the server's wallet and the screen.
 */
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
        var game = AtWinnerScreen(backend);
        // Read before the claim, so the difference below is the claim's alone.
        var before = backend.ServerWallet();

        game.Do("wait An ad is on its way");
        game.Do("wait The game goes on in a moment");
        game.Do("tap Close Ad");
        game.Do("tap 2x Claim");
        game.Do("wait Watch to the end for your reward");
        // Six seconds let the offer's ad run out; the reward message must not need a tap on a
        // close button.
        game.Seconds(6);
        game.Do("wait You've successfully doubled your winning Coins");
        game.Quiet();

        Assert.Equal(1, backend.Http.Lines.Count(line => line == "POST claim-game-amount 200"));
        // The winner's 10 points doubled make the 20 coins.
        Assert.Equal(before.coins + 20, backend.ServerWallet().coins);
        // What was won flies into the winner's card, which counts it up.
        var winner = game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen);
        game.Until(() => winner.winnerCoins.Text == "20");
        // With the offer gone from the screen, it cannot be claimed a second time.
        Assert.DoesNotContain(new GameProbe(game.App).Targets(), t => t.Label == "2x Claim");
    }

    [Fact]
    public async Task The_back_key_closes_an_ad_and_never_reaches_the_view_under_it()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = AtWinnerScreen(backend);
        game.Do("wait The game goes on in a moment");

        game.Do("key Escape");
        game.Seconds(1);

        var probe = new GameProbe(game.App);
        Assert.DoesNotContain(probe.Targets(), t => t.Label == "Close Ad");
        // A key that leaked through would have moved the view away from the winner screen.
        Assert.Equal("WinnerScreen", probe.Screen());
        game.Do("tap 2x Claim");
    }

    // A computer match that ends in a win, with the winner screen filled and shown as the gameplay screen does it.
    private static TestGame AtWinnerScreen(LiveBackend backend)
    {
        var game = backend.Game();
        game.Do("tap Vs Computer");
        game.Do("tap Easy");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        MyGameData.players[0].score = 10;
        MyGameData.players[1].score = 8;
        MyGameData.isMatchDraw = false;
        // The data goes in before the view changes, so the screen opens already filled.
        game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetData(null, null);
        game.Views.ChangeView(ScreenName.WinnerScreen);
        return game;
    }
}
