namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>unclaimed-reward</c>.</summary>
public sealed class RES_UnclaimedRewardData
{
    public SpinWheelUnclaimedRewardData data = new();
    public Meta meta = new();
}

/// <summary>A reward left unclaimed; item type 0 when there is none.</summary>
public sealed class SpinWheelUnclaimedRewardData
{
    public int itemType;
    public int rewardAmount;
    public int powerupType;
}
