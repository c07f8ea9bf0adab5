/*
 * Checks the two result screens: names, scores, offers, match counting and the idle motions.
 * AfterMatch opens a real match against the computer, writes the scores into MyGameData and shows
 * the fitting screen, and most tests go on from there by tapping its buttons. A win has its own
 * screen, while a loss and a draw share GameOverScreen and differ by the reason text and the draw
 * flag. The number of matches played is kept in the store, so tests that count pass their own.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.UI.Art;

namespace Quorvane.Client.Tests.Board.Screens;

public class ResultScreenTests
{
    // A finished match against the computer, its result screen filled and shown as the gameplay screen does.
    private static TestGame AfterMatch(int yours, int theirs, MemoryStore? store = null)
    {
        var game = new TestGame(store).AtHub();
        game.Do("tap Vs Computer");
        game.Do("tap Medium");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        MyGameData.players[0].score = yours;
        MyGameData.players[1].score = theirs;
        // The flag is set by hand because no match is played to its end here, and it must be in
        // place before SetData fills the screen.
        MyGameData.isMatchDraw = yours == theirs;
        var views = game.Views;
        if (yours > theirs)
        {
            // The screen is filled before it is shown, in the same order as on the other branch.
            views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetData(null, null);
            views.ChangeView(ScreenName.WinnerScreen);
        }
        else
        {
            var screen = views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
            screen.SetGameoverReason(yours == theirs ? "Match Draw" : "Computer Won");
            screen.SetData(null, null);
            views.ChangeView(ScreenName.GameOverScreen);
        }
        game.Seconds(2);
        return game;
    }

    [Fact]
    public void A_win_shows_both_scores_in_two_digits_and_Home_counts_the_match_on_the_way_to_the_hub()
    {
        var store = new MemoryStore();
        var game = AfterMatch(11, 7, store);
        var winner = game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen);
        // Scores below ten get a leading zero, so 7 reads 07.
        Assert.Equal(("11", "07", "You", "Computer"), (winner.winnerScore.Text, winner.loserScore.Text, winner.winnerName.Text, winner.loserName.Text));
        // Against the computer no card shows coins until a claim pays them.
        Assert.Equal(("", ""), (winner.winnerCoins.Text, winner.loserCoins.Text));
        Assert.Equal("<size=80%>You</size>\nWon", winner.winnerText.Text);
        game.Do("wait Want to Double your winning coins?");
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
        // The match is counted by leaving through Home; this is the first one in a new store.
        Assert.Equal(1, store.GetInt(MyGameData.Prefs_MatchPlayed));
        Assert.False(MyGameData.isRematch);
        Assert.Equal(AnalyticsMatchResult.Win, MyGameData.matchEndEventData.MatchResult);
        Assert.Equal("Medium", MyGameData.matchEndEventData.CurrentSelectedMode_State);
    }

    [Fact]
    public void Restart_replays_without_counting_a_match_and_Home_twice_counts_two()
    {
        var store = new MemoryStore();
        var game = AfterMatch(3, 15, store);
        game.Do("tap Restart");
        game.Do("wait GameplayScreen");
        // Restart leads into a new match without touching the count, which is still zero.
        Assert.Equal(0, store.GetInt(MyGameData.Prefs_MatchPlayed));
        Assert.Equal(AnalyticsButtonTapEvents.Retry_Tap, MyGameData.matchEndEventData.EventSource);
        // Brings the result screen back without playing the new match, so that only the Home
        // button can raise the count.
        game.Views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen).SetData(null, null);
        game.Views.ChangeView(ScreenName.GameOverScreen);
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
        // Shown once more without new data: the count follows the taps on Home, so the same result
        // is counted again and gives two.
        game.Views.ChangeView(ScreenName.GameOverScreen);
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
        Assert.Equal(2, store.GetInt(MyGameData.Prefs_MatchPlayed));
    }

    [Theory]
    [InlineData(5, 13, "13 05", "Claim", "Don't want to loose your coins?", true, AnalyticsMatchResult.Lose, "You've successfully regained your Coins")]
    [InlineData(9, 9, "09 09", "2x Claim", "Want to Double your winning coins?", false, AnalyticsMatchResult.Draw, "You've successfully doubled your winning Coins")]
    public void A_loss_and_a_draw_show_the_opponent_first_with_their_own_offer(int yours, int theirs, string scores, string claim, string offer, bool lossShown,
        AnalyticsMatchResult result, string claimed)
    {
        var game = AfterMatch(yours, theirs);
        var screen = game.Views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
        Assert.Equal((claim, offer), (screen.claimButtonText.Text, screen.rewardTextBeforeAd.Text));
        Assert.Equal(("Computer", "You"), (screen.winnerName.Text, screen.loserName.Text));
        // The opponent's card comes first even in a draw: 5 against 13 reads 13 05, and 9 against
        // 9 reads 09 09.
        Assert.Equal(scores, screen.winnerScore.Text + " " + screen.loserScore.Text);
        Assert.Equal(("", ""), (screen.winnerCoins.Text, screen.loserCoins.Text));
        Assert.Equal((lossShown, !lossShown), (screen.loseObj.ActiveSelf, screen.drawObj.ActiveSelf));
        // Only a loss puts a crown on the first card, since a draw has no winner.
        Assert.Equal(lossShown, screen.winnerCard.crown.ActiveSelf);
        // The full-screen ad comes first; the offer's own ad, closed early, still counts on this network.
        game.Do("wait The game goes on in a moment");
        // The first ad has to be closed before the claim button below it can be tapped.
        game.Do("tap Close Ad");
        game.Do("tap " + claim);
        game.Do("wait Watch to the end for your reward");
        game.Do("tap Close Ad");
        game.Do("wait " + claimed);
        game.Seconds(0.5f);
        // Once the reward has been claimed, the offer fades out completely and cannot be seen any
        // more.
        Assert.Equal(0, screen.showAdCanvasGroup.Alpha);
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
        Assert.Equal(result, MyGameData.matchEndEventData.MatchResult);
    }

    /// <summary>
    /// The reason is compared as a whole text without regard to case, so Match Drawn, which merely
    /// begins the same way, stays white.
    /// </summary>
    [Theory]
    [InlineData("Match Draw", true)]
    [InlineData("match draw", true)]
    [InlineData("MATCH DRAW", true)]
    [InlineData("Computer Won", false)]
    [InlineData("Match Drawn", false)]
    public void The_draw_headline_takes_the_draw_colour_in_any_letter_case(string reason, bool drawColour)
    {
        var game = new TestGame().AtHub();
        var screen = game.Views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
        screen.SetGameoverReason(reason);
        Assert.Equal(reason, screen.gameOverReasonText.Text);
        Assert.Equal(drawColour ? screen.drawTextColor : SkiaSharp.SKColors.White, screen.gameOverReasonText.Color);
    }

    [Fact]
    public void The_back_key_does_nothing_on_a_result_screen_and_works_again_after_it()
    {
        var game = AfterMatch(12, 6);
        // The back key is switched off while the result is up, so Escape must leave the same view
        // in place.
        Assert.False(BackButtonFunction.instance!.Enabled);
        game.Do("key Escape");
        game.Seconds(0.5f);
        // A view's node carries the name of its ScreenName value, which is how the current screen
        // is recognised here.
        Assert.Equal(ScreenName.WinnerScreen.ToString(), game.Views.currentView!.Node.Name);
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
        Assert.True(BackButtonFunction.instance.Enabled);
    }

    [Fact]
    public void A_player_name_is_shown_as_typed_not_read_as_markup()
    {
        var game = new TestGame().AtHub();
        var winner = game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen);
        var named = new PlayerData { userID = "0", name = "<size=300>Max" };
        // The loser's avatar is left null on purpose, to show that the card falls back to
        // Avatars.Get(2).
        winner.SetOfflineData(named, new PlayerData { userID = "1", name = "Ana" }, Avatars.Get(3), null);
        // Escaping the opening bracket is enough to stop the typed tag from being read; the size
        // tag around the name is the screen's own and stays active.
        Assert.Equal("<size=80%>&lt;size=300>Max</size>\nWon", winner.winnerText.Text);
        Assert.Same(Avatars.Get(3), winner.WinnerProfilePic.Sprite);
        Assert.Same(Avatars.Get(2), winner.LosserProfilePic.Sprite);
    }

    [Fact]
    public void The_idle_motions_breathe_to_85_percent_and_step_the_screen_out_and_back()
    {
        var game = AfterMatch(12, 6);
        var winner = game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen);
        // Both motions run side by side from the same moment, so the times below add up for both.
        winner.StartRoutine(winner.TextPulse());
        winner.StartRoutine(winner.StepPulse());
        game.Seconds(0.5f);
        // After 0.5 s the pulse is halfway from 1 to 0.85, which is 0.925, while the step has
        // already grown the content to 1.2.
        Assert.Equal(0.925, winner.currentval, 0.01);
        Assert.Equal(1.2, winner.content.Scale.X, 0.001);
        game.Seconds(0.5f);
        // At 1 s the pulse reaches its lowest point, and the trophy's scale follows it.
        Assert.Equal(0.85, winner.trophy.Scale.X, 0.01);
        game.Seconds(0.25f);
        // At 1.25 s the content is back at its normal size.
        Assert.Equal(1, winner.content.Scale.X, 0.02);
        game.Seconds(0.75f);
        // At 2 s the pulse has gone the whole way back, one second down and one second up.
        Assert.Equal(1, winner.currentval, 0.01);
    }
}
