/*
 * Runs the powers that destroy, steal and fill boxes on small drawn boards and compares the whole
 * board afterwards, so a change to any other line or box fails too. Accepted applies the request
 * for player a to the board drawn first and gives back the board and the outcome. A box id is its
 * row and then its column, so 01 is the second box of the top row. Each test also checks the boxes
 * reported in the last move and whether the turn passes.
 */
using Quorvane.Protocol;
using static Quorvane.Backend.Tests.Matches.Rules.PowerFixture;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>The powers aimed at a box, used by player a, as boards before and after.</summary>
public class BoxPowerTests
{
    /// <summary>
    /// Serves as both the before and the after of a domino that changes nothing: below a single row
    /// there is no box to enter.
    /// </summary>
    private const string OwnBoxInARow = """
        +-+.+
        |a| .
        +-+.+
        """;

    /// <summary>
    /// In the third case the target 01 loses its sides to both neighbours' cost: 00 is reopened,
    /// while the shielded 02 keeps the shared side and pays with its shield. A shield on the target
    /// itself, as in the second case, saves all its sides. The last case shows that a player may
    /// destroy a box of their own.
    /// </summary>
    [Theory]
    [InlineData("""
        +.+=+.+
        . :b: .
        +.+=+.+
        """, "01", """
        +.+.+.+
        . . . .
        +.+.+.+
        """, "01 02 00")]
    [InlineData("""
        +.+=+.+
        . :B: .
        +.+=+.+
        """, "01", """
        +.+=+.+
        . :b: .
        +.+=+.+
        """, "01")]
    [InlineData("""
        +-+=+-+
        |a:b:A|
        +-+=+-+
        """, "01", """
        +-+.+-+
        | . :a|
        +-+.+-+
        """, "01 02 00")]
    [InlineData("""
        +=+
        :b:
        +=+
        :b:
        +=+
        """, "10", """
        +=+
        : :
        +.+
        . .
        +.+
        """, "10 00")]
    [InlineData("""
        +-+-+
        |a|a|
        +-+-+
        """, "00", """
        +.+-+
        . . |
        +.+-+
        """, "00 01")]
    public void Destroy_reopens_the_box_and_its_complete_neighbours_but_a_shield_holds_its_side(
        string before, string target, string after, string listed)
    {
        var (board, outcome) = Accepted(before, new(PowerTypes.DestroyBox, 0, target));
        Assert.Equal(after, BoardText.Render(board));
        // The target comes first, then the neighbours, right before left; a neighbour is listed
        // even if it was open already.
        Assert.Equal(listed, BoardText.Ids(outcome.LastMove.boxes));
        Assert.False(outcome.TurnPasses);
    }

    [Theory]
    [InlineData("""
        +=+
        :b:
        +=+
        """, """
        +=+
        :a:
        +=+
        """)]
    [InlineData("""
        +=+
        :B:
        +=+
        """, """
        +=+
        :b:
        +=+
        """)]
    public void Steal_takes_the_opponents_box_unless_a_shield_takes_the_blow(string before, string after)
    {
        var (board, outcome) = Accepted(before, new(PowerTypes.StealBox, 0, "00"));
        Assert.Equal(after, BoardText.Render(board));
        Assert.Equal("00", outcome.LastMove.box.boxId);
        // The turn is spent even when the shield takes the blow.
        Assert.True(outcome.TurnPasses);
    }

    /// <summary>
    /// The walk starts beside the target, which is not listed itself, and passes through own boxes,
    /// as 02 in the first case. In the third case it draws over b's block on the right of 10. That
    /// line also completes 11, which a then owns, although only 10 was walked.
    /// </summary>
    [Theory]
    [InlineData("""
        +-+.+-+.+
        |a| |a| .
        +-+.+-+.+
        """, "00", MatchTexts.Right, """
        +-+-+-+-+
        |a|a|a|a|
        +-+-+-+-+
        """, "01 02 03")]
    [InlineData("""
        +-+.+=+
        |a| :b:
        +-+.+=+
        """, "00", MatchTexts.Right, """
        +-+-+=+
        |a|a:b:
        +-+-+=+
        """, "01")]
    [InlineData("""
        +-+.+
        |a| .
        +-+=+
        . B :
        +.+=+
        """, "00", MatchTexts.Bottom, """
        +-+.+
        |a| .
        +-+=+
        |a|a:
        +-+=+
        """, "10")]
    [InlineData(OwnBoxInARow, "00", MatchTexts.Bottom, OwnBoxInARow, "")]
    [InlineData(OwnBoxInARow, "00", "", OwnBoxInARow, "")]
    public void Domino_fills_open_and_own_boxes_up_to_the_opponents_or_the_edge(
        string before, string target, string direction, string after, string walked)
    {
        var (board, outcome) = Accepted(before, new(PowerTypes.DominoEffect, 0, target, Direction: direction));
        Assert.Equal(after, BoardText.Render(board));
        Assert.Equal(walked, BoardText.Ids(outcome.LastMove.boxes));
        Assert.Equal(direction, outcome.LastMove.direction);
        // Only walked boxes count as steps, not a box closed in passing.
        Assert.Equal(outcome.LastMove.boxes.Count, outcome.DominoSteps);
        Assert.True(outcome.TurnPasses);
    }
}
