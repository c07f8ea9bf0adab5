using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>Hands the move to the opponent without a line.</summary>
internal sealed class ReverseTurnRule : PlainPowerRule
{
    public override PowerTypes Kind => PowerTypes.ReverseTurn;
    public override bool TurnPasses => true;

    protected override void Apply(PowerUse use, SRES_MoveData move)
    {
    }
}
