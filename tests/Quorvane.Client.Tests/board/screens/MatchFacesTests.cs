/*
 * Checks that avatars and long names carry over correctly from the board to the result screens.
 * AtMatch goes through the menus to a match against the hard computer, and EndWith finishes it
 * with chosen scores, so no line has to be drawn. The tests then compare the sprites on both sides
 * or lay out a long name in each label.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tests.Board.Screens;

public class MatchFacesTests
{
    /// <summary>
    /// W is among the widest letters, which makes this a hard case for the width of a label.
    /// </summary>
    private const string LongName = "WWWWWWWWWWWWWWWW";

    // The player under the fifth avatar meets the hard computer on the smallest grid.
    private static TestGame AtMatch()
    {
        var game = new TestGame().AtHub();
        // The index and the sprite are separate fields, so both are set, and before the match is
        // opened.
        MyGameData.userProfile.avatarIndex = 5;
        MyGameData.userProfile.avatar = Avatars.Get(5);
        game.Do("tap Vs Computer");
        game.Do("tap Hard");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        return game;
    }

    /// <summary>
    /// Writes the scores and calls OnGameOver directly. Only a higher score of yours leads to
    /// WinnerScreen; equal scores would wait for GameOverScreen, as a loss does.
    /// </summary>
    private static void EndWith(TestGame game, int yours, int theirs)
    {
        MyGameData.players[0].score = yours;
        MyGameData.players[1].score = theirs;
        GameplayScreen.instance!.OnGameOver();
        game.Do("wait " + (yours > theirs ? nameof(ScreenName.WinnerScreen) : nameof(ScreenName.GameOverScreen)));
    }

    [Fact]
    public void The_chosen_avatar_and_the_strengths_character_go_from_the_board_to_both_results()
    {
        var game = AtMatch();
        var mine = Avatars.Get(5);
        var computer = Avatars.Of(Strengths.All[(int)BotType.Hard].Look);
        // Avatars.Get(2) is the picture a result card falls back to without an avatar, so the
        // computer's must differ for the comparisons below to prove anything.
        Assert.NotSame(Avatars.Get(2), computer);
        var theme = GameplayScreen.instance!.gameTheme!;
        Assert.Equal((mine, computer), (theme.playerImageComp.Sprite, theme.opponentImageComp.Sprite));

        EndWith(game, 10, 8);
        var won = game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen);
        Assert.Equal((mine, computer), (won.WinnerProfilePic.Sprite, won.LosserProfilePic.Sprite));

        game.Do("tap Restart");
        game.Do("wait GameplayScreen");
        // The theme object fetched before the first match is read again, so a restart has to keep
        // both pictures on it.
        Assert.Equal((mine, computer), (theme.playerImageComp.Sprite, theme.opponentImageComp.Sprite));
        EndWith(game, 4, 14);
        var lost = game.Views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
        // After a loss the computer's picture moves to the winner's place and yours to the
        // loser's.
        Assert.Equal((computer, mine), (lost.WinnerProfilePic.Sprite, lost.LosserProfilePic.Sprite));
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void A_sixteen_letter_name_shrinks_onto_one_line_on_the_board_and_the_result_cards()
    {
        var game = AtMatch();
        var theme = GameplayScreen.instance!.gameTheme!;
        EndWith(game, 10, 8);
        var won = game.Views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen);
        foreach (var label in new[] { theme.playerNameTextComp, theme.opponentNameTextComp, won.winnerName, won.loserName })
            AssertFits(label, LongName, lines: 1);
        // The headline has a line break of its own, so two lines mean that the name itself did not
        // wrap.
        AssertFits(won.winnerText, "<size=80%>" + LongName + "</size>\nWon", lines: 2);
    }

    private static void AssertFits(Label label, string text, int lines)
    {
        label.Text = text;
        var layout = label.Layout!;
        // As the label lays itself out when drawn: in its node's box.
        (layout.MaxWidth, layout.MaxHeight) = (label.Node.Size.X, label.Node.Size.Y);
        Assert.Equal(lines, layout.LineCount);
        Assert.False(layout.Overflows, $"\"{text}\" spills out of its box");
        // The final size must be below the label's own, or the text would have fitted anyway and
        // the shrinking would not be tested.
        Assert.True(layout.FinalFontSize < label.FontSize, $"\"{text}\" should have shrunk");
    }
}
