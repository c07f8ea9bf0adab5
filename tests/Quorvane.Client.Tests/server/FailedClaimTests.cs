/*
 * Checks that a control which is blocked while its request runs is released when that request
 * fails. The table of claims describes each case as data, and a single theory plays them: open the
 * place, make the one request fail, dismiss the alert, use the control's release as proof, and go
 * home. FailOnce sits between the game and a live back end, so the other requests get real
 * answers.
 */
using Quorvane.Client.Platform;
using Quorvane.Client.Rewards;
using Quorvane.Client.Server;
using Quorvane.Client.Tests.Rewards;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Server;

public sealed class FailedClaimTests
{
    /// <summary>A guarded request: how the player gets to it, the request that fails, the control it guards and the way home.</summary>
    private sealed record Claim(Action<TestGame> Open, string Request, string Control, string[] Home);

    /// <summary>
    /// Open must end where the control can be reached. Control is the start of a label, so "Card "
    /// fits any card, and Home lists the steps back to the hub in order; the prize pool lies two
    /// screens deep and needs two.
    /// </summary>
    private static readonly Dictionary<string, Claim> Claims = new()
    {
        ["the daily quest's claim"] = new(static game =>
        {
            game.Do("tap Daily Quest");
            game.Do("wait Free Coins");
        }, "PUT daily-reward", "Claim", ["key Escape"]),
        ["the streak's day"] = new(static game => game.ToStreak(), "POST daily-streak", "Day 1", ["key Escape"]),
        ["a tap card"] = new(static game =>
        {
            game.Do("tap Tap Cards");
            game.Do("wait TapCardScreen");
        }, "GET factory-reward", "Card ", ["tap Back"]),
        ["the events tab's room code"] = new(static game =>
        {
            game.Do("tap Events");
            game.Do("wait EventsScreen");
            game.Do("tap Room code");
            game.Do("type QRV123");
        }, "GET private-room", "Join", ["tap Home"]),
        ["the prize pool's join"] = new(static game =>
        {
            game.Do("tap Play Online");
            game.Do("tap Prize pool 0");
            game.Do("wait PowerAndThemeSelectScreen");
        }, "POST public-join", "Play", ["tap Back", "tap Back"]),
    };

    /// <summary>
    /// Only the keys go to the theory: a string can be serialised and shown in the test's name,
    /// while a Claim holds a delegate. The test looks the claim up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_claim_whose_request_fails_lets_go_of_its_guard_and_the_player_taps_home(string name)
    {
        var claim = Claims[name];
        await using var backend = await LiveBackend.StartAsync();
        var http = new FailOnce(backend.Http);
        var game = new TestGame(http: http, backend: backend.Host.Address.ToString()).AtHub();
        claim.Open(game);
        game.Quiet();
        game.Until(() => Reachable(game, claim.Control));

        // Armed only after the place has opened, so that no request sent on the way there can use
        // up the single failure.
        http.Fail(claim.Request);
        game.Do("tap " + Target(game, claim.Control));
        game.Do("wait " + Alerts.GeneralText);
        // The alert alone could stem from another request; this confirms that the named one was
        // stopped.
        Assert.True(http.Failed);
        game.Do("tap " + Alerts.Okay);

        // The control answers again at once, not after some time-out, and the player finds the way home.
        game.Until(() => Reachable(game, claim.Control), gameSeconds: 2);
        foreach (var step in claim.Home) game.Do(step);
        game.Do("wait MainMenuScreen");
        // Reaching a hub control shows that no overlay from the failed claim still covers the
        // screen.
        game.Until(() => Reachable(game, "Play Online"), gameSeconds: 5);
        Assert.Equal(0, AnimationHandler.instance!.FlightsUnderWay);
    }

    private static bool Reachable(TestGame game, string label) =>
        new GameProbe(game.App).Targets().Any(t => t.Label.StartsWith(label, StringComparison.Ordinal));

    private static string Target(TestGame game, string label) =>
        new GameProbe(game.App).Targets().First(t => t.Label.StartsWith(label, StringComparison.Ordinal)).Label;

    /// <summary>Passes every request on, but for the first one to an endpoint named by <see cref="Fail"/>, whose connection fails.</summary>
    private sealed class FailOnce(IHttp inner) : IHttp
    {
        /// <summary>
        /// The method and endpoint to fail, such as "POST daily-streak"; null while nothing is to
        /// fail.
        /// </summary>
        private string? failing;

        public bool Failed { get; private set; }

        public void Fail(string request) => failing = request;

        public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
        {
            // AbsolutePath drops the query, so "GET private-room" matches whatever parameters
            // follow. For /api/v2/private-room the marker is at 1, and the slice from 8 leaves
            // "private-room".
            var path = new Uri(call.Url).AbsolutePath;
            var at = path.IndexOf("api/v2/", StringComparison.Ordinal);
            if (failing is not null && at >= 0 && $"{call.Method} {path[(at + 7)..]}" == failing)
            {
                // Disarmed before answering, so a later request to the same endpoint goes through
                // to the back end.
                failing = null;
                Failed = true;
                // A null answer is how IHttp reports a failed connection, as opposed to a reply
                // with an error status.
                return Task.FromResult<HttpAnswer?>(null);
            }
            return inner.SendAsync(call, cancel);
        }
    }
}
