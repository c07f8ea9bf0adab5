using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Backend;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Hosting;
using Quorvane.Drive;
using Quorvane.Engine;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Bench.Monkey;

/// <summary>How one monkey run goes.</summary>
public sealed class MonkeyOptions
{
    /// <summary>The seed of every random choice: the actions, the network's weather and the game's own draws.</summary>
    public int Seed { get; init; }

    /// <summary>How many random actions to take.</summary>
    public int Actions { get; init; } = 1000;

    /// <summary>Every how many actions the way back to the hub and the wallets are checked.</summary>
    public int CheckEvery { get; init; } = 150;

    /// <summary>Where pictures of stuck screens go.</summary>
    public string PictureFolder { get; init; } = Path.GetTempPath();

    /// <summary>Beginnings of labels the monkey taps more often when it sees them, to go down one road more (say, online play).</summary>
    public IReadOnlyList<string> Favourites { get; init; } = [];

    /// <summary>Writes every step, with the popups and texts on show, and every log line of the game to standard error.</summary>
    public bool Verbose { get; init; }

    /// <summary>Hears every new finding as it is made.</summary>
    public Action<Finding>? Found { get; init; }
}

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

    // Labels that lead back, best first; those last only when nothing else is offered.
    private static readonly string[] WayBack = ["Back", "Close", "Home", "Okay", "OK", "Retry", "Cancel", "No", "Continue", "Leave", "Yes"];

    // Popups that may stand over the hub: its own bar, and the loader of a fetch.
    private static readonly string[] HubPopups = ["BottomBarPopup", "LoadingPopup"];

    private static readonly string[] Words =
    [
        "a", "Player 1", "0", "-1", "9999999999", "   ", "\t", "Ünïcødé ✓", "名前テスト", "مرحبا", "Ελληνικά", "😀🎲🔥",
        "👨‍👩‍👧‍👦", "e\u0301\u0301\u0301", "\u200B\u200D\u2060", "\u202Eevil", "'; DROP TABLE players; --", "%s%n{0}{1}",
        "<b>bold</b><size=900>", "../../etc", "\\", "\"quoted\"", "ＡＢＣ", new string('W', 300), string.Concat(Enumerable.Repeat("🦄", 80)),
    ];

    private static readonly Key[] OtherKeys = [Key.Enter, Key.Backspace, Key.Delete, Key.Tab, Key.Left, Key.Right, Key.Home, Key.End];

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

    /// <summary>
    /// At the end, from the hub, gives every match the game left the time to end by the back end's rules (a missing
    /// player forfeits), and reports a match that still holds fees.
    /// </summary>
    private void Settle()
    {
        http.Calm = true;
        Pass(SettleSeconds);
        foreach (var match in ledger.Unsettled()) Found("coins", match);
        report.Matches = (int)ledger.Matches();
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

    private void Act()
    {
        var roll = act.Next(100);
        var screen = probe.Screen();
        report.Screens[screen] = report.Screens.GetValueOrDefault(screen) + 1;
        var targets = probe.Targets();
        // Mostly onward, so that the monkey gets deep into the game rather than back to where it came from; where
        // the only way is back (a search for an opponent, a loader), it mostly waits, as a player would.
        var onward = targets.Where(t => !WayBack.Contains(t.Label, StringComparer.OrdinalIgnoreCase)).ToList();
        if (onward.Count == 0 && act.Next(100) < 85) roll = 99;
        // A monkey long on one screen grows bored of it and heads back.
        dwell = screen == lastScreen ? dwell + 1 : 0;
        lastScreen = screen;
        if (dwell > 30 && act.Next(100) < 30)
        {
            var way = targets.FirstOrDefault(t => WayBack.Take(3).Contains(t.Label, StringComparer.OrdinalIgnoreCase));
            Remember($"{screen}: bored, {(way is null ? "Escape" : $"tap '{way.Label}'")}");
            if (way is null) app.Stage.Input.KeyDown(Key.Escape);
            else Tap(way.Centre);
            Weather();
            Pass(0.25);
            return;
        }
        if (targets.FirstOrDefault(t => options.Favourites.Any(f => t.Label.StartsWith(f, StringComparison.Ordinal))) is { } favourite &&
            act.Next(100) < 40)
        {
            Remember($"{screen}: tap favourite '{favourite.Label}' ({favourite.Name})");
            Tap(favourite.Centre);
        }
        else if (roll < 55 && targets.Count > 0)
        {
            var pool = onward.Count > 0 && act.Next(100) < 75 ? onward : targets;
            // Of two drawn, the one tapped less so far: the monkey is curious, and reaches the rarer roads.
            var (one, other) = (pool[act.Next(pool.Count)], pool[act.Next(pool.Count)]);
            var target = Taps(screen, one) <= Taps(screen, other) ? one : other;
            tapped[$"{screen}/{target.Label}"] = Taps(screen, target) + 1;
            Remember($"{screen}: tap '{target.Label}' ({target.Name})");
            Tap(target.Centre);
        }
        else if (roll < 63)
        {
            var point = Point();
            Remember($"{screen}: tap at {Show(point)}");
            Tap(point);
        }
        else if (roll < 70)
        {
            var (from, to) = (Point(), Point());
            Remember($"{screen}: drag {Show(from)} to {Show(to)}");
            Command(string.Create(CultureInfo.InvariantCulture, $"drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0}"));
        }
        else if (roll < 75)
        {
            var point = Point();
            var amount = act.Next(-12, 13);
            Remember($"{screen}: scroll {amount} at {Show(point)}");
            app.Stage.Input.PointerMove(point.X, point.Y);
            app.Stage.Input.Wheel(0, amount);
        }
        else if (roll < 82)
        {
            var text = Words[act.Next(Words.Length)];
            Remember($"{screen}: type {Quote(text)}");
            app.Stage.Input.Text(text);
        }
        else if (roll < 87)
        {
            Remember($"{screen}: Escape");
            app.Stage.Input.KeyDown(Key.Escape);
        }
        else if (roll < 91)
        {
            var key = OtherKeys[act.Next(OtherKeys.Length)];
            Remember($"{screen}: key {key}");
            app.Stage.Input.KeyDown(key);
        }
        else
        {
            var seconds = 0.5 + act.NextDouble() * 4.5;
            Remember(string.Create(CultureInfo.InvariantCulture, $"{screen}: wait {seconds:0.0} s"));
            Pass(seconds);
        }
        Weather();
        Pass(0.25);
    }

    /// <summary>Now and then the network goes away for some seconds, or the match connection is cut.</summary>
    private void Weather()
    {
        if (!http.Away && act.Next(200) < 4 * Storm)
        {
            var seconds = 2 + act.NextDouble() * 10;
            Remember(string.Create(CultureInfo.InvariantCulture, $"network away for {seconds:0.0} s"));
            GoAway(app.Stage.Time.GameTime + seconds);
            // A network that goes away takes the match connection with it.
            sockets.CutAll();
            report.Outages++;
        }
        if (act.Next(200) < 4 * Storm && sockets.CutAll()) Remember("match connection cut");
    }

    /// <summary>How stormy this seed's network is: calm, fair, rough or wild, by the seed.</summary>
    private float Storm => (options.Seed & 3) switch
    {
        0 => 0.5f,
        1 => 1,
        2 => 2,
        _ => 3,
    };

    private void GoAway(double until)
    {
        awayUntil = until;
        http.Away = sockets.Away = until > 0;
    }

    /// <summary>Finds the way back to the hub, then audits every wallet; a screen with no way back is reported with its picture.</summary>
    private void Check()
    {
        GoAway(-1);
        http.Calm = true;
        report.HubChecks++;
        string[] before = [.. trace];
        if (BackToHub()) Audit();
        else Stuck([.. before, .. trace.TakeLast(4)]);
        http.Calm = false;
    }

    private bool BackToHub()
    {
        for (var step = 0; step < WayBackSteps; step++)
        {
            Pass(0.6);
            if (AtHub()) return true;
            // Every third step is Escape; the others try the offered ways back in turn, best first, so that a way
            // that leads nowhere does not hide the next.
            var ways = probe.Targets()
                .Select(t => (Target: t, Rank: Array.FindIndex(WayBack, w => w.Equals(t.Label, StringComparison.OrdinalIgnoreCase))))
                .Where(w => w.Rank >= 0).OrderBy(w => w.Rank).Select(w => w.Target).ToList();
            if (step % 3 != 2 && ways.Count > 0)
            {
                var way = ways[step / 3 % ways.Count];
                Remember($"way back: tap '{way.Label}' on {probe.Screen()}");
                Tap(way.Centre);
            }
            else
            {
                Remember($"way back: Escape on {probe.Screen()}");
                app.Stage.Input.KeyDown(Key.Escape);
            }
        }
        Pass(2);
        return AtHub();
    }

    private bool AtHub() =>
        probe.Screen() == nameof(ScreenName.MainMenuScreen) && probe.Popups().All(HubPopups.Contains) &&
        LoadingSplashScreen.instance is not { isLoadingSplashEnabled: true };

    private void Stuck(IReadOnlyList<string> steps)
    {
        var picture = Path.Combine(options.PictureFolder, $"monkey-{options.Seed}-{action}.png");
        using (var image = host.Capture(540))
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(picture))
            data.SaveTo(file);
        var labels = string.Join(", ", probe.Targets().Select(t => $"'{t.Label}'"));
        Report(new Finding("stuck", options.Seed, action,
            $"no way back to the hub from {probe.Screen()} with popups [{string.Join(", ", probe.Popups())}]; targets {labels}", steps)
        {
            Picture = picture,
        });
        // The run goes on from the hub, as a player would after restarting the game.
        var views = ViewController.instance;
        foreach (var row in views.popups) if (row.popup.isActive && !HubPopups.Contains(row.popupName.ToString())) views.HidePopup(row.popupName);
        views.ChangeView(ScreenName.MainMenuScreen);
        Pass(1);
    }

    /// <summary>Every wallet against its ledger, and the hub's coins and gems against the server's once it has fetched them.</summary>
    private void Audit()
    {
        report.LedgerChecks++;
        MainMenuScreen.instance.FetchUserProfile(false);
        Quiet();
        Pass(0.5);
        foreach (var difference in ledger.Differences()) Found("coins", difference);
        var player = MyGameData.userProfile.user_id;
        if (player.Length == 0 || ledger.Wallet(player) is not { } wallet) return;
        var hub = MainMenuScreen.instance;
        if (hub.coinTxt.Text != wallet.Coins.ToString(CultureInfo.InvariantCulture))
            Found("shown wallet", $"the hub shows {hub.coinTxt.Text} coins, the server holds {wallet.Coins}");
        if (hub.gemTxt.Text != wallet.Gems.ToString(CultureInfo.InvariantCulture))
            Found("shown wallet", $"the hub shows {hub.gemTxt.Text} gems, the server holds {wallet.Gems}");
    }

    private void Tap(SKPoint point) => Tap(new Vector2(point.X, point.Y));

    private void Tap(Vector2 point)
    {
        var input = app.Stage.Input;
        input.PointerMove(point.X, point.Y);
        input.PointerDown(point.X, point.Y);
        Frame();
        input.PointerUp(point.X, point.Y);
        Frame();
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

    private int Taps(string screen, Target target) => tapped.GetValueOrDefault($"{screen}/{target.Label}");

    private Vector2 Point() => new(act.NextSingle() * GameApp.CanvasSize.X, act.NextSingle() * GameApp.CanvasSize.Y);

    private static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0},{point.Y:0})");

    private static string Quote(string text) => text.Length > 24 ? $"\"{text[..12]}…\" ({text.Length} chars)" : $"\"{text}\"";

    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();

    [GeneratedRegex(@"\b[A-Z]\w*Exception\b")]
    private static partial Regex Thrown();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
