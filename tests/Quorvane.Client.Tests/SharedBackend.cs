using Quorvane.Backend;

namespace Quorvane.Client.Tests;

/// <summary>The one real back end of the test run, started when a game first needs it, each game a device of its own.</summary>
internal static class SharedBackend
{
    private static readonly Lazy<BackendHost> Host = new(Start);

    /// <summary>Its base address, ending in "/".</summary>
    public static string Address => Host.Value.Address.ToString();

    private static BackendHost Start()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-tests-").FullName;
        // Every game of the run is a device of its own, and all of them come from this one address: hundreds of
        // log-ins a minute, which the limits of a real back end would refuse.
        var host = BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = folder,
            Settings = new Dictionary<string, string?>
            {
                ["Backend:Limits:LoginsPerAddress"] = "1000000",
                ["Backend:Limits:RoomsPerAddress"] = "1000000",
                ["Backend:Limits:LookupsPerAddress"] = "1000000",
                ["Backend:Limits:TournamentsPerAddress"] = "1000000",
            },
        }).GetAwaiter().GetResult();
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            host.DisposeAsync().AsTask().GetAwaiter().GetResult();
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        };
        return host;
    }
}
