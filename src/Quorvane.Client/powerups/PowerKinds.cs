using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

// The nine kinds, each carrying its type and display name. What each does on the board belongs to the match.

public sealed class DestroyBox_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.DestroyBox;

    protected override string MyPowerName => "Destroy Box";
}

public sealed class SkipTurn_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.SkipTurn;

    protected override string MyPowerName => "Skip";
}

public sealed class StealBox_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.StealBox;

    protected override string MyPowerName => "Steal Box";
}

public sealed class BlockLine_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.BlockLine;

    protected override string MyPowerName => "Block Line";
}

public sealed class SwapPowerup_Power : PowerBase
{
    /// <summary>The pending swap: the slot to replace and the swap's own slot, then the new power's type.</summary>
    public SREQ_PowerUseData requestData = new() { powerupType = PowerTypes.SwapPower };

    protected override PowerTypes MyPowerType => PowerTypes.SwapPower;

    protected override string MyPowerName => "Swap";
}

public sealed class ShuffleLines_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.ShuffleLines;

    protected override string MyPowerName => "Shuffle";
}

public sealed class ReverseTurn_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.ReverseTurn;

    protected override string MyPowerName => "Reverse";
}

public sealed class DominoEffect_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.DominoEffect;

    protected override string MyPowerName => "Domino";
}

public sealed class BoxShield_Power : PowerBase
{
    protected override PowerTypes MyPowerType => PowerTypes.BoxShield;

    protected override string MyPowerName => "Box Shield";
}
