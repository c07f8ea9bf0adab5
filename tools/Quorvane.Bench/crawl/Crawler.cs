using Microsoft.Extensions.Time.Testing;
using Quorvane.Bench.Monkey;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Hosting;
using Quorvane.Drive;
using Quorvane.Engine;

namespace Quorvane.Bench.Crawl;

/// <summary>
/// Starts a new player on the game's embedded back end, goes to the hub as a player does, and taps every target it
/// can reach breadth first, coming back with Escape or the screen's own way back. It tells every screen and popup it
/// reached, with the taps that led there, and every target whose tap changed nothing a player could see or hear.
/// </summary>
public sealed partial class Crawler : IDisposable
{
    private readonly CrawlOptions options;
    private readonly string folder;

    // The back end's rules and the game's wall clock keep the game's time, which runs as fast as frames can be made.
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
    private readonly EmbeddedBackend backend;
    private readonly ChaosHttp http;
    private readonly PacedSockets sockets = new();
    private readonly GameApp app;
    private readonly HeadlessHost host;
    private readonly DriveSession session;
    private readonly GameProbe probe;
    private readonly System.Diagnostics.Stopwatch wall = System.Diagnostics.Stopwatch.StartNew();
    private readonly CrawlReport report = new();
    private readonly Action<string> oldSink = Log.Sink;
    private readonly bool oldEnabled = Log.Enabled;
    private double gameTime;

    // The taps of the road on its way now, for the views that it reaches.
    private IReadOnlyList<Step> trail = [];

    private Crawler(CrawlOptions options)
    {
        this.options = options;
        Log.Enabled = options.Verbose;
        Log.Sink = line =>
        {
            if (options.Verbose) Console.Error.WriteLine("log: " + line);
        };
        folder = Directory.CreateTempSubdirectory("quorvane-crawl-").FullName;
        // A new player whose wallet lasts the whole crawl: every online match it plays out takes an entry fee, and a
        // wallet run dry would close the roads that the crawl has yet to walk.
        backend = EmbeddedBackend.Start(folder, clock, new Dictionary<string, string?> { [CrawlTable.WalletSetting] = CrawlTable.Wallet });
        http = new ChaosHttp(new NetHttp(), options.Seed, () => Volatile.Read(ref gameTime)) { Calm = true };
        GameApp? made = null;
        app = made = GameApp.Create(new GameServices
        {
            Store = new MemoryStore(),
            // Quitting is ignored: the crawl goes on as if the game were started again.
            Device = new DesktopDevice(quit: static () => { }),
            Seed = options.Seed,
            Http = http,
            // The game's clock runs faster than the back end starts: the crawl waits for it, as a player waits for the logo.
            Backend = Task.FromResult(backend.Address.GetAwaiter().GetResult()),
            DeviceId = $"crawl-device-{options.Seed}",
            Tokens = new MemoryTokenStore(),
            MatchSockets = sockets.Make,
            GamesAccount = new LocalGamesAccount(Path.Combine(folder, "games-account"), () => made!.Stage),
            Clock = () => clock.GetUtcNow().LocalDateTime,
        });
        // As the launcher does for every game: a share is copied, and its notice shows.
        app.Stage.Clipboard = new Desktop.Hosting.MemoryClipboard();
        host = new HeadlessHost(app);
        session = new DriveSession(app, () => host.Capture(540));
        probe = new GameProbe(app);
    }

    /// <summary>Runs one crawl to its end and reports.</summary>
    public static CrawlReport Run(CrawlOptions options)
    {
        using var crawler = new Crawler(options);
        return crawler.Go();
    }

    public void Dispose()
    {
        Log.Sink = oldSink;
        Log.Enabled = oldEnabled;
        backend.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private CrawlReport Go()
    {
        if (Arrive()) Explore();
        report.Seconds = wall.Elapsed.TotalSeconds;
        report.Faults.AddRange(app.Faults);
        return report;
    }

    private bool OverBudget => wall.Elapsed.TotalSeconds > options.Budget;

    /// <summary>A new player's start: the lessons skipped, the profile kept, the joining bonus and the streak's day taken.</summary>
    private bool Arrive()
    {
        for (var frame = 0; ViewController.instance is null && frame < 600; frame++) Frame();
        string[] start = ["tap Skip", "wait EditProfileScreen", "tap Continue", "wait MainMenuScreen"];
        var steps = new List<Step>();
        foreach (var line in start)
        {
            if (line.StartsWith("tap ", StringComparison.Ordinal)) steps.Add(new Step(line[4..], line[4..], 0));
            trail = steps;
            if (!Command(line))
            {
                report.Notes.Add($"the start stopped at '{line}'");
                return false;
            }
        }
        Settle();
        // What the hub offers a player who has just arrived is taken as that player takes it.
        for (var i = 0; i < 6 && probe.Targets().FirstOrDefault(t => t.Label is "Get" or "Day 1") is { } offered; i++)
        {
            steps.Add(new Step(offered.Name, offered.Label, 0));
            trail = steps;
            Tap(offered);
            Settle(3);
        }
        for (var frame = 0; !app.Mixer.IsReady && frame < 3600; frame++) Frame();
        return true;
    }

    /// <summary>Runs a driver command to its answer.</summary>
    private bool Command(string line)
    {
        var run = session.Run(line);
        while (run.MoveNext())
        {
            if (run.Current is not { } answer)
            {
                Frame();
                continue;
            }
            if (answer.StartsWith("{\"ok\":true", StringComparison.Ordinal)) return true;
            report.Notes.Add($"{line}: {answer}");
            return false;
        }
        return false;
    }

    /// <summary>One frame of game time; the clock stands still while a request is fresh, as it would for a quick reply.</summary>
    private void Frame()
    {
        for (var spins = 0; (http.Fresh > 0 || sockets.Fresh) && spins < 1000; spins++)
        {
            app.Stage.Tick(0);
            Thread.Sleep(1);
        }
        host.Step();
        Volatile.Write(ref gameTime, app.Stage.Time.GameTime);
        clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
        Notice();
    }

    private void Pass(double seconds)
    {
        for (var frames = (int)Math.Ceiling(seconds * 60); frames > 0; frames--) Frame();
    }

    /// <summary>
    /// Lets <paramref name="seconds"/> pass, then waits, for half a minute at most, until no request travels, no loader
    /// or splash shows and what can be tapped has stopped changing, as a screen's controls arrive with motion.
    /// </summary>
    private void Settle(double seconds = 1.2)
    {
        Pass(seconds);
        for (var frames = 0; frames < 1800 && Busy(); frames++) Frame();
        for (var looks = 0; looks < 10; looks++)
        {
            var was = Key();
            Pass(0.5);
            if (Key() != was) continue;
            Pass(0.5);
            if (Key() == was) break;
        }
    }

    private bool Busy() =>
        http.Count > 0 || LoadingSplashScreen.instance is { isLoadingSplashEnabled: true } ||
        probe.Popups().Any(CrawlTable.Passing.Contains);

    /// <summary>Every view on show now is reached, by the road on its way if it is the first to reach it.</summary>
    private void Notice()
    {
        var screen = probe.Screen();
        if (screen != nameof(ScreenName.None)) report.Reach(screen, trail);
        foreach (var popup in probe.Popups()) report.Reach(popup, trail);
    }
}
