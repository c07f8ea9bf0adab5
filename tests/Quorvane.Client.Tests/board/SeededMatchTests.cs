/*
 * Plays whole matches in which one computer strength also picks the local player's lines, on each
 * grid and speed in the test data. One game instance serves the pairs of strengths in turn, so
 * LocalMatch.Start has to leave the shared MyGameData ready for a new match each time. On the
 * local player's turn the loop clicks a line, otherwise it runs frames until the computer has
 * moved.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class SeededMatchTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Computer_against_computer_matches_end_with_every_box_counted_and_a_result(int grid, bool fast)
    {
        var game = new TestGame().AtHub();
        var seat = NewBot(game);
        var boxes = LocalMatch.Grids[grid].Rows * LocalMatch.Grids[grid].Cols;
        foreach (var computer in Enum.GetValues<BotType>())
        {
            foreach (var local in Enum.GetValues<BotType>())
            {
                // A fixed seed makes a failing match repeatable: grid 2 with computer 1 and local
                // 0 plays from seed 210.
                GameRandom.Shared = new Random(grid * 100 + (int)computer * 10 + (int)local);
                LocalMatch.Start(game, grid, computer, fast);
                for (var frame = 0; MyGameData.boxCompleteCount < boxes; frame++)
                {
                    // The frame limit turns a match that stalls into a failure instead of an
                    // endless loop.
                    Assert.True(frame < 20_000, "the match did not end");
                    if (MyGameData.isPlayerTurn) Game.instance!.OnLineClick(Choice(seat, local)!, true);
                    else game.Frames();
                }
                Assert.Equal(boxes, MyGameData.players.Sum(static p => p.score));
                Assert.Equal(boxes, MyGameData.players.Sum(static p => p.boxes.Count));
                Assert.Empty(MyGameData.availableLines);
                // The winners are read only after this wait of just over a second.
                game.Seconds(1.1f);
                var top = MyGameData.players.Max(static p => p.score);
                // Players who share the top score are all winners, and more than one winner means
                // a draw.
                Assert.Equal(MyGameData.players.Where(p => p.score == top), MyGameData.winningPlayers);
                Assert.Equal(MyGameData.winningPlayers.Count > 1, MyGameData.isMatchDraw);
            }
        }
        Assert.Empty(game.App.Faults);
    }
}
