namespace Quorvane.Client.Rewards;

/// <summary>Network B made of our own ads: a load hands out an ad object that can be shown once.</summary>
public sealed class HouseAdNetworkB(HouseAds ads) : IAdNetworkB
{
    /// <summary>The devices that get test ads.</summary>
    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void SetTestDevices(IReadOnlyList<string> devices) => TestDevices = devices;

    public void Initialize(Action<AdNetworkBStatus?> done) =>
        ads.Later(() => done(new AdNetworkBStatus(new Dictionary<string, string> { [ads.Name] = "Ready" })));

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded) =>
        ads.Later(() => loaded(new HouseRewardedAd(ads), null));

    public void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, string?> loaded) =>
        ads.Later(() => loaded(new HouseInterstitialAd(ads), null));

    private abstract class HouseAd(HouseAds ads) : IFullScreenAd
    {
        private bool used;

        public event Action<long, string>? OnAdPaid;

        public event Action? OnAdImpressionRecorded;

        // The house ads have no link to follow, so no click is ever reported.
        public event Action? OnAdClicked { add { } remove { } }

        public event Action? OnAdFullScreenContentOpened;

        public event Action? OnAdFullScreenContentClosed;

        public event Action<string>? OnAdFullScreenContentFailed;

        public bool CanShowAd() => !used && !ads.View.IsShowing;

        public void Destroy() => used = true;

        // Plays once; a second show, or one over another ad, fails to open.
        protected void Play(bool rewarded, Action<AdEnding> ended)
        {
            if (!CanShowAd())
            {
                OnAdFullScreenContentFailed?.Invoke("The ad cannot be shown");
                return;
            }
            used = true;
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
            ads.Play(rewarded, ending =>
            {
                if (ending == AdEnding.Watched) OnAdPaid?.Invoke(0, "house");
                ended(ending);
                OnAdFullScreenContentClosed?.Invoke();
            });
        }
    }

    private sealed class HouseRewardedAd(HouseAds ads) : HouseAd(ads), IRewardedAd
    {
        public void Show(Action<AdReward> rewarded) => Play(true, ending =>
        {
            if (ending == AdEnding.Watched) rewarded(new AdReward(1, "reward"));
        });
    }

    private sealed class HouseInterstitialAd(HouseAds ads) : HouseAd(ads), IInterstitialAd
    {
        public void Show() => Play(false, static _ => { });
    }
}
