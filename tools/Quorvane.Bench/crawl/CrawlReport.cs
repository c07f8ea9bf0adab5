using Quorvane.Client.Core;

namespace Quorvane.Bench.Crawl;

/// <summary>One tap of a road: a target by its name, its label and its rank among targets of both the same.</summary>
public sealed record Step(string Name, string Label, int Index)
{
    public override string ToString() => (Label.Length > 0 ? Label : Name) + (Index > 0 ? $" #{Index + 1}" : "");
}

/// <summary>A place the crawl met: what is on show, the road from the hub that led there, and what could be tapped.</summary>
public sealed record Place(string Key, string Screen, IReadOnlyList<Step> Road, IReadOnlyList<Step> Targets)
{
    /// <summary>The road that leads here; a road that no longer does is replaced by the next one that reaches the place.</summary>
    public IReadOnlyList<Step> Road { get; set; } = Road;

    /// <summary>Whether the road failed to lead here again, so that the place waits for another.</summary>
    public bool Lost { get; set; }

    public string Popups => Key[(Key.IndexOf('[', StringComparison.Ordinal) + 1)..Key.IndexOf(']', StringComparison.Ordinal)];

    /// <summary>The screen and the popups, without what can be tapped.</summary>
    public string View => Key[..(Key.IndexOf(']', StringComparison.Ordinal) + 1)];
}

/// <summary>A tap that changed nothing a player could see; <see cref="Heard"/> when it at least made a sound.</summary>
public sealed record Silence(string Screen, string Popups, string Target, bool Heard);

/// <summary>What a crawl found.</summary>
public sealed class CrawlReport
{
    /// <summary>Every view reached, with the first road that reached it.</summary>
    public Dictionary<string, IReadOnlyList<Step>> Reached { get; } = [];

    public List<Silence> Quiet { get; } = [];

    public List<string> Notes { get; } = [];

    public List<string> Faults { get; } = [];

    public int Places { get; set; }

    public int Taps { get; set; }

    public double Seconds { get; set; }

    /// <summary>Notes a view on show with the road that led there; one first met on the way home keeps the next road that leads there.</summary>
    public void Reach(string view, IReadOnlyList<Step> road)
    {
        if (!Reached.TryGetValue(view, out var known) || (IsHomeward(known) && !IsHomeward(road))) Reached[view] = [.. road];
    }

    private static bool IsHomeward(IReadOnlyList<Step> road) => road.Count > 0 && road[0].Name == "home";

    /// <summary>The registered views that were not reached and that the table does not excuse.</summary>
    public IEnumerable<string> Missing() => Registered().Where(v => !Reached.ContainsKey(v) && !CrawlTable.NotOpenedByTaps.ContainsKey(v));

    /// <summary>Views the table excuses that were reached all the same: the table should say so no longer.</summary>
    public IEnumerable<string> Stale() => CrawlTable.NotOpenedByTaps.Keys.Where(Reached.ContainsKey);

    /// <summary>Every screen and popup the game registers, in registry order.</summary>
    public static IEnumerable<string> Registered() =>
        ViewCatalog.Screens().Select(s => s.Name.ToString()).Concat(ViewCatalog.Popups().Select(p => p.Name.ToString()));
}

/// <summary>How a crawl runs.</summary>
public sealed class CrawlOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Wall-clock seconds after which the crawl stops where it is.</summary>
    public double Budget { get; init; } = 480;

    public bool Verbose { get; init; }
}
