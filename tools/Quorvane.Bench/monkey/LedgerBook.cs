/*
 * Checks a back end's SQLite file from outside by rebuilding each player's balance from the ledger
 * rows and comparing it with the stored wallet. Each public method opens its own read-only
 * connection and closes it before returning, so no state is kept between calls and each answer
 * reflects the file at that time. Wallets loads the balances for both Wallet and Differences,
 * while Matches and Unsettled query the matches table directly.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Quorvane.Bench.Monkey;

/// <summary>
/// Reads a back end's database beside it: every wallet against the sum of its ledger rows, coins, gems and each
/// power, so that no coin is made or lost outside the ledger.
/// </summary>
public sealed class LedgerBook(string databaseFile)
{
    /// <summary>The coins, gems and powers of one player's wallet.</summary>
    public sealed record Holdings(long Coins, long Gems, IReadOnlyDictionary<int, long> Powers);

    /// <summary>The wallet of <paramref name="playerId"/>, or null when it has none.</summary>
    public Holdings? Wallet(string playerId)
    {
        using var connection = Open();
        return Wallets(connection).GetValueOrDefault(playerId);
    }

    /// <summary>One line for every player whose wallet differs from its ledger; none when all agree.</summary>
    public List<string> Differences()
    {
        using var connection = Open();
        var wallets = Wallets(connection);
        // Adds up the ledger by player: rows of 500 and -100 coins make 400, and a wallet holding
        // 450 is then reported as "wallet 450 coins, ledger 400".
        var sums = new Dictionary<string, (long Coins, long Gems, Dictionary<int, long> Powers)>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT player_id, coins, gems, powers FROM ledger";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                var player = rows.GetString(0);
                // The tuple is a copy, so the new coin and gem sums count only once it is written
                // back below; the dictionary inside it is shared and changes in place.
                var sum = sums.TryGetValue(player, out var found) ? found : (0, 0, new Dictionary<int, long>());
                sum.Coins += rows.GetInt64(1);
                sum.Gems += rows.GetInt64(2);
                // The powers column holds a JSON object of kind and amount, such as
                // {"1":2,"3":-1}; a JSON null counts as no powers.
                foreach (var (kind, amount) in JsonSerializer.Deserialize<Dictionary<int, int>>(rows.GetString(3)) ?? [])
                    sum.Powers[kind] = sum.Powers.GetValueOrDefault(kind) + amount;
                sums[player] = sum;
            }
        }
        var differences = new List<string>();
        foreach (var (player, wallet) in wallets)
        {
            // A wallet without ledger rows is compared with zeros, so it agrees only when it is
            // empty too.
            var sum = sums.TryGetValue(player, out var found) ? found : (0, 0, new Dictionary<int, long>());
            if (wallet.Coins != sum.Coins) differences.Add($"player {player}: wallet {wallet.Coins} coins, ledger {sum.Coins}");
            if (wallet.Gems != sum.Gems) differences.Add($"player {player}: wallet {wallet.Gems} gems, ledger {sum.Gems}");
            // Walks the kinds of both sides, so that a power known to only one of them is compared
            // with 0 and not missed.
            foreach (var kind in wallet.Powers.Keys.Union(sum.Powers.Keys).Order())
            {
                var (held, booked) = (wallet.Powers.GetValueOrDefault(kind), sum.Powers.GetValueOrDefault(kind));
                if (held != booked) differences.Add($"player {player}: wallet {held} of power {kind}, ledger {booked}");
            }
        }
        // The loop above visits wallets only, so players found just in the ledger are reported
        // here, even when their rows add up to zero.
        foreach (var player in sums.Keys.Except(wallets.Keys)) differences.Add($"player {player}: ledger rows but no wallet");
        return differences;
    }

    /// <summary>How many matches the back end has recorded.</summary>
    public long Matches()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM matches";
        // COUNT(*) yields one row even for an empty table, and SQLite returns its integers as
        // long, so the cast holds.
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>One line for every match still being played: the fees it took are neither paid out nor given back.</summary>
    public List<string> Unsettled()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, fee FROM matches WHERE state = 'playing' ORDER BY started_at";
        using var rows = command.ExecuteReader();
        var open = new List<string>();
        while (rows.Read()) open.Add($"match {rows.GetString(0)} is still playing, holding its fee of {rows.GetInt64(1)} coins");
        return open;
    }

    /// <summary>
    /// Opens the file read-only, so a check cannot change what it checks. Without pooling,
    /// disposing the connection really closes the file, and a command waits up to 30 seconds for a
    /// lock held by the back end. The caller disposes the connection.
    /// </summary>
    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databaseFile,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = 30,
        }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Reads the powers first so that each wallet can be built complete in one pass. A wallet
    /// without power rows gets an empty set, and power rows of a player without a wallet are left
    /// out.
    /// </summary>
    private static Dictionary<string, Holdings> Wallets(SqliteConnection connection)
    {
        var powers = new Dictionary<string, Dictionary<int, long>>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT player_id, power_type, count FROM powers";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                var player = rows.GetString(0);
                if (!powers.TryGetValue(player, out var counts)) powers[player] = counts = [];
                // Sets the count and does not add to it: a row here is a balance, unlike the
                // ledger's rows, which are changes.
                counts[(int)rows.GetInt64(1)] = rows.GetInt64(2);
            }
        }
        var wallets = new Dictionary<string, Holdings>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT player_id, coins, gems FROM wallets";
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                var player = rows.GetString(0);
                wallets[player] = new Holdings(rows.GetInt64(1), rows.GetInt64(2), powers.GetValueOrDefault(player) ?? []);
            }
        }
        return wallets;
    }
}
