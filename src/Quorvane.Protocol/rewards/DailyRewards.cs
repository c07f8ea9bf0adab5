namespace Quorvane.Protocol;

/// <summary>Reply of GET, POST and PUT <c>daily-reward</c>: the reward quest's tiers, its timer and the wallet.</summary>
public sealed class RES_DailyRewards
{
    public DailyRewardQuestData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The daily reward quest.</summary>
public sealed class DailyRewardQuestData
{
    /// <summary>Seconds until the quest starts again.</summary>
    public int timeRemaining;
    public List<DailyReward> dailyRewards = [];
    public UpdatedUserProfileData userProfile = new();
}

/// <summary>One tier of the quest, unlocked by a rewarded advertisement.</summary>
public sealed class DailyReward
{
    /// <summary>The tier number.</summary>
    public int streakIndex;

    /// <summary>An <see cref="ItemType"/> value.</summary>
    public int itemType;

    /// <summary>A <see cref="PowerTypes"/> value when the reward is a power-up.</summary>
    public int powerupType;
    public int rewardAmount;

    /// <summary>A <see cref="DailyRewardQuestLockStatus"/> value.</summary>
    public int status;
}

/// <summary>Where one tier of the quest stands.</summary>
public enum DailyRewardQuestLockStatus
{
    Locked = 0,
    Unlocked = 1,
    CanClaim = 2,
    Claimed = 3,
}
