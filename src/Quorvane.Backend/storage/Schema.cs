/*
 * Brings the SQLite file's tables up to the layout this code expects, using a step count stored in
 * the file itself. Migrate opens one connection, reads that count, refuses a file that is ahead of
 * the code, and hands each outstanding step to Apply in array order. Apply runs the step's SQL and
 * raises the count in the same transaction, so a failure leaves the file at the last completed
 * step and the next run resumes there.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Storage;

/// <summary>
/// The versioned schema. The file's <c>user_version</c> is the number of steps applied; start-up applies the rest,
/// each in its own transaction. Steps are only ever appended.
/// </summary>
internal static class Schema
{
    /// <summary>
    /// A step's position is its meaning: Steps[0] takes a file from version 0 to 1, Steps[3] from 3
    /// to 4. Changing or reordering an entry does not reach files that have already counted it, so
    /// they would differ from new ones. Later steps refer to the players table made by the first.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            username TEXT NOT NULL,
            avatar INTEGER NOT NULL,
            country TEXT NOT NULL,
            login_platform INTEGER NOT NULL,
            tutorial_watched INTEGER NOT NULL DEFAULT 0,
            bonus_claimed INTEGER NOT NULL DEFAULT 0,
            created_at INTEGER NOT NULL);
        CREATE TABLE devices (
            device_hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players(id));
        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY,
            kind INTEGER NOT NULL,
            player_id TEXT NOT NULL REFERENCES players(id),
            device_hash TEXT NOT NULL,
            expires_at INTEGER NOT NULL,
            revoked INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX tokens_by_device ON tokens(device_hash);
        CREATE TABLE wallets (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            coins INTEGER NOT NULL CHECK (coins >= 0),
            gems INTEGER NOT NULL CHECK (gems >= 0));
        CREATE TABLE powers (
            player_id TEXT NOT NULL REFERENCES players(id),
            power_type INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (player_id, power_type));
        CREATE TABLE ledger (
            key TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players(id),
            coins INTEGER NOT NULL,
            gems INTEGER NOT NULL,
            powers TEXT NOT NULL,
            at INTEGER NOT NULL);
        """,
        """
        CREATE TABLE social_links (
            platform INTEGER NOT NULL,
            social_hash TEXT NOT NULL,
            player_id TEXT NOT NULL REFERENCES players(id),
            linked_at INTEGER NOT NULL,
            PRIMARY KEY (platform, social_hash),
            UNIQUE (player_id, platform));
        CREATE TABLE picture_uploads (
            hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players(id),
            expires_at INTEGER NOT NULL);
        CREATE INDEX picture_uploads_by_player ON picture_uploads(player_id);
        CREATE TABLE pictures (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            jpeg BLOB NOT NULL,
            uploaded_at INTEGER NOT NULL);
        """,
        """
        CREATE TABLE matches (
            id TEXT PRIMARY KEY,
            fee INTEGER NOT NULL,
            prize INTEGER NOT NULL,
            state TEXT NOT NULL,
            winner TEXT NOT NULL DEFAULT '',
            started_at INTEGER NOT NULL,
            ended_at INTEGER);
        CREATE INDEX matches_by_state ON matches(state);
        CREATE TABLE match_players (
            match_id TEXT NOT NULL REFERENCES matches(id),
            player_id TEXT NOT NULL REFERENCES players(id),
            fee INTEGER NOT NULL,
            outcome TEXT NOT NULL DEFAULT '',
            PRIMARY KEY (match_id, player_id));
        """,
        """
        CREATE TABLE streaks (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            cycle INTEGER NOT NULL,
            claimed INTEGER NOT NULL,
            last_day INTEGER NOT NULL);
        CREATE TABLE quests (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            day INTEGER NOT NULL,
            opened INTEGER NOT NULL,
            claimed INTEGER NOT NULL);
        CREATE TABLE scratch_cards (
            player_id TEXT NOT NULL REFERENCES players(id),
            day INTEGER NOT NULL,
            number INTEGER NOT NULL,
            item_type INTEGER NOT NULL,
            amount INTEGER NOT NULL,
            claimed INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, day, number));
        CREATE TABLE tap_runs (
            player_id TEXT PRIMARY KEY REFERENCES players(id),
            run_id TEXT NOT NULL,
            state TEXT NOT NULL,
            level INTEGER NOT NULL,
            bombs INTEGER NOT NULL,
            bomb_pending INTEGER NOT NULL,
            continues INTEGER NOT NULL,
            coins INTEGER NOT NULL,
            gems INTEGER NOT NULL,
            powers TEXT NOT NULL,
            cooldown_until INTEGER NOT NULL);
        """,
    ];

    /// <summary>
    /// The version of a fully migrated file, now 4; it follows the array, so appending a step
    /// raises it.
    /// </summary>
    public static int Latest => Steps.Length;

    /// <summary>
    /// A file at version 2 gets Steps[2] and Steps[3] and ends at 4; one already at 4 gets none. An
    /// exception from a step ends the run, with the earlier steps kept.
    /// </summary>
    public static void Migrate(Database database)
    {
        using var connection = database.Open();
        // SQLite stores WAL mode in the file, so later connections use it too and can read while
        // another writes. The mode cannot be switched inside a transaction, so this precedes the
        // steps.
        connection.Execute("PRAGMA journal_mode = WAL;");
        // SQLite reports 0 for a file whose user_version was never set, so a new file starts at
        // the first step.
        var version = connection.ExecuteScalar<long>("PRAGMA user_version;");
        // Without this check a version of 5 against 4 steps would skip the loop and pass as up to
        // date, and the code would run on tables it does not know.
        if (version > Steps.Length)
            throw new InvalidOperationException(
                $"The data was written by a newer back end (schema {version}, this one knows {Steps.Length}).");
        // The count of applied steps is also the index of the next one, as the array starts at 0.
        for (var step = (int)version; step < Steps.Length; step++)
            Apply(connection, step);
    }

    private static void Apply(SqliteConnection connection, int step)
    {
        // Schema changes are transactional in SQLite: if either statement throws, disposal without
        // a commit undoes both the tables and the count.
        using var transaction = connection.BeginTransaction();
        // The transaction is passed on because Microsoft.Data.Sqlite rejects a command that does
        // not carry its connection's open transaction.
        connection.Execute(Steps[step], transaction: transaction);
        connection.Execute($"PRAGMA user_version = {step + 1};", transaction: transaction);
        transaction.Commit();
    }
}
