using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>
/// Waits for the process's background work (the sound bank's synthesis, for one) to finish, so that it does not
/// compete with the frames measured.
/// </summary>
public static class Background
{
    private const double WindowSeconds = 0.25;
    private const double QuietCores = 0.2;
    private const double LimitSeconds = 60;

    /// <summary>
    /// Sleeps, drawing no frames (the GL driver's threads would count), until the process uses less than
    /// <see cref="QuietCores"/> cores over a short window.
    /// </summary>
    public static void WaitQuiet()
    {
        using var process = Process.GetCurrentProcess();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < LimitSeconds)
        {
            process.Refresh();
            var cpu = process.TotalProcessorTime;
            var wall = clock.Elapsed;
            Thread.Sleep(TimeSpan.FromSeconds(WindowSeconds));
            process.Refresh();
            var cores = (process.TotalProcessorTime - cpu).TotalSeconds / (clock.Elapsed - wall).TotalSeconds;
            if (cores < QuietCores) return;
        }
        Console.Error.WriteLine($"The process stayed busy for {LimitSeconds} s; measuring anyway.");
    }
}
