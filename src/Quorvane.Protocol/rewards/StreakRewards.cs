namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>daily-streak</c> and GET <c>reset-streak</c>: the seven days and the next day's timer.</summary>
public sealed class RES_StreakRewardsData
{
    public StreakRewardData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The state of the seven-day streak.</summary>
public sealed class StreakRewardData
{
    public List<StreakRewardItemData> dailyStreaks = [];

    /// <summary>Seconds until the next day can be claimed.</summary>
    public float timeRemaining;

    /// <summary>A <see cref="StreakRewardsStreakStatus"/> value.</summary>
    public int streakStatus;
}

/// <summary>One day of the streak.</summary>
public sealed class StreakRewardItemData
{
    /// <summary>The day, from 1 to 7.</summary>
    public int streakIndex;
    public List<RewardItemsInfo> rewardsList = [];

    /// <summary>A <see cref="StreakItemRewardStatus"/> value.</summary>
    public int status;
}

/// <summary>Whether the streak still runs or was broken by a missed day.</summary>
public enum StreakRewardsStreakStatus
{
    Broken = 0,
    Active = 1,
}

/// <summary>Where one day of the streak stands.</summary>
public enum StreakItemRewardStatus
{
    Locked = 0,
    CanClaim = 1,
    Claimed = 2,
}

/// <summary>Body of POST <c>daily-streak</c> and PUT <c>daily-reward</c>: the day or quest tier being claimed.</summary>
public sealed class REQ_ClaimStreakRewardData
{
    public int streakIndex;
}

/// <summary>Reply of POST <c>daily-streak</c>, a claimed day.</summary>
public sealed class RES_StreakRewardClaimData
{
    public StreakRewardClaimData data = new();
    public RES_MetaData meta = new();
}

/// <summary>Reply of POST <c>save-streak</c>, a broken streak kept for its price.</summary>
public sealed class RES_StreakRewardSaveStreak
{
    public StreakRewardClaimData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The wallet after a streak claim and the seconds until the next day.</summary>
public sealed class StreakRewardClaimData
{
    public UpdatedUserProfileData userProfile = new();
    public int nextRewardTimer;
}
