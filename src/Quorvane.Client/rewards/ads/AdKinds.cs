using Quorvane.Client.Core;

namespace Quorvane.Client.Rewards;

/// <summary>The feature an ad slot serves; its name travels in analytics.</summary>
public enum AdModules
{
    None = 0,
    ScratchCard = 1,
    DailyRewards = 2,
    GameOverScreen = 3,
}

/// <summary>The kind of ad a slot holds.</summary>
public enum AdType
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}

/// <summary>One network's identifiers for one slot.</summary>
public sealed class MediationID
{
    public MediationType mediationType;
    public string androidID = "";
    public string IOSID = "";
    public string testAndroidID = "";
    public string testIOSID = "";
}

/// <summary>One ad slot: what it serves, its identifiers per network, and whether an ad waits in it.</summary>
public sealed class AdUnitId
{
    public GameAdID gameAdID;
    public AdModules module;
    public AdType adType;
    public List<MediationID> mediations = [];
    public string currentPlatformAdID = "";
    public bool isAdLoaded;

    /// <summary>Network B's loaded ad objects of this slot, or null.</summary>
    public IRewardedAd? rewardedAd;
    public IInterstitialAd? InterstitialAd;

    // The pending actions of the slot's latest load and show.
    internal Action? OnAdLoaded, OnAdLoadFailed, OnAdShowComplete, OnAdShowFailed;

    // Loads that failed in a row: each makes the next try wait longer.
    internal int failedLoads;
}
