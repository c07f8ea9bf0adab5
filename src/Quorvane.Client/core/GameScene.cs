using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Audio;

namespace Quorvane.Client.Core;

/// <summary>Builds the main scene: the typeface, the managers, and every registered view.</summary>
public static class GameScene
{
    /// <summary>Builds the scene of <paramref name="app"/> on its stage.</summary>
    public static void Build(GameApp app)
    {
        var stage = app.Stage;
        MainMenuScreen.QuitGame = app.Quit;
        KitFonts.Register(stage);
        stage.TextIcons = InlineIcons.Resolve;
        var views = new ViewController
        {
            showLogs = true,
            initScreen = ScreenName.InitScreen,
            screenMetrics = () => (app.Services.Device.ScreenPixels.Width, app.Services.Device.ScreenPixels.Height, app.Services.Device.Dpi),
        };
        foreach (var (name, make) in ViewCatalog.Screens())
        {
            var screen = make();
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
        Outside.Device = app.Services.Device;
        managers.Add(new AppRating());
        MyGameData.tokenStore = app.Services.Tokens;
        managers.Add(new ApiServices { http = app.Services.Http });
        managers.Add(new ApiCalls { reachable = app.Services.Reachable, address = app.Services.BackendAddress });
        stage.Root.AddChild(managers);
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
