using System.Diagnostics;
using Quorvane.Backend;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Server;

/// <summary>The real back end on loopback with its own data folder and a manual clock, and a game that talks to it.</summary>
internal sealed class LiveBackend : IAsyncDisposable
{
    private readonly string folder;
    private readonly BackendOptions options;

    private LiveBackend(string folder, BackendOptions options, BackendHost host, WatchedClock clock)
    {
        this.folder = folder;
        this.options = options;
        Host = host;
        Clock = clock;
    }

    public BackendHost Host { get; private set; }

    public WatchedClock Clock { get; }

    public RecordingHttp Http { get; } = new(new NetHttp());

    /// <summary>The back end's data folder, with its database.</summary>
    public string Folder => folder;

    public static async Task<LiveBackend> StartAsync(IReadOnlyDictionary<string, string?>? settings = null)
    {
        var clock = new WatchedClock(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));
        var folder = Directory.CreateTempSubdirectory("quorvane-rest-").FullName;
        // A test's game never closes its match connection before the back end stops: the stop need not wait long
        // for each connection's answering close, which it otherwise gives five seconds.
        var all = new Dictionary<string, string?> { ["Backend:Socket:CloseReplyWaitMs"] = "200" };
        foreach (var (key, value) in settings ?? new Dictionary<string, string?>()) all[key] = value;
        var options = new BackendOptions { DataDirectory = folder, Clock = clock, Settings = all };
        return new LiveBackend(folder, options, await BackendHost.StartAsync(options), clock);
    }

    /// <summary>
    /// Stops the back end and starts it again on the same folder, clock and address, as a server restarted under its
    /// players; <paramref name="whileStopped"/> runs while it is down.
    /// </summary>
    public async Task RestartAsync(Action? whileStopped = null)
    {
        var port = Host.Address.Port;
        await Host.DisposeAsync();
        whileStopped?.Invoke();
        Host = await BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = folder,
            Clock = options.Clock,
            Settings = options.Settings,
            Port = port,
        });
    }

    /// <summary>A game at the hub; what its start-up sent is forgotten.</summary>
    public TestGame Game(IKeyValueStore? store = null, Func<IMatchSocket>? sockets = null, string? deviceId = null, ITokenStore? tokens = null)
    {
        var game = new TestGame(store, Http, Host.Address.ToString(), deviceId: deviceId, tokens: tokens, sockets: sockets).AtHub();
        Http.Clear();
        return game;
    }

    /// <summary>Runs frames without moving the game's clocks until <paramref name="condition"/> holds, while replies travel.</summary>
    public static void Until(TestGame game, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the condition never came true");
            game.App.Stage.Tick(0);
            Thread.Yield();
        }
    }

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
