using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// Exchanges, in random pairs, the lines that may move: open unblocked ones and drawn ones that touch no complete box.
/// A moved line keeps its drawer; the boxes that the new lines close are the actor's.
/// </summary>
internal sealed class ShuffleLinesRule : PlainPowerRule
{
    public override PowerTypes Kind => PowerTypes.ShuffleLines;
    public override bool TurnPasses => true;

    protected override void Apply(PowerUse use, SRES_MoveData move)
    {
        var board = use.Board;
        var pool = board.Lines.Where(line => MayMove(board, line)).ToList();
        var before = pool.ToDictionary(line => line, board.DrawerOf);
        var after = new Dictionary<Line, string>(before);
        while (pool.Count > 0)
        {
            var (to, by) = (pool[^1], pool[use.Random.Next(Math.Max(pool.Count - 1, 1))]);
            (after[to], after[by]) = (after[by], after[to]);
            pool.Remove(to);
            pool.Remove(by);
        }

        var moved = after.Keys.Where(line => after[line] != before[line]).ToList();
        foreach (var line in moved)
            board.Undraw(line);
        foreach (var line in moved.Where(line => after[line].Length > 0))
            foreach (var cell in board.Draw(line, after[line]))
                board.SetOwner(cell, use.Actor);
        var changed = moved.SelectMany(board.CellsOf).ToHashSet();
        move.boxes = [.. board.Cells.Where(changed.Contains).Select(board.Record)];
    }

    private static bool MayMove(Board board, Line line) => board.IsDrawn(line)
        ? !board.CellsOf(line).Any(board.IsComplete)
        : !board.IsBlocked(line);
}
