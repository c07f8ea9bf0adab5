using System.Diagnostics;
using System.Reflection;
using Quorvane.Client.Core;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Window;
using Quorvane.Engine;

namespace Quorvane.Bench;

/// <summary>
/// Measures start-up as a player meets it, each run in a process of its own: from the process's start to the
/// game made, the window open, the first frame drawn, the embedded back end serving (watched from when the game
/// is made, so a back end ready sooner shows that moment), the log-in and the home hub. The first run is a new player's;
/// once it has logged in it is marked as past the tutorial, so that the runs after it are a returning player's.
/// A last run opens a bare window and presents one frame of the floor, with no game, as the reference for the
/// first frame. Prints one JSON line per run.
/// </summary>
public static class StartupBench
{
    private const float FrameSeconds = 1 / 60f;
    private const double LimitSeconds = 20;

    /// <summary>Arguments: [--runs N] (returning runs after the first, 3 by default).</summary>
    public static int Run(string[] args)
    {
        var runs = args is ["--runs", var n] && int.TryParse(n, out var count) && count > 0 ? count : 3;
        var folder = Directory.CreateTempSubdirectory("quorvane-startup-");
        try
        {
            for (var i = 0; i <= runs; i++)
            {
                var child = Process.Start(Child(folder.FullName, i == 0 ? "new" : "returning"))!;
                Console.WriteLine(child.StandardOutput.ReadToEnd().Trim());
                child.WaitForExit();
                if (child.ExitCode != 0) return child.ExitCode;
            }
            var bare = Process.Start(Child(folder.FullName, "bare"))!;
            Console.WriteLine(bare.StandardOutput.ReadToEnd().Trim());
            bare.WaitForExit();
            return bare.ExitCode;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>One run, in the child process: arguments DIR and "new", "returning" or "bare".</summary>
    public static int RunOnce(string[] args)
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double Since() => (DateTime.UtcNow - started).TotalMilliseconds;
        Log.Sink = static _ => { };
        if (args[1] == "bare") return Bare(Since);
        var runtime = Since();
        // As the program does: the game is made on a worker while the window opens and warms up.
        var created = 0.0;
        var making = Task.Run(() =>
        {
            var made = GameLauncher.Create(new LaunchOptions { DataFolder = args[0], Seed = 1 });
            created = Since();
            return made;
        });
        using var window = WindowHost.Open("Quorvane start-up", GameApp.CanvasSize, out _);
        var opened = Since();
        window?.WarmUp(FirstFrameWarmUp.Steps, making);
        using var game = making.GetAwaiter().GetResult();
        double? backend = null;
        _ = game.App.Services.Backend.ContinueWith(_ => backend = Since(), TaskScheduler.Default);
        var app = game.App;
        var clock = Stopwatch.StartNew();
        double? firstFrame = null, hub = null, loggedIn = null;
        while (clock.Elapsed.TotalSeconds < LimitSeconds && (hub is null || loggedIn is null || backend is null))
        {
            var frameStart = clock.Elapsed.TotalSeconds;
            if (window is null) app.Frame(FrameSeconds);
            else window.Step(app, FrameSeconds);
            firstFrame ??= Since();
            if (hub is null && ViewController.instance?.currentView is MainMenuScreen) hub = Since();
            if (loggedIn is null && MyGameData.currentAuthToken.Length > 0) loggedIn = Since();
            var rest = FrameSeconds - (clock.Elapsed.TotalSeconds - frameStart);
            if (rest > 0) Thread.Sleep(TimeSpan.FromSeconds(rest));
        }
        if (args[1] == "new" && loggedIn is not null) app.Services.Store.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
        window?.Dispose();
        Console.WriteLine(FormattableString.Invariant(
            $"{{\"run\":\"{args[1]}\",\"main_ms\":{runtime:0},\"game_made_ms\":{created:0},\"window_ms\":{opened:0},\"first_frame_ms\":{Number(firstFrame)},\"backend_ms\":{Number(backend)},\"logged_in_ms\":{Number(loggedIn)},\"hub_ms\":{Number(hub)},\"surface\":\"{window?.SurfaceKind ?? "none"}\"}}"));
        return 0;
    }

    // The least a first frame can take: the runtime, a window, and one frame of the floor presented.
    private static int Bare(Func<double> since)
    {
        var floor = new FloorGame();
        using var window = WindowHost.Open("Quorvane start-up", GameApp.CanvasSize, out var error);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        var opened = since();
        window.Step(floor, FrameSeconds);
        var firstFrame = since();
        Console.WriteLine(FormattableString.Invariant(
            $"{{\"run\":\"bare\",\"window_ms\":{opened:0},\"first_frame_ms\":{firstFrame:0},\"surface\":\"{window.SurfaceKind}\"}}"));
        return 0;
    }

    private static string Number(double? ms) => ms is { } v ? FormattableString.Invariant($"{v:0}") : "null";

    private static ProcessStartInfo Child(string folder, string run)
    {
        var self = Environment.ProcessPath!;
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var arg in new[] { "startup-run", folder, run }) info.ArgumentList.Add(arg);
        return info;
    }
}
