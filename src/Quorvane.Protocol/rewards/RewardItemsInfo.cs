namespace Quorvane.Protocol;

/// <summary>One reward of a day of the seven-day streak.</summary>
public sealed class RewardItemsInfo
{
    /// <summary>An <see cref="ItemType"/> value.</summary>
    public int itemType;

    /// <summary>A <see cref="PowerTypes"/> value when the reward is a power-up.</summary>
    public int powerupType;
    public int rewardAmount;
    public string _id = "";
}
