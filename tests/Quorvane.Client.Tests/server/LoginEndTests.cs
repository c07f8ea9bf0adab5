/*
 * Covers how a session ends once the server rejects its tokens. One test runs against the real
 * back end and lets its clock age the token; the other scripts the rejections. Both start a
 * user-profile call, run frames until the failure has played out, then check what was sent, which
 * tokens MyGameData holds and which alert is open.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Server;

public sealed class LoginEndTests
{
    [Fact]
    public async Task A_refused_renewal_drops_the_tokens_before_it_logs_out_and_its_alert_stays_to_be_read()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        var stale = MyGameData.currentAuthToken;
        MyGameData.currentRefreshToken = "a-refresh-token-the-server-never-gave";
        // The back end runs on this clock, so moving it a day and a minute makes the token too
        // old, and the profile call gets 498.
        backend.Clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));

        MainMenuScreen.instance.FetchUserProfile(true);
        LiveBackend.Until(game, () => backend.Http.Lines.Contains("POST device-token 200") && game.Views.currentView is InitScreen);
        game.Quiet();
        game.Frames(3);

        Assert.Equal(["GET user-profile 498", "POST refresh-token 401", "POST device-token 200"], backend.Http.Lines.Take(3));
        var logout = backend.Http.Sent.First(s => s.Call.Url.EndsWith("device-token", StringComparison.Ordinal)).Call;
        // The empty Authorization value shows that the tokens were already dropped when the logout
        // was sent.
        Assert.Equal("", logout.Headers.Single(h => h.Key == "Authorization").Value);
        Assert.NotEqual(stale, MyGameData.currentAuthToken);
        Assert.True(game.Shows(PopupName.MessagePopup));
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        Assert.Equal(Alerts.TryAgain, alert.closeButton.Label);
        Assert.Equal(1, backend.Http.Lines.Count(line => line.StartsWith("POST device-token", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_logout_answered_with_an_expired_token_ends_once_and_never_loops()
    {
        // The logout too is answered with 498: a client that renewed its token on that status here
        // would send refresh-token, which the checks below rule out.
        var http = new ScriptedHttp()
            .On("user-profile", 401, """{"code":401,"message":"Please log in again."}""")
            .On("device-token", 498, """{"code":498,"message":"expired"}""")
            .On("refresh-token", 401, """{"code":401,"message":"Please log in again."}""");
        var game = new TestGame(http: http).AtHub();
        MyGameData.currentAuthToken = "rejected";
        MyGameData.currentRefreshToken = "rejected-too";

        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile, _ => { }, showLoading: true));
        game.Frames(120);

        // Keeps what follows "api/v2/", which is seven characters long, so an address ending in
        // "api/v2/device-token" becomes "device-token".
        var sent = http.Sent.Select(call => call.Url[(call.Url.IndexOf("api/v2/", StringComparison.Ordinal) + 7)..]).ToList();
        Assert.Equal(1, sent.Count(path => path == "device-token"));
        Assert.DoesNotContain("refresh-token", sent);
        Assert.Equal("", MyGameData.currentRefreshToken);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.Equal("Please log in again.", game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup).message.Text);
    }
}
