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

    /// <summary>The local wall clock.</summary>
    public Func<DateTime> Clock { get; init; } = static () => DateTime.Now;

    /// <summary>The seed of the game's random numbers; null draws one.</summary>
    public int? Seed { get; init; }
}
