using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>Keeps an open line for the actor alone until someone draws it; the actor keeps the move.</summary>
internal sealed class BlockLineRule : LinePowerRule
{
    public override PowerTypes Kind => PowerTypes.BlockLine;
    public override bool TurnPasses => false;

    protected override bool Offers(PowerUse use, Line line) =>
        !use.Board.IsDrawn(line) && !use.Board.IsBlocked(line);

    protected override void Apply(PowerUse use, Cell named, Line line, SRES_MoveData move)
    {
        use.Board.Block(line, use.Actor);
        move.box = use.Board.Record(named);
    }
}
