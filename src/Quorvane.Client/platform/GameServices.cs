namespace Quorvane.Client.Platform;

/// <summary>What the game needs of the device it runs on, handed in by the host.</summary>
public sealed class GameServices
{
    /// <summary>The settings store.</summary>
    public required IKeyValueStore Store { get; init; }

    /// <summary>Screen facts, links and quitting.</summary>
    public required IDevice Device { get; init; }

    /// <summary>The device's vibrator, if any.</summary>
    public IHaptics Haptics { get; init; } = new NoHaptics();

    /// <summary>The HTTP client that reaches the back end.</summary>
    public IHttp Http { get; init; } = new NetHttp();

    /// <summary>Makes a new match connection; each attempt to connect takes a new one.</summary>
    public Func<IMatchSocket> MatchSockets { get; init; } = static () => new SocketIoMatchSocket();

    /// <summary>Where the login tokens are kept.</summary>
    public ITokenStore Tokens { get; init; } = new MemoryTokenStore();

    /// <summary>The back end's base address, ending in "/"; empty for the built-in default.</summary>
    public string BackendAddress { get; init; } = "";

    /// <summary>
    /// Ends with the back end's base address once it answers (an embedded one starts behind the logo), or with an
    /// empty text for <see cref="BackendAddress"/>; it faults with a message for the player when none can start.
    /// </summary>
    public Task<string> Backend { get; init; } = Task.FromResult("");

    /// <summary>Where the remote configuration comes from.</summary>
    public IRemoteConfig RemoteConfig { get; init; } = new BackendRemoteConfig();

    private Func<string> deviceId = static () => "";

    /// <summary>The device's unique identifier: a credential that reaches no log.</summary>
    public string DeviceId
    {
        get => deviceId();
        init => deviceId = () => value;
    }

    /// <summary>The device's identifier from a host that may still be reading it: asked for once, when first needed.</summary>
    public Func<string> DeviceIdSource
    {
        init
        {
            var once = new Lazy<string>(value);
            deviceId = () => once.Value;
        }
    }

    /// <summary>
    /// A folder of the game's own, readable by this user alone, for files it hands to others (the share picture); empty
    /// when there is none, and each such file is then made new, exclusively, in a private folder of its own.
    /// </summary>
    public string FilesFolder { get; init; } = "";

    /// <summary>The device's cameras.</summary>
    public ICameras Cameras { get; init; } = new NoCameras();

    /// <summary>The games sign-in service.</summary>
    public IGamesAccount GamesAccount { get; init; } = new NoGamesAccount();

    /// <summary>Whether the device reports that a network is reachable.</summary>
    public Func<bool> Reachable { get; init; } = static () => true;

    /// <summary>The local wall clock.</summary>
    public Func<DateTime> Clock { get; init; } = static () => DateTime.Now;

    /// <summary>The seed of the game's random numbers; null draws one.</summary>
    public int? Seed { get; init; }
}
