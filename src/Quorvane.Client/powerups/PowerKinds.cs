using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

// The nine kinds, each carrying its type and display name. What each does on the board belongs to the match.

public sealed class DestroyBox_Power() : PowerBase(PowerTypes.DestroyBox, "Destroy Box");

public sealed class SkipTurn_Power() : PowerBase(PowerTypes.SkipTurn, "Skip");

public sealed class StealBox_Power() : PowerBase(PowerTypes.StealBox, "Steal Box");

public sealed class BlockLine_Power() : PowerBase(PowerTypes.BlockLine, "Block Line");

public sealed class SwapPowerup_Power() : PowerBase(PowerTypes.SwapPower, "Swap")
{
    /// <summary>The pending swap: the slot to replace and the swap's own slot, then the new power's type.</summary>
    public SREQ_PowerUseData requestData = new() { powerupType = PowerTypes.SwapPower };
}

public sealed class ShuffleLines_Power() : PowerBase(PowerTypes.ShuffleLines, "Shuffle");

public sealed class ReverseTurn_Power() : PowerBase(PowerTypes.ReverseTurn, "Reverse");

public sealed class DominoEffect_Power() : PowerBase(PowerTypes.DominoEffect, "Domino");

public sealed class BoxShield_Power() : PowerBase(PowerTypes.BoxShield, "Box Shield");
