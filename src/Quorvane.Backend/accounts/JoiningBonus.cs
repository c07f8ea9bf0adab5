/*
 * Derives what the log-in shows and what the wallet receives from one set of settings, so that the
 * bonus described and the bonus paid agree.
 */
using Quorvane.Backend.Economy;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>The joining bonus as the settings define it.</summary>
internal sealed class JoiningBonus(EconomySettings settings)
{
    /// <summary>
    /// Parsed once, at construction: text that is no integer throws there, while an integer that is
    /// no power kind is dropped. Repeats stay, to be counted later.
    /// </summary>
    public IReadOnlyList<int> Powers { get; } = settings.JoiningBonusPowers
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(int.Parse)
        .Where(PowerKinds.IsPower)
        .ToArray();

    public LoginBonus Describe() => new()
    {
        coins = settings.JoiningBonusCoins,
        gems = settings.JoiningBonusGems,
        powerups = WalletChange.CountPowers(Powers)
            .OrderBy(p => p.Key)
            .Select(p => new PowerUpInfo { powerupType = (PowerTypes)p.Key, count = p.Value })
            .ToList(),
    };

    public Bonusrewards Totals() => new() { coins = settings.JoiningBonusCoins, gems = settings.JoiningBonusGems };

    /// <summary>
    /// The key depends on the player alone, so repeated calls for one player give the same key.
    /// </summary>
    public WalletChange Payment(string playerId) =>
        new($"joining-bonus:{playerId}", settings.JoiningBonusCoins, settings.JoiningBonusGems,
            WalletChange.CountPowers(Powers));
}
