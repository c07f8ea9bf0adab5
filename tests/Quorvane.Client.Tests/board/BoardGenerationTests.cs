/*
 * Checks the board that the generator builds: its counts, the links between lines, boxes and dots,
 * the numbering of lines and the random fill of a fast match. BoardFixture.Still starts a match
 * and holds the computer, so the board is untouched when it is read. The board lives in the static
 * MyGameData, which each new board or restart changes, so boxes and lines are looked up again
 * after one.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using SkiaSharp;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class BoardGenerationTests
{
    /// <summary>
    /// For r rows and c columns there are (r+1)(c+1) dots and r(c+1) + c(r+1) lines. Six by three
    /// gives 7 * 4 = 28 dots and 24 + 21 = 45 lines. The cell sizes equal 960 divided by the rows.
    /// </summary>
    [Theory]
    [InlineData(0, 28, 18, 45, 160f, 3)]
    [InlineData(1, 40, 28, 67, 137.14285f, 4)]
    [InlineData(2, 54, 40, 93, 120f, 6)]
    public void Each_grid_has_its_counts_cell_links_and_fast_fill(int grid, int dots, int boxes, int lines, float cell, int fastLines)
    {
        var game = Still(grid);
        Assert.Equal(dots, MyGameData.dots!.Length);
        Assert.Equal(boxes, MyGameData.boxes!.Length);
        Assert.Equal(Enumerable.Range(0, lines), MyGameData.lines.Select(static l => l.ID));
        Assert.Equal(cell, MyGameData.defaultCellSize, 3);
        Assert.Equal(MyGameData.lines, MyGameData.availableLines);
        foreach (var line in MyGameData.lines)
        {
            var both = line.connectingBox1 is not null && line.connectingBox2 is not null;
            Assert.Equal(both ? 2 : 1, line.connectingBoxCount);
            Assert.True(line.connectingBox1 is not null || line.connectingBox2 is not null);
        }
        foreach (var box in MyGameData.boxes)
        {
            var (i, j) = (box.ID[0] - '0', box.ID[1] - '0');
            var (rows, cols) = (MyGameData.boxes.GetLength(0), MyGameData.boxes.GetLength(1));
            // Each border that a box touches costs it one neighbour: corner 00 touches two and
            // keeps 4 - 2 = 2.
            var borders = (i == 0 ? 1 : 0) + (j == 0 ? 1 : 0) + (i == rows - 1 ? 1 : 0) + (j == cols - 1 ? 1 : 0);
            Assert.Equal(4 - borders, box.accessableNeighbours.Count);
            Assert.Equal([box.top, box.left, box.bottom, box.right], box.availableLines);
            Assert.Same(box, box.box);
        }

        MyGameData.currentGameMode_option = GameMode_Option.Fast;
        // Twenty seeds try different random fills. None may close a box or leave one with three
        // sides, which the opening player could take at once.
        for (var seed = 0; seed < 20; seed++)
        {
            GameRandom.Shared = new Random(seed);
            Game.instance!.RestartCurrentGame();
            Bot.instance!.CancelMove();
            Assert.Equal(fastLines, MyGameData.completedLines.Count);
            Assert.All(MyGameData.completedLines, static l => Assert.Equal(("", SKColors.Black), (l.playerID, l.defaultColor)));
            Assert.Equal(0, MyGameData.boxCompleteCount);
            Assert.All(MyGameData.availableBoxes, static b => Assert.True(b.completedLines <= 2));
        }
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void The_small_grid_numbers_its_lines_dot_by_dot_and_a_second_board_continues_the_numbers()
    {
        Still(0);
        // Each dot numbers its lower line, then its right one. Dot 0,0 takes 0 and 1, and the last
        // dot of the row has only a lower line, 6, so the next row starts at 7.
        Assert.Equal((1, 0, 2, 8), (B("00").top.ID, B("00").left.ID, B("00").right.ID, B("00").bottom.ID));
        Assert.Equal("52", MyGameData.boxes![5, 2].ID);
        Assert.Equal(6, MyGameData.dots![0, 3].line_Lower!.ID);
        Assert.Equal((7, 8), (MyGameData.dots[1, 0].line_Lower!.ID, MyGameData.dots[1, 0].line_Right!.ID));
        Assert.Null(GameDataAndEnums.FindBox(MyGameData.boxes, static _ => false));
        Assert.Equal("00", GameDataAndEnums.FindBox(MyGameData.boxes, static b => b.ID[1] == '0')!.ID);
        Assert.Equal(6, GameDataAndEnums.CountBox(MyGameData.boxes, static b => b.ID[1] == '0'));

        // The line counter runs on across boards, from 44 to 45 here, until ResetData sets it back
        // to 0.
        Game.instance!.GenerateBoard(6, 3);
        Assert.Equal(45, MyGameData.lines[0].ID);
        MyGameData.ResetData(false);
        Game.instance.GenerateBoard(6, 3);
        Assert.Equal(0, MyGameData.lines[0].ID);
    }
}
