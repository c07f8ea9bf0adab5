namespace Quorvane.Backend.Economy;

/// <summary>
/// One change of a wallet, applied at most once under its ledger <see cref="Key"/>. Negative amounts spend.
/// </summary>
internal sealed record WalletChange(string Key, int Coins, int Gems, IReadOnlyDictionary<int, int> Powers)
{
    public static IReadOnlyDictionary<int, int> CountPowers(IEnumerable<int> kinds) =>
        kinds.GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
}

/// <summary>What became of a <see cref="WalletChange"/>.</summary>
internal enum WalletOutcome
{
    Applied,
    AlreadyApplied,
    TooFewCoins,
    TooFewGems,
    TooFewPowers,
}
