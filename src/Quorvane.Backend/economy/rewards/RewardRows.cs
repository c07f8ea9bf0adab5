/*
 * Sums reward rows into a single wallet change for the caller to apply, and picks one row of a
 * table by weight. Neither touches the database.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>Turns reward rows into wallet changes and draws rows by weight.</summary>
internal static class RewardRows
{
    /// <summary>
    /// Amounts of the same currency or kind add up, so several rewards share one ledger key.
    /// </summary>
    public static WalletChange Grant(string key, IEnumerable<(int ItemType, int PowerupType, int Amount)> rewards)
    {
        int coins = 0, gems = 0;
        var powers = new Dictionary<int, int>();
        foreach (var (itemType, powerupType, amount) in rewards)
        {
            switch ((ItemType)itemType)
            {
                case ItemType.Coins:
                    coins += amount;
                    break;
                case ItemType.Gems:
                    gems += amount;
                    break;
                // An unknown item type or power-up kind matches no case and adds nothing;
                // Wallets.Apply would throw on such a kind.
                case ItemType.Powerup when PowerKinds.IsPower(powerupType):
                    powers[powerupType] = powers.GetValueOrDefault(powerupType) + amount;
                    break;
            }
        }
        return new WalletChange(key, coins, gems, powers);
    }

    public static WalletChange Grant(string key, IEnumerable<RewardRow> rows) =>
        Grant(key, rows.Select(r => (r.ItemType, r.PowerupType, r.Amount)));

    /// <summary>A row drawn with a chance proportional to its weight; rows of weight 0 or less never come up.</summary>
    public static RewardRow Draw(IReadOnlyList<RewardRow> rows, Random random)
    {
        var total = rows.Sum(r => Math.Max(0, r.Weight));
        if (total == 0)
            throw new InvalidOperationException("A reward table has no row that can be drawn.");
        // With weights 30, 25 and 15, a pick of 40 passes the first row, becomes 10, and selects
        // the second.
        var pick = random.Next(total);
        foreach (var row in rows.Where(r => r.Weight > 0))
        {
            if (pick < row.Weight)
                return row;
            pick -= row.Weight;
        }
        // Not reached in practice, since pick starts below the sum of the weights walked.
        return rows.Last(r => r.Weight > 0);
    }
}
