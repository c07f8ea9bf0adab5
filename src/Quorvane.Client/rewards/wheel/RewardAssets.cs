using System.Text.Json.Serialization;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>A reward item whose amount is drawn from a range each time it is offered.</summary>
public sealed class Item
{
    public string rewardItemName = "";
    public int maxAmount;
    public int minAmount;
    public int rewardAmount;
    public RewardClass itemRarity;
    public ItemType itemType;
    [JsonIgnore] public Sprite? rewardItemIcon;

    /// <summary>Draws <see cref="rewardAmount"/> from <see cref="minAmount"/> up to, but not including, <see cref="maxAmount"/>.</summary>
    public void SelectDropAmount(Random random) => rewardAmount = random.Next(minAmount, maxAmount);
}

/// <summary>The items a locally kept economy offers, by kind.</summary>
public sealed class RewardItemsConfiguration
{
    public List<RewardItem> rewardCoinsItems = [];
    public List<RewardItem> rewardGemsItems = [];
    public List<RewardItem> rewardPowerupsItems = [];
    public List<RewardItem> serverSideRewardConfiguration = [];
    public bool resetRewardsData;
    public int spinwheelRewardsCount;
}

/// <summary>The items of five reward tiers, and those a server handed out.</summary>
public sealed class RewardScriptable
{
    public List<RewardItem> tierOneRerwardItems = [];
    public List<RewardItem> tierTwoRerwardItems = [];
    public List<RewardItem> tierThreeRerwardItems = [];
    public List<RewardItem> tierFourRerwardItems = [];
    public List<RewardItem> tierFiveRerwardItems = [];
    public List<RewardItem> ServerRerwardItems = [];
}

/// <summary>A ladder of reward tiers.</summary>
public sealed class TierScriptable
{
    public List<RewardTier> rewardTierList = [];
}

/// <summary>A ladder of free reward tiers.</summary>
public sealed class FreeRewardsScriptable
{
    public List<RewardTier> tierRewardList = [];
}

/// <summary>The rewards a local server of the economy would have handed out.</summary>
public sealed class TempServer
{
    public bool DataGeneratedStatus = true;
    public List<int> tierIndex = [];
    public List<RewardItem> rewardsFromServer = [];
    public List<int> unlockedTiers = [];
    public List<int> tierStatusList = [];
}

/// <summary>A player's locally kept economy.</summary>
public sealed class UserDetails
{
    public bool isDefaultDataChanged;
    public int ownedCoins;
    public int ownedLives;
    public int ownedPowerups;
    public List<RewardTier> currentTierRewardList = [];
    public List<RewardItem> currentRewardItemList = [];
    public int collectedTierID;

    /// <summary>Back to a player who owns nothing and has collected no tier.</summary>
    public void Reset()
    {
        isDefaultDataChanged = false;
        ownedLives = 0;
        ownedPowerups = 0;
        ownedCoins = 0;
        currentTierRewardList.Clear();
        collectedTierID = 0;
    }
}
