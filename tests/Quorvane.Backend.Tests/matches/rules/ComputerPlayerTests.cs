/*
 * Checks which lines and powers the computer opponent picks, and that its choices win matches. Its
 * choices draw on a random source, so the tests repeat over a fixed run of seeds: each line must
 * be among the best ones, while a power must be used for some seeds and not for others. The last
 * test plays whole matches through MatchPlay.
 */
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>The computer opponent's choices, as player a.</summary>
public class ComputerPlayerTests
{
    private const int Seeds = 40;

    /// <summary>No safe line: the row above hands over three boxes, the corner below one.</summary>
    private const string OnlyBadLines = """
        +-+-+-+
        . . . .
        +-+-+-+
        :b:b: .
        +=+=+.+
        """;

    /// <summary>
    /// In the second case 00 right closes two boxes at once, while 02 right would close one. In the
    /// third, 00 already has two sides, so only the outer lines of 01 are safe.
    /// </summary>
    [Theory]
    [InlineData("""
        +-+.+
        | . .
        +-+.+
        """, "00 right")]
    [InlineData("""
        +-+-+-+
        | . | .
        +-+-+-+
        """, "00 right")]
    [InlineData("""
        +-+.+
        | . .
        +.+.+
        """, "01 top|01 right|01 bottom")]
    [InlineData(OnlyBadLines, "12 right|12 bottom")]
    public void It_takes_what_it_can_then_keeps_from_a_third_side_then_hands_over_the_least(string board, string best)
    {
        var expected = best.Split('|');
        for (var seed = 0; seed < Seeds; seed++)
        {
            var line = ComputerPlayer.ChooseLine(BoardText.Parse(board), BoardText.A, BoardText.B, new Random(seed));
            // An inner line borders two boxes, so the expected text must use the name NameOf
            // gives: the line between 00 and 01 is 00 right.
            Assert.Contains(Name(BoardText.Parse(board), line), expected);
        }
    }

    /// <summary>
    /// In the steal case 00 is shielded and would only lose its shield, so 01 is the one target
    /// that gains a box.
    /// </summary>
    [Theory]
    [InlineData("""
        +=+=+.+
        :B:b: .
        +=+=+.+
        """, PowerTypes.StealBox, "01")]
    [InlineData(OnlyBadLines, PowerTypes.ReverseTurn, "")]
    // A skip into the long row keeps the move, so it takes the row itself and hands over only the corner.
    [InlineData(OnlyBadLines, PowerTypes.SkipTurn, "00|01|02")]
    public void It_uses_a_power_now_and_then_where_it_gains(string board, PowerTypes kind, string targets)
    {
        var uses = 0;
        for (var seed = 0; seed < Seeds; seed++)
        {
            // Slot 0 is already used, so the request must name slot 1, even when both slots hold
            // the same kind.
            var request = ComputerPlayer.ChoosePower(BoardText.Parse(board), BoardText.A, BoardText.B,
                [new() { powerupType = PowerTypes.ReverseTurn, isUsed = true }, new() { powerupType = kind }], new Random(seed));
            if (request is null)
                continue;
            uses++;
            Assert.Equal((kind, 1), (request.Kind, request.Slot));
            Assert.Contains(request.BoxId, targets.Split('|'));
        }
        // At least one use and at least one refusal to use it, out of 40 seeds.
        Assert.InRange(uses, 1, Seeds - 1);
    }

    [Fact]
    public void It_keeps_its_powers_while_they_gain_nothing()
    {
        List<Powerup> loadout = [.. new[] { PowerTypes.ReverseTurn, PowerTypes.SkipTurn, PowerTypes.BlockLine }
            .Select(kind => new Powerup { powerupType = kind })];
        // On an empty board no box is near closing, so none of the three gains anything.
        for (var seed = 0; seed < Seeds; seed++)
            Assert.Null(ComputerPlayer.ChoosePower(new Board(3, 3), BoardText.A, BoardText.B, loadout, new Random(seed)));
    }

    [Fact]
    public void It_beats_a_player_of_random_lines()
    {
        var won = 0;
        for (var seed = 0; seed < Seeds; seed++)
        {
            var play = new MatchPlay(new Board(4, 4), new ComputerSide(usesPowers: false), new GuessingSide(0), [], [],
                new Random(seed));
            // A 4 by 4 board has 40 lines, so 1000 steps are ample; Play fails the test if they
            // run out.
            play.Play(1000);
            // A draw at 8 boxes each does not count as won.
            won += play.Board.ScoreOf(BoardText.A) > play.Board.ScoreOf(BoardText.B) ? 1 : 0;
        }
        // That is 36 of 40. The seeds are fixed, so the count repeats from run to run.
        Assert.True(won >= Seeds * 9 / 10, $"won {won} of {Seeds}");
    }

    private static string Name(Board board, Line line)
    {
        var (cell, side) = board.NameOf(line);
        return $"{cell.Id} {Sides.Name(side)}";
    }
}
