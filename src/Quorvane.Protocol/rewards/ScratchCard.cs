namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>scratch-reward</c>: the reward under today's next scratch card.</summary>
public sealed class RES_ScratchCardRewardData
{
    public ScratchCardRewardInfo data = new();
    public Meta meta = new();
}

/// <summary>Today's next scratch card.</summary>
public sealed class ScratchCardRewardInfo
{
    /// <summary>Scratch cards taken today.</summary>
    public int currentLevel;
    public EarnedReward earnedReward = new();
    public UpdatedUserProfileData userProfile = new();
}

/// <summary>What a scratch card hides.</summary>
public sealed class EarnedReward
{
    /// <summary>1 coins, 2 gems; 0 when no card is left today, whatever <see cref="rewardAmount"/> says.</summary>
    public int itemType;
    public int rewardAmount;
}

/// <summary>Body of POST <c>scratch-reward</c>: claim the revealed card. It has no fields and travels as <c>{}</c>.</summary>
public sealed class REQ_ClaimScratchCardReward;

/// <summary>Reply of POST <c>scratch-reward</c>: the wallet after the claim.</summary>
public sealed class RES_ScratchCardRewardClaimData
{
    public UpdatedUserProfileData data = new();
    public RES_MetaData meta = new();
}
