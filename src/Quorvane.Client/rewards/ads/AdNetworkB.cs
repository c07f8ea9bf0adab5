namespace Quorvane.Client.Rewards;

/// <summary>What network B reports of its initialisation: each adapter's name and state.</summary>
public sealed record AdNetworkBStatus(IReadOnlyDictionary<string, string> Adapters);

/// <summary>What a network B request carries; the game sends it empty.</summary>
public sealed record AdRequest;

/// <summary>A reward a network B rewarded ad granted.</summary>
public sealed record AdReward(double Amount, string Type);

/// <summary>A loaded network B ad: it can be shown once, reports what happens on screen, and is destroyed when done with.</summary>
public interface IFullScreenAd
{
    bool CanShowAd();

    void Destroy();

    event Action<long, string>? OnAdPaid;

    event Action? OnAdImpressionRecorded;

    event Action? OnAdClicked;

    event Action? OnAdFullScreenContentOpened;

    event Action? OnAdFullScreenContentClosed;

    event Action<string>? OnAdFullScreenContentFailed;
}

/// <summary>A loaded rewarded ad; its handler hears the reward once it is earned.</summary>
public interface IRewardedAd : IFullScreenAd
{
    void Show(Action<AdReward> rewarded);
}

/// <summary>A loaded interstitial ad.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

/// <summary>Network B: it hands out loaded ad objects that carry their own events. Answers come later, on the main thread.</summary>
public interface IAdNetworkB
{
    void SetTestDevices(IReadOnlyList<string> devices);

    void Initialize(Action<AdNetworkBStatus?> done);

    void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded);

    void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, string?> loaded);
}
