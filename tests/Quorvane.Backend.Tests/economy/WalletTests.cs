/*
 * Checks the wallet rules directly on a real SQLite file, without the HTTP layer. The constructor
 * builds a database holding one player, "p", with 100 coins, 5 gems and two of power 3, and every
 * expected value is worked out from that seed. The tests send changes through Change, which
 * commits only what was applied, and then read the wallet back.
 */
using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Tests.Economy;

public sealed class WalletTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorvane-wallet-" + Guid.NewGuid().ToString("N"));
    private readonly Database database;
    private readonly Wallets wallets = new(TimeProvider.System);

    /// <summary>
    /// The order matters: the folder must exist before the file, the tables before the player, and
    /// the player's wallet must be opened before the seed is applied to it.
    /// </summary>
    public WalletTests()
    {
        Directory.CreateDirectory(folder);
        database = new Database(Path.Combine(folder, Database.FileName));
        Schema.Migrate(database);
        database.Write((c, t) =>
        {
            Dapper.SqlMapper.Execute(c,
                "INSERT INTO players (id, username, avatar, country, login_platform, created_at) VALUES ('p', 'P', 1, 'X', 0, 0)",
                transaction: t);
            Wallets.Open(c, t, "p");
            return wallets.Apply(c, t, "p", new WalletChange("seed", 100, 5, new Dictionary<int, int> { [3] = 2 }));
        });
    }

    public void Dispose()
    {
        // Pooled connections keep the file open after use, and on Windows an open file would make
        // the delete fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Changes to coins, gems and power 3, on both sides of the limit: 100 coins may all be spent,
    /// 101 may not. The last row empties gems and power together, leaving 50, 0 and 0.
    /// </summary>
    public static TheoryData<int, int, int, string> Spends => new()
    {
        { -100, 0, 0, nameof(WalletOutcome.Applied) },
        { -101, 0, 0, nameof(WalletOutcome.TooFewCoins) },
        { 0, -6, 0, nameof(WalletOutcome.TooFewGems) },
        { 0, 0, -3, nameof(WalletOutcome.TooFewPowers) },
        { -50, -5, -2, nameof(WalletOutcome.Applied) },
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void A_spend_never_overdraws_and_a_refused_one_changes_nothing(int coins, int gems, int steals,
        string outcomeName)
    {
        var expected = Enum.Parse<WalletOutcome>(outcomeName);
        var outcome = Change(new WalletChange("spend", coins, gems, new Dictionary<int, int> { [3] = steals }));
        var wallet = database.Read(c => Wallets.Read(c, "p"));

        Assert.Equal(expected, outcome);
        var applied = expected == WalletOutcome.Applied;
        Assert.Equal((applied ? 100 + coins : 100, applied ? 5 + gems : 5), (wallet.coins, wallet.gems));
        // Index 2 is power 3, because the list runs from type 1 to 9, as the next assertion
        // confirms.
        Assert.Equal(applied ? 2 + steals : 2, wallet.powerups[2].count);
        Assert.Equal(Enumerable.Range(1, 9), wallet.powerups.Select(p => p.powerupType));
    }

    [Fact]
    public void A_change_repeated_under_its_key_is_applied_once()
    {
        var change = new WalletChange("grant", 10, 1, new Dictionary<int, int>());

        // The three calls may overlap, and ToList makes them run here. One is applied, so the
        // coins go from 100 to 110, not 130.
        var outcomes = Enumerable.Range(0, 3).AsParallel().Select(_ => Change(change)).ToList();

        Assert.Single(outcomes, WalletOutcome.Applied);
        Assert.Equal(110, database.Read(c => Wallets.Read(c, "p")).coins);
    }

    /// <summary>
    /// Uses a connection of its own per call, so that parallel calls meet in the database. A
    /// transaction that is not deferred takes SQLite's write lock at the start, which makes the
    /// calls queue. Any outcome but Applied leaves without a commit, and disposing the transaction
    /// rolls it back.
    /// </summary>
    private WalletOutcome Change(WalletChange change)
    {
        using var connection = database.Open();
        using var transaction = connection.BeginTransaction(deferred: false);
        var outcome = wallets.Apply(connection, transaction, "p", change);
        if (outcome == WalletOutcome.Applied)
            transaction.Commit();
        return outcome;
    }
}
