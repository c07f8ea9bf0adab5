using Quorvane.Client.Account;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>Builds the main scene: the typeface, the managers, and every registered view.</summary>
public static class GameScene
{
    /// <summary>
    /// Builds the first scene of <paramref name="app"/>: the logo, which loads the main scene once the back end
    /// answers. No request is made before.
    /// </summary>
    public static void Build(GameApp app)
    {
        var stage = app.Stage;
        DeviceServices.current = app.Services;
        MainMenuScreen.QuitGame = app.Quit;
        KitFonts.Register(stage);
        stage.TextIcons = InlineIcons.Resolve;
        var logo = new Node("SplashScreen").Stretch().With(new Canvas { Order = ViewOrder.Logo });
        logo.Add(new SplashScreen
        {
            backend = app.Services.Backend,
            loadMainScene = address => BuildMain(app, address.Length > 0 ? address : app.Services.BackendAddress),
            quit = app.Quit,
        });
        stage.Root.AddChild(logo);
        // The logo's text is shaped while the game is made, rather than in the first frame.
        foreach (var label in logo.FindAll<Label>()) label.Prepare();
    }

    /// <summary>Builds the main scene, in which every manager, screen and popup lives, for the back end at <paramref name="address"/>.</summary>
    public static void BuildMain(GameApp app, string address)
    {
        var stage = app.Stage;
        InternetCheckExtension.Reachable = app.Services.Reachable;
        var views = new ViewController
        {
            showLogs = true,
            initScreen = ScreenName.InitScreen,
            screenMetrics = () => (app.Services.Device.ScreenPixels.Width, app.Services.Device.ScreenPixels.Height, app.Services.Device.Dpi),
        };
        foreach (var (name, make) in ViewCatalog.Screens())
        {
            var screen = make();
            if (screen is InitScreen init)
            {
                init.deviceId = () => app.Services.DeviceId;
                init.reachable = app.Services.Reachable;
            }
            stage.Root.AddChild(ViewFactory.Make(screen, name.ToString(), ViewOrder.Screens));
            views.screens.Add(new ScreenView(screen, name));
        }
        foreach (var (name, make) in ViewCatalog.Popups())
        {
            var popup = make();
            stage.Root.AddChild(ViewFactory.Make(popup, name.ToString(), ViewOrder.Of(name)));
            views.popups.Add(new PopupView(popup, name));
        }
        var toast = new ToastPopup();
        stage.Root.AddChild(ViewFactory.Make(toast, "Toast", ViewOrder.Toast));
        views.toast = toast;
        var managers = new Node("managers");
        managers.Add(new SoundPump(app.Mixer));
        managers.Add(new SoundManager(app.Mixer));
        managers.Add(new BackButtonFunction());
        managers.Add(new VibrationManager { Haptics = app.Services.Haptics });
        var notifications = new InProcessNotifications(app.Services.Clock);
        managers.Add(new AndroidNotificattionController { Service = notifications });
        managers.Add(new NotificationPump(notifications));
        managers.Add(views);
        managers.AddChild(Powerups.PowerScene.Manager());
        managers.AddChild(Powerups.PassAndPlayScene.Manager());
        managers.AddChild(Tutorials.TutorialPowerScene.Manager());
        Outside.Device = app.Services.Device;
        Outside.Cameras = app.Services.Cameras;
        managers.Add(new AppRating());
        MyGameData.tokenStore = app.Services.Tokens;
        managers.Add(new ApiServices { http = app.Services.Http });
        managers.Add(new ApiCalls { reachable = app.Services.Reachable, address = address });
        managers.Add(new InternetManager { http = app.Services.Http, reachable = app.Services.Reachable });
        managers.Add(new Online.Sockets { makeSocket = app.Services.MatchSockets });
        managers.Add(new Online.OnlineGame());
        managers.Add(new Online.ChatManager());
        Rewards.RewardsScene.Build(stage.Root, managers, app.Services);
        var splash = new Node("LoadingSplashScreen").Stretch().With(new Canvas { Order = ViewOrder.Splash });
        splash.Add(new LoadingSplashScreen { buttonFunction = managers.Get<BackButtonFunction>() });
        managers.Add(Pictures());
        managers.Add(new GooglePlayGamesAuthService { account = app.Services.GamesAccount });
        managers.Add(new AppleAuthService());
        managers.Add(new GamingServices());
        stage.Root.AddChild(managers);
        stage.Root.AddChild(splash);
    }

    // The shared pictures: the kit's flags by country name, and its built-in avatars by index.
    private static SpriteData Pictures()
    {
        var sprites = new SpriteData { avatars = [.. Enumerable.Range(0, Avatars.Count).Select(Avatars.Get)] };
        foreach (var country in Countries.All) sprites.countryData.countries.Add(new CountryData(country.Name, Flags.Get(country.Name)));
        return sprites;
    }
}

/// <summary>Shows scheduled notifications when they fall due.</summary>
internal sealed class NotificationPump(InProcessNotifications notifications) : Component, IUpdatable
{
    void IUpdatable.Update() => notifications.Deliver();
}

/// <summary>Delivers the sound engine's end-of-event notices on the main thread, once per frame.</summary>
internal sealed class SoundPump(Mixer mixer) : Component, IUpdatable
{
    void IUpdatable.Update() => mixer.Pump(Stage.Time.RealDelta);
}
