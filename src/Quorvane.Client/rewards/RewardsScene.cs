using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Rewards;

/// <summary>The reward pieces of the main scene: the flight layer, the house ads' screen, the ad manager and the remote configuration.</summary>
public static class RewardsScene
{
    /// <summary>Where the house ads are drawn: over the flights, under the splash.</summary>
    public const int AdOrder = ViewOrder.FlyingRewards + 5;

    /// <summary>Adds the layers to <paramref name="root"/> and the managers to <paramref name="managers"/>.</summary>
    public static void Build(Node root, Node managers, GameServices services)
    {
        var flights = new Node("FlyingRewards").Stretch().With(new Canvas { Order = ViewOrder.FlyingRewards });
        flights.AddChild(new Node("flight overlay").Stretch().With(new Picture { Color = Palette.Ink }));
        flights.Add(new AnimationHandler());
        root.AddChild(flights);

        var ads = new Node("HouseAds").Stretch().With(new Canvas { Order = AdOrder });
        var view = ads.Add(new HouseAdView());
        root.AddChild(ads);

        var manager = new Node("AdsManager");
        // The manager's routines carry the house networks' answers.
        var adsManager = manager.Add(new AdsManager());
        adsManager.networkA = new HouseAdNetworkA(new HouseAds("Quorvane Tips", adsManager, view));
        adsManager.networkB = new HouseAdNetworkB(new HouseAds("Box Club", adsManager, view));
        manager.Add(new AdsMediationController
        {
            http = services.Http,
            remoteConfig = services.RemoteConfig,
            reachable = services.Reachable,
            installedVersion = () => services.Device.AppVersion,
        });
        managers.AddChild(manager);
    }
}
