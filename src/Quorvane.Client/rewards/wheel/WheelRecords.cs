using System.Text.Json.Serialization;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>How rare a locally kept reward item is.</summary>
public enum RewardClass
{
    Common = 0,
    Epic = 1,
    Legendary = 2,
    Rare = 3,
}

/// <summary>One reward of the locally kept economy: what it is, its picture and its amount.</summary>
public sealed class RewardItem
{
    public ItemType itemType;
    public int rewardItemIndex;
    [JsonIgnore] public Sprite? rewardIcon;
    public string rewardType = "";
    public int rewardAmount;
}

/// <summary>One tier of a locally kept reward ladder.</summary>
public sealed class RewardTier
{
    public int tierID;
    public bool lockStatus;
    public bool isAdPlayable;
    public bool CanCollectReward;
    public RewardItem reward = new();
    public DailyRewardQuestLockStatus _lockStatus;
}

/// <summary>One slice of a spin wheel as a server would describe it.</summary>
public sealed class SpinWheelRewardItemData
{
    public int spinIndex;
    public int itemType;
    public int rewardAmount;
    public int powerupType;
}
