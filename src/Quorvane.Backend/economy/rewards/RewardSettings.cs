namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The daily rewards. Every table that is left empty in the configuration is the shipped one of
/// <see cref="RewardTables"/>; a configured table replaces it whole.
/// </summary>
public sealed class RewardSettings
{
    public StreakSettings Streak { get; set; } = new();
    public QuestSettings Quest { get; set; } = new();
    public ScratchSettings Scratch { get; set; } = new();
    public TapCardSettings TapCards { get; set; } = new();
    public GameClaimSettings GameClaim { get; set; } = new();
}

/// <summary>One reward: coins, gems or a power-up kind, with an amount; <see cref="Weight"/> where it is drawn.</summary>
public sealed class RewardRow
{
    /// <summary>An item type value: 1 coins, 2 gems, 3 power-up.</summary>
    public int ItemType { get; set; }

    /// <summary>The power-up kind of a power-up reward.</summary>
    public int PowerupType { get; set; }

    public int Amount { get; set; }

    /// <summary>How often the row comes up when a reward is drawn, relative to the others.</summary>
    public int Weight { get; set; } = 1;
}

/// <summary>One day of the streak.</summary>
public sealed class StreakDay
{
    public List<RewardRow> Rewards { get; set; } = [];
}

/// <summary>The seven-day streak.</summary>
public sealed class StreakSettings
{
    /// <summary>The coins that keep a broken streak going.</summary>
    public int SaveCharge { get; set; } = 500;

    public List<StreakDay> Days { get; set; } = [];

    public IReadOnlyList<StreakDay> DayTable() => Days.Count > 0 ? Days : RewardTables.StreakDays;
}

/// <summary>The daily quest: tier 1 is free, each later one is opened by a rewarded advertisement.</summary>
public sealed class QuestSettings
{
    /// <summary>The most tiers a quest has: a day's claims are kept as one bit a tier.</summary>
    public const int MaxTiers = 62;

    /// <summary>The tiers in order; tier 1 should be coins, which the quest shows as its free reward.</summary>
    public List<RewardRow> Tiers { get; set; } = [];

    public IReadOnlyList<RewardRow> TierTable() =>
        Tiers.Count > 0 ? Tiers.Take(MaxTiers).ToList() : RewardTables.QuestTiers;
}

/// <summary>The daily scratch cards.</summary>
public sealed class ScratchSettings
{
    public int CardsPerDay { get; set; } = 3;

    /// <summary>What a card may hide: coins or gems, drawn by weight.</summary>
    public List<RewardRow> Cards { get; set; } = [];

    public IReadOnlyList<RewardRow> CardTable() => Cards.Count > 0 ? Cards : RewardTables.ScratchCards;
}

/// <summary>The tap-cards game.</summary>
public sealed class TapCardSettings
{
    public int Levels { get; set; } = 15;

    /// <summary>Level 1 and every level that is a multiple of this never hide a bomb.</summary>
    public int SafeEvery { get; set; } = 5;

    /// <summary>The chance that a card of a level that is not safe is a bomb, from 0 to 1.</summary>
    public double BombChance { get; set; } = 0.2;

    /// <summary>Bombs a level holds at most; a level has four cards, so one of them is always a prize.</summary>
    public int MaxBombsPerLevel { get; set; } = 3;

    /// <summary>The gems that keep the tally after the first bomb of a run.</summary>
    public int PenaltyGems { get; set; } = 5;

    /// <summary>What every further bomb of the same run costs on top.</summary>
    public int PenaltyStepGems { get; set; } = 5;

    /// <summary>How long the game stays closed, counted from the first card of a run.</summary>
    public TimeSpan Cooldown { get; set; } = TimeSpan.FromHours(4);

    /// <summary>
    /// The prizes a card may hold, drawn by weight. A prize grows by its row's amount every <see cref="SafeEvery"/>
    /// levels: levels 1 to 5 give the amount, 6 to 10 twice it, and so on.
    /// </summary>
    public List<RewardRow> Prizes { get; set; } = [];

    public IReadOnlyList<RewardRow> PrizeTable() => Prizes.Count > 0 ? Prizes : RewardTables.TapCardPrizes;

    public bool IsSafe(int level) => level == 1 || (SafeEvery > 0 && level % SafeEvery == 0);

    public int PrizeAmount(RewardRow prize, int level) =>
        prize.Amount * (1 + (SafeEvery > 0 ? (level - 1) / SafeEvery : 0));

    public int Penalty(int continuesPaid) => PenaltyGems + PenaltyStepGems * continuesPaid;
}

/// <summary>The reward for watching an advertisement after a match.</summary>
public sealed class GameClaimSettings
{
    /// <summary>Coins after a match without a room, or of a room without fees.</summary>
    public int PlainCoins { get; set; } = 20;

    /// <summary>Plain claims a player may make in a day.</summary>
    public int PlainClaimsPerDay { get; set; } = 5;
}
