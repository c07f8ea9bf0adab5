using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Backend;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Hosting;
using Quorvane.Drive;
using Quorvane.Engine;

namespace Quorvane.Bench.Monkey;

/// <summary>
/// Plays a whole game at random against a real back end in this process, on a network that is now and then slow,
/// failing or away, and reports what went wrong: exceptions and error lines, a screen the hub cannot be reached from,
/// and a wallet that differs from its ledger or from what the hub shows.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int TraceLength = 12;
    private const int WayBackSteps = 40;
    private const int SettleSeconds = 90;

    private readonly MonkeyOptions options;
    private readonly Random act;
    private readonly string folder;
    private readonly BackendHost backend;
    private readonly ChaosHttp http;
    private readonly ChaosSockets sockets = new();

    // The back end's rules and the game's wall clock keep the game's time, which runs as fast as frames can be made.
    private readonly FakeTimeProvider clock = new(DateTimeOffset.UtcNow);
    private readonly LedgerBook ledger;
    private readonly GameApp app;
    private readonly HeadlessHost host;
    private readonly DriveSession session;
    private readonly GameProbe probe;
    private readonly Queue<string> trace = new();
    private readonly Dictionary<string, Finding> seen = [];
    private readonly List<string> errors = [];
    private readonly Dictionary<string, int> tapped = [];
    private readonly Action<string> oldSink = Log.Sink;
    private readonly bool oldEnabled = Log.Enabled;
    private readonly MonkeyReport report;
    private int action;
    private int dwell;
    private double gameTime;
    private string lastScreen = "";
    private double awayUntil = -1;

    private Monkey(MonkeyOptions options)
    {
        this.options = options;
        report = new MonkeyReport { Seed = options.Seed };
        act = new Random(options.Seed);
        var debug = options.Verbose;
        Log.Enabled = debug;
        Log.Sink = line =>
        {
            if (debug) Console.Error.WriteLine("log: " + line);
            lock (errors) errors.Add(line);
        };
        folder = Directory.CreateTempSubdirectory("quorvane-monkey-").FullName;
        backend = BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = folder,
            Clock = clock,
            Logging = logging => logging.AddProvider(new ErrorLines(line =>
            {
                lock (errors) errors.Add("back end: " + line);
            })),
        }).GetAwaiter().GetResult();
        ledger = new LedgerBook(Path.Combine(folder, "quorvane.db"));
        http = new ChaosHttp(new NetHttp(), options.Seed, () => Volatile.Read(ref gameTime), Storm)
        {
            Calm = true,
            Heard = options.Verbose ? static line => Console.Error.WriteLine(line) : null,
        };
        app = GameApp.Create(new GameServices
        {
            Store = new MemoryStore(),
            // The desktop's own device, whose quitting the monkey ignores: the run goes on as if the game were started again.
            Device = new DesktopDevice(quit: static () => { }),
            Seed = options.Seed,
            Http = http,
            BackendAddress = backend.Address.ToString(),
            DeviceId = $"monkey-device-{options.Seed}",
            Tokens = new MemoryTokenStore(),
            Reachable = () => !http.Away,
            MatchSockets = sockets.Make,
            Clock = () => clock.GetUtcNow().LocalDateTime,
        });
        host = new HeadlessHost(app);
        session = new DriveSession(app, () => host.Capture(540));
        probe = new GameProbe(app);
    }

    /// <summary>Runs one monkey to its end and reports.</summary>
    public static MonkeyReport Run(MonkeyOptions options)
    {
        using var monkey = new Monkey(options);
        return monkey.Go();
    }

    public void Dispose()
    {
        Log.Sink = oldSink;
        Log.Enabled = oldEnabled;
        backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private MonkeyReport Go()
    {
        if (!Begin()) return Finish();
        for (action = 1; action <= options.Actions; action++)
        {
            Act();
            if (action % options.CheckEvery == 0 && action < options.Actions) Check();
        }
        action = options.Actions;
        Check();
        Settle();
        return Finish();
    }

    private MonkeyReport Finish()
    {
        report.Actions = Math.Max(0, action);
        report.Cuts = sockets.Cuts;
        report.Weather = new Dictionary<string, int>(http.Touched);
        return report;
    }

    /// <summary>A new player's start, on a calm network: the first lesson skipped, the profile kept, the hub.</summary>
    private bool Begin()
    {
        for (var frame = 0; ViewController.instance is null && frame < 600; frame++) Frame();
        foreach (var line in (string[])["tap Skip", "wait EditProfileScreen", "tap Continue", "wait MainMenuScreen"])
        {
            Remember(line);
            if (!Command(line)) return false;
        }
        Pass(1);
        http.Calm = false;
        return true;
    }

    /// <summary>Runs a driver command to its answer; a refusal is a finding.</summary>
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
            if (!answer.Contains("the game failed", StringComparison.Ordinal)) Found("driver", $"{line}: {answer}");
            return false;
        }
        return false;
    }

    private void Pass(double seconds)
    {
        for (var frames = (int)Math.Ceiling(seconds * 60); frames > 0; frames--) Frame();
    }

    /// <summary>Runs until no request is on its way, for at most ten game seconds.</summary>
    private void Quiet()
    {
        for (var frames = 0; http.Count > 0 && frames < 600; frames++) Frame();
    }

    /// <summary>One frame of game time; the clock stands still while a request is fresh, as it would for a quick reply.</summary>
    private void Frame()
    {
        for (var spins = 0; http.Fresh > 0 && spins < 1000; spins++)
        {
            app.Stage.Tick(0);
            Thread.Sleep(1);
        }
        host.Step();
        Volatile.Write(ref gameTime, app.Stage.Time.GameTime);
        clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
        if (awayUntil > 0 && app.Stage.Time.GameTime >= awayUntil)
        {
            GoAway(-1);
            Remember("network back");
        }
        Collect();
    }

    private void Collect()
    {
        if (app.Faults.Count > 0)
        {
            foreach (var fault in app.Faults) Found("exception", fault);
            // Cleared, so that the driver goes on answering after a fault it has already told.
            app.Faults.Clear();
        }
        string[] lines;
        lock (errors)
        {
            if (errors.Count == 0) return;
            lines = [.. errors];
            errors.Clear();
        }
        // The game logs the network failures it handles as errors; only a line that carries an exception is a fault.
        foreach (var line in lines) if (line.StartsWith("back end: ", StringComparison.Ordinal) || Thrown().IsMatch(line)) Found("error", line);
    }

    private void Found(string kind, string detail) => Report(new Finding(kind, options.Seed, action, detail, [.. trace]));

    private void Report(Finding finding)
    {
        var key = finding.Kind + ":" + Digits().Replace(FirstLine(finding.Detail), "#");
        if (seen.TryGetValue(key, out var earlier))
        {
            earlier.Times++;
            return;
        }
        seen[key] = finding;
        report.Findings.Add(finding);
        options.Found?.Invoke(finding);
    }

    private void Remember(string step)
    {
        trace.Enqueue($"#{action} {step}");
        if (options.Verbose) Console.Error.WriteLine($"#{action} {step} | {string.Join(",", probe.Popups())} | {string.Join(" / ", probe.Texts().Take(8))} | socket {MyGameData.isSocketConnected}");
        while (trace.Count > TraceLength) trace.Dequeue();
    }

    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();

    [GeneratedRegex(@"\b[A-Z]\w*Exception\b")]
    private static partial Regex Thrown();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
