/*
 * Runs the API wrappers against a live back end and follows the session's tokens through login,
 * expiry and rejection. Requests are started as routines on ApiCalls.instance, and
 * LiveBackend.Until lets the game run until the reply has had its effect. The recorded request
 * lines then show the order of calls, while MyGameData shows which tokens the client holds. An
 * expired token (498) leads to a renewal and a repeat, an unknown one (401) to a logout.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Server;

public sealed class ApiCallsLiveTests
{
    [Fact]
    public async Task A_guest_login_through_the_wrappers_stores_nothing_itself_and_leaves_no_loader()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        // Start-up has logged this device in already: the call carries that session's token and keeps it.
        var session = MyGameData.currentAuthToken;
        Assert.NotEmpty(session);
        var login = GuestLogin(game);
        Assert.Equal(ReplyCodes.Ok, login.meta.code);
        Assert.NotEmpty(login.meta.token);
        Assert.NotEqual(session, login.meta.token);
        Assert.Equal(session, MyGameData.currentAuthToken);
        // GuestLogin sends a new device id on each call, so the reply describes a fresh account
        // and its starting amounts are predictable.
        Assert.Equal(500, login.data.userDetails.coins);
        Assert.Equal(9, login.data.userDetails.powerups.Count);
        var guest = Assert.Single(backend.Http.Sent).Call;
        // The comparison covers the order of the headers too, which is what lets the next line
        // take the token from index 2.
        Assert.Equal(["Content-Type", "Accept", "Authorization"], guest.Headers.Select(h => h.Key));
        Assert.Equal(session, guest.Headers[2].Value);
        Assert.False(game.Shows(PopupName.LoadingPopup));
    }

    [Fact]
    public async Task A_day_later_the_expired_token_is_renewed_and_the_call_repeated_once()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        var login = GuestLogin(game);
        // The wrapper leaves the login's tokens to its caller, so the test installs them itself;
        // the renewal below depends on the refresh token.
        MyGameData.currentAuthToken = login.meta.token;
        MyGameData.currentRefreshToken = login.meta.refreshToken;
        // The extra minute carries the back end's clock past the access token's life, while the
        // refresh token is still accepted.
        backend.Clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));

        var profiles = new List<RES_UserProfileUpdated>();
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile, profiles.Add, showLoading: true));
        LiveBackend.Until(game, () => profiles.Count == 1);
        game.Frames(3);

        Assert.Equal(["POST guest-login 200", "GET user-profile 498", "POST refresh-token 200", "GET user-profile 200"], backend.Http.Lines);
        Assert.Equal(ReplyCodes.Ok, Assert.Single(profiles).meta.code);
        Assert.NotEqual(login.meta.token, MyGameData.currentAuthToken);
        // Renewal replaces the access token only. The last request sent is the repeated one, and
        // it must already carry the new token.
        Assert.Equal(login.meta.refreshToken, MyGameData.currentRefreshToken);
        Assert.Equal(MyGameData.currentAuthToken, backend.Http.Sent[^1].Call.Headers.Single(h => h.Key == "Authorization").Value);
        Assert.False(game.Shows(PopupName.LoadingPopup));
        Assert.False(game.Shows(PopupName.MessagePopup));
    }

    [Fact]
    public async Task An_unknown_token_logs_the_device_out_wipes_the_store_and_says_why()
    {
        await using var backend = await LiveBackend.StartAsync();
        var store = new MemoryStore();
        var game = backend.Game(store);
        // This entry serves as a marker: its absence later proves that the logout wiped the store.
        store.SetString(MyGameData.Prefs_previousName, "Ada");
        MyGameData.currentAuthToken = "not-a-token";
        MyGameData.currentRefreshToken = "not-a-refresh-token";

        var called = false;
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile, _ => called = true, showLoading: true));
        LiveBackend.Until(game, () => backend.Http.Sent.Count >= 2 && game.Views.currentView is InitScreen && game.Shows(PopupName.MessagePopup));

        // Then the start-up runs again and logs in afresh as a guest.
        Assert.Equal(["GET user-profile 401", "POST device-token 200"], backend.Http.Lines.Take(2));
        // Unlike a 498, a 401 is not followed by a repeat, so the caller's callback does not run.
        Assert.False(called);
        Assert.False(store.HasKey(MyGameData.Prefs_previousName));
        Assert.NotEqual("not-a-token", MyGameData.currentAuthToken);
        Assert.NotEqual("not-a-refresh-token", MyGameData.currentRefreshToken);
        // The new start-up may still show its loader, so the alert is read only after that has
        // gone, which also proves that the alert outlives it.
        LiveBackend.Until(game, () => !game.Shows(PopupName.LoadingPopup));
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        Assert.Equal(Alerts.Header, alert.headerText.Text);
        Assert.Equal(Alerts.TryAgain, alert.closeButton.Label);
        Assert.NotEqual("", alert.message.Text);
    }

    /// <summary>
    /// Logs in as a new guest and returns the reply that the success callback captured. A refusal
    /// fails the test at once instead of leaving the wait to run out. The loader must be up as soon
    /// as the routine has started, before the game runs on, and gone before the method returns.
    /// </summary>
    private static RES_NewLoginResponse GuestLogin(TestGame game)
    {
        RES_NewLoginResponse? reply = null;
        var calls = ApiCalls.instance;
        var request = new REQ_GuestLoginData { deviceId = "device-" + Guid.NewGuid(), deviceType = ApiCalls.DeviceTypeOther, country_id = "India" };
        calls.StartRoutine(calls.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
            r => reply = r, r => Assert.Fail("refused: " + r.meta.message), showLoader: true));
        Assert.True(game.Shows(PopupName.LoadingPopup));
        LiveBackend.Until(game, () => reply is not null && !game.Shows(PopupName.LoadingPopup));
        return reply!;
    }
}
