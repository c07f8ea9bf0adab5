/*
 * Hands resWinner messages straight to OnlineGame and checks the message text, the screen shown
 * and whether the tournament goes on. Round prepares a game with two players as if a tournament
 * round were being played, and Deliver writes the message as JSON, so no back end is needed. The
 * ids "me" and "them" must agree between the two helpers.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>A round's result as the server's "resWinner" words it, for a round won, lost and ended without play.</summary>
public sealed class TournamentResultTests
{
    /// <summary>
    /// The winner's line comes first, so 2 against 7 gives "Rio - 7" above "Mika - 2". The reason
    /// appears after a win but not after a loss, and an empty reason or winMessage leaves no line
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData("me", "", "", 7, 2, ScreenName.EnterTournamentCodeScreen, "You Win!!\n\nMika - 7\nRio - 2")]
    [InlineData("me", "All boxes are taken", "Through to the final", 7, 2, ScreenName.EnterTournamentCodeScreen,
        "You Win!!\nAll boxes are taken\n\nMika - 7\nRio - 2\n\nThrough to the final")]
    [InlineData("them", "All boxes are taken", "", 2, 7, ScreenName.GameModeScreen, "You Lost!!\n\nRio - 7\nMika - 2")]
    public void A_round_result_shows_its_lines_on_the_screen_it_leads_to(string winner, string reason, string winMessage, int mine, int theirs,
        ScreenName shown, string text)
    {
        var game = Round();
        // The player's own score is listed first in every case, so the order in the text cannot
        // simply be copied from the message.
        Deliver(winner, reason, winMessage, [new SRES_Score { player_id = "me", score = mine }, new SRES_Score { player_id = "them", score = theirs }]);
        game.Seconds(0.5f);
        Assert.Equal(text, OnlineMatch.Message());
        Assert.Same(game.Views.GetScreen<Screen>(shown), game.Views.currentView);
        // A win keeps the player in the tournament for the next round; a loss ends it.
        Assert.Equal(winner == "me", MyGameData.isTournamentGame);
    }

    [Fact]
    public void A_round_that_ends_without_play_ends_the_tournament_with_its_reason()
    {
        var game = Round();
        // The winner is still "me", but with no scores this must not count as a win: no "You
        // Win!!" is shown and the tournament flag is cleared.
        Deliver("me", "Nobody came", "The tournament is over", []);
        game.Seconds(0.5f);
        Assert.Equal("Nobody came\n\nThe tournament is over", OnlineMatch.Message());
        Assert.IsType<EnterTournamentCodeScreen>(game.Views.currentView);
        Assert.False(MyGameData.isTournamentGame);
    }

    private static TestGame Round()
    {
        var game = new TestGame().AtHub();
        // Set by hand, as no room was joined; the later check that the flag is cleared means
        // something only because it starts out true.
        MyGameData.isTournamentGame = true;
        MyGameData.currentGameMode = GameMode.Online;
        Game.instance!.AddPlayer("me", "Mika", PlayerType.Player);
        Game.instance.AddPlayer("them", "Rio", PlayerType.Player);
        return game;
    }

    private static void Deliver(string winner, string reason, string winMessage, List<SRES_Score> scores) =>
        OnlineGame.instance!.OnResponseStr(ProtocolJson.Write(new SRES_ResWinner
        {
            resWinner = new SRES_ResWinnerData { winner_id = winner, reason = reason, winMessage = winMessage, scoreBoard = scores },
        }));
}
