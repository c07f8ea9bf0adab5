using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Backend.Economy;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>Players and the devices that reach them.</summary>
internal sealed class Players(TimeProvider clock, Wallets wallets, AccountSettings accounts, EconomySettings economy)
{
    private const string Columns =
        """
        id AS Id, username AS Username, avatar AS Avatar, country AS Country, login_platform AS LoginPlatform,
        tutorial_watched AS TutorialWatched, bonus_claimed AS BonusClaimed
        """;

    public static PlayerRow? Find(SqliteConnection connection, string playerId, SqliteTransaction? transaction = null) =>
        connection.QuerySingleOrDefault<PlayerRow>($"SELECT {Columns} FROM players WHERE id = @playerId",
            new { playerId }, transaction);

    public static PlayerRow? FindByDevice(SqliteConnection connection, SqliteTransaction transaction,
        string deviceHash) =>
        connection.QuerySingleOrDefault<PlayerRow>(
            $"SELECT {Columns} FROM players WHERE id = (SELECT player_id FROM devices WHERE device_hash = @deviceHash)",
            new { deviceHash }, transaction);

    /// <summary>The device's player, made with a new player's wallet when the device is new.</summary>
    public PlayerRow FindOrCreate(SqliteConnection connection, SqliteTransaction transaction, string deviceHash,
        string country)
    {
        if (FindByDevice(connection, transaction, deviceHash) is { } known)
            return known;
        var id = Secrets.NewPlayerId();
        connection.Execute(
            """
            INSERT INTO players (id, username, avatar, country, login_platform, created_at)
            VALUES (@id, @username, @avatar, @country, @platform, @now)
            """,
            new
            {
                id,
                username = accounts.NewPlayerNamePrefix + RandomNumberGenerator.GetInt32(1000, 10000),
                avatar = accounts.NewPlayerAvatar,
                country = ProfileRules.IsCountry(country, accounts) ? country.Trim() : accounts.DefaultCountry,
                platform = (int)LOGIN_PLATEFORM.GUEST,
                now = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            },
            transaction);
        connection.Execute("INSERT INTO devices (device_hash, player_id) VALUES (@deviceHash, @id)",
            new { deviceHash, id }, transaction);
        Wallets.Open(connection, transaction, id);
        var start = new WalletChange($"start:{id}", economy.StartingCoins, economy.StartingGems,
            PowerKinds.All.ToDictionary(kind => (int)kind, _ => economy.StartingEachPower));
        wallets.Apply(connection, transaction, id, start);
        return Find(connection, id, transaction)!;
    }

    public static void UpdateProfile(SqliteConnection connection, SqliteTransaction transaction, string playerId,
        string username, int avatar, string country) =>
        connection.Execute(
            "UPDATE players SET username = @username, avatar = @avatar, country = @country WHERE id = @playerId",
            new { playerId, username, avatar, country }, transaction);

    public static void MarkTutorialWatched(SqliteConnection connection, SqliteTransaction transaction,
        string playerId) =>
        connection.Execute("UPDATE players SET tutorial_watched = 1 WHERE id = @playerId", new { playerId },
            transaction);

    /// <summary>Marks the joining bonus claimed; false when it already was.</summary>
    public static bool ClaimBonus(SqliteConnection connection, SqliteTransaction transaction, string playerId) =>
        connection.Execute("UPDATE players SET bonus_claimed = 1 WHERE id = @playerId AND bonus_claimed = 0",
            new { playerId }, transaction) == 1;
}
