using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The total of one power type in a run.</summary>
public sealed class PowerStruct
{
    public PowerTypes powerUpType;
    public int powerCount;
}

/// <summary>The total of one kind of prize in a run; the power-up kind keeps one total per power type.</summary>
public sealed class ListOfRewardTypes
{
    public RewardType rewardType;
    public int count;
    public List<PowerStruct> powerUpTypes = [];
}

/// <summary>
/// The run's tally: what was won per kind and per power type, and a tile for each kind (each power type) showing its
/// running total, in the order the kinds were first won. Emptied at every showing of the screen; never stored.
/// </summary>
public sealed class CollectedReward
{
    public int currentUserGem;
    public int collectedLevel;

    /// <summary>The kind of every prize, in order.</summary>
    public readonly List<RewardType> rewardList = [];

    /// <summary>The totals, one entry per kind.</summary>
    public readonly List<ListOfRewardTypes> rewardTypesList = [.. Enum.GetValues<RewardType>().Select(Totals)];

    /// <summary>The power type of every power-up prize, in order.</summary>
    public readonly List<PowerTypes> powerList = [];

    /// <summary>The tiles, and the count of them.</summary>
    public Node selectedList = null!;
    public Label collectRewardsText = null!;

    /// <summary>The tiles in the order they were made.</summary>
    public IEnumerable<CardStreak> Tiles => selectedList.Children.Select(tile => tile.Get<CardStreak>()!);

    public int TileCount => selectedList.Children.Count;

    public void Reset()
    {
        currentUserGem = 0;
        collectedLevel = 0;
        rewardList.Clear();
        powerList.Clear();
        ResetRewardTypeList();
        selectedList.DestroyChildrenNow();
        collectRewardsText.Text = "0" + TapCardTexts.Items;
    }

    /// <summary>Every total back to 0; the entries stay.</summary>
    public void ResetRewardTypeList()
    {
        foreach (var entry in rewardTypesList)
        {
            entry.count = 0;
            foreach (var power in entry.powerUpTypes) power.powerCount = 0;
        }
    }

    public bool CheckContainingPowerup(PowerTypes powerElement) => powerList.Contains(powerElement);

    /// <summary>
    /// Adds a prize of kind <paramref name="kind"/>: a tile when its kind (its power type) first comes up, and every
    /// tile of it showing the new total. A prize of another kind only joins <see cref="rewardList"/>.
    /// </summary>
    public void Add(RewardType kind, int amount, PowerTypes power, Sprite? icon)
    {
        var isMoney = kind is RewardType.Coin or RewardType.Gems;
        var isNew = TileCount == 0 || rewardList.Count == 0
            || (isMoney && !rewardList.Contains(kind)) || (kind == RewardType.PowerUp && !CheckContainingPowerup(power));
        if (isNew && (isMoney || kind == RewardType.PowerUp)) selectedList.AddChild(CardStreak.Tile(kind, power, icon).Node);
        var entry = rewardTypesList.First(e => e.rewardType == kind);
        if (isMoney)
        {
            entry.count += amount;
            foreach (var tile in Tiles.Where(t => t.rewardType == kind)) tile.ShowAmount(entry.count);
        }
        else if (kind == RewardType.PowerUp && entry.powerUpTypes.Find(p => p.powerUpType == power) is { } total)
        {
            total.powerCount += amount;
            entry.count = total.powerCount;
            foreach (var tile in Tiles.Where(t => t.rewardType == kind && t.powerType == power)) tile.ShowAmount(total.powerCount);
        }
        rewardList.Add(kind);
        if (kind == RewardType.PowerUp) powerList.Add(power);
    }

    private static ListOfRewardTypes Totals(RewardType kind) => new()
    {
        rewardType = kind,
        powerUpTypes = kind == RewardType.PowerUp
            ? [.. Enum.GetValues<PowerTypes>().Where(p => p != PowerTypes.none).Select(p => new PowerStruct { powerUpType = p })]
            : [],
    };
}
