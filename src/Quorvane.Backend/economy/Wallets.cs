/*
 * Holds a player's balances in one wallets row and one powers row per kind, with a ledger row for
 * each applied change. Open creates the rows, Apply checks a change against what Read returns and
 * then writes it, and Read builds the profile data sent to the client. Open has to come first,
 * because Apply only updates existing balance rows.
 */
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy;

/// <summary>
/// Reads and changes wallets. A change runs inside the caller's write transaction and writes its ledger row under
/// a unique key, so a repeated or raced change is applied once, and a spend never overdraws.
/// </summary>
internal sealed class Wallets(TimeProvider clock)
{
    public static void Open(SqliteConnection connection, SqliteTransaction transaction, string playerId)
    {
        connection.Execute("INSERT INTO wallets (player_id, coins, gems) VALUES (@playerId, 0, 0)",
            new { playerId }, transaction);
        // Each kind gets its row now, since the UPDATE in Apply would silently match nothing for a
        // missing one.
        foreach (var kind in PowerKinds.All)
            connection.Execute("INSERT INTO powers (player_id, power_type, count) VALUES (@playerId, @kind, 0)",
                new { playerId, kind = (int)kind }, transaction);
    }

    public WalletOutcome Apply(SqliteConnection connection, SqliteTransaction transaction, string playerId,
        WalletChange change)
    {
        // The key is looked up before the balances, so repeating a spend reports AlreadyApplied
        // even when the wallet could no longer afford it.
        var seen = connection.ExecuteScalar<long>("SELECT COUNT(*) FROM ledger WHERE key = @key",
            new { key = change.Key }, transaction);
        if (seen > 0)
            return WalletOutcome.AlreadyApplied;

        // All checks come before the first write, so a refusal leaves the ledger and the balances
        // untouched.
        var wallet = Read(connection, playerId, transaction);
        // Widening to long keeps the sum from overflowing int. With 30 coins, a change of -30
        // passes and leaves 0, while -31 is refused.
        if (wallet.coins + (long)change.Coins < 0)
            return WalletOutcome.TooFewCoins;
        if (wallet.gems + (long)change.Gems < 0)
            return WalletOutcome.TooFewGems;
        foreach (var (kind, amount) in change.Powers)
        {
            // An unknown kind is a caller's error, not a refusal; it throws before it could be
            // used as an index.
            if (!PowerKinds.IsPower(kind))
                throw new ArgumentOutOfRangeException(nameof(change), kind, "not a power-up kind");
            // Relies on Read listing the kinds in order from 1, so that kind 3 sits at index 2.
            if (wallet.powerups[kind - 1].count + (long)amount < 0)
                return WalletOutcome.TooFewPowers;
        }

        connection.Execute(
            """
            INSERT INTO ledger (key, player_id, coins, gems, powers, at)
            VALUES (@key, @playerId, @coins, @gems, @powers, @at)
            """,
            new
            {
                key = change.Key,
                playerId,
                coins = change.Coins,
                gems = change.Gems,
                powers = JsonSerializer.Serialize(change.Powers),
                at = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            },
            transaction);
        // Adds the signed amounts within the same transaction as the ledger row, so both are kept
        // or rolled back together.
        connection.Execute("UPDATE wallets SET coins = coins + @coins, gems = gems + @gems WHERE player_id = @playerId",
            new { playerId, coins = change.Coins, gems = change.Gems }, transaction);
        foreach (var (kind, amount) in change.Powers)
            connection.Execute(
                "UPDATE powers SET count = count + @amount WHERE player_id = @playerId AND power_type = @kind",
                new { playerId, kind, amount }, transaction);
        return WalletOutcome.Applied;
    }

    /// <summary>The wallet with all nine kinds in order, zeros included.</summary>
    public static UpdatedUserProfileData Read(SqliteConnection connection, string playerId,
        SqliteTransaction? transaction = null)
    {
        // A player without a wallet row yields the default tuple, and so reads as 0 coins and 0
        // gems.
        var totals = connection.QuerySingleOrDefault<(long Coins, long Gems)>(
            "SELECT coins, gems FROM wallets WHERE player_id = @playerId", new { playerId }, transaction);
        var counts = connection.Query<(long Kind, long Count)>(
                "SELECT power_type, count FROM powers WHERE player_id = @playerId", new { playerId }, transaction)
            .ToDictionary(row => (int)row.Kind, row => (int)row.Count);
        // Built from the full list of kinds rather than from the rows found, so a missing row
        // shows as 0 and positions stay fixed.
        return new UpdatedUserProfileData
        {
            coins = (int)totals.Coins,
            gems = (int)totals.Gems,
            powerups = PowerKinds.All
                .Select(kind => new RES_PowerupsData
                {
                    powerupType = (int)kind,
                    count = counts.GetValueOrDefault((int)kind),
                })
                .ToList(),
        };
    }
}
