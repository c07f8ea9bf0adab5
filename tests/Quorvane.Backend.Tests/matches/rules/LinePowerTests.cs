/*
 * Runs the powers that draw or block a single line, comparing the whole board and the reported
 * move after each use. A line is named by a box and one of its sides, so an inner line has two
 * names. Both powers leave the turn with player a.
 */
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;
using static Quorvane.Backend.Tests.Matches.Rules.PowerFixture;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>The powers aimed at a line, used by player a, as boards before and after.</summary>
public class LinePowerTests
{
    /// <summary>
    /// The first two cases draw the same line, named from either side, and it closes both boxes;
    /// a's own block does not stop a. The third closes nothing and still keeps the move.
    /// </summary>
    [Theory]
    [InlineData("""
        +-+-+
        | . |
        +-+-+
        """, "00", MatchTexts.Right, """
        +-+-+
        |a|a|
        +-+-+
        """)]
    [InlineData("""
        +-+-+
        | A |
        +-+-+
        """, "01", MatchTexts.Left, """
        +-+-+
        |a|a|
        +-+-+
        """)]
    [InlineData("""
        +.+=+
        . . :
        +.+=+
        """, "00", MatchTexts.Top, """
        +-+=+
        . . :
        +.+=+
        """)]
    public void Skip_draws_the_line_for_the_actor_who_keeps_the_move(string before, string boxId, string side, string after)
    {
        var (board, outcome) = Accepted(before, new(PowerTypes.SkipTurn, 0, boxId, side));
        Assert.Equal(after, BoardText.Render(board));
        // The move repeats the box and side as they were asked for, not the line's other name.
        Assert.Equal((boxId, side), (outcome.LastMove.boxId, outcome.LastMove.move));
        Assert.False(outcome.TurnPasses);
    }

    [Theory]
    [InlineData("00", MatchTexts.Top, """
        +A+.+
        . . .
        +.+.+
        """)]
    [InlineData("01", MatchTexts.Left, """
        +.+.+
        . A .
        +.+.+
        """)]
    [InlineData("01", MatchTexts.Bottom, """
        +.+.+
        . . .
        +.+A+
        """)]
    public void Block_keeps_an_open_line_for_the_actor(string boxId, string side, string after)
    {
        var (board, outcome) = Accepted("""
            +.+.+
            . . .
            +.+.+
            """, new(PowerTypes.BlockLine, 0, boxId, side));
        Assert.Equal(after, BoardText.Render(board));
        Assert.Equal(boxId, outcome.LastMove.box.boxId);
        // The last arm takes whatever is neither top nor left, so a case for the right side needs
        // an arm of its own.
        var blocked = Sides.Parse(side) switch
        {
            Side.Top => outcome.LastMove.box.topBlock,
            Side.Left => outcome.LastMove.box.leftBlock,
            _ => outcome.LastMove.box.bottomBlock,
        };
        // The record must show who holds the block as well as that there is one, since it leaves
        // the line open to its owner.
        Assert.Equal((true, BoardText.A), (blocked.blockElement, blocked.blockUserId));
        Assert.False(outcome.TurnPasses);
    }
}
