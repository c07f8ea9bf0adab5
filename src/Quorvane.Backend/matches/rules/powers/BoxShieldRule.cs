using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>Shields every box the actor holds now; boxes won later are not.</summary>
internal sealed class BoxShieldRule : PlainPowerRule
{
    public override PowerTypes Kind => PowerTypes.BoxShield;
    public override bool TurnPasses => true;

    protected override void Apply(PowerUse use, SRES_MoveData move)
    {
        var board = use.Board;
        var held = board.Cells.Where(cell => board.OwnerOf(cell) == use.Actor).ToList();
        foreach (var cell in held)
            board.SetShield(cell, true);
        move.boxes = [.. held.Select(board.Record)];
    }
}
