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

/// <summary>Where the game's views find the ad manager; none until one is built, and a test may take it away.</summary>
public static class AdSlots
{
    static AdSlots() => ClassWide.OnReset(static () => manager = null);

    /// <summary>The ad manager in use.</summary>
    public static IAdSlots? manager;
}
