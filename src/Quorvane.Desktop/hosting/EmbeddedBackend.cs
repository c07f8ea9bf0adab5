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
    /// <paramref name="settings"/> over the defaults.
    /// </summary>
    public static EmbeddedBackend Start(string dataFolder, TimeProvider clock, IReadOnlyDictionary<string, string?>? settings = null) =>
        new(Task.Run(() => BackendHost.StartAsync(new BackendOptions
        {
            // Its database holds device ids, which are credentials.
            DataDirectory = OwnerOnly.Folder(Path.Combine(dataFolder, Folder)),
            Clock = clock,
            Logging = BackendLog.AddTo,
            Settings = settings ?? new Dictionary<string, string?>(),
        })));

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
            DataFolderInUseException => "its data is in use by another program",
            IOException or UnauthorizedAccessException => "its data folder cannot be written",
            _ => "an internal error occurred",
        };
        throw new InvalidOperationException($"The game's server could not start: {reason}. Close other copies of the game and try again.", error);
    }
}
