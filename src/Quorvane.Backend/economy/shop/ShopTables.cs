/*
 * Holds the default listings that ShopSettings.RowTable falls back on when no rows are configured,
 * built by one helper for coin packs and one for power-ups.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Shop;

/// <summary>The shipped store: coin packs for gems, and every power-up for coins or gems.</summary>
public static class ShopTables
{
    /// <summary>
    /// Order here is display order within a tab. Ids must be unique, because a purchase takes the
    /// first row that matches. The nine power-ups fit the default RowsPerTab of 10; rows past that
    /// limit would not be listed.
    /// </summary>
    public static IReadOnlyList<StoreRow> Rows { get; } =
    [
        Pack("coins-250", 250, 5),
        Pack("coins-600", 600, 10),
        Pack("coins-1500", 1500, 22),
        Pack("coins-4000", 4000, 50),
        Pack("coins-10000", 10000, 110),
        Power("power-destroy-box", PowerTypes.DestroyBox, 60, 3),
        Power("power-skip-turn", PowerTypes.SkipTurn, 40, 2),
        Power("power-steal-box", PowerTypes.StealBox, 80, 4),
        Power("power-block-line", PowerTypes.BlockLine, 40, 2),
        Power("power-swap-power", PowerTypes.SwapPower, 50, 3),
        Power("power-shuffle-lines", PowerTypes.ShuffleLines, 70, 4),
        Power("power-reverse-turn", PowerTypes.ReverseTurn, 50, 3),
        Power("power-domino-effect", PowerTypes.DominoEffect, 100, 5),
        Power("power-box-shield", PowerTypes.BoxShield, 90, 5),
    ];

    /// <summary>
    /// CoinPrice stays 0, which marks a pack as not for sale for coins.
    /// </summary>
    private static StoreRow Pack(string id, int coins, int gems) =>
        new() { Id = id, ItemType = (int)ItemType.Coins, EarnAmount = coins, GemPrice = gems };

    private static StoreRow Power(string id, PowerTypes kind, int coins, int gems) => new()
    {
        Id = id,
        ItemType = (int)ItemType.Powerup,
        PowerupType = (int)kind,
        EarnAmount = 1,
        CoinPrice = coins,
        GemPrice = gems,
    };
}
