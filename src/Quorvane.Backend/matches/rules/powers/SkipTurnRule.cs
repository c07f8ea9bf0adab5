using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>Draws a line for the actor, who keeps the move: the opponent's turn is skipped.</summary>
internal sealed class SkipTurnRule : LinePowerRule
{
    public override PowerTypes Kind => PowerTypes.SkipTurn;
    public override bool TurnPasses => false;

    protected override bool Offers(PowerUse use, Line line) => use.Board.CanDraw(line, use.Actor);

    protected override void Apply(PowerUse use, Cell named, Line line, SRES_MoveData move)
    {
        use.Board.Draw(line, use.Actor);
        move.boxId = use.Request.BoxId;
        move.move = use.Request.Move;
    }
}
