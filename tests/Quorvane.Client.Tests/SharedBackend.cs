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
        var host = BackendHost.StartAsync(new BackendOptions { DataDirectory = folder }).GetAwaiter().GetResult();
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
