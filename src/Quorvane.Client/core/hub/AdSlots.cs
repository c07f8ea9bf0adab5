namespace Quorvane.Client.Core;

/// <summary>The game's advertisement slots.</summary>
public enum GameAdID
{
    None = 0,
    ScratchCard_RewardedAd = 1,
    DailyRewards_RewardedAd = 2,
    GameOver_RewardedAd = 3,
    GameOver_InterstitialAd = 4,
}

/// <summary>What the hub asks of an ad manager: each load and show reports its outcome to the actions given with it.</summary>
public interface IAdSlots
{
    void LoadAd(GameAdID slot, Action onLoaded, Action onFailed);

    bool IsAdLoaded(GameAdID slot);

    void ShowAd(GameAdID slot, Action onCompleted, Action onFailed);
}

/// <summary>Where the hub finds the ad manager, and how the manager says that it is ready.</summary>
public static class AdSlots
{
    static AdSlots() => ClassWide.OnReset(static () =>
    {
        manager = null;
        OnAdManagerInitialized = null;
    });

    /// <summary>The ad manager in use; none until one is built.</summary>
    public static IAdSlots? manager;

    /// <summary>Raised by the ad manager once it can load ads.</summary>
    public static event Action? OnAdManagerInitialized;

    /// <summary>Tells the listeners that the ad manager is ready.</summary>
    public static void RaiseInitialized() => OnAdManagerInitialized?.Invoke();
}
