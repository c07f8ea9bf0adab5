/*
 * Checks how AdsManager maps ad slots to requests on two networks and when it calls the loaded,
 * failed, shown and show-failed callbacks. Scripted networks stand in for the real ones: A only
 * records requests and the test answers through its listener, while B answers a load at once and
 * keeps the ads it made. Make wires both into a manager in a fresh scene, after which each test
 * loads slots, lets the scene run and then shows them. The chosen network is held in the static
 * MyGameData, so each test sets it anew.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Client.Tests.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Rewards;

public sealed class AdsManagerTests
{
    // A network A whose loads answer as told, and whose shows end as told, when the test says so.
    private sealed class ScriptedA : IAdNetworkA
    {
        /// <summary>
        /// Placements in the order asked for, so an index here matches the order of the LoadAd
        /// calls.
        /// </summary>
        public readonly List<string> Loads = [];
        public IAdNetworkAListener? Listener;
        /// <summary>
        /// Stays null until a show reaches the network, which lets a test prove that one was held
        /// back.
        /// </summary>
        public string? Shown;

        /// <summary>
        /// Initialization completes inside the call, so the manager hears of it before Initialize
        /// returns.
        /// </summary>
        public void Initialize(string gameId, bool testMode, IAdNetworkAListener listener) => (Listener = listener).OnInitializationComplete();

        /// <summary>
        /// No answer is given here; the test sends it later through Listener, naming the placement.
        /// </summary>
        public void Load(string placementId, IAdNetworkAListener listener) => Loads.Add(placementId);

        public void Show(string placementId, IAdNetworkAListener listener) => Shown = placementId;
    }

    // A network B that loads every unit at once and keeps the ads it handed out.
    private sealed class ScriptedB : IAdNetworkB
    {
        public readonly List<string> Units = [];
        /// <summary>
        /// Kept in load order, so a test can reach the ad behind a certain load and pay out its
        /// reward.
        /// </summary>
        public readonly List<Ad> Ads = [];

        public void SetTestDevices(IReadOnlyList<string> devices)
        {
        }

        public void Initialize(Action<AdNetworkBStatus?> done) => done(new AdNetworkBStatus(new Dictionary<string, string>()));

        /// <summary>
        /// The null is the error text: a load here never fails, and its callback runs before the
        /// method returns.
        /// </summary>
        public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded) => loaded(Made(unitId), null);

        public void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, string?> loaded) => loaded(Made(unitId), null);

        private Ad Made(string unit)
        {
            Units.Add(unit);
            var ad = new Ad();
            Ads.Add(ad);
            return ad;
        }
    }

    /// <summary>
    /// One class plays both kinds of ad, so Made can serve both load methods. An ad shows once:
    /// after Show or Destroy, CanShowAd is false.
    /// </summary>
    private sealed class Ad : IRewardedAd, IInterstitialAd
    {
        public bool Used, Destroyed;
        public Action<AdReward>? Reward;

        /// <summary>
        /// The empty accessors drop each subscriber, so none of these events is ever raised.
        /// Whatever the manager reports must come from its own calls or from Reward.
        /// </summary>
        public event Action<long, string>? OnAdPaid { add { } remove { } }
        public event Action? OnAdImpressionRecorded { add { } remove { } }
        public event Action? OnAdClicked { add { } remove { } }
        public event Action? OnAdFullScreenContentOpened { add { } remove { } }
        public event Action? OnAdFullScreenContentClosed { add { } remove { } }
        public event Action<string>? OnAdFullScreenContentFailed { add { } remove { } }

        public bool CanShowAd() => !Used && !Destroyed;

        public void Destroy() => Destroyed = true;

        /// <summary>
        /// Showing only keeps the callback. The reward counts as earned when the test invokes it,
        /// and leaving it alone plays an ad closed early.
        /// </summary>
        public void Show(Action<AdReward> rewarded) => (Used, Reward) = (true, rewarded);

        public void Show() => Used = true;
    }

    private static (Scene Scene, AdsManager Ads) Make(MediationType network, IAdNetworkA a, IAdNetworkB b)
    {
        var scene = new Scene();
        // Set before the manager is created, so the choice is in place by the time CheckMediation
        // runs.
        MyGameData.currentMediationType = network;
        var ads = scene.Add(new Node("ads")).Add(new AdsManager { networkA = a, networkB = b });
        scene.Tick();
        ads.CheckMediation();
        return (scene, ads);
    }

    [Fact]
    public void Network_a_answers_each_slot_with_its_own_request_and_counts_a_skipped_ad()
    {
        var a = new ScriptedA();
        var (scene, ads) = Make(MediationType.AdNetworkA, a, new ScriptedB());
        var heard = new List<string>();
        foreach (var slot in new[] { GameAdID.ScratchCard_RewardedAd, GameAdID.DailyRewards_RewardedAd, GameAdID.GameOver_RewardedAd, GameAdID.GameOver_InterstitialAd })
            ads.LoadAd(slot, () => heard.Add(slot + " loaded"), () => heard.Add(slot + " failed"));
        scene.Tick();
        // Four slots give four requests, so no two slots share one.
        Assert.Equal(4, a.Loads.Count);
        // Only two of the four requests are answered, each by its placement. The list then holds
        // exactly two entries, so no answer reached a neighbouring slot.
        a.Listener!.OnAdFailedToLoad(a.Loads[0], "NO_FILL", "");
        a.Listener.OnAdLoaded(a.Loads[1]);
        Assert.Equal(["ScratchCard_RewardedAd failed", "DailyRewards_RewardedAd loaded"], heard);

        ads.ShowAd(GameAdID.ScratchCard_RewardedAd, () => heard.Add("shown"), () => heard.Add("show failed"));
        // The load of this slot failed, so the show must not get as far as the network.
        Assert.Null(a.Shown);
        ads.ShowAd(GameAdID.DailyRewards_RewardedAd, () => heard.Add("shown"), () => heard.Add("show failed"));
        // A skipped ad still runs the success callback, and it uses up the loaded ad.
        a.Listener.OnShowComplete(a.Shown!, AdShowCompletion.Skipped);
        Assert.Equal("shown", heard[^1]);
        Assert.False(ads.IsAdLoaded(GameAdID.DailyRewards_RewardedAd));
    }

    [Fact]
    public void Network_b_takes_test_units_completes_an_interstitial_at_once_and_a_reward_only_when_earned()
    {
        var b = new ScriptedB();
        var (scene, ads) = Make(MediationType.AdNetworkB, new ScriptedA(), b);
        var heard = new List<string>();
        ads.LoadAd(GameAdID.GameOver_InterstitialAd, () => heard.Add("break loaded"), () => heard.Add("break failed"));
        ads.LoadAd(GameAdID.GameOver_RewardedAd, () => heard.Add("double loaded"), () => heard.Add("double failed"));
        scene.Run(0.2f);
        Assert.All(b.Units, static unit => Assert.Contains("test", unit));
        Assert.Equal(["break loaded", "double loaded"], heard);

        ads.ShowAd(GameAdID.GameOver_InterstitialAd, () => heard.Add("break shown"), () => heard.Add("break show failed"));
        // The fake interstitial reports nothing back, so this success can only come from the show
        // call itself.
        Assert.Equal("break shown", heard[^1]);

        // Closed before the reward: nothing is heard and the slot still looks loaded, so the next show fails.
        ads.ShowAd(GameAdID.GameOver_RewardedAd, () => heard.Add("double shown"), () => heard.Add("double show failed"));
        Assert.Equal("break shown", heard[^1]);
        Assert.True(ads.IsAdLoaded(GameAdID.GameOver_RewardedAd));
        ads.ShowAd(GameAdID.GameOver_RewardedAd, () => heard.Add("double shown"), () => heard.Add("double show failed"));
        // The fake ad is marked used by the first show, so CanShowAd is false on the second. The
        // failed show also destroys it, and Ads[1] is the rewarded ad because it was loaded
        // second.
        Assert.Equal("double show failed", heard[^1]);
        Assert.True(b.Ads[1].Destroyed);

        // A fresh load gives the slot a new ad, the last in Ads. This time the reward is invoked,
        // so the show succeeds and the slot is empty again.
        ads.LoadAd(GameAdID.GameOver_RewardedAd, () => heard.Add("double loaded"), () => heard.Add("double failed"));
        scene.Run(0.2f);
        ads.ShowAd(GameAdID.GameOver_RewardedAd, () => heard.Add("double shown"), () => heard.Add("double show failed"));
        b.Ads[^1].Reward!(new AdReward(1, "coins"));
        Assert.Equal("double shown", heard[^1]);
        Assert.False(ads.IsAdLoaded(GameAdID.GameOver_RewardedAd));
    }

    [Fact]
    public void A_slot_without_units_on_the_chosen_network_is_never_loaded()
    {
        var b = new ScriptedB();
        var scene = new Scene();
        MyGameData.currentMediationType = MediationType.AdNetworkB;
        var ads = scene.Add(new Node("ads")).Add(new AdsManager { networkA = new ScriptedA(), networkB = b });
        // The entry is taken out before the first tick and CheckMediation, so the manager starts
        // without a B unit for the first slot in its list, ScratchCard_RewardedAd.
        ads.listOfAds[0].mediations.RemoveAll(static m => m.mediationType == MediationType.AdNetworkB);
        scene.Tick();
        ads.CheckMediation();
        ads.LoadAd(GameAdID.ScratchCard_RewardedAd, static () => { }, static () => { });
        ads.LoadAd(GameAdID.DailyRewards_RewardedAd, static () => { }, static () => { });
        scene.Run(0.2f);
        // Two slots were asked for and one unit was requested, so the slot without an entry never
        // reached the network.
        Assert.Single(b.Units);
        Assert.False(ads.IsAdLoaded(GameAdID.ScratchCard_RewardedAd));
        Assert.True(ads.IsAdLoaded(GameAdID.DailyRewards_RewardedAd));
    }
}
