namespace Quorvane.Desktop.Hosting;

/// <summary>The command line of the game and of the tools that run it.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder of settings, tokens and the embedded back end's data.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder();

    /// <summary>Where the computer user's games account keeps its secret id: in the user's own data folder, whatever --data says.</summary>
    public string GamesAccountFile { get; init; } = Path.Combine(DefaultDataFolder(), "games-account");

    /// <summary>A shared back end's checked address, ending in "/", or null for the embedded one.</summary>
    public string? Server { get; init; }

    /// <summary>The seed of the game's random numbers, or null.</summary>
    public int? Seed { get; init; }

    /// <summary>How many times faster than real time the game's clock runs.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Whether a tool shows a window (the game always does).</summary>
    public bool Window { get; init; }

    /// <summary>
    /// The user's data folder for the game, where each system keeps such data: the roaming application data on
    /// Windows, Application Support on macOS and the user's configuration home elsewhere.
    /// </summary>
    public static string DefaultDataFolder()
    {
        var place = OperatingSystem.IsMacOS() ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.ApplicationData;
        return Path.Combine(Environment.GetFolderPath(place, Environment.SpecialFolderOption.Create), "Quorvane");
    }

    /// <summary>
    /// Reads the options; <paramref name="toolOptions"/> also allows --seed, --speed and --window.
    /// Returns null with a message for bad input, and with no message for --help.
    /// </summary>
    public static LaunchOptions? Parse(string[] args, bool toolOptions, out string? error)
    {
        var options = new LaunchOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{arg} needs a value.");
            try
            {
                switch (arg)
                {
                    case "--help" or "-h":
                        return null;
                    case "--data":
                        options = options with { DataFolder = Path.GetFullPath(Value()) };
                        break;
                    case "--server":
                        options = options with { Server = ServerAddress.Normalise(Value(), out var bad) ?? throw new FormatException(bad) };
                        break;
                    case "--seed" when toolOptions:
                        options = options with { Seed = int.Parse(Value(), System.Globalization.CultureInfo.InvariantCulture) };
                        break;
                    case "--speed" when toolOptions:
                        var speed = float.Parse(Value(), System.Globalization.CultureInfo.InvariantCulture);
                        if (speed is <= 0 or > 100) throw new FormatException("--speed takes a number above 0 and at most 100.");
                        options = options with { Speed = speed };
                        break;
                    case "--window" when toolOptions:
                        options = options with { Window = true };
                        break;
                    default:
                        throw new FormatException($"Unknown option {arg}.");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        return options;
    }

    /// <summary>The usage text.</summary>
    public static string Usage(string program, bool toolOptions) =>
        $"usage: {program} [--data DIR] [--server URL]" + (toolOptions ? " [--seed N] [--speed N] [--window]" : "") + Environment.NewLine +
        "  --data DIR    keep settings and data in DIR instead of the user's data folder" + Environment.NewLine +
        "  --server URL  play against a shared back end instead of the embedded one" +
        (toolOptions
            ? Environment.NewLine + "  --seed N      seed the game's random numbers" + Environment.NewLine +
              "  --speed N     run the game's clock N times faster" + Environment.NewLine + "  --window      show the game in a window"
            : "");
}
