using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

// The kinds of an online match, each with its target and how its use differs from the family's.

public sealed class DestroyBox_Power() : OnlinePower(PowerTypes.DestroyBox, "Destroy Box")
{
    public override Target Wants => Target.Box;

    protected override bool PassesTurn => false;

    protected override bool PulsesAfterUse => false;

    public override bool Offers(Box box) => box.isBoxComplete;

    protected override void AfterUse()
    {
        var owner = MyGameData.players.FindIndex(p => p.userID == userID);
        if (owner >= 0) PowerSelection_Screen.instance?.PowerPannelManagement(false, owner);
    }
}

public sealed class StealBox_Power() : OnlinePower(PowerTypes.StealBox, "Steal Box")
{
    public override Target Wants => Target.Box;

    public override bool Offers(Box box) => box.isBoxComplete && box.playerID.Length > 0 && box.playerID == OpponentId;
}

public sealed class BlockLine_Power() : OnlineLinePower(PowerTypes.BlockLine, "Block Line")
{
    /// <inheritdoc />
    public override void ApplyPowerBehaviour(Line line) => Use(LineRequest(line));
}

public sealed class ShuffleLines_Power() : OnlinePower(PowerTypes.ShuffleLines, "Shuffle")
{
    protected override bool PulsesAfterUse => false;

    protected override void AfterUse() => MyGameData.lastMoveScore = false;
}

public sealed class ReverseTurn_Power() : OnlinePower(PowerTypes.ReverseTurn, "Reverse");

public sealed class DominoEffect_Power() : OnlinePower(PowerTypes.DominoEffect, "Domino")
{
    public override Target Wants => Target.Box;

    public override bool Offers(Box box) => box.isBoxComplete && box.playerID.Length > 0 && box.playerID == userID;

    protected override void Fill(SREQ_PowerUseData request) =>
        request.direction = dominoDirectionValue > 0 ? MatchTexts.Right : dominoDirectionValue < 0 ? MatchTexts.Bottom : "";

    protected override void AfterUse() => MyGameData.lastMoveScore = false;
}

public sealed class BoxShield_Power() : OnlinePower(PowerTypes.BoxShield, "Box Shield");

/// <summary>A kind with no type of its own: no catalogue entry, inventory or loadout holds it, so no match offers it.</summary>
public sealed class DestroyLine_Power() : OnlinePower(PowerTypes.none, "Destroy Line")
{
    public override Target Wants => Target.Line;

    /// <summary>Takes the line back on this device and passes the turn.</summary>
    public override void ApplyPowerBehaviour(Line line)
    {
        line.ResetLineData();
        Settle();
    }
}
