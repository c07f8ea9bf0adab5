namespace Quorvane.Client.Rewards;

/// <summary>How a shown ad ended.</summary>
public enum AdEnding
{
    /// <summary>Watched to the end.</summary>
    Watched,

    /// <summary>Closed before its end.</summary>
    Closed,

    /// <summary>It could not be shown.</summary>
    Failed,
}

/// <summary>An advertising network as the ad manager drives it. Every answer comes later, on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action<bool> done);

    void Load(string unit, AdType type, Action<bool> loaded);

    void Show(string unit, AdType type, Action<AdEnding> ended);
}
