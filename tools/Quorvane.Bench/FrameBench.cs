using System.Collections;
using System.Diagnostics;
using Quorvane.Client.Core;
using Quorvane.Desktop.Window;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;

namespace Quorvane.Bench;

/// <summary>
/// Measures frames in a real window without pacing or vsync: each frame from its start (game tick) to its end
/// (drawn, presented and finished by the GPU), and the bytes the main thread allocated in it. Prints one JSON
/// line per scene.
/// </summary>
public static class FrameBench
{
    /// <summary>The window's size in points: half the canvas.</summary>
    public const int Width = 540, Height = 1080;

    private const float FrameSeconds = 1 / 60f;
    private const int WarmUpFrames = 120;

    /// <summary>Arguments: the options of <see cref="FrameOptions"/>.</summary>
    public static int Run(string[] args)
    {
        var options = FrameOptions.Parse(args, out var error);
        if (options is null)
        {
            if (error is null)
            {
                Console.WriteLine(FrameOptions.Usage);
                return 0;
            }
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(FrameOptions.Usage);
            return 2;
        }

        // Standard output carries the figures alone.
        Log.Sink = static line => Console.Error.WriteLine(line);
        var output = Console.Out;
        Console.SetOut(Console.Error);

        using var window = WindowHost.Open("Quorvane bench", GameApp.CanvasSize, (Width, Height), vsync: false, options.Drawing, out var windowError);
        if (window is null)
        {
            Console.Error.WriteLine(windowError);
            return 1;
        }
        var floorScene = Scenes.All.First(s => s.Name == Scenes.Floor);
        foreach (var scene in Scenes.All)
        {
            var isFloor = scene == floorScene;
            if (options.Scene is not null && options.Scene != scene.Name) continue;
            // The floor is measured again just before each scene, and the scene compared with that: a machine shared
            // with other work changes speed from one minute to the next, and a ratio of two neighbouring measurements
            // moves the least.
            var floor = Measure(window, floorScene, options.Frames, out var measureError);
            var stats = isFloor ? floor : floor is null ? null : Measure(window, scene, options.Frames, out measureError);
            if (floor is null || stats is null)
            {
                Console.Error.WriteLine($"{scene.Name}: {measureError}");
                return 1;
            }
            output.WriteLine(FormattableString.Invariant(
                $"{{\"scene\":\"{scene.Name}\",\"median_ms\":{stats.MedianMilliseconds:0.000},\"p99_ms\":{stats.P99Milliseconds:0.000},\"median_bytes\":{stats.MedianBytes},\"floor_ms\":{floor.MedianMilliseconds:0.000},\"x_floor\":{stats.MedianMilliseconds / floor.MedianMilliseconds:0.00},\"surface\":\"{window.SurfaceKind}\"}}"));
            output.Flush();
        }
        return 0;
    }

    private static FrameStats? Measure(WindowHost window, BenchScene scene, int frames, out string? error)
    {
        var made = scene.Create();
        try
        {
            var game = made.Game;
            error = Prepare(() => window.Step(game, FrameSeconds), game, scene.Prepare(game));
            if (error is not null) return null;
            for (var i = 0; i < WarmUpFrames; i++)
                if (!window.Step(game, FrameSeconds)) return Closed(out error);
            // A collection now keeps the garbage of preparing out of the frames measured; any the frames make still counts.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var stats = new FrameStats(frames);
            for (var i = 0; i < frames; i++)
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                if (!window.Step(game, FrameSeconds)) return Closed(out error);
                var elapsed = Stopwatch.GetElapsedTime(start);
                stats.Add(elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
            }
            error = Faults(game);
            return error is null ? stats : null;
        }
        finally
        {
            made.Game.Stage.ReleaseCaches();
            made.CleanUp?.Invoke();
        }
    }

    /// <summary>
    /// Runs a preparing routine, one frame per step; a routine it yields runs to its end before the next step.
    /// Returns what went wrong, or null.
    /// </summary>
    internal static string? Prepare(Func<bool> step, IGame game, IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        try
        {
            while (stack.Count > 0)
            {
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                if (top.Current is IEnumerator inner)
                {
                    stack.Push(inner);
                    continue;
                }
                if (!step()) return "the window was closed.";
                if (Faults(game) is { } fault) return fault;
            }
        }
        catch (TimeoutException e)
        {
            return e.Message;
        }
        return null;
    }

    internal static string? Faults(IGame game) =>
        game is GameApp { Faults.Count: > 0 } app ? "the game failed: " + app.Faults[0] : null;

    private static FrameStats? Closed(out string? error)
    {
        error = "the window was closed.";
        return null;
    }
}
