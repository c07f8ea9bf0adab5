using System.Globalization;

namespace Quorvane.Bench.Crawl;

/// <summary>
/// The crawl from the command line: <c>--seed N</c> (the game's random numbers), <c>--budget SECONDS</c> (the longest
/// it may run), <c>--verbose</c>. It prints every view reached with its taps, every quiet tap, and the views that no tap
/// reached; the exit code is 0 only when every view that a player should reach was reached.
/// </summary>
public static class CrawlBench
{
    public const string Usage = "crawl [--seed N] [--budget SECONDS] [--verbose]";

    public static int Run(string[] args)
    {
        var seed = Option(args, "--seed", 1);
        var budget = Option(args, "--budget", 480);
        if (seed is null || budget is null or <= 0)
        {
            Console.Error.WriteLine("usage: Quorvane.Bench " + Usage);
            return 2;
        }
        var report = Crawler.Run(new CrawlOptions { Seed = seed.Value, Budget = budget.Value, Verbose = args.Contains("--verbose") });
        Console.WriteLine("views reached, each with the taps from the hub that first led there:");
        foreach (var view in CrawlReport.Registered().Where(report.Reached.ContainsKey))
            Console.WriteLine($"  {view}: {Road(report.Reached[view])}");
        Console.WriteLine("taps that changed nothing a player could see:");
        foreach (var quiet in report.Quiet)
            Console.WriteLine($"  {quiet.Screen} [{quiet.Popups}] '{quiet.Target}': {(quiet.Heard ? "only a sound" : "nothing seen or heard")}");
        Console.WriteLine("views no tap opens, as the crawl's table says:");
        foreach (var (view, reason) in CrawlTable.NotOpenedByTaps) Console.WriteLine($"  {view}: {reason}");
        foreach (var note in report.Notes) Console.WriteLine("note: " + note);
        foreach (var fault in report.Faults) Console.WriteLine("fault: " + fault.Split('\n')[0]);
        foreach (var view in report.Stale()) Console.WriteLine($"note: the table says that no tap opens {view}, but the crawl reached it");
        var missing = report.Missing().ToList();
        Console.WriteLine($"crawl: {report.Reached.Count} views and {report.Places} places by {report.Taps} taps in {report.Seconds:0} s; " +
            (missing.Count == 0 ? "every view reached" : "not reached: " + string.Join(", ", missing)));
        return missing.Count == 0 ? 0 : 1;
    }

    private static string Road(IReadOnlyList<Step> road) => road.Count == 0 ? "(on show at the hub)" : string.Join(" > ", road);

    private static int? Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return fallback;
        return at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
