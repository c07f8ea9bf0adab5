namespace Quorvane.Backend;

/// <summary>How a host process starts an embedded back end.</summary>
public sealed class BackendOptions
{
    /// <summary>The data folder; created when missing, and held by this back end until it stops.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The clock of every rule; days are UTC.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The loopback port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Configuration values over the defaults, by key (for example <c>Backend:Economy:StartingCoins</c>).</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Where the back end's log goes; none when null.</summary>
    public Action<ILoggingBuilder>? Logging { get; init; }
}
