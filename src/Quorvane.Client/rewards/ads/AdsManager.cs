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

    /// <summary>Network B takes its test units; network A initialises in its test mode.</summary>
    public bool _testMode = true;

    public bool isAndroidPlatform = true;

    /// <summary>The slots, one per ad slot from 1 to 4.</summary>
    public List<AdUnitId> listOfAds = AdTable.Slots();

    /// <summary>Network A's game id per platform, and the one in use.</summary>
    public string androidAdNetworkAGameId = AdTable.AndroidGameIdA, IOSAdNetworkAGameId = AdTable.IOSGameIdA, currentMediationPlatformID = "";

    /// <summary>The developer's device, which network B treats as a test device.</summary>
    public string developerTestDeviceId = AdTable.DeveloperTestDevice;

    /// <summary>The two networks.</summary>
    public IAdNetworkA networkA = null!;
    public IAdNetworkB networkB = null!;

    /// <summary>Whether the chosen network has initialised.</summary>
    public bool IsInitialized { get; private set; }

    // Initialisations that failed in a row: each waits longer before the next.
    private int failedInitializations;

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

    /// <summary>Initialises the chosen network; a failure tries again after a growing pause.</summary>
    public void InitializeAds()
    {
        switch (MyGameData.currentMediationType)
        {
            case MediationType.AdNetworkB:
                networkB.SetTestDevices(["SIMULATOR", developerTestDeviceId]);
                networkB.Initialize(OnAdNetworkBInitialize);
                break;
            case MediationType.AdNetworkA:
                currentMediationPlatformID = isAndroidPlatform ? androidAdNetworkAGameId : IOSAdNetworkAGameId;
                networkA.Initialize(currentMediationPlatformID, _testMode, this);
                break;
        }
    }

    /// <summary>Network B's answer to its initialisation: without a status it starts again.</summary>
    public void OnAdNetworkBInitialize(AdNetworkBStatus? status)
    {
        if (status is null)
        {
            InitializeAgain();
            return;
        }
        foreach (var (adapter, state) in status.Adapters) Log.Info($"Adapter {adapter} is {state}");
        Initialized();
    }

    private void Initialized()
    {
        IsInitialized = true;
        failedInitializations = 0;
        Log.Info("Ad network " + MyGameData.currentMediationType + " initialised");
        OnAdManagerInitialized?.Invoke();
    }

    private void InitializeAgain() => StartRoutine(Delayed.RealSeconds(RetryPause(++failedInitializations), InitializeAds));

    /// <summary>Whether a slot holds an ad not yet shown.</summary>
    public bool IsAdLoaded(GameAdID slot) => Find(slot)?.isAdLoaded == true;

    /// <summary>Loads a slot's ad; exactly one of the two actions runs when the network answers. A slot whose loads keep failing waits longer each time.</summary>
    public void LoadAd(GameAdID id, Action callbackAdLoaded, Action callbackAdLoadFailed)
    {
        if (Find(id) is not { } slot || slot.currentPlatformAdID.Length == 0) return;
        slot.OnAdLoaded = callbackAdLoaded;
        slot.OnAdLoadFailed = callbackAdLoadFailed;
        switch (MyGameData.currentMediationType)
        {
            case MediationType.AdNetworkB when slot.adType == AdType.Interstitial:
                StartRoutine(ReloadInterstitialAd(slot, new AdRequest()));
                break;
            case MediationType.AdNetworkB when slot.adType == AdType.Rewarded:
                StartRoutine(ReloadRewardedAd(slot, new AdRequest()));
                break;
            case MediationType.AdNetworkA:
                StartRoutine(LoadOnNetworkA(slot));
                break;
        }
    }

    private IEnumerator LoadOnNetworkA(AdUnitId slot)
    {
        if (slot.failedLoads > 0) yield return Wait.RealSeconds(RetryPause(slot.failedLoads));
        networkA.Load(slot.currentPlatformAdID, this);
    }

    // A slot's load has answered: the slot is loaded or not, and the action of its own latest request runs.
    private static void Loaded(AdUnitId slot, bool ok)
    {
        slot.isAdLoaded = ok;
        slot.failedLoads = ok ? 0 : slot.failedLoads + 1;
        (ok ? slot.OnAdLoaded : slot.OnAdLoadFailed)?.Invoke();
    }

    /// <summary>The pause before the next try after <paramref name="failures"/> failures in a row: it doubles up to a cap.</summary>
    public static float RetryPause(int failures) =>
        failures <= 0 ? 0 : Math.Min(AdTable.RetryCap, AdTable.RetryFirst * MathF.Pow(2, Math.Min(failures - 1, 10)));

    /// <summary>Shows a slot's loaded ad; a slot without one returns at once and calls neither action.</summary>
    public void ShowAd(GameAdID id, Action callbackAdShowComplete, Action callbackAdShowFailed)
    {
        if (Find(id) is not { isAdLoaded: true } slot) return;
        slot.OnAdShowComplete = callbackAdShowComplete;
        slot.OnAdShowFailed = callbackAdShowFailed;
        switch (MyGameData.currentMediationType)
        {
            case MediationType.AdNetworkB when slot.adType == AdType.Interstitial:
                ShowInterstitialOnNetworkB(slot);
                break;
            case MediationType.AdNetworkB when slot.adType == AdType.Rewarded:
                ShowRewardedOnNetworkB(slot);
                break;
            case MediationType.AdNetworkA:
                networkA.Show(slot.currentPlatformAdID, this);
                break;
        }
    }

    /// <summary>Reports a completed show.</summary>
    public static void SetAdCompletedEventData(AdUnitId slot)
    {
        MyGameData.rewardedAdData.rewardedAdModuleName = slot.module.ToString();
        MyGameData.rewardedAdData.mediationType = MyGameData.currentMediationType.ToString();
        MyGameData.rewardedAdData.adType = slot.adType.ToString();
        AnalyticsManager.LogEvent(AnalyticsEvents.RewardedAdData, MyGameData.rewardedAdData);
    }

    /// <summary>Puts the music and the effects back at their volumes, or at 0 where they are switched off.</summary>
    public void ManageAudio()
    {
        if (SoundManager.instance is not { } sound) return;
        sound.SetMusicVolume(MyGameData.isMusicEnabled ? sound.bgVolumeDefault : 0);
        sound.SetSfxVolume(MyGameData.isSoundEnabled ? sound.sfxVolumeDefault : 0);
    }

    private AdUnitId? Find(GameAdID id) => listOfAds.Find(slot => slot.gameAdID == id);
}
