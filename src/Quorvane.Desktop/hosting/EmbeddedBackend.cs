using Microsoft.Data.Sqlite;
using Quorvane.Backend;
using Quorvane.Desktop.Files;
using Quorvane.Engine;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// The back end that ships inside the game: started on a free loopback port on a background task, so that the
/// first frame never waits for it, and stopped when the game ends.
/// </summary>
public sealed class EmbeddedBackend : IDisposable
{
    /// <summary>The folder of its data under the game's data folder.</summary>
    public const string Folder = "backend";

    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);
    private readonly Task<BackendHost> host;

    private EmbeddedBackend(Task<BackendHost> host)
    {
        this.host = host;
        Address = host.ContinueWith(Describe, TaskScheduler.Default);
    }

    /// <summary>Ends with the base address, ending in "/", once it serves; faults with a message for the player.</summary>
    public Task<string> Address { get; }

    /// <summary>
    /// Starts it with its data in <paramref name="dataFolder"/>'s own folder and the given clock; a tool may hand in
    /// <paramref name="settings"/> over the defaults. A database that cannot be read is set aside, as a damaged
    /// settings file is, and the back end starts on a new one.
    /// </summary>
    public static EmbeddedBackend Start(string dataFolder, TimeProvider clock, IReadOnlyDictionary<string, string?>? settings = null) =>
        new(Task.Run(async () =>
    {
        // Its database holds hashes of device ids and tokens: owner-only.
        var folder = OwnerOnly.Folder(Path.Combine(dataFolder, Folder));
        try
        {
            return await Open(folder, clock, settings);
        }
        catch (SqliteException damaged) when (damaged.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            // The failed start may leave the file open in the pool; it must be let go before it moves.
            SqliteConnection.ClearAllPools();
            SetAsideDatabase(Path.Combine(folder, Database), damaged.Message);
            return await Open(folder, clock, settings);
        }
    }));

    /// <summary>The back end's database file in its folder.</summary>
    public const string Database = "quorvane.db";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static Task<BackendHost> Open(string folder, TimeProvider clock, IReadOnlyDictionary<string, string?>? settings) =>
        BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = folder,
            Clock = clock,
            Logging = BackendLog.AddTo,
            Settings = settings ?? new Dictionary<string, string?>(),
        });

    /// <summary>Moves the database and its journal files out of the way together, keeping their names paired.</summary>
    private static void SetAsideDatabase(string file, string reason)
    {
        if (SetAside.Move(file, $"the game's saved data is damaged: {reason}") is not { } aside) return;
        foreach (var journal in new[] { "-wal", "-shm", "-journal" })
        {
            if (!File.Exists(file + journal)) continue;
            try
            {
                File.Move(file + journal, aside + journal);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The journal {Path.GetFileName(file + journal)} could not be set aside: {error.Message}");
            }
        }
        Log.Error("The game starts on new saved data; the damaged data is kept beside it.");
    }

    /// <summary>Stops serving and lets its data folder go, waiting a few seconds at most.</summary>
    public void Dispose()
    {
        try
        {
            if (!host.Wait(StopLimit)) return;
            // Past the limit, connections still open are cut and the folder is let go all the same.
            using var hurry = new CancellationTokenSource(StopLimit);
            if (!host.Result.StopAsync(hurry.Token).Wait(2 * StopLimit)) Log.Warn("The game's server did not stop in time.");
        }
        catch (AggregateException)
        {
            // It never started, and Address has said why.
        }
    }

    private static string Describe(Task<BackendHost> started)
    {
        if (started.IsCompletedSuccessfully) return started.Result.Address.ToString();
        var error = started.Exception?.GetBaseException();
        Log.Error($"The embedded back end could not start: {error}");
        var reason = error switch
        {
            DataFolderInUseException => "its data is in use by another program. Close other copies of the game and try again",
            SqliteException => "its saved data is damaged and could not be set aside. Move the folder " + Folder + " out of the data folder and try again",
            IOException or UnauthorizedAccessException => "its data folder cannot be written. Check that the data folder is yours and has room, then try again",
            _ => "an internal error occurred. Try again",
        };
        throw new InvalidOperationException($"The game's server could not start: {reason}.", error);
    }
}
