/*
 * Follows the start of the game from the splash to its first screen: the profile editor for a new
 * player, the hub for a returning or offline one. Most tests put an Unplugged client under a
 * TestGame, let Started run the splash to its end, then check the current view and the list of
 * requests sent. The editor's guest log-in and the splash's probe are the same request, so the
 * tests tell them apart by count and order. Later tests bring the splash up again through a lost
 * connection, a logout or a rejected token.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Core.Startup;

public sealed class StartupTests
{
    private const string Probe = "POST guest-login";

    // A new player's start sends two: the profile editor's first guest log-in and the probe.
    private const int NewPlayerLogins = 2;

    [Fact]
    public void A_new_player_is_asked_once_and_goes_to_the_profile_editor()
    {
        var http = new Unplugged();
        var game = Started(new TestGame(http: http, backend: SharedBackend.Address));
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
        Assert.False(MyGameData.hasWatchedTutorial);
        // The default of -1 shows that the start wrote a 0 and did not merely leave the key out.
        Assert.Equal(0, Prefs.GetInt(MyGameData.Prefs_TutorialCompleted, -1));
        Assert.Equal(NewPlayerLogins, http.Count(Probe));
        Assert.Equal(MyGameData.userProfile.device_id, game.DeviceId);
    }

    [Fact]
    public void A_returning_player_sees_the_hub_at_once_and_everything_is_remembered()
    {
        var store = new MemoryStore();
        var tokens = new MemoryTokenStore();
        // A fresh GUID makes this player unknown to the back end. The same store, token store and
        // device id go to the second game, which is what makes it a restart.
        var first = Started(new TestGame(store, deviceId: "returning-" + Guid.NewGuid().ToString("N"), tokens: tokens));
        LogInAndFinishTutorial(first);

        var http = new Unplugged();
        var again = new TestGame(store, http, SharedBackend.Address, first.DeviceId, tokens);
        // The hub has to be the current view while the splash still covers it, so the route is
        // taken from what is stored before the splash ends.
        again.Until(() => again.Views.currentView is MainMenuScreen);
        Assert.True(again.Splash.isLoadingSplashEnabled);
        Started(again);
        Assert.IsType<MainMenuScreen>(again.Views.currentView);
        Assert.True(MyGameData.hasWatchedTutorial);
        // One request and not two: the profile editor never opens, so the probe is the only guest
        // log-in.
        Assert.Equal(1, http.Count(Probe));
    }

    [Fact]
    public void Offline_at_start_the_hub_opens_the_bar_stays_empty_and_the_probe_waits_for_the_network()
    {
        var http = new Unplugged { Down = true };
        var game = new TestGame(http: http, backend: SharedBackend.Address) { Online = false };
        // One second more than the splash's full length, so that a splash that ended on time alone
        // would be gone by now.
        game.Seconds(StartupTuning.SplashSeconds + 1);
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
        Assert.True(game.Splash.isLoadingSplashEnabled);
        Assert.Equal(0, game.Splash.slider.value);
        Assert.True(game.Shows(PopupName.NoInternetPopup));
        // Unplugged notes a call even while it is down, so a count of zero means that nothing was
        // sent, not that a request was lost.
        Assert.Equal(0, http.Count(Probe));

        // The cable and the device's own online flag are separate switches, and both have to come
        // back before the start can go on.
        http.Down = false;
        game.Online = true;
        Started(game);
        Assert.Equal(NewPlayerLogins, http.Count(Probe));
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
        Assert.False(game.Shows(PopupName.NoInternetPopup));
    }

    [Fact]
    public void A_failed_probe_routes_on_the_stored_flags_once_its_alert_is_read()
    {
        var store = new MemoryStore();
        // A stored name with no tutorial flag beside it: the flags asserted at the end have to
        // come from this alone, because no log-in gets a reply.
        store.SetString(MyGameData.Prefs_previousName, "Ada");
        var http = new Unplugged();
        // Only this endpoint fails. The call is still counted before it is dropped, so the wait
        // below can reach two.
        http.Failing.Add("guest-login");
        var game = new TestGame(store, http, SharedBackend.Address);
        // The editor's log-in fails first, at once; the probe follows when the bar is full.
        game.Until(() => http.Count(Probe) == NewPlayerLogins && game.Shows(PopupName.MessagePopup));
        // The extra second shows that the unread alert holds the splash; it does not go away by
        // itself.
        game.Seconds(1);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.True(game.Splash.isLoadingSplashEnabled);
        game.Do("tap " + Alerts.Okay);
        Started(game);
        // The stored flag and the one in memory differ here, 1 against false, and the route still
        // leads to the editor.
        Assert.Equal(1, store.GetInt(MyGameData.Prefs_TutorialCompleted));
        Assert.False(MyGameData.hasWatchedTutorial);
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
    }

    [Fact]
    public void A_later_splash_sends_no_probe_routes_nothing_and_leaves_the_back_key_on()
    {
        var http = new Unplugged();
        var game = new TestGame(http: http, backend: SharedBackend.Address).AtHub();
        // Reaching the hub may already have sent log-ins, so the later check compares with this
        // count and not with zero.
        var logins = http.Count(Probe);
        Assert.False(game.Splash.buttonFunction!.Enabled && game.Splash.isLoadingSplashEnabled);
        InternetManager.ShowNetDisconnectedWithSplash();
        Assert.False(game.Splash.buttonFunction.Enabled);
        Assert.True(game.Shows(PopupName.NoInternetPopup));

        // The connection was never really lost, so the splash can run to its end; it must then
        // give the back key to the hub again and keep the current view.
        Started(game);
        Assert.Equal(logins, http.Count(Probe));
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
        Assert.False(game.Shows(PopupName.NoInternetPopup));
        Assert.True(game.Splash.buttonFunction.Enabled);
    }

    // The alert over the splash is closed by its button or by the back key, which the splash otherwise holds off.
    [Theory]
    [InlineData("tap " + Alerts.TryAgain)]
    [InlineData("key Escape")]
    public void After_an_unknown_token_the_alert_stays_readable_and_start_up_runs_again_once_after_the_logout(string close)
    {
        var http = new Unplugged();
        var game = new TestGame(http: http, backend: SharedBackend.Address).AtHub();
        // The next request carries a token that the server does not know, which sets off the
        // logout and the new start.
        MyGameData.currentAuthToken = "not-a-token";
        // Skipping this many lines later leaves just the traffic that the bad token caused.
        var before = http.Lines.Count;
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile, _ => { }, showLoading: true));
        game.Until(() => game.Views.currentView is InitScreen && game.Shows(PopupName.MessagePopup));
        // The wait outlasts the splash, so the alert is shown to stay readable above it for longer
        // than the splash's own time.
        game.Seconds(StartupTuning.SplashSeconds + 1);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.True(game.Splash.loadingSplashCanvas.Enabled);
        Assert.True(ViewOrder.Alert > ViewOrder.Splash);
        // The bad token is already gone while the alert is still unread; closing the alert is not
        // what erases it.
        Assert.NotEqual("not-a-token", MyGameData.currentAuthToken);

        game.Do(close);
        Started(game);
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
        var lines = http.Lines.Skip(before).ToList();
        // The order matters: the refused request, then the logout's device-token call, then the
        // first guest log-in of the new start.
        Assert.Equal(["GET user-profile", "POST device-token", Probe], lines.Take(3));
        // Once again as on a first start: the editor's guest log-in and the splash's probe.
        Assert.Equal(NewPlayerLogins, lines.Count(l => l == Probe));
    }

    [Fact]
    public void A_logout_erases_the_login_and_then_runs_start_up_again()
    {
        var http = new Unplugged();
        var game = new TestGame(http: http, backend: SharedBackend.Address).AtHub();
        var calls = ApiCalls.instance;
        // ForceLogout returns a routine that does nothing until StartRoutine runs it over the
        // following frames.
        calls.StartRoutine(calls.ForceLogout());
        game.Until(() => game.Views.currentView is InitScreen);
        Assert.True(game.Splash.isLoadingSplashEnabled);
        Started(game);
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
        // SkipWhile drops the traffic from before the logout, so the guest log-in has to come
        // directly after the device-token call.
        Assert.Equal(["POST device-token", Probe], http.Lines.SkipWhile(l => l != "POST device-token").Take(2));
        // The editor logs in as a guest again, so the player has a session once more.
        game.Until(() => MyGameData.currentAuthToken.Length > 0 && !game.Shows(PopupName.LoadingPopup));
        Assert.Equal(NewPlayerLogins, http.Lines.SkipWhile(l => l != "POST device-token").Count(l => l == Probe));
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_splash_runs()
    {
        var game = new TestGame().AtHub();
        game.Splash.EnableLoadingSplashCanvas();
        game.Splash.showLoadingSplash();
        // The same key is pressed twice in this test. It opens the confirmation at the end, which
        // proves that the splash, and not a dead key, held it off here.
        game.Do("key Escape");
        game.Frames(2);
        Assert.False(game.Shows(PopupName.ConfirmationPopup));
        Started(game);
        game.Do("key Escape");
        game.Frames(2);
        Assert.True(game.Shows(PopupName.ConfirmationPopup));
    }

    [Fact]
    public void A_refusal_over_the_reconnecting_splash_closes_with_the_back_key_and_the_splash_brings_the_player_home()
    {
        var game = new TestGame().AtHub();
        game.Splash.EnableLoadingSplashCanvas();
        game.Splash.showLoadingSplash();
        // The server turns down a room code while the splash is up; its alert stands above the splash.
        OnlineEntry.CheckCodeAndJoin(MainMenuScreen.instance, "000000", () => { });
        game.Until(() => game.Shows(PopupName.MessagePopup));
        // Longer than the splash needs, so it is the open alert that keeps it up.
        game.Seconds(StartupTuning.SplashSeconds + 1);
        Assert.True(game.Splash.isLoadingSplashEnabled);
        Assert.True(game.Shows(PopupName.MessagePopup));

        // This press must close the alert alone. The one after the splash opens the hub's
        // confirmation.
        game.Do("key Escape");
        Started(game);
        Assert.False(game.Shows(PopupName.MessagePopup));
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
        // The back key is the hub's again.
        game.Seconds(0.5f);
        game.Do("key Escape");
        game.Frames(2);
        Assert.True(game.Shows(PopupName.ConfirmationPopup));
    }

    /// <summary>Runs until the splash has completed and gone.</summary>
    private static TestGame Started(TestGame game)
    {
        game.Until(() => !game.Splash.isLoadingSplashEnabled);
        // The flag drops first; half a second more gives the canvas time to go before it is
        // checked.
        game.Seconds(0.5f);
        Assert.False(game.Splash.loadingSplashCanvas.Enabled);
        return game;
    }

    /// <summary>
    /// Makes the player a returning one on both sides. It logs in as a guest under the game's
    /// device id, stores both tokens from the reply, reports the tutorial as done to the server and
    /// sets the local flag to 1. An error reply fails the test at once through the second callback.
    /// </summary>
    private static void LogInAndFinishTutorial(TestGame game)
    {
        RES_NewLoginResponse? reply = null;
        var calls = ApiCalls.instance;
        var request = new REQ_GuestLoginData { deviceId = game.DeviceId, deviceType = ApiCalls.DeviceTypeOther, country_id = "India" };
        calls.StartRoutine(calls.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
            r => reply = r, r => Assert.Fail(r.meta.message), showLoader: false));
        // The reply arrives through a callback while frames run, so the tokens can be read only
        // after this wait.
        game.Until(() => reply is not null);
        MyGameData.currentAuthToken = reply!.meta.token;
        MyGameData.currentRefreshToken = reply.meta.refreshToken;
        calls.StartRoutine(calls.MakePutApiCall("tutorial", showLoader: false));
        game.Frames(1);
        game.Quiet();
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
    }
}
