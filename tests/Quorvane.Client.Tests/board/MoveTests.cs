/*
 * Plays lines through the input commands, by tap and by drag, and checks owner, score, turn and
 * the score badge. BoardFixture sets positions by drawing neutral lines and writing the turn into
 * MyGameData, after which UpdatePlayerTurn brings the screen into step with it. The model changes
 * at once when a line is drawn, whereas the badge follows only after the boxes have flown, so time
 * is run before the badge is read.
 */
using System.Globalization;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class MoveTests
{
    [Fact]
    public void A_tapped_line_that_closes_two_boxes_scores_two_keeps_the_turn_and_flies_both_to_the_badge()
    {
        var game = Still();
        // Six sides leave two neighbouring boxes with three each, and the right side of 00 is also
        // the left side of 01, so one line closes both.
        Draw("00.top", "00.left", "00.bottom", "01.top", "01.right", "01.bottom");
        var shared = L("00.right");
        game.Do("tap line:" + shared.ID);

        Assert.True(shared.isLineComplete);
        Assert.Equal("0", shared.playerID);
        Assert.Equal((2, 2, 0), (MyGameData.players[0].score, MyGameData.boxCompleteCount, MyGameData.players[1].score));
        Assert.Equal(["00", "01"], MyGameData.players[0].boxes.Select(static b => b.ID));
        Assert.True(MyGameData.isPlayerTurn);
        Assert.False(MyGameData.lastMoveScore);
        var theme = Gameplay().gameTheme!;
        // The score is already 2 here, but the badge keeps "00" until the boxes land; 1.4 seconds
        // in, it must read "02".
        Assert.Equal("00", theme.playerScoreTextComp.Text);
        game.Seconds(0.4f);
        Assert.Equal(2, MyGameData.boxes!.Cast<Box>().Count(static b => b.Node.FindNamed("claim") is not null));
        game.Seconds(1);
        Assert.Equal("02", theme.playerScoreTextComp.Text);
        Assert.DoesNotContain(MyGameData.boxes!.Cast<Box>(), static b => b.Node.FindNamed("claim") is { IsGone: false });
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void A_drag_from_a_dot_draws_its_line_that_way_but_not_while_the_board_is_blocked()
    {
        var game = Still(grid: 2);
        // An inner dot, so it has both a right and a lower line.
        var dot = MyGameData.dots![3, 2];
        var right = dot.line_Right!;
        var down = dot.line_Lower!;

        // The turn is spread over three fields, and the screen is told last. All three are set
        // together, or the model and the blocked board would disagree.
        MyGameData.currentPlayer = 1;
        MyGameData.isPlayerTurn = false;
        MyGameData.currentTurnPlayerID = "1";
        Gameplay().UpdatePlayerTurn();
        Drag(game, dot, 90, 0);
        Assert.False(right.isLineComplete);
        // While the board is blocked the line is not even offered as a target for a tap.
        Assert.Null(new Quorvane.Drive.GameProbe(game.App).FindTarget("line:" + right.ID));

        MyGameData.currentPlayer = 0;
        MyGameData.isPlayerTurn = true;
        MyGameData.currentTurnPlayerID = "0";
        Gameplay().UpdatePlayerTurn();
        // Cells are 120 wide on this grid. A drag to 40 is too short to draw, while one to 110
        // draws even with a slant of 20.
        Drag(game, dot, 40, 0);
        Assert.False(right.isLineComplete);
        Drag(game, dot, 110, 20);
        Assert.True(right.isLineComplete);
        Assert.Equal("0", right.playerID);
        // The line drawn closed no box, so the turn went to the computer; its move is cancelled
        // and the turn handed back before the next drag.
        Bot.instance!.CancelMove();
        MyGameData.currentPlayer = 0;
        MyGameData.isPlayerTurn = true;
        MyGameData.currentTurnPlayerID = "0";
        Gameplay().UpdatePlayerTurn();
        // A drag that is almost wholly downward picks the lower line, even though 150 runs past
        // the next dot.
        Drag(game, dot, 12, 150);
        Assert.True(down.isLineComplete);
        Assert.Empty(game.App.Faults);
    }

    private static void Drag(TestGame game, Dot from, float dx, float dy)
    {
        // The press lands 6 and 4 units off the centre, so the dot must be caught without an exact
        // hit. The invariant culture keeps a decimal point in the command text whatever the
        // machine's locale.
        var at = from.Node.WorldCenter;
        game.Do(string.Create(CultureInfo.InvariantCulture, $"drag {at.X + 6} {at.Y - 4} {at.X + dx} {at.Y + dy}"));
        game.Seconds(0.3f);
    }

    [Fact]
    public void A_whole_match_against_the_computer_by_taps_and_drags_ends_with_every_box_counted()
    {
        var game = new TestGame().AtHub();
        // The game's random source and the test's own picks are seeded apart, so the test's
        // choices do not shift the computer's.
        GameRandom.Shared = new Random(11);
        LocalMatch.Start(game, 0, BotType.Easy);
        var pick = new Random(5);
        var turns = 0;
        // Six rows of three make 18 boxes. Each pass runs the game on, which is also when the
        // computer gets to move, and the test plays only on its own turn.
        while (MyGameData.boxCompleteCount < 18)
        {
            game.Frames();
            if (!MyGameData.isPlayerTurn || MyGameData.availableLines.Count == 0) continue;
            var line = MyGameData.availableLines[pick.Next(MyGameData.availableLines.Count)];
            // Turns alternate between the two inputs, starting with a tap; the drag runs from one
            // end dot of the line to the other.
            if (turns++ % 2 == 0) game.Do("tap line:" + line.ID);
            else
            {
                var (a, b) = (line.connectingDot1!.Node.WorldCenter, line.connectingDot2!.Node.WorldCenter);
                game.Do(string.Create(CultureInfo.InvariantCulture, $"drag {a.X} {a.Y} {b.X} {b.Y}"));
            }
            Assert.True(line.isLineComplete);
        }
        game.Seconds(1.2f);
        // No neutral lines were drawn, so each box belongs to one of the players and the scores
        // must add up to all 18.
        Assert.Equal(18, MyGameData.players.Sum(static p => p.score));
        Assert.NotEmpty(MyGameData.winningPlayers);
        var theme = Gameplay().gameTheme!;
        Assert.Equal(MyGameData.players[0].score.ToString("00", CultureInfo.InvariantCulture), theme.playerScoreTextComp.Text);
        Assert.False(theme.pauseButtonComp!.Interactable);
        Assert.Empty(game.App.Faults);
    }
}
