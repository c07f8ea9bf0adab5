namespace Quorvane.Protocol;

/// <summary>Body of "onOpponentPowerUpSelect": the opponent picked or dropped a power of its bar.</summary>
public sealed class OnOpponentPowerUpSelect
{
    public SRES_OpponentPowerUpSelectedData data = new();
}

/// <summary>The opponent's slot picked or dropped.</summary>
public sealed class SRES_OpponentPowerUpSelectedData
{
    /// <summary>A <see cref="PowerTypes"/> number.</summary>
    public int powerUpType;

    /// <summary>The slot of the opponent's bar.</summary>
    public int usedPowerUpIndex;
    public bool isPowerUpSelected;
}
