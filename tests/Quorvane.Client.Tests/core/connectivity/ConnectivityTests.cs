/*
 * Tests how the client reacts when the network or back end goes away and returns. InternetManager
 * probes at intervals and raises an event on a change; the hub answers with a dialog and splash, a
 * match with a small icon. The tests cut the connection through http.Down and game.Online, wait
 * for a probe, and then look at the popups.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tests.Board;
using Quorvane.Client.Tests.Core.Startup;

namespace Quorvane.Client.Tests.Core.Connectivity;

public sealed class ConnectivityTests
{
    /// <summary>
    /// Half a second more than the interval, so a wait of this length includes a probe.
    /// </summary>
    private const float Probe = ConnectivityTuning.ProbeInterval + 0.5f;

    [Fact]
    public void A_lost_back_end_shows_the_dialog_and_splash_at_the_hub_and_only_the_icon_in_a_match()
    {
        var http = new Unplugged();
        var game = new TestGame(http: http, backend: SharedBackend.Address).AtHub();
        var changes = new List<bool>();
        InternetManager.OnInternetConnectionStatusChanged += changes.Add;
        http.Down = true;
        game.Online = false;
        game.Seconds(Probe);
        Assert.False(InternetManager.instance!.internetAvailable);
        Assert.Equal(InternetConnectionStatus.Disconnected, InternetManager.instance.CurrentInternetConnectionStatus);
        Assert.True(game.Shows(PopupName.NoInternetPopup));
        Assert.True(game.Splash.isLoadingSplashEnabled);

        http.Down = false;
        game.Online = true;
        game.Until(() => !game.Splash.isLoadingSplashEnabled);
        Assert.False(game.Shows(PopupName.NoInternetPopup));
        // One entry per change, not per probe: one loss and one return.
        Assert.Equal([false, true], changes);

        LocalMatch.Start(game, 0, BotType.Easy);
        http.Down = true;
        // Here game.Online stays true, so only the back end is lost, and the match must carry on
        // with just the icon.
        game.Seconds(Probe * 2);
        Assert.True(game.Shows(PopupName.NoInternetIconGamePlayPopup));
        Assert.False(game.Shows(PopupName.NoInternetPopup));
        Assert.False(game.Splash.isLoadingSplashEnabled);
        var icon = game.Views.GetPopup<NoInternetIconGamePlayPopup>(PopupName.NoInternetIconGamePlayPopup);
        Assert.True(icon.isAnimating);
        // The icon pulses, so its scale is checked as a range; once the connection is back it must
        // rest at exactly 1.
        Assert.InRange(icon.wifiWithGlow.Scale.X, 1f, 1.3f);

        http.Down = false;
        game.Until(() => InternetManager.instance!.internetAvailable);
        Assert.False(game.Shows(PopupName.NoInternetIconGamePlayPopup));
        Assert.Equal(System.Numerics.Vector2.One, icon.wifiWithGlow.Scale);
        Assert.IsType<Quorvane.Client.Board.Gameplay.GameplayScreen>(game.Views.currentView);
    }

    [Fact]
    public void Retry_offline_counts_down_from_five_and_stops_early_when_the_watch_sees_the_network()
    {
        var http = new Unplugged();
        var game = new TestGame(http: http, backend: SharedBackend.Address).AtHub();
        var dialog = game.Views.GetPopup<NoInternetPopup>(PopupName.NoInternetPopup);
        http.Down = true;
        game.Online = false;
        game.Seconds(Probe);
        Assert.True(game.Shows(PopupName.NoInternetPopup));
        Assert.Equal("Retry", dialog.retryText.Text);

        game.Do("tap Retry");
        // The first text is read straight after the tap, before any second has passed, so five
        // more readings end with the plain Retry.
        var seen = new List<string> { dialog.retryText.Text };
        Assert.False(dialog.retryButton.Interactable);
        for (var i = 0; i < 5; i++)
        {
            game.Seconds(1);
            seen.Add(dialog.retryText.Text);
        }
        Assert.Equal(["Retry in 5", "Retry in 4", "Retry in 3", "Retry in 2", "Retry in 1", "Retry"], seen);
        Assert.True(dialog.retryButton.Interactable);
        Assert.True(game.Shows(PopupName.NoInternetPopup));

        game.Do("tap Retry");
        // Only the back end returns while game.Online is still false, so it is the watch, not the
        // button, that ends the countdown early.
        http.Down = false;
        game.Until(() => InternetManager.instance!.internetAvailable);
        game.Seconds(1);
        Assert.Equal("Retry", dialog.retryText.Text);
        Assert.True(dialog.retryButton.Interactable);
        Assert.True(dialog.Countdown <= 0);

        // With the network flag up as well, a tap closes the dialog within two frames and no
        // countdown starts.
        game.Online = true;
        game.Do("tap Retry");
        game.Frames(2);
        Assert.False(game.Shows(PopupName.NoInternetPopup));
    }

    [Fact]
    public void The_one_shot_check_puts_the_dialog_up_once_and_the_watch_is_the_only_one()
    {
        var game = new TestGame().AtHub();
        game.Online = false;
        // The check does more than answer: when offline it also puts up the dialog.
        Assert.False(game.Splash.IsInternetAvailable());
        Assert.True(game.Shows(PopupName.NoInternetPopup));
        var shows = 0;
        var sink = Quorvane.Engine.Log.Sink;
        // Showing the dialog writes this log line, so counting it reveals a second show that the
        // screen alone would not. The second check must add none.
        Quorvane.Engine.Log.Sink = line => shows += line == "No Internet Show" ? 1 : 0;
        try
        {
            Assert.False(game.Splash.IsInternetAvailable());
        }
        finally
        {
            // The sink is static, so it is put back even if the assert throws; otherwise later
            // tests would log into this counter.
            Quorvane.Engine.Log.Sink = sink;
        }
        Assert.Equal(0, shows);
        // Exactly one watch may exist in the whole stage tree.
        Assert.Single(game.App.Stage.Root.FindAll<InternetManager>());
    }
}
