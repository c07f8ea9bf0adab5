using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// Reopens a complete box. A shielded one only loses its shield; otherwise its sides are undrawn, which reopens the
/// neighbours behind them, except a side shared with a shielded neighbour: that one stays, and the neighbour's shield
/// goes instead. The actor keeps the move.
/// </summary>
internal sealed class DestroyBoxRule : BoxPowerRule
{
    public override PowerTypes Kind => PowerTypes.DestroyBox;
    public override bool TurnPasses => false;

    protected override bool Offers(PowerUse use, Cell cell) => use.Board.IsComplete(cell);

    protected override void Apply(PowerUse use, Cell cell, SRES_MoveData move)
    {
        var board = use.Board;
        List<Cell> changed = [cell];
        if (board.IsShielded(cell))
        {
            board.SetShield(cell, false);
        }
        else
        {
            foreach (var side in Sides.All)
            {
                var neighbour = board.Neighbour(cell, side);
                if (neighbour is { } shielded && board.IsShielded(shielded))
                    board.SetShield(shielded, false);
                else
                    board.Undraw(Board.LineOf(cell, side));
                if (neighbour is { } next)
                    changed.Add(next);
            }
        }
        move.boxes = [.. changed.Select(board.Record)];
    }
}
