using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Accounts;

/// <summary>
/// The players' platform pictures and the addresses they are uploaded to. An upload address holds a random key,
/// stored hashed; it serves one upload and expires.
/// </summary>
internal sealed class Pictures(TimeProvider clock, AccountSettings settings)
{
    /// <summary>Where pictures are uploaded, beside the interface's base: this path, "/", the key.</summary>
    public const string UploadPath = "/picture";

    /// <summary>Where a player's picture is served to the players they meet: this path, "/", the player's id.</summary>
    public const string ShowPath = "/pictures";

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A new upload key for the player; the player's expired keys go.</summary>
    public string IssueUpload(SqliteConnection connection, SqliteTransaction transaction, string playerId)
    {
        connection.Execute("DELETE FROM picture_uploads WHERE player_id = @playerId AND expires_at <= @now",
            new { playerId, now = Now }, transaction);
        var key = Secrets.NewToken();
        connection.Execute(
            "INSERT INTO picture_uploads (hash, player_id, expires_at) VALUES (@hash, @playerId, @expires)",
            new
            {
                hash = Secrets.Hash(key),
                playerId,
                expires = Now + (long)settings.PictureUploadLifetime.TotalMilliseconds,
            },
            transaction);
        return key;
    }

    /// <summary>The player of a live upload key; null when the key is unknown, used or expired.</summary>
    public string? PlayerOfUpload(SqliteConnection connection, string key, SqliteTransaction? transaction = null) =>
        connection.QuerySingleOrDefault<string>(
            "SELECT player_id FROM picture_uploads WHERE hash = @hash AND expires_at > @now",
            new { hash = Secrets.Hash(key), now = Now }, transaction);

    /// <summary>Stores the picture under a live key and spends the key; false when the key is not live.</summary>
    public bool Store(SqliteConnection connection, SqliteTransaction transaction, string key, byte[] jpeg)
    {
        if (PlayerOfUpload(connection, key, transaction) is not { } playerId)
            return false;
        connection.Execute("DELETE FROM picture_uploads WHERE hash = @hash", new { hash = Secrets.Hash(key) },
            transaction);
        connection.Execute(
            """
            INSERT INTO pictures (player_id, jpeg, uploaded_at) VALUES (@playerId, @jpeg, @now)
            ON CONFLICT (player_id) DO UPDATE SET jpeg = excluded.jpeg, uploaded_at = excluded.uploaded_at
            """,
            new { playerId, jpeg, now = Now }, transaction);
        return true;
    }

    /// <summary>The player's stored picture; null when there is none.</summary>
    public static byte[]? Of(SqliteConnection connection, string playerId) =>
        connection.QuerySingleOrDefault<byte[]>("SELECT jpeg FROM pictures WHERE player_id = @playerId",
            new { playerId });

    /// <summary>Drops the player's picture and upload keys.</summary>
    public static void Forget(SqliteConnection connection, SqliteTransaction transaction, string playerId)
    {
        connection.Execute("DELETE FROM picture_uploads WHERE player_id = @playerId", new { playerId }, transaction);
        connection.Execute("DELETE FROM pictures WHERE player_id = @playerId", new { playerId }, transaction);
    }

    /// <summary>
    /// The absolute address of an upload key: under <see cref="AccountSettings.PublicAddress"/> when it is set, else
    /// under the address that the request came to.
    /// </summary>
    public Uri UploadAddress(HttpContext context, string key) =>
        new(RootOf(context), $"{UploadPath.TrimStart('/')}/{key}");

    /// <summary>
    /// The address of a player's picture, under <see cref="AccountSettings.PublicAddress"/> when it is set, else under
    /// <paramref name="root"/>.
    /// </summary>
    public string ShowAddress(string root, string playerId) =>
        new Uri(Configured() ?? new Uri(root), $"{ShowPath.TrimStart('/')}/{Uri.EscapeDataString(playerId)}").AbsoluteUri;

    /// <summary>Whether the player has a picture.</summary>
    public static bool Exists(SqliteConnection connection, string playerId) =>
        connection.ExecuteScalar<long>("SELECT COUNT(*) FROM pictures WHERE player_id = @playerId", new { playerId }) > 0;

    private Uri? Configured() =>
        settings.PublicAddress.Length > 0
        && Uri.TryCreate(settings.PublicAddress.TrimEnd('/') + "/", UriKind.Absolute, out var configured)
        && (configured.Scheme == Uri.UriSchemeHttps || configured.Scheme == Uri.UriSchemeHttp)
            ? configured
            : null;

    private Uri RootOf(HttpContext context)
    {
        if (Configured() is { } configured)
            return configured;
        var request = context.Request;
        if (request.Host.HasValue
            && Uri.TryCreate($"{request.Scheme}://{request.Host.Value}{request.PathBase}/", UriKind.Absolute,
                out var asked))
            return asked;
        var local = context.Connection;
        return new UriBuilder(request.Scheme, local.LocalIpAddress?.ToString() ?? "127.0.0.1", local.LocalPort).Uri;
    }

    /// <summary>Whether the bytes start as a JPEG file does.</summary>
    public static bool IsJpeg(ReadOnlySpan<byte> bytes) => bytes is [0xFF, 0xD8, 0xFF, ..];
}
