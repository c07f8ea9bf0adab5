namespace Quorvane.Bench.Monkey;

/// <summary>What a monkey found wrong: its kind, the seed and action at which it first showed, what and the actions before it.</summary>
public sealed record Finding(string Kind, int Seed, int Action, string Detail, IReadOnlyList<string> Trace)
{
    /// <summary>A picture of the screen, for a screen the hub could not be reached from.</summary>
    public string? Picture { get; init; }

    /// <summary>How many times it showed in the run.</summary>
    public int Times { get; set; } = 1;

    /// <summary>The one line of the finding.</summary>
    public override string ToString() =>
        $"seed {Seed} action {Action} {Kind}{(Times > 1 ? $" (x{Times})" : "")}: {Detail}" +
        (Picture is null ? "" : $" [picture {Picture}]") + $" | trace: {string.Join(" ; ", Trace)}";
}

/// <summary>What one monkey run did and found.</summary>
public sealed class MonkeyReport
{
    public required int Seed { get; init; }

    public List<Finding> Findings { get; } = [];

    public int Actions { get; set; }

    /// <summary>How many actions began on each screen.</summary>
    public Dictionary<string, int> Screens { get; } = [];

    public int HubChecks { get; set; }

    public int LedgerChecks { get; set; }

    public int Outages { get; set; }

    /// <summary>How many online matches the back end recorded.</summary>
    public int Matches { get; set; }

    public int Cuts { get; set; }

    public IReadOnlyDictionary<string, int> Weather { get; set; } = new Dictionary<string, int>();

    public bool Clean => Findings.Count == 0;
}
