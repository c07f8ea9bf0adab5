using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Storage;

/// <summary>The SQLite file in the data folder. Each caller opens its own connection.</summary>
internal sealed class Database(string file)
{
    public const string FileName = "quorvane.db";

    private readonly string connectionString = new SqliteConnectionStringBuilder
    {
        DataSource = file,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = true,
        DefaultTimeout = 30,
    }.ToString();

    // One writer at a time: the file admits only one anyway, and a writer that finds it taken would wait in the
    // busy handler with a connection of its own open (its pages, lookaside and schema in memory), sleeping longer
    // each time it looks again. Here it waits before it opens one, and goes as soon as the last writer is done.
    private readonly Lock writing = new();

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var pragma = connection.CreateCommand();
        // A commit reaches the disk before it is confirmed, so a killed process or a lost power loses nothing. Each
        // pooled connection keeps 128 KB of pages rather than 2 MB: a request reads a few rows by their keys, and a
        // page that is not cached is one read from the system's own file cache.
        pragma.CommandText =
            "PRAGMA foreign_keys = ON; PRAGMA busy_timeout = 30000; PRAGMA synchronous = FULL; PRAGMA cache_size = -128;";
        pragma.ExecuteNonQuery();
        return connection;
    }

    /// <summary>Runs <paramref name="work"/> in one write transaction, taken at once so that races queue up.</summary>
    public T Write<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        lock (writing)
            return WriteNow(work);
    }

    private T WriteNow<T>(Func<SqliteConnection, SqliteTransaction, T> work)
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction(deferred: false);
        var result = work(connection, transaction);
        transaction.Commit();
        return result;
    }

    public T Read<T>(Func<SqliteConnection, T> work)
    {
        using var connection = Open();
        return work(connection);
    }
}
