namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>factory-reward-level</c>: the tap-cards level strip and its cool-down.</summary>
public sealed class RES_FactRewardListdResponse
{
    public RES_FactRewardListBaseData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The levels of a tap-cards run.</summary>
public sealed class RES_FactRewardListBaseData
{
    public List<RES_FactRewardListData> rewards_list = [];

    /// <summary>Seconds of cool-down; above 0 the game is closed.</summary>
    public int timeRemaining;
}

/// <summary>One level of the strip.</summary>
public sealed class RES_FactRewardListData
{
    public int level;

    /// <summary>A safe level keeps the tally even after a bomb.</summary>
    public bool isSafe;
}

/// <summary>Reply of GET <c>factory-reward</c>: one card tap, whose reward the server picks.</summary>
public sealed class RES_FactRewardCardTapResponse
{
    public RES_FactRewardData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The level reached and what the tapped card gave.</summary>
public sealed class RES_FactRewardData
{
    public int currentLevel;
    public RES_EarnedFactReward earnedReward = new();
}

/// <summary>What a tapped card gave.</summary>
public sealed class RES_EarnedFactReward
{
    /// <summary>0 the bomb, else an <see cref="ItemType"/> value.</summary>
    public int itemType;
    public int rewardAmount;

    /// <summary>Gems that keep the tally after a bomb.</summary>
    public int saveRewardPenalty;

    /// <summary>A <see cref="PowerTypes"/> value when the card gave a power-up.</summary>
    public int powerupType;
}

/// <summary>Body of POST <c>save-factory-reward</c>, after a bomb.</summary>
public sealed class REQ_FactRewardUseGem
{
    /// <summary>True pays the gem penalty and keeps the tally; false gives up.</summary>
    public bool isRetained;
}

/// <summary>Reply of POST <c>save-factory-reward</c>: code 1 done, <see cref="ReplyCodes.NotEnoughGems"/> refused.</summary>
public sealed class RES_FactSaveRewardData
{
    public UpdatedUserProfileData data = new();
    public RES_MetaData meta = new();
}

/// <summary>Reply of POST <c>factory-reward</c>: the run is left and its tally collected.</summary>
public sealed class RES_FactRewardLeaveCollect
{
    public RES_FactRewardLeaveCollectData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The wallet after collecting and the cool-down that follows.</summary>
public sealed class RES_FactRewardLeaveCollectData
{
    public UpdatedUserProfileData userProfile = new();
    public int timeRemaining;
}
