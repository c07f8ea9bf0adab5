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
