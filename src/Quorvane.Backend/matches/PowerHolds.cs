using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// The copies of powers that players took into matches under way and have not used yet. A copy equipped in one match
/// is not there for another: a player can equip a kind only as long as their count of it lasts, over every match they
/// play at once. A copy is held from the start of its match until it is used or the match ends; only a use takes it
/// from the wallet, and it gives up its hold just after, so that what a player owns never falls below what they hold.
/// </summary>
internal sealed class PowerHolds(Database database)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Dictionary<string, List<PowerTypes>>> held = [];

    /// <summary>
    /// Holds the unused slots of a loadout for a match, when the wallet has a copy for each beyond those that the
    /// player's other matches hold; false, holding nothing, otherwise.
    /// </summary>
    public bool TryHold(string player, string match, IReadOnlyList<PowerTypes> kinds)
    {
        lock (gate)
        {
            var owned = Owned(player);
            foreach (var group in kinds.GroupBy(k => k))
                if (owned.GetValueOrDefault(group.Key) - HeldLocked(player, group.Key, except: match) < group.Count())
                    return false;
            Of(player)[match] = [.. kinds];
            return true;
        }
    }

    /// <summary>How many copies of a kind the player owns beyond those that their matches hold.</summary>
    public int Free(string player, PowerTypes kind)
    {
        lock (gate)
            return Owned(player).GetValueOrDefault(kind) - HeldLocked(player, kind, except: null);
    }

    /// <summary>How many copies of a kind the player's matches hold.</summary>
    public int Held(string player, PowerTypes kind)
    {
        lock (gate)
            return HeldLocked(player, kind, except: null);
    }

    /// <summary>
    /// A swap puts a new kind into a slot of the match in place of an unused one: false, changing nothing, when no
    /// copy of the new kind is free.
    /// </summary>
    public bool TrySwap(string player, string match, PowerTypes given, PowerTypes taken)
    {
        lock (gate)
        {
            if (given != taken && Owned(player).GetValueOrDefault(taken) - HeldLocked(player, taken, except: null) < 1)
                return false;
            var kinds = Of(player).GetValueOrDefault(match);
            if (kinds is null || !kinds.Remove(given))
                return false;
            kinds.Add(taken);
            return true;
        }
    }

    /// <summary>A copy was used, and taken from the wallet: the match holds it no longer.</summary>
    public void Spend(string player, string match, PowerTypes kind)
    {
        lock (gate)
            if (held.TryGetValue(player, out var matches) && matches.TryGetValue(match, out var kinds))
                kinds.Remove(kind);
    }

    /// <summary>The match is over: whatever it held is free again.</summary>
    public void Release(string match, IEnumerable<string> players)
    {
        lock (gate)
        {
            foreach (var player in players)
                if (held.TryGetValue(player, out var matches) && matches.Remove(match) && matches.Count == 0)
                    held.Remove(player);
        }
    }

    private Dictionary<string, List<PowerTypes>> Of(string player)
    {
        if (!held.TryGetValue(player, out var matches))
            held[player] = matches = [];
        return matches;
    }

    private int HeldLocked(string player, PowerTypes kind, string? except) =>
        held.TryGetValue(player, out var matches)
            ? matches.Where(m => m.Key != except).Sum(m => m.Value.Count(k => k == kind))
            : 0;

    private Dictionary<PowerTypes, int> Owned(string player) =>
        database.Read(c => Wallets.Read(c, player)).powerups.ToDictionary(p => (PowerTypes)p.powerupType, p => p.count);
}
