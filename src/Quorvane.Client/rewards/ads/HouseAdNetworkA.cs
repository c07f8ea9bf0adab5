namespace Quorvane.Client.Rewards;

/// <summary>Network A made of our own ads: each placement holds one ad once loaded; a show tells its listener how it went.</summary>
public sealed class HouseAdNetworkA(HouseAds ads) : IAdNetworkA
{
    private readonly HashSet<string> loaded = [];

    public void Initialize(string gameId, bool testMode, IAdNetworkAListener listener) => ads.Later(listener.OnInitializationComplete);

    public void Load(string placementId, IAdNetworkAListener listener) => ads.Later(() =>
    {
        loaded.Add(placementId);
        listener.OnAdLoaded(placementId);
    });

    public void Show(string placementId, IAdNetworkAListener listener)
    {
        if (ads.View.IsShowing || !loaded.Remove(placementId))
        {
            ads.Later(() => listener.OnShowFailure(placementId, "NOT_READY", "The placement has no ad loaded"));
            return;
        }
        listener.OnShowStart(placementId);
        ads.Play(AdTable.IsRewarded(placementId), ending =>
            listener.OnShowComplete(placementId, ending == AdEnding.Watched ? AdShowCompletion.Completed : AdShowCompletion.Skipped));
    }
}
