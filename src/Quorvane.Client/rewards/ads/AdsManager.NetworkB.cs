using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

// Network B hands out ad objects: the slot holds the one it loaded until it is shown, replaced or destroyed.
public sealed partial class AdsManager
{
    // The pause before a network B load, which first lets go of the slot's old ad.
    private const float ReloadPause = 0.05f;

    /// <summary>Loads a rewarded ad into a slot after a short pause, destroying the one it held.</summary>
    public IEnumerator ReloadRewardedAd(AdUnitId slot, AdRequest request)
    {
        yield return Wait.RealSeconds(ReloadPause + RetryPause(slot.failedLoads));
        DestroyRewardedAd(slot.rewardedAd);
        slot.rewardedAd = null;
        networkB.LoadRewarded(slot.currentPlatformAdID, request, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                DestroyRewardedAd(ad);
                Loaded(slot, false);
                return;
            }
            slot.rewardedAd = ad;
            RegisterRewardedAdEvents(ad);
            Loaded(slot, true);
        });
    }

    /// <summary>Loads an interstitial ad into a slot after a short pause, destroying the one it held.</summary>
    public IEnumerator ReloadInterstitialAd(AdUnitId slot, AdRequest request)
    {
        yield return Wait.RealSeconds(ReloadPause + RetryPause(slot.failedLoads));
        DestroyInterstitialAd(slot.InterstitialAd);
        slot.InterstitialAd = null;
        networkB.LoadInterstitial(slot.currentPlatformAdID, request, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                DestroyInterstitialAd(ad);
                Loaded(slot, false);
                return;
            }
            slot.InterstitialAd = ad;
            RegisterInterstitialAdEvents(ad);
            Loaded(slot, true);
        });
    }

    // The interstitial counts as complete as soon as it shows, not when it is closed.
    private void ShowInterstitialOnNetworkB(AdUnitId slot)
    {
        if (slot.InterstitialAd is { } ad && ad.CanShowAd())
        {
            ad.Show();
            slot.isAdLoaded = false;
            SetAdCompletedEventData(slot);
            slot.OnAdShowComplete?.Invoke();
            return;
        }
        DestroyInterstitialAd(slot.InterstitialAd);
        slot.InterstitialAd = null;
        slot.isAdLoaded = false;
        slot.OnAdShowFailed?.Invoke();
    }

    // Only an earned reward completes; an ad closed before it leaves the slot marked loaded, so the next show fails.
    private void ShowRewardedOnNetworkB(AdUnitId slot)
    {
        if (slot.rewardedAd is { } ad && ad.CanShowAd())
        {
            ad.Show(reward =>
            {
                Log.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
                slot.isAdLoaded = false;
                SetAdCompletedEventData(slot);
                slot.OnAdShowComplete?.Invoke();
            });
            return;
        }
        DestroyRewardedAd(slot.rewardedAd);
        slot.rewardedAd = null;
        slot.isAdLoaded = false;
        slot.OnAdShowFailed?.Invoke();
    }

    /// <summary>Logs what a rewarded ad reports on screen.</summary>
    public static void RegisterRewardedAdEvents(IRewardedAd ad) => RegisterEvents(ad, "Rewarded");

    /// <summary>Logs what an interstitial ad reports on screen.</summary>
    public static void RegisterInterstitialAdEvents(IInterstitialAd ad) => RegisterEvents(ad, "Interstitial");

    private static void RegisterEvents(IFullScreenAd ad, string kind)
    {
        ad.OnAdPaid += (value, currency) => Log.Info($"{kind} ad paid {value} {currency}.");
        ad.OnAdImpressionRecorded += () => Log.Info(kind + " ad recorded an impression.");
        ad.OnAdClicked += () => Log.Info(kind + " ad was clicked.");
        ad.OnAdFullScreenContentOpened += () => Log.Info(kind + " ad full screen content opened.");
        ad.OnAdFullScreenContentClosed += () => Log.Info(kind + " ad full screen content closed.");
        ad.OnAdFullScreenContentFailed += error => Log.Info($"{kind} ad failed to open full screen content with error : {error}");
    }

    /// <summary>Destroys a rewarded ad object, when there is one.</summary>
    public static void DestroyRewardedAd(IRewardedAd? ad) => ad?.Destroy();

    /// <summary>Destroys an interstitial ad object, when there is one.</summary>
    public static void DestroyInterstitialAd(IInterstitialAd? ad) => ad?.Destroy();
}
