using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>What a player needs to sit down at a table: the fee in coins, and a loadout of owned powers.</summary>
internal sealed class EntryRules(Database database, PowerHolds holds)
{
    public const string TooManyPowers = "You can take at most three power-ups into a match.";
    public const string UnknownPower = "One of your power-ups is not known.";
    public const string PowerNotOwned = "You do not own one of the power-ups you equipped.";
    public const string PowerInUse = "You have equipped more copies of a power-up than you have free: some are in another match.";
    public const string NoFunds = "You do not have enough coins for this entry fee.";

    /// <summary>The most powers a loadout holds; the same kind may fill several slots.</summary>
    public const int MaxPowers = 3;

    /// <summary>What stops the player from sitting down with this loadout for this fee, or null.</summary>
    public string? Check(string playerId, PoolSetting? pool, IReadOnlyList<PowerTypes> powers)
    {
        if (powers.Count > MaxPowers)
            return TooManyPowers;
        if (powers.Any(p => p == PowerTypes.none || !Enum.IsDefined(p)))
            return UnknownPower;
        var wallet = database.Read(c => Wallets.Read(c, playerId));
        // Each slot needs a copy of its own: a kind equipped twice needs two, less those that other matches hold.
        foreach (var group in powers.GroupBy(p => p))
        {
            var owned = wallet.powerups.First(w => w.powerupType == (int)group.Key).count;
            if (owned < group.Count())
                return PowerNotOwned;
            if (owned - holds.Held(playerId, group.Key) < group.Count())
                return PowerInUse;
        }
        return wallet.coins < (pool?.Fee ?? 0) ? NoFunds : null;
    }

    /// <summary>
    /// The copies of a loadout that the player's stock still covers, in slot order: one owned copy for each, beyond
    /// those that other matches hold.
    /// </summary>
    public List<PowerTypes> StillOwned(string playerId, IReadOnlyList<PowerTypes> powers)
    {
        var wallet = database.Read(c => Wallets.Read(c, playerId));
        var left = wallet.powerups.ToDictionary(w => w.powerupType, w => w.count - holds.Held(playerId, (PowerTypes)w.powerupType));
        var kept = new List<PowerTypes>();
        foreach (var power in powers)
        {
            if (!left.TryGetValue((int)power, out var count) || count < 1)
                continue;
            left[(int)power] = count - 1;
            kept.Add(power);
        }
        return kept;
    }
}
