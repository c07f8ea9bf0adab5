using System.Globalization;

namespace Quorvane.Bench.Monkey;

/// <summary>
/// The monkey from the command line: <c>--seed N</c> (the first seed), <c>--actions N</c> (per seed),
/// <c>--seeds K</c> (seeds N to N+K-1, one after another), <c>--pictures DIR</c>, <c>--favour LABEL,LABEL</c> (labels, or their
/// beginnings, tapped more often when on show), <c>--verbose</c> (every step to
/// standard error). One line per finding, then a
/// summary; the exit code is 0 only when every run was clean.
/// </summary>
public static class MonkeyBench
{
    public const string Usage = "monkey --seed N --actions N [--seeds K] [--pictures DIR] [--favour LABEL,LABEL] [--verbose]";

    public static int Run(string[] args)
    {
        if (!TryOption(args, "--seed", 1, out var seed) || !TryOption(args, "--actions", 1000, out var actions) ||
            !TryOption(args, "--seeds", 1, out var seeds) || actions < 1 || seeds < 1)
        {
            Console.Error.WriteLine("usage: Quorvane.Bench " + Usage);
            return 2;
        }
        var pictures = Text(args, "--pictures") ?? Path.GetTempPath();
        Directory.CreateDirectory(pictures);
        var reports = new List<MonkeyReport>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var s = seed; s < seed + seeds; s++)
        {
            var report = Monkey.Run(new MonkeyOptions
            {
                Seed = s,
                Actions = actions,
                PictureFolder = pictures,
                Verbose = args.Contains("--verbose"),
                Favourites = Text(args, "--favour")?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [],
                Found = finding => Console.WriteLine(finding),
            });
            reports.Add(report);
            Console.WriteLine($"seed {s}: {report.Actions} actions, {report.Findings.Count} findings, {report.HubChecks} hub checks, " +
                $"{report.LedgerChecks} wallet audits, {report.Matches} online matches, {report.Outages} outages, {report.Cuts} cuts, weather " +
                string.Join(", ", report.Weather.OrderBy(w => w.Key).Select(w => $"{w.Key} {w.Value}")));
        }
        Console.WriteLine("screens: " + string.Join(", ", reports.SelectMany(r => r.Screens).GroupBy(s => s.Key)
            .Select(g => (g.Key, Count: g.Sum(s => s.Value))).OrderByDescending(s => s.Count).Select(s => $"{s.Key} {s.Count}")));
        var findings = reports.SelectMany(r => r.Findings).ToList();
        Console.WriteLine($"monkey: {reports.Sum(r => r.Actions)} actions over {reports.Count} seeds in {clock.Elapsed.TotalSeconds:0} s; " +
            (findings.Count == 0 ? "clean" : string.Join(", ", findings.GroupBy(f => f.Kind).Select(g => $"{g.Count()} {g.Key}"))));
        return findings.Count == 0 ? 0 : 1;
    }

    private static bool TryOption(string[] args, string name, int fallback, out int value)
    {
        value = fallback;
        return Text(args, name) is not { } text || int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    private static string? Text(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
