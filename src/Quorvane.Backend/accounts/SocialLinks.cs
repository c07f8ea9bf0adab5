using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>
/// Which platform account reaches which player: at most one player per platform account, and at most one account
/// of each platform per player. The platform's account id is a credential, so only its hash is stored.
/// </summary>
internal sealed class SocialLinks(TimeProvider clock)
{
    /// <summary>The player that a platform account is linked to; null when it is linked to nobody.</summary>
    public static string? PlayerOf(SqliteConnection connection, SqliteTransaction transaction,
        LOGIN_PLATEFORM platform, string socialHash) =>
        connection.QuerySingleOrDefault<string>(
            "SELECT player_id FROM social_links WHERE platform = @platform AND social_hash = @socialHash",
            new { platform = (int)platform, socialHash }, transaction);

    /// <summary>The hash of the player's account of a platform; null when the player has none linked.</summary>
    public static string? AccountOf(SqliteConnection connection, SqliteTransaction transaction,
        LOGIN_PLATEFORM platform, string playerId) =>
        connection.QuerySingleOrDefault<string>(
            "SELECT social_hash FROM social_links WHERE platform = @platform AND player_id = @playerId",
            new { platform = (int)platform, playerId }, transaction);

    public void Link(SqliteConnection connection, SqliteTransaction transaction, LOGIN_PLATEFORM platform,
        string socialHash, string playerId) =>
        connection.Execute(
            """
            INSERT INTO social_links (platform, social_hash, player_id, linked_at)
            VALUES (@platform, @socialHash, @playerId, @now)
            """,
            new { platform = (int)platform, socialHash, playerId, now = clock.GetUtcNow().ToUnixTimeMilliseconds() },
            transaction);

    /// <summary>Removes the player's account of a platform; false when there was none.</summary>
    public static bool Unlink(SqliteConnection connection, SqliteTransaction transaction, LOGIN_PLATEFORM platform,
        string playerId) =>
        connection.Execute("DELETE FROM social_links WHERE platform = @platform AND player_id = @playerId",
            new { platform = (int)platform, playerId }, transaction) == 1;

    /// <summary>The platforms still linked to the player, in the order of their values.</summary>
    public static IReadOnlyList<LOGIN_PLATEFORM> PlatformsOf(SqliteConnection connection,
        SqliteTransaction transaction, string playerId) =>
        connection.Query<long>("SELECT platform FROM social_links WHERE player_id = @playerId ORDER BY platform",
                new { playerId }, transaction)
            .Select(p => (LOGIN_PLATEFORM)p)
            .ToList();
}
