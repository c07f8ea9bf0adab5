/*
 * Covers the life of the two tokens a log-in returns: expiry, renewal, logout and absence from the
 * log. The auth token opens calls for one day and the refresh token buys a new one; logging out
 * ends both for that device. Token failures answer with a real HTTP status, 498 for expired and
 * 401 for unknown or revoked, and a flat body without meta. Tests move the backend's clock instead
 * of waiting, so each runs on its own backend.
 */
using System.Net;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class TokenTests : IAsyncLifetime
{
    private readonly TestBackend backend = new();

    public Task InitializeAsync() => backend.InitializeAsync();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task An_auth_token_expires_after_a_day_and_the_refresh_token_renews_it()
    {
        var login = await backend.GuestLogin(Guid.NewGuid().ToString());
        // One second short of a day, the token must still work.
        backend.Clock.Advance(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, (await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: login.meta.token)).Status);

        // This second completes the day. The token is refused at exactly 24 hours, not only after
        // them.
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        var (status, expired) = await backend.Send(HttpMethod.Put, "api/v2/user-profile",
            ProtocolJson.Write(new REQ_UpdateProfile { username = "Changed", avatar = "2" }), login.meta.token);
        // HttpStatusCode has no name for 498, hence the cast. The code sits at the top of the
        // body, not under meta.
        Assert.Equal((HttpStatusCode)498, status);
        Assert.Equal(498, (int)expired!["code"]!);
        Assert.NotNull((string?)expired["message"]);

        var renewed = await backend.Call<RES_LoginMeta>(HttpMethod.Post, "refresh-token",
            new REQ_RefreshToken { refreshToken = login.meta.refreshToken });
        Assert.Equal(ReplyCodes.Ok, renewed.meta.code);
        // Renewal returns the same refresh token and does not use it up, which the second renewal
        // below confirms.
        Assert.Equal(login.meta.refreshToken, renewed.meta.refreshToken);
        var profile = await backend.Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile", token: renewed.meta.token);
        // The old name shows that the save sent with the expired token was not carried out.
        Assert.Equal(login.data.username, profile.data.username);

        var again = await backend.Call<RES_LoginMeta>(HttpMethod.Post, "refresh-token",
            new REQ_RefreshToken { refreshToken = login.meta.refreshToken });
        Assert.Equal(ReplyCodes.Ok, again.meta.code);
    }

    /// <summary>
    /// A missing, an empty and an invented token must be treated alike.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("made-up")]
    public async Task An_unknown_token_is_401_with_a_flat_status(string? token)
    {
        var (status, body) = await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: token);

        Assert.Equal(HttpStatusCode.Unauthorized, status);
        Assert.Equal(401, (int)body!["code"]!);
        Assert.Null(body["meta"]);
        // An invented refresh token gets the same 401, not a refusal with status 200.
        var (renewal, _) = await backend.Send(HttpMethod.Post, "api/v2/refresh-token", "{\"refreshToken\":\"made-up\"}");
        Assert.Equal(HttpStatusCode.Unauthorized, renewal);
    }

    [Fact]
    public async Task Logout_revokes_the_devices_tokens_and_succeeds_with_a_dead_token()
    {
        var device = Guid.NewGuid().ToString();
        var first = await backend.GuestLogin(device);
        // A second log-in on the same device gives it two live sets of tokens, while the other
        // device is there to show how far a logout reaches.
        var second = await backend.GuestLogin(device);
        var other = await backend.GuestLogin(Guid.NewGuid().ToString());

        // Only the first token is presented, yet the second one must stop working too, because the
        // logout covers the device.
        var logout = await backend.Call<RES_Logout>(HttpMethod.Post, "device-token",
            new REQ_LogoutData { deviceId = device, deviceType = 2 }, first.meta.token);
        Assert.Equal(ReplyCodes.Ok, logout.meta.code);

        foreach (var token in new[] { first.meta.token, second.meta.token })
            Assert.Equal(HttpStatusCode.Unauthorized, (await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: token)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await backend.Send(HttpMethod.Post, "api/v2/refresh-token",
            ProtocolJson.Write(new REQ_RefreshToken { refreshToken = first.meta.refreshToken }))).Status);
        Assert.Equal(HttpStatusCode.OK, (await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: other.meta.token)).Status);

        // By now the token is both revoked and past its day. Logout still answers Ok, so a client
        // holding a dead token can finish logging out.
        backend.Clock.Advance(TimeSpan.FromDays(2));
        var dead = await backend.Call<RES_Logout>(HttpMethod.Post, "device-token",
            new REQ_LogoutData { deviceId = device }, first.meta.token);
        Assert.Equal(ReplyCodes.Ok, dead.meta.code);

        // Logging out ended the tokens, not the account: the device gets the same player back.
        var back = await backend.GuestLogin(device);
        Assert.Equal(first.data.userId, back.data.userId);
    }

    [Fact]
    public async Task A_device_id_alone_or_with_another_devices_token_logs_nobody_out()
    {
        var victim = Guid.NewGuid().ToString();
        var login = await backend.GuestLogin(victim);
        var attacker = await backend.GuestLogin(Guid.NewGuid().ToString());

        // None of these four proves ownership of the victim's device: no token, an empty one, an
        // invented one and a valid one from another device. Replies are not looked at; what counts
        // is that the victim's tokens still work afterwards.
        foreach (var token in new[] { null, "", "not-a-token", attacker.meta.token })
            await backend.Send(HttpMethod.Post, "api/v2/device-token",
                ProtocolJson.Write(new REQ_LogoutData { deviceId = victim, deviceType = 2 }), token);

        Assert.Equal(HttpStatusCode.OK, (await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: login.meta.token)).Status);
        Assert.Equal(HttpStatusCode.OK, (await backend.Send(HttpMethod.Post, "api/v2/refresh-token",
            ProtocolJson.Write(new REQ_RefreshToken { refreshToken = login.meta.refreshToken }))).Status);
        // The attacker's own token proved its own device, and that one is logged out.
        Assert.Equal(HttpStatusCode.Unauthorized,
            (await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: attacker.meta.token)).Status);
    }

    [Fact]
    public async Task The_older_token_check_renews_from_the_refresh_token_on_the_double_slash_path()
    {
        var login = await backend.GuestLogin(Guid.NewGuid().ToString());

        // The double slash is part of the path under test, so it must not be tidied away. The
        // field named token carries the refresh token here, not the auth token.
        var (status, reply) = await backend.Send(HttpMethod.Post, "api/v2//token/verify",
            ProtocolJson.Write(new REQ_VerifyData { token = login.meta.refreshToken }));

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(ReplyCodes.Ok, (int)reply!["meta"]!["code"]!);
        // This call returns the new auth token in data.authorization, unlike refresh-token, which
        // puts it in meta.token.
        var auth = (string)reply["data"]!["authorization"]!;
        Assert.Equal(HttpStatusCode.OK, (await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: auth)).Status);
    }

    [Fact]
    public async Task Tokens_and_device_ids_reach_no_log()
    {
        var device = "device-" + Guid.NewGuid();
        var login = await backend.GuestLogin(device);
        await backend.Send(HttpMethod.Post, "api/v2/refresh-token",
            ProtocolJson.Write(new REQ_RefreshToken { refreshToken = login.meta.refreshToken }));
        await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: login.meta.token);
        // The closing brace is missing, so the body is not valid JSON. This covers the case where
        // a parsing failure could carry the device id into the log.
        await backend.Send(HttpMethod.Post, "api/v2/guest-login", "{\"deviceId\":\"" + device + "\"", login.meta.token);
        await backend.Send(HttpMethod.Post, "api/v2/device-token", ProtocolJson.Write(new REQ_LogoutData { deviceId = device }),
            login.meta.token);
        // The logout just revoked this token, so the log also covers a rejected call.
        await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: login.meta.token);

        // Without any lines the search below would pass and prove nothing.
        Assert.NotEmpty(backend.Log.Lines);
        foreach (var secret in new[] { device, login.meta.token, login.meta.refreshToken })
            Assert.DoesNotContain(backend.Log.Lines, line => line.Contains(secret, StringComparison.Ordinal));
    }
}
