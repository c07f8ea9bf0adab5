/*
 * Keeps login tokens as rows that hold a hash, kind, owner, device and expiry. Issuing writes such
 * a row and hands the plain token to the caller; a lookup hashes the presented token again and
 * matches it together with its kind. A lookup also returns expired and revoked rows, so the caller
 * has to test both.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Accounts;

/// <summary>Issues, checks and revokes tokens. Only their hashes are stored.</summary>
internal sealed class Tokens(TimeProvider clock, AccountSettings settings)
{
    public sealed record Issued(string Auth, string Refresh);

    /// <summary>
    /// Dapper fills this by property name, which is why the query in Find renames its columns.
    /// </summary>
    public sealed class Holder
    {
        public string PlayerId { get; init; } = "";
        public string DeviceHash { get; init; } = "";
        public long ExpiresAt { get; init; }
        public bool Revoked { get; init; }
    }

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Both inserts run in the caller's transaction, so a rollback leaves neither token behind.
    /// </summary>
    public Issued IssuePair(SqliteConnection connection, SqliteTransaction transaction, string playerId,
        string deviceHash) =>
        new(Issue(connection, transaction, TokenKind.Auth, playerId, deviceHash),
            Issue(connection, transaction, TokenKind.Refresh, playerId, deviceHash));

    public string Issue(SqliteConnection connection, SqliteTransaction transaction, TokenKind kind, string playerId,
        string deviceHash)
    {
        var token = Secrets.NewToken();
        // Any kind other than Auth gets the refresh lifetime.
        var lifetime = kind == TokenKind.Auth ? settings.AuthTokenLifetime : settings.RefreshTokenLifetime;
        connection.Execute(
            "INSERT INTO tokens (hash, kind, player_id, device_hash, expires_at) VALUES (@hash, @kind, @player, @device, @expires)",
            new
            {
                hash = Secrets.Hash(token),
                kind = (int)kind,
                player = playerId,
                device = deviceHash,
                expires = Now + (long)lifetime.TotalMilliseconds,
            },
            transaction);
        // The plain token exists only in this return value; the row cannot give it back later.
        return token;
    }

    /// <summary>Finds a token of a kind, dead or alive; null when it was never issued.</summary>
    public Holder? Find(SqliteConnection connection, TokenKind kind, string token, SqliteTransaction? transaction = null) =>
        token.Length == 0
            ? null
            : connection.QuerySingleOrDefault<Holder>(
                """
                SELECT player_id AS PlayerId, device_hash AS DeviceHash, expires_at AS ExpiresAt, revoked AS Revoked
                FROM tokens WHERE hash = @hash AND kind = @kind
                """,
                new { hash = Secrets.Hash(token), kind = (int)kind },
                transaction);

    /// <summary>
    /// The expiry millisecond itself already counts as expired.
    /// </summary>
    public bool IsExpired(Holder holder) => holder.ExpiresAt <= Now;

    /// <summary>
    /// Revokes both kinds at once and returns how many rows changed; a repeated call returns 0.
    /// </summary>
    public int RevokeDevice(SqliteConnection connection, SqliteTransaction transaction, string deviceHash) =>
        connection.Execute("UPDATE tokens SET revoked = 1 WHERE device_hash = @deviceHash AND revoked = 0",
            new { deviceHash }, transaction);
}
