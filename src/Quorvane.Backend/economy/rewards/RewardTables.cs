/*
 * Holds the default tables that the reward settings fall back to when a configured list is empty.
 * The small builders at the end set the item type and weight of each row. The lists are created
 * once and shared by their readers, so the rows must not be modified.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>The shipped reward tables. Only the last day of the streak gives several rewards.</summary>
public static class RewardTables
{
    public static IReadOnlyList<StreakDay> StreakDays { get; } =
    [
        Day(Coins(100)),
        Day(Gems(5)),
        Day(Power(PowerTypes.SkipTurn, 1)),
        Day(Coins(250)),
        Day(Gems(10)),
        Day(Power(PowerTypes.DestroyBox, 2)),
        Day(Coins(750), Gems(25), Power(PowerTypes.DominoEffect, 1), Power(PowerTypes.BoxShield, 1)),
    ];

    /// <summary>
    /// The position is the tier number, so the first row is the one open without an advertisement.
    /// </summary>
    public static IReadOnlyList<RewardRow> QuestTiers { get; } =
    [
        Coins(50),
        Coins(100),
        Gems(3),
        Power(PowerTypes.BlockLine, 1),
        Coins(200),
        Gems(5),
        Power(PowerTypes.StealBox, 1),
    ];

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage: 250 coins come up in 5 draws of
    /// 100.
    /// </summary>
    public static IReadOnlyList<RewardRow> ScratchCards { get; } =
    [
        Coins(25, weight: 30),
        Coins(50, weight: 25),
        Coins(100, weight: 15),
        Coins(250, weight: 5),
        Gems(2, weight: 15),
        Gems(5, weight: 8),
        Gems(10, weight: 2),
    ];

    /// <summary>
    /// The weights add up to 95, so coins come up in 40 of 95 draws. Amounts are those of the
    /// lowest levels; with the default settings, level 6 doubles 20 coins to 40.
    /// </summary>
    public static IReadOnlyList<RewardRow> TapCardPrizes { get; } =
    [
        Coins(20, weight: 40),
        Gems(1, weight: 20),
        Power(PowerTypes.DestroyBox, 1, weight: 5),
        Power(PowerTypes.SkipTurn, 1, weight: 5),
        Power(PowerTypes.StealBox, 1, weight: 4),
        Power(PowerTypes.BlockLine, 1, weight: 5),
        Power(PowerTypes.SwapPower, 1, weight: 4),
        Power(PowerTypes.ShuffleLines, 1, weight: 4),
        Power(PowerTypes.ReverseTurn, 1, weight: 4),
        Power(PowerTypes.DominoEffect, 1, weight: 2),
        Power(PowerTypes.BoxShield, 1, weight: 2),
    ];

    private static StreakDay Day(params RewardRow[] rewards) => new() { Rewards = [.. rewards] };

    private static RewardRow Coins(int amount, int weight = 1) =>
        new() { ItemType = (int)ItemType.Coins, Amount = amount, Weight = weight };

    private static RewardRow Gems(int amount, int weight = 1) =>
        new() { ItemType = (int)ItemType.Gems, Amount = amount, Weight = weight };

    /// <summary>
    /// PowerupType is set only here; coin and gem rows leave it at 0.
    /// </summary>
    private static RewardRow Power(PowerTypes kind, int amount, int weight = 1) =>
        new() { ItemType = (int)ItemType.Powerup, PowerupType = (int)kind, Amount = amount, Weight = weight };
}
