using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Backend.Economy;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>Players and the devices that reach them.</summary>
internal sealed class Players(TimeProvider clock, Wallets wallets, AccountSettings accounts, EconomySettings economy)
{
    private static readonly string Columns =
        $"""
        id AS Id, username AS Username, avatar AS Avatar, country AS Country, login_platform AS LoginPlatform,
        tutorial_watched AS TutorialWatched, bonus_claimed AS BonusClaimed,
        EXISTS (SELECT 1 FROM social_links WHERE player_id = players.id AND platform = {(int)LOGIN_PLATEFORM.GOOGLE_PLAY}) AS GooglePlayLinked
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
        var player = Create(connection, transaction, "", country, LOGIN_PLATEFORM.GUEST);
        AssignDevice(connection, transaction, deviceHash, player.Id);
        return player;
    }

    /// <summary>
    /// A new player with a new player's wallet. A name that is not valid is cut to size, or replaced by a made-up one;
    /// a country that is not valid by the default.
    /// </summary>
    public PlayerRow Create(SqliteConnection connection, SqliteTransaction transaction, string username,
        string country, LOGIN_PLATEFORM platform)
    {
        var id = Secrets.NewPlayerId();
        var name = ProfileRules.UsableName(username, accounts);
        connection.Execute(
            """
            INSERT INTO players (id, username, avatar, country, login_platform, created_at)
            VALUES (@id, @username, @avatar, @country, @platform, @now)
            """,
            new
            {
                id,
                username = name.Length > 0 ? name : accounts.NewPlayerNamePrefix + RandomNumberGenerator.GetInt32(1000, 10000),
                avatar = accounts.NewPlayerAvatar,
                country = ProfileRules.IsCountry(country, accounts) ? country.Trim() : accounts.DefaultCountry,
                platform = (int)platform,
                now = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            },
            transaction);
        Wallets.Open(connection, transaction, id);
        var start = new WalletChange($"start:{id}", economy.StartingCoins, economy.StartingGems,
            PowerKinds.All.ToDictionary(kind => (int)kind, _ => economy.StartingEachPower));
        wallets.Apply(connection, transaction, id, start);
        return Find(connection, id, transaction)!;
    }

    /// <summary>Makes the device reach the player from now on, in place of any player it reached before.</summary>
    public static void AssignDevice(SqliteConnection connection, SqliteTransaction transaction, string deviceHash,
        string playerId) =>
        connection.Execute(
            """
            INSERT INTO devices (device_hash, player_id) VALUES (@deviceHash, @playerId)
            ON CONFLICT (device_hash) DO UPDATE SET player_id = excluded.player_id
            """,
            new { deviceHash, playerId }, transaction);

    public static void SetLoginPlatform(SqliteConnection connection, SqliteTransaction transaction, string playerId,
        LOGIN_PLATEFORM platform) =>
        connection.Execute("UPDATE players SET login_platform = @platform WHERE id = @playerId",
            new { playerId, platform = (int)platform }, transaction);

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
