/*
 * Exercises guest log-in over HTTP against one backend that the class fixture shares between the
 * tests. Accounts made by one test stay in that backend, so each log-in scenario starts from a
 * fresh GUID as device id and does not depend on test order. Typed helpers such as GuestLogin make
 * the well-formed calls, while Send posts raw bodies where the JSON text or the HTTP status
 * matters. A refusal is read from meta.code in the body, because the HTTP status stays 200.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class GuestLoginTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public async Task Logins_of_one_device_arriving_together_make_one_account()
    {
        var device = Guid.NewGuid().ToString();
        // The eight calls start without waiting for one another, so they compete to create the
        // account. One distinct user id among the replies shows that a single account came out of
        // it.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => backend.GuestLogin(device)));

        Assert.All(replies, r => Assert.Equal(ReplyCodes.Ok, r.meta.code));
        Assert.Single(replies.Select(r => r.data.userId).Distinct());
        Assert.Equal(8, replies.Select(r => r.meta.token).Distinct().Count());
        var again = await backend.GuestLogin(device);
        Assert.Equal(replies[0].data.userId, again.data.userId);
        // Still 500 coins on the ninth log-in: the starting grant was paid once, not once per
        // racing request.
        Assert.Equal(500, again.data.userDetails.coins);
    }

    [Fact]
    public async Task A_new_player_has_coins_gems_one_of_each_power_and_a_waiting_bonus()
    {
        var reply = await backend.GuestLogin(Guid.NewGuid().ToString(), "Japan");

        Assert.Equal(500, reply.data.userDetails.coins);
        Assert.Equal(10, reply.data.userDetails.gems);
        // The comparison is ordered, so the powers must come back sorted by type, 1 to 9, with no
        // gap or repeat.
        Assert.Equal(Enumerable.Range(1, 9), reply.data.userDetails.powerups.Select(p => p.powerupType));
        Assert.All(reply.data.userDetails.powerups, p => Assert.Equal(1, p.count));
        Assert.True(reply.data.loginBonusadded);
        // The bonus is only announced here. Its 500 coins and 20 gems are not yet in the wallet,
        // which holds 500 and 10 above.
        Assert.Equal((500, 20), (reply.data.loginBonus.coins, reply.data.loginBonus.gems));
        Assert.Equal("Japan", reply.data.countryCode);
        Assert.Equal((int)LOGIN_PLATEFORM.GUEST, reply.data.loginPlatform);
        Assert.False(reply.data.hasTutorialWatched);
        Assert.InRange(reply.data.username.Length, 1, 16);
        Assert.NotEqual(reply.meta.token, reply.meta.refreshToken);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"deviceId\":\"   \"}")]
    [InlineData("{\"deviceId\":null}")]
    public async Task A_login_without_a_device_id_is_refused(string body)
    {
        var (status, reply) = await backend.Send(HttpMethod.Post, "api/v2/guest-login", body);

        Assert.Equal(System.Net.HttpStatusCode.OK, status);
        Assert.Equal(ReplyCodes.Refused, (int)reply!["meta"]!["code"]!);
        Assert.False(string.IsNullOrEmpty((string?)reply["meta"]!["message"]));
        Assert.Equal("", (string?)reply["meta"]!["token"]);
    }

    [Fact]
    public async Task A_login_ignores_its_authorization_and_revokes_nothing()
    {
        var device = Guid.NewGuid().ToString();
        var first = await backend.GuestLogin(device);

        var (status, second) = await backend.Send(HttpMethod.Post, "api/v2/guest-login",
            ProtocolJson.Write(new REQ_GuestLoginData { deviceId = device }), token: "not-a-token");

        Assert.Equal(System.Net.HttpStatusCode.OK, status);
        Assert.Equal(first.data.userId, (string?)second!["data"]!["userId"]);
        // The first token must still open the profile after the second log-in, so logging in again
        // leaves earlier tokens valid.
        var profile = await backend.Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile", token: first.meta.token);
        Assert.Equal(first.data.userId, profile.data.userId);
    }

    [Fact]
    public async Task The_name_login_reaches_no_account_by_its_user_id_alone()
    {
        var owner = await backend.GuestLogin(Guid.NewGuid().ToString());

        // Knowing a user id must not open the account, whether it is sent as socialId from an
        // unknown device or without a device.
        var stranger = await backend.Call<RES_LoginResponse>(HttpMethod.Post, "social-login",
            new REQ_LoginData { deviceId = Guid.NewGuid().ToString(), socialId = owner.data.userId, username = "x" });
        var noDevice = await backend.Call<RES_LoginResponse>(HttpMethod.Post, "social-login",
            new REQ_LoginData { socialId = owner.data.userId });

        Assert.Equal((ReplyCodes.Refused, ""), (stranger.meta.code, stranger.data.authorization));
        Assert.Equal((ReplyCodes.Refused, ""), (noDevice.meta.code, noDevice.data.authorization));
    }
}
