/*
 * Sends requests to the test back end and checks the shape of its replies. The table of cases
 * drives one theory: a row that names a meta code expects an envelope, and a row without one
 * expects a flat status record. Two further tests cover conditional requests and the empty game
 * list. They share one back-end fixture, so each signed-in request uses a player made for that
 * test.
 */
using System.Net;

namespace Quorvane.Backend.Tests;

public sealed class EnvelopeTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// A refused request can still travel as HTTP 200: PUT user-profile with "{}" expects 200 and
    /// meta.code 0, while GET user-profile without a token expects 401 and no envelope. In these
    /// rows the last value is null exactly when the status is not 200.
    /// </summary>
    public static TheoryData<string, string, string?, bool, int, int?> Cases => new()
    {
        // method, path, body, with a token, HTTP status, meta.code (null: a flat status record)
        { "GET", "", null, false, 200, 1 },
        { "POST", "api/v2/guest-login", "", false, 200, 0 },
        { "POST", "api/v2/guest-login", "{}", false, 200, 0 },
        { "GET", "api/v2/user-profile", null, false, 401, null },
        { "GET", "api/v2/user-profile", null, true, 200, 1 },
        { "PUT", "api/v2/user-profile", "", true, 200, 0 },
        { "PUT", "api/v2/user-profile", "{}", true, 200, 0 },
        { "PUT", "api/v2/tutorial", "", true, 200, 1 },
        { "GET", "api/v2/claim-login-bonus", null, true, 200, 1 },
        { "POST", "api/v2/refresh-token", "", false, 401, null },
        { "POST", "api/v2/refresh-token", "{}", false, 401, null },
        { "POST", "api/v2//token/verify", "", false, 200, 0 },
        { "POST", "api/v2//token/verify", "{}", false, 200, 0 },
        { "POST", "api/v2/social-login", "{}", false, 200, 0 },
        { "POST", "api/v2/device-token", "", false, 200, 1 },
        { "POST", "api/v2/device-token", "{}", false, 200, 1 },
        { "GET", "api/v2/game-list?deviceId=2", null, true, 200, 1 },
        { "GET", "api/v2/unclaimed-reward", null, true, 200, 1 },
        { "GET", "api/v2/no-such-endpoint", null, true, 404, null },
        { "POST", "api/v2/guest-login", "{\"deviceId\":[]}", false, 400, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Replies_are_envelopes_and_failures_flat(string method, string path, string? body, bool withToken,
        int status, int? code)
    {
        // A new player for each row keeps what one row changes, such as a claimed bonus, from
        // reaching another.
        var token = withToken ? await backend.NewPlayer() : null;

        var (got, reply) = await backend.Send(new HttpMethod(method), path, body, token);

        Assert.Equal((HttpStatusCode)status, got);
        Assert.NotNull(reply);
        if (code is { } expected)
        {
            Assert.Equal(expected, (int)reply["meta"]!["code"]!);
            Assert.NotNull((string?)reply["meta"]!["message"]);
        }
        else
        {
            // A flat record repeats the HTTP status at its top level, so the 404 row must carry
            // code 404.
            Assert.Equal(status, (int)reply["code"]!);
            Assert.NotNull((string?)reply["message"]);
        }
    }

    [Fact]
    public async Task A_conditional_request_is_never_answered_304()
    {
        var token = await backend.NewPlayer();
        using var first = new HttpRequestMessage(HttpMethod.Get, "api/v2/user-profile");
        first.Headers.TryAddWithoutValidation("Authorization", token);
        using var reply = await backend.Http.SendAsync(first);
        Assert.Equal("no-store", reply.Headers.CacheControl?.ToString());

        // An HttpRequestMessage can be sent only once, so the repeat needs its own.
        using var again = new HttpRequestMessage(HttpMethod.Get, "api/v2/user-profile");
        again.Headers.TryAddWithoutValidation("Authorization", token);
        // The asterisk matches any current version, so a server that honoured the condition would
        // answer this GET with 304 and no body.
        again.Headers.TryAddWithoutValidation("If-None-Match", "*");
        again.Headers.IfModifiedSince = DateTimeOffset.UtcNow;
        using var second = await backend.Http.SendAsync(again);

        Assert.Equal(HttpStatusCode.OK, second.StatusCode);
    }

    [Fact]
    public async Task With_no_games_set_the_list_is_empty()
    {
        var token = await backend.NewPlayer();

        var games = await backend.Call<Quorvane.Protocol.RES_MoreGames>(HttpMethod.Get, "game-list?deviceId=2", token: token);

        Assert.Equal(1, games.meta.code);
        Assert.Empty(games.data);
    }
}
