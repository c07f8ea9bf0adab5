/*
 * Holds the random player and the ledger comparison to account. The first test runs a seeded
 * series of random actions and expects an empty list of findings. The second shows that the
 * comparison can fail at all: it starts from zero differences, edits the database behind the
 * server's back and expects exactly those edits to be named.
 */
using Microsoft.Data.Sqlite;
using Quorvane.Bench.Monkey;
using Quorvane.Client.Core;
using Quorvane.Client.Tests.Server;

namespace Quorvane.Client.Tests.Monkey;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_seeded_run_on_a_stormy_network_stays_clean()
    {
        var report = Bench.Monkey.Monkey.Run(new MonkeyOptions { Seed = 11, Actions = 300, CheckEvery = 100 });

        Assert.True(report.Clean, string.Join(Environment.NewLine, report.Findings));
        Assert.Equal(300, report.Actions);
        // 300 actions with a check every 100 give 300 / 100 = 3 checks.
        Assert.Equal(3, report.HubChecks);
        Assert.Equal(report.HubChecks, report.LedgerChecks);
        Assert.True(report.Screens.Count > 3, "the monkey never left the first screens: " + string.Join(", ", report.Screens.Keys));
    }

    [Fact]
    public async Task The_ledger_book_tells_a_wallet_changed_outside_the_ledger()
    {
        await using var backend = await LiveBackend.StartAsync();
        backend.Game();
        var player = MyGameData.userProfile.user_id;
        var book = new LedgerBook(Path.Combine(backend.Folder, "quorvane.db"));
        Assert.Empty(book.Differences());
        var before = book.Wallet(player)!;

        // Without pooling, disposing the connection also closes its handle on the database file.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(backend.Folder, "quorvane.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Neither statement writes a ledger entry, so the wallet moves away from the ledger by
            // 5 coins and by one of power 3.
            command.CommandText = "UPDATE wallets SET coins = coins + 5 WHERE player_id = $p; UPDATE powers SET count = count + 1 WHERE player_id = $p AND power_type = 3";
            command.Parameters.AddWithValue("$p", player);
            command.ExecuteNonQuery();
        }

        Assert.Equal(before.Coins + 5, book.Wallet(player)!.Coins);
        Assert.Equal(
            [$"player {player}: wallet {before.Coins + 5} coins, ledger {before.Coins}", $"player {player}: wallet {before.Powers[3] + 1} of power 3, ledger {before.Powers[3]}"],
            book.Differences());
    }
}
