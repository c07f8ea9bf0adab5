/*
 * Checks the powers that need no box or line to aim at: shield, reverse, shuffle and swap. Boards
 * are written as text, put through one use by player a, and rendered again for comparison, so a
 * difference shows as a picture. In that text a capital letter inside a box is a shielded owner,
 * while one in a line's place is a block. The swap tests look at the loadout instead, on an empty
 * board.
 */
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;
using static Quorvane.Backend.Tests.Matches.Rules.PowerFixture;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>The powers without a target, used by player a.</summary>
public class PlainPowerTests
{
    /// <summary>
    /// In the first case a holds 00 and 02, and 02 is shielded already: only 00 changes in the
    /// picture, yet both ids are listed. In the second a holds nothing, and the use is still
    /// accepted and still passes the turn.
    /// </summary>
    [Theory]
    [InlineData("""
        +-+=+-+.+
        |a:b|A| .
        +-+=+-+.+
        """, """
        +-+=+-+.+
        |A:b|A| .
        +-+=+-+.+
        """, "00 02")]
    [InlineData("""
        +=+.+
        :b: .
        +=+.+
        """, """
        +=+.+
        :b: .
        +=+.+
        """, "")]
    public void Shield_covers_every_box_the_actor_holds(string before, string after, string listed)
    {
        var (board, outcome) = Accepted(before, new(PowerTypes.BoxShield, 0));
        Assert.Equal(after, BoardText.Render(board));
        Assert.Equal(listed, BoardText.Ids(outcome.LastMove.boxes));
        Assert.True(outcome.TurnPasses);
    }

    [Fact]
    public void Reverse_changes_nothing_but_the_turn()
    {
        const string before = """
            +-+.+
            | . .
            +-+.+
            """;
        var (board, outcome) = Accepted(before, new(PowerTypes.ReverseTurn, 0));
        Assert.Equal(before, BoardText.Render(board));
        Assert.Empty(outcome.LastMove.boxes);
        Assert.True(outcome.TurnPasses);
    }

    /// <summary>
    /// Box 00 is complete and the right side of 01 is blocked, which leaves the top and bottom of
    /// 01 as the two free lines. One is drawn and the other is not, so their exchange moves the
    /// line from top to bottom.
    /// </summary>
    [Fact]
    public void Shuffle_of_two_free_lines_exchanges_them_and_leaves_complete_boxes_and_blocks()
    {
        var (board, outcome) = Accepted("""
            +=+=+
            :b: A
            +=+.+
            """, new(PowerTypes.ShuffleLines, 0));
        Assert.Equal("""
            +=+.+
            :b: A
            +=+=+
            """, BoardText.Render(board));
        Assert.Equal("01", BoardText.Ids(outcome.LastMove.boxes));
        Assert.True(outcome.TurnPasses);
    }

    [Fact]
    public void Shuffle_keeps_every_drawer_and_gives_the_boxes_it_closes_to_the_actor()
    {
        const string before = """
            +.+=+=+.+
            : :b: . A
            +=+=+.+.+
            : . . . .
            +.+.+.+.+
            """;
        // Counts the boxes closed over all seeds. Box 00 shares a drawn side with complete box 01,
        // so it closes when the three loose drawn lines land on its other sides.
        var closed = 0;
        for (var seed = 0; seed < 40; seed++)
        {
            var board = BoardText.Parse(before);
            // Taken before the use, since the lines that must stay put are those blocked or
            // touching a box complete at that moment.
            var fixedLines = board.Lines.Where(line => board.IsBlocked(line) || board.CellsOf(line).Any(board.IsComplete))
                .ToDictionary(line => line, board.DrawerOf);
            var drawers = Drawers(board);
            var outcome = Use(board, new(PowerTypes.ShuffleLines, 0), seed: seed);

            Assert.NotNull(outcome);
            HoldsInvariants(board);
            AgreesWithBoard(board, outcome.LastMove);
            Assert.All(fixedLines, pair => Assert.Equal(pair.Value, board.DrawerOf(pair.Key)));
            Assert.Equal(drawers, Drawers(board));
            var won = board.Cells.Where(cell => board.OwnerOf(cell) == BoardText.A).ToList();
            Assert.All(won, cell => Assert.Contains(cell.Id, BoardText.Ids(outcome.LastMove.boxes)));
            // Player b keeps box 01 and gains nothing, whoever drew the lines that closed a new
            // box.
            Assert.Equal(["01"], board.Cells.Where(cell => board.OwnerOf(cell) == BoardText.B).Select(cell => cell.Id));
            closed += won.Count;
        }
        // Without a closed box in any seed, the checks on won boxes would pass on empty lists and
        // prove nothing.
        Assert.True(closed > 0, "no shuffle closed a box");
    }

    [Fact]
    public void Swap_puts_a_power_in_stock_into_another_unused_slot()
    {
        List<Powerup> loadout =
        [
            new() { powerupType = PowerTypes.SwapPower },
            new() { powerupType = PowerTypes.ReverseTurn },
            new() { powerupType = PowerTypes.BoxShield, isUsed = true },
        ];
        var outcome = Use(new Board(2, 2), new(PowerTypes.SwapPower, 0, OldSlot: 1, NewKind: PowerTypes.StealBox), loadout);

        Assert.NotNull(outcome);
        Assert.Equal((1, PowerTypes.StealBox), (outcome.LastMove.oldPowerupIndex, outcome.LastMove.newPowerupType));
        Assert.Equal([(PowerTypes.SwapPower, true), (PowerTypes.StealBox, false), (PowerTypes.BoxShield, true)],
            outcome.LastMove.powerups.Select(p => (p.powerupType, p.isUsed)));
        // The loadout passed in is itself changed, and the answer must show the same slots.
        Assert.Equal(outcome.LastMove.powerups.Select(p => (p.powerupType, p.isUsed)), loadout.Select(p => (p.powerupType, p.isUsed)));
        // Names the spent swap, not the power that came in.
        Assert.Equal([PowerTypes.SwapPower], outcome.Taken);
        Assert.True(outcome.TurnPasses);
    }

    /// <summary>
    /// Slot -1 stands for no choice and is accepted, unlike other slots outside the loadout. In the
    /// second case slot 1 is good but nothing is in stock. Both answer with -1 and none, and leave
    /// the other power as it was.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void Swap_without_a_slot_or_without_stock_only_spends_itself(int oldSlot, bool inStock)
    {
        List<Powerup> loadout = [new() { powerupType = PowerTypes.SwapPower }, new() { powerupType = PowerTypes.ReverseTurn }];
        var outcome = Use(new Board(2, 2), new(PowerTypes.SwapPower, 0, OldSlot: oldSlot, NewKind: PowerTypes.StealBox),
            loadout, _ => inStock);

        Assert.NotNull(outcome);
        Assert.Equal((-1, PowerTypes.none), (outcome.LastMove.oldPowerupIndex, outcome.LastMove.newPowerupType));
        Assert.Equal([(PowerTypes.SwapPower, true), (PowerTypes.ReverseTurn, false)],
            outcome.LastMove.powerups.Select(p => (p.powerupType, p.isUsed)));
    }

    /// <summary>
    /// Sorted and without the undrawn lines, so two boards compare equal when each player has as
    /// many lines on both, wherever they lie.
    /// </summary>
    private static List<string> Drawers(Board board) =>
        [.. board.Lines.Select(board.DrawerOf).Where(drawer => drawer.Length > 0).Order()];
}
