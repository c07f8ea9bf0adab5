using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>Uses of one power by player a against player b, and the checks that every answer must pass.</summary>
internal static class PowerFixture
{
    public static PowerOutcome? Use(Board board, PowerRequest request, List<Powerup>? loadout = null,
        Func<PowerTypes, bool>? inStock = null, int seed = 1) =>
        PowerRules.Apply(board, request, BoardText.A, BoardText.B, loadout ?? [new() { powerupType = request.Kind }],
            inStock ?? (_ => true), new Random(seed));

    /// <summary>Applies a use of the board's text that must be accepted, and checks its answer against the board.</summary>
    public static (Board Board, PowerOutcome Outcome) Accepted(string before, PowerRequest request)
    {
        var board = BoardText.Parse(before);
        var outcome = Use(board, request);
        Assert.NotNull(outcome);
        AgreesWithBoard(board, outcome.LastMove);
        Assert.Equal(BoardText.A, outcome.LastMove.userId);
        Assert.Equal(request.Kind, outcome.LastMove.powerupType);
        Assert.Equal(request.Slot, outcome.LastMove.usedPowerupIndex);
        return (board, outcome);
    }

    /// <summary>Every box record of the answer is the board's own record of that box.</summary>
    public static void AgreesWithBoard(Board board, SRES_MoveData move)
    {
        var records = move.box.boxId.Length > 0 ? move.boxes.Append(move.box) : move.boxes;
        foreach (var record in records)
        {
            Assert.True(board.TryParseCell(record.boxId, out var cell), record.boxId);
            Assert.Equal(ProtocolJson.Write(board.Record(cell)), ProtocolJson.Write(record));
        }
    }

    /// <summary>The board's own rules: owners exactly on complete boxes, shields only on owned ones, no block on a
    /// drawn line, and neighbouring records that agree on the side they share.</summary>
    public static void HoldsInvariants(Board board)
    {
        foreach (var cell in board.Cells)
        {
            Assert.Equal(board.IsComplete(cell), board.OwnerOf(cell).Length > 0);
            Assert.True(!board.IsShielded(cell) || board.OwnerOf(cell).Length > 0);
        }
        Assert.DoesNotContain(board.Lines, line => board.IsDrawn(line) && board.IsBlocked(line));
        var records = board.Records().ToDictionary(record => record.boxId);
        foreach (var cell in board.Cells)
        {
            var record = records[cell.Id];
            if (board.Neighbour(cell, Side.Right) is { } right)
                Assert.Equal(Edge(record.right, record.rightUserId, record.rightBlock),
                    Edge(records[right.Id].left, records[right.Id].leftUserId, records[right.Id].leftBlock));
            if (board.Neighbour(cell, Side.Bottom) is { } below)
                Assert.Equal(Edge(record.bottom, record.bottomUserId, record.bottomBlock),
                    Edge(records[below.Id].top, records[below.Id].topUserId, records[below.Id].topBlock));
        }
    }

    private static (bool, string, bool, string) Edge(bool drawn, string drawer, LineBlockElement block) =>
        (drawn, drawer, block.blockElement, block.blockUserId);
}
