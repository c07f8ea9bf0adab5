/*
 * Turns network A's answers into slot state and runs the caller's pending actions. LoadAd and
 * ShowAd store those actions on the slot before calling the network, so an answer runs the latest
 * ones. An answer whose placement matches no slot changes nothing.
 */
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

// The manager is network A's listener: each answer finds its slot by the placement id.
public sealed partial class AdsManager : IAdNetworkAListener
{
    void IAdNetworkAListener.OnInitializationComplete() => Initialized();

    void IAdNetworkAListener.OnInitializationFailed(string error, string message)
    {
        Log.Info($"Ad network A failed to initialise: {error}: {message}");
        // Tries again after 2 seconds, then 4, doubling up to 60 while failures continue.
        InitializeAgain();
    }

    void IAdNetworkAListener.OnAdLoaded(string placementId)
    {
        if (ByPlacement(placementId) is { } slot) Loaded(slot, true);
    }

    void IAdNetworkAListener.OnAdFailedToLoad(string placementId, string error, string message)
    {
        Log.Info($"Ad network A failed to load {placementId}: {error}: {message}");
        // Also raises failedLoads, which delays the slot's next LoadAd; no retry starts here.
        if (ByPlacement(placementId) is { } slot) Loaded(slot, false);
    }

    // Any completion counts, a skipped ad included.
    void IAdNetworkAListener.OnShowComplete(string placementId, AdShowCompletion completion)
    {
        if (ByPlacement(placementId) is not { } slot) return;
        // Cleared before the action runs, so IsAdLoaded is already false inside it.
        slot.isAdLoaded = false;
        SetAdCompletedEventData(slot);
        slot.OnAdShowComplete?.Invoke();
    }

    void IAdNetworkAListener.OnShowFailure(string placementId, string error, string message)
    {
        if (ByPlacement(placementId) is not { } slot) return;
        slot.isAdLoaded = false;
        Log.Info("failed to show ad: " + placementId + ": " + error);
        slot.OnAdShowFailed?.Invoke();
    }

    void IAdNetworkAListener.OnShowStart(string placementId)
    {
    }

    void IAdNetworkAListener.OnShowClick(string placementId)
    {
    }

    /// <summary>
    /// Compares with the id CheckMediation last chose; the first match wins, so slots need distinct
    /// ids.
    /// </summary>
    private AdUnitId? ByPlacement(string placementId) => listOfAds.Find(slot => slot.currentPlatformAdID == placementId);
}
