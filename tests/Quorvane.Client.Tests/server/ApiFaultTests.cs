/*
 * Feeds the API wrappers scripted replies to check how they deal with broken answers, silence and
 * failed token renewals. Most tests start a profile request through Call, run some frames or
 * seconds, and then look at the requests sent, the callback and the alert shown.
 * AssertGeneralAlert holds the common ending: loader gone, general message up. The last test
 * covers what requests carry and what the log must not contain.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Server;

public sealed class ApiFaultTests
{
    private const string Profile = "user-profile";
    private const string Renewal = "refresh-token";
    /// <summary>
    /// Scripted together with HTTP status 498, this is the reply that sets off a token renewal.
    /// </summary>
    private const string Expired = """{"code":498,"message":"expired"}""";

    /// <summary>
    /// Each row breaks at another point: unreadable text, JSON that stops midway, JSON with a
    /// string where a number belongs, no answer at all, and an error status with no readable
    /// message. A null text means no answer, so that row's status goes unused.
    /// </summary>
    public static TheoryData<string, int, string?> BrokenReplies => new()
    {
        { "not JSON", 200, "<html>busy</html>" },
        { "cut off", 200, """{"data":{"username":"Ad""" },
        { "wrong types", 200, """{"meta":{"code":"one"}}""" },
        { "connection failed", 0, null },
        { "server fault", 500, "oops" },
    };

    [Theory]
    [MemberData(nameof(BrokenReplies))]
    public void A_broken_reply_shows_the_general_alert_calls_nothing_and_leaves_no_loader(string why, int status, string? text)
    {
        var http = new ScriptedHttp().On(Profile, () => text is null ? null : new HttpAnswer(status, text));
        var game = new TestGame(http: http).AtHub();
        var called = Call(game);
        game.Frames(3);
        Assert.False(called(), why);
        AssertGeneralAlert(game);
    }

    [Fact]
    public void A_reply_that_never_comes_times_out_into_the_general_alert()
    {
        var game = new TestGame(http: new ScriptedHttp()).AtHub();
        var called = Call(game);
        // Stops one second short of the limit, where the loader must still be up; the two seconds
        // after that end one second beyond it.
        game.Seconds(ApiTuning.TimeoutSeconds - 1);
        Assert.True(game.Shows(PopupName.LoadingPopup));
        game.Seconds(2);
        Assert.False(called());
        AssertGeneralAlert(game);
    }

    [Fact]
    public void A_token_that_stays_expired_is_renewed_and_repeated_only_once()
    {
        // The profile endpoint answers 498 to the repeat as well, so a client that renewed on each
        // 498 would go round for ever. The expected path is request, renewal, one repeat, then the
        // alert.
        var http = new ScriptedHttp().On(Profile, 498, Expired).On(Renewal, 200, """{"meta":{"code":1,"token":"fresh"}}""");
        var game = new TestGame(http: http).AtHub();
        var called = Call(game);
        game.Frames(6);
        Assert.Equal(["user-profile", "refresh-token", "user-profile"], http.Sent.Select(PathOf));
        Assert.Equal("fresh", MyGameData.currentAuthToken);
        Assert.False(called());
        AssertGeneralAlert(game);
    }

    /// <summary>
    /// The renewal's status is 200 in each case, but the token is empty, absent or unreadable.
    /// Success therefore has to be judged by the token, and the old one must stay in place.
    /// </summary>
    [Theory]
    [InlineData("""{"meta":{"code":1,"token":""}}""")]
    [InlineData("""{"meta":{"code":1}}""")]
    [InlineData("not JSON")]
    public void A_successful_renewal_without_a_token_is_a_failure_and_nothing_repeats(string renewal)
    {
        var http = new ScriptedHttp().On(Profile, 498, Expired).On(Renewal, 200, renewal);
        var game = new TestGame(http: http).AtHub();
        MyGameData.currentAuthToken = "old";
        var called = Call(game);
        game.Frames(6);
        Assert.Equal(["user-profile", "refresh-token"], http.Sent.Select(PathOf));
        Assert.Equal("old", MyGameData.currentAuthToken);
        Assert.False(called());
        AssertGeneralAlert(game);
    }

    /// <summary>
    /// A refusal with a readable message shows that message and the try-again button, whereas the
    /// broken replies above end in the general text and Okay.
    /// </summary>
    [Fact]
    public void A_refused_renewal_shows_the_server_message_and_does_not_repeat()
    {
        var http = new ScriptedHttp().On(Profile, 498, Expired).On(Renewal, 500, """{"code":0,"message":"Renewal is down"}""");
        var game = new TestGame(http: http).AtHub();
        var called = Call(game);
        game.Frames(6);
        Assert.Equal(["user-profile", "refresh-token"], http.Sent.Select(PathOf));
        Assert.False(called());
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        Assert.Equal("Renewal is down", alert.message.Text);
        Assert.Equal(Alerts.TryAgain, alert.closeButton.Label);
    }

    [Fact]
    public void Requests_carry_the_bare_token_and_their_query_encoded_and_no_secret_reaches_the_log()
    {
        var lines = new List<string>();
        // The sink is static and shared with other code, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var sink = Quorvane.Engine.Log.Sink;
        Quorvane.Engine.Log.Sink = lines.Add;
        try
        {
            // The list's reply is scripted under the encoded query: "a&b=c d" becomes
            // a%26b%3Dc%20d, and the empty value keeps its "e=". The count of two callbacks below
            // confirms that both requests were answered.
            var http = new ScriptedHttp().On("guest-login", 200, """{"meta":{"code":1,"token":"tok-secret","refreshToken":"ref-secret"}}""")
                .On("game-list?q=a%26b%3Dc%20d&e=", 200, """{"data":[],"meta":{"code":1}}""");
            var game = new TestGame(http: http).AtHub();
            MyGameData.currentAuthToken = "tok-secret";
            var calls = ApiCalls.instance;
            // The device id and both tokens contain the word "secret", so one search of the log
            // lines covers them together.
            var login = new REQ_GuestLoginData { deviceId = "device-secret" };
            var done = 0;
            calls.StartRoutine(calls.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>("guest-login", login, _ => done++, _ => { }, false));
            calls.StartRoutine(calls.MakeGetApiCall<RES_MoreGames>("game-list", [new("q", "a&b=c d"), new("e", "")], _ => done++));
            game.Frames(3);
            Assert.Equal(2, done);
            Assert.All(http.Sent, call => Assert.Equal("tok-secret", call.Headers.Single(h => h.Key == "Authorization").Value));
            Assert.DoesNotContain(lines, line => line.Contains("secret", StringComparison.Ordinal));
        }
        finally
        {
            Quorvane.Engine.Log.Sink = sink;
        }
    }

    /// <summary>
    /// Starts a profile request and returns a function instead of a bool, because the callback can
    /// run only in later frames; the caller asks once those have passed.
    /// </summary>
    private static Func<bool> Call(TestGame game)
    {
        // A logged-in device holds a refresh token: without one an expired token is not renewed.
        if (MyGameData.currentRefreshToken.Length == 0) MyGameData.currentRefreshToken = "refresh";
        var called = false;
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(Profile, _ => called = true, showLoading: true));
        return () => called;
    }

    private static void AssertGeneralAlert(TestGame game)
    {
        Assert.False(game.Shows(PopupName.LoadingPopup));
        Assert.True(game.Shows(PopupName.MessagePopup));
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        Assert.Equal(Alerts.Header, alert.headerText.Text);
        Assert.Equal(Alerts.GeneralText, alert.message.Text);
        Assert.Equal(Alerts.Okay, alert.closeButton.Label);
    }

    /// <summary>
    /// Skips the 7 characters of "api/v2/", so an address ending in api/v2/user-profile gives
    /// "user-profile". The address must contain that marker.
    /// </summary>
    private static string PathOf(HttpCall call) => call.Url[(call.Url.IndexOf("api/v2/", StringComparison.Ordinal) + 7)..];
}
