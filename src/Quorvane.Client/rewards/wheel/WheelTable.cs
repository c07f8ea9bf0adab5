/*
 * Builds the wheel's eight prize records once, at type initialisation, and hands every reader the
 * same instances, whose fields stay writable although the list is read-only.
 */
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The spin wheel's words and the slices it is dressed with.</summary>
public static class WheelTable
{
    public const string PrizeHeader = "You Won!";
    public const string DoubleLine = "Watch a short video to double it";

    /// <summary>The eight slices, clockwise from the top.</summary>
    public static IReadOnlyList<SpinWheelRewardItemData> Slices { get; } =
    [
        Slice(0, ItemType.Coins, 50),
        Slice(1, ItemType.Gems, 3),
        Slice(2, ItemType.Powerup, 1, PowerTypes.BoxShield),
        Slice(3, ItemType.Coins, 150),
        Slice(4, ItemType.Gems, 10),
        Slice(5, ItemType.Powerup, 1, PowerTypes.DominoEffect),
        Slice(6, ItemType.Coins, 500),
        Slice(7, ItemType.Gems, 25),
    ];

    /// <summary>
    /// Casts both enums to the record's plain ints; a slice without a power stores PowerTypes.none.
    /// The index is passed by hand, so reordering the list means renumbering 0 to 7.
    /// </summary>
    private static SpinWheelRewardItemData Slice(int index, ItemType type, int amount, PowerTypes power = PowerTypes.none) =>
        new() { spinIndex = index, itemType = (int)type, rewardAmount = amount, powerupType = (int)power };
}
