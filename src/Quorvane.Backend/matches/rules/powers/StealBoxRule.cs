/*
 * Changes either the owner or the shield of one box, never both; the base class runs Apply only
 * after Offers has found the box complete and the opponent's.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>Takes one of the opponent's boxes; a shielded one only loses its shield.</summary>
internal sealed class StealBoxRule : BoxPowerRule
{
    public override PowerTypes Kind => PowerTypes.StealBox;
    public override bool TurnPasses => true;

    protected override bool Offers(PowerUse use, Cell cell) =>
        use.Board.IsComplete(cell) && use.Board.OwnerOf(cell) == use.Opponent;

    protected override void Apply(PowerUse use, Cell cell, SRES_MoveData move)
    {
        if (use.Board.IsShielded(cell))
            use.Board.SetShield(cell, false);
        else
            use.Board.SetOwner(cell, use.Actor);
        // Recorded after the change, so the answer shows the box's new state.
        move.box = use.Board.Record(cell);
    }
}
