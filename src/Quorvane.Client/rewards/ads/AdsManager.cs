using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The one way the game loads and shows ads. It drives the network that the remote configuration chose and addresses
/// slots by <see cref="GameAdID"/>; a rewarded ad grants nothing itself: the caller's completion action does.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>, IAdSlots
{
    static AdsManager() => ClassWide.OnReset(static () => OnAdManagerInitialized = null);

    /// <summary>Raised each time the chosen network has finished initialising.</summary>
    public static event Action? OnAdManagerInitialized;

    /// <summary>Network B takes its test units.</summary>
    public bool _testMode = true;

    public bool isAndroidPlatform = true;

    /// <summary>The slots, one per ad slot from 1 to 4.</summary>
    public List<AdUnitId> listOfAds = AdTable.Slots();

    /// <summary>The two networks by kind.</summary>
    public required Func<MediationType, IAdNetwork?> networks;

    /// <summary>Whether the chosen network has initialised.</summary>
    public bool IsInitialized { get; private set; }

    private IAdNetwork? Network => networks(MyGameData.currentMediationType);

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        isAndroidPlatform = true;
        AdSlots.manager ??= this;
    }

    /// <inheritdoc />
    protected override void OnEnable() => AdsMediationController.OnRemoteConfigFetch += CheckMediation;

    /// <inheritdoc />
    protected override void OnDisable() => AdsMediationController.OnRemoteConfigFetch -= CheckMediation;

    /// <summary>Takes every slot's unit on the chosen network, then initialises it.</summary>
    public void CheckMediation()
    {
        foreach (var slot in listOfAds)
        {
            var ids = slot.mediations.Find(m => m.mediationType == MyGameData.currentMediationType);
            if (ids is null) continue;
            slot.currentPlatformAdID = ids.mediationType == MediationType.AdNetworkB && _testMode
                ? (isAndroidPlatform ? ids.testAndroidID : ids.testIOSID)
                : (isAndroidPlatform ? ids.androidID : ids.IOSID);
        }
        InitializeAds();
    }

    /// <summary>Initialises the chosen network; a failure tries again.</summary>
    public void InitializeAds()
    {
        if (Network is not { } network) return;
        network.Initialize(ok =>
        {
            if (!ok)
            {
                InitializeAds();
                return;
            }
            IsInitialized = true;
            Log.Info("Ad network " + MyGameData.currentMediationType + " initialised");
            OnAdManagerInitialized?.Invoke();
            AdSlots.RaiseInitialized();
        });
    }

    /// <summary>Whether a slot holds an ad not yet shown.</summary>
    public bool IsAdLoaded(GameAdID slot) => Find(slot)?.isAdLoaded == true;

    /// <summary>Loads a slot's ad; exactly one of the two actions runs when the network answers. A slot whose loads keep failing waits longer each time.</summary>
    public void LoadAd(GameAdID id, Action callbackAdLoaded, Action callbackAdLoadFailed)
    {
        if (Find(id) is not { } slot || Network is not { } network || slot.adType is not (AdType.Rewarded or AdType.Interstitial)) return;
        slot.OnAdLoaded = callbackAdLoaded;
        slot.OnAdLoadFailed = callbackAdLoadFailed;
        StartRoutine(Load(slot, network));
    }

    private IEnumerator Load(AdUnitId slot, IAdNetwork network)
    {
        if (slot.failedLoads > 0) yield return Wait.RealSeconds(RetryPause(slot.failedLoads));
        network.Load(slot.currentPlatformAdID, slot.adType, ok =>
        {
            slot.isAdLoaded = ok;
            slot.failedLoads = ok ? 0 : slot.failedLoads + 1;
            (ok ? slot.OnAdLoaded : slot.OnAdLoadFailed)?.Invoke();
        });
    }

    /// <summary>The pause before the next load of a slot that has failed <paramref name="failures"/> times in a row.</summary>
    public static float RetryPause(int failures) =>
        failures <= 0 ? 0 : Math.Min(AdTable.RetryCap, AdTable.RetryFirst * MathF.Pow(2, Math.Min(failures - 1, 10)));

    /// <summary>Shows a slot's loaded ad; a slot without one returns at once and calls neither action.</summary>
    public void ShowAd(GameAdID id, Action callbackAdShowComplete, Action callbackAdShowFailed)
    {
        if (Find(id) is not { isAdLoaded: true } slot || Network is not { } network) return;
        slot.OnAdShowComplete = callbackAdShowComplete;
        slot.OnAdShowFailed = callbackAdShowFailed;
        slot.isAdLoaded = false;
        network.Show(slot.currentPlatformAdID, slot.adType, ending => Ended(slot, ending));
    }

    // Network A counts any completion, a skipped ad included; network B rewards only an ad watched to its end, and an
    // interstitial counts from its start. A rewarded ad closed early on B grants nothing; its slot is free to load again.
    private void Ended(AdUnitId slot, AdEnding ending)
    {
        if (ending == AdEnding.Failed)
        {
            Log.Info("failed to show ad: " + slot.currentPlatformAdID);
            slot.OnAdShowFailed?.Invoke();
            return;
        }
        var granted = MyGameData.currentMediationType != MediationType.AdNetworkB || slot.adType == AdType.Interstitial || ending == AdEnding.Watched;
        if (!granted)
        {
            Log.Info("Rewarded ad closed before its reward");
            return;
        }
        SetAdCompletedEventData(slot);
        slot.OnAdShowComplete?.Invoke();
    }

    /// <summary>Reports a completed show.</summary>
    public static void SetAdCompletedEventData(AdUnitId slot)
    {
        MyGameData.rewardedAdData.rewardedAdModuleName = slot.module.ToString();
        MyGameData.rewardedAdData.mediationType = MyGameData.currentMediationType.ToString();
        MyGameData.rewardedAdData.adType = slot.adType.ToString();
        AnalyticsManager.LogEvent(AnalyticsEvents.RewardedAdData, MyGameData.rewardedAdData);
    }

    private AdUnitId? Find(GameAdID id) => listOfAds.Find(slot => slot.gameAdID == id);
}
