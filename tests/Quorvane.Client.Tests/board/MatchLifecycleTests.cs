/*
 * Checks that work still pending in a match, such as the result, a computer move or a flying box,
 * dies with a restart or a change of view. The tests bring a match to the point where something
 * waits, interrupt it, then let more time pass than the wait needs and look for traces. Where the
 * old board matters, its nodes are held before the restart, because MyGameData then points at the
 * new one.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class MatchLifecycleTests
{
    // Every line but one drawn as neutral lines, so that the next drawn line ends the match.
    private static void LastLineLeft()
    {
        // A copy is needed because drawing a line takes it out of availableLines, which would
        // break a loop over the list itself.
        var lines = MyGameData.availableLines.ToList();
        foreach (var line in lines.Take(lines.Count - 1)) Game.instance!.OnLineClickAlternate(line);
        // The one line left is played as a real move rather than a neutral one, which completes
        // the match and starts the wait for the result.
        Game.instance!.OnLineClick(MyGameData.availableLines[0], true);
    }

    [Fact]
    public void Restarting_in_the_wait_for_the_result_shows_no_result_and_a_fresh_board_plays_on()
    {
        var game = Still();
        LastLineLeft();
        // Half a second falls inside that wait, and the two seconds after the restart reach past
        // its end, so a result left pending would show.
        game.Seconds(0.5f);
        Game.instance!.RestartCurrentGame();
        var board = MyGameData.boxes;
        game.Seconds(2);
        Assert.Empty(MyGameData.winningPlayers);
        Assert.Equal(nameof(ScreenName.GameplayScreen), new Quorvane.Drive.GameProbe(game.App).Screen());
        // The same array proves that nothing replaced the fresh board during those two seconds.
        Assert.Same(board, MyGameData.boxes);
        Assert.Equal([0, 0], MyGameData.players.Select(static p => p.score));
        Assert.True(Gameplay().gameTheme!.pauseButtonComp!.Interactable);
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void Leaving_for_the_hub_cancels_the_result_and_a_waiting_computer_move()
    {
        var game = Still();
        LastLineLeft();
        game.Seconds(0.5f);
        game.Views.ChangeView(ScreenName.MainMenuScreen);
        game.Seconds(2);
        Assert.Empty(MyGameData.winningPlayers);
        Assert.Equal(nameof(ScreenName.MainMenuScreen), new Quorvane.Drive.GameProbe(game.App).Screen());

        LocalMatch.Start(game, 1, BotType.Hard);
        // The computer may have been drawn to open the match: hold it, so that only the move started below waits.
        Bot.instance!.CancelMove();
        MyGameData.currentPlayer = 0;
        // Three sides of box 00 are drawn, so the computer has a box to take if its move is not
        // cancelled.
        Draw("00.top", "00.left", "00.bottom");
        MyGameData.currentPlayer = 1;
        MyGameData.isPlayerTurn = false;
        MyGameData.currentTurnPlayerID = "1";
        Game.instance!.StartBotMove();
        // The hub's profile reply may reset the match meanwhile, so count the lines drawn rather than those standing.
        var drawn = 0;
        // Subscribed after the set-up lines, so the count covers only what is drawn from here on.
        Game.onConnectionMade.Subscribe(_ => drawn++);
        game.Views.ChangeView(ScreenName.MainMenuScreen);
        game.Seconds(1);
        Assert.Equal(0, drawn);
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void Restarting_mid_flight_takes_the_flying_box_away_with_its_board_and_starts_at_nought()
    {
        var game = Still();
        Draw("00.top", "00.left", "00.bottom");
        game.Do("tap line:" + L("00.right").ID);
        game.Seconds(0.4f);
        // Held before the restart, since B("00") would afterwards find the box of the new board.
        var flying = B("00").Node;
        Assert.NotNull(flying.FindNamed("claim"));
        Game.instance!.RestartCurrentGame();
        game.Seconds(1.5f);
        Assert.True(flying.IsGone);
        // The text must still read "00" after 1.5 seconds: the box in flight must not add its
        // point to the new match.
        Assert.Equal("00", Gameplay().gameTheme!.playerScoreTextComp.Text);
        Assert.Equal([0, 0], MyGameData.players.Select(static p => p.score));
        Assert.Empty(MyGameData.players[0].boxes);
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void The_measuring_scene_leaves_a_nearly_full_board_whose_last_move_closes_two_boxes()
    {
        var game = new TestGame().AtHub();
        BoardScenes.NearlyFullBoard();
        game.Seconds(1.5f);
        // Five lines are open with 34 boxes closed; ClaimTwo then brings the count to 36, and both
        // closed boxes must be showing their claim 0.4 seconds later.
        Assert.Equal(5, MyGameData.availableLines.Count);
        Assert.Equal(34, MyGameData.boxCompleteCount);
        BoardScenes.ClaimTwo();
        Assert.Equal(36, MyGameData.boxCompleteCount);
        game.Seconds(0.4f);
        Assert.Equal(2, MyGameData.boxes!.Cast<Box>().Count(static b => b.Node.FindNamed("claim") is not null));
        Assert.Empty(game.App.Faults);
    }
}
