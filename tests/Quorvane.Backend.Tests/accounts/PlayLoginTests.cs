/*
 * Covers log-in with a games account id and how it picks the player. A known account returns its
 * player from any device. An unknown one takes over the device's guest if that player has no games
 * account yet, and otherwise gets a new player. The log-in also ties the device to the chosen
 * player, which the tests confirm with a later GuestLogin. The backend is shared, so tests that
 * create players use fresh GUIDs.
 */
using System.Net;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class PlayLoginTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public async Task A_new_games_account_gets_a_linked_player_that_any_device_reaches()
    {
        var social = "play-" + Guid.NewGuid();
        // The name has 22 characters and is cut to the first 16, "Sir Reginald the", instead of
        // being refused.
        var first = await backend.PlayLogin(Guid.NewGuid().ToString(), social, "Sir Reginald the Third", "Kenya");

        Assert.Equal(ReplyCodes.Ok, first.meta.code);
        Assert.NotEqual("", first.meta.token);
        Assert.NotEqual("", first.meta.refreshToken);
        Assert.Equal("Sir Reginald the", first.data.username);
        Assert.Equal("Kenya", first.data.countryCode);
        Assert.Equal((int)LOGIN_PLATEFORM.GOOGLE_PLAY, first.data.loginPlatform);
        Assert.True(first.data.linkedAccount.isGooglePlayLinked);
        Assert.True(first.data.loginBonusadded);
        Assert.Equal((500, 10), (first.data.userDetails.coins, first.data.userDetails.gems));
        Assert.Equal(Enumerable.Range(1, 9), first.data.userDetails.powerups.Select(p => p.powerupType));

        var otherDevice = Guid.NewGuid().ToString();
        // The account is known by now, so the new device gets the same player and the name sent
        // with it is ignored.
        var moved = await backend.PlayLogin(otherDevice, social, "Another Name");
        Assert.Equal(first.data.userId, moved.data.userId);
        Assert.Equal("Sir Reginald the", moved.data.username);
        Assert.NotEqual(first.meta.token, moved.meta.token);
        // The games log-in moved this device to the player, so a plain guest log-in there reaches
        // the same one.
        Assert.Equal(first.data.userId, (await backend.GuestLogin(otherDevice)).data.userId);
        var profile = await backend.Profile(moved.meta.token);
        Assert.True(profile.data.linkedAccount.isGooglePlayLinked);
        Assert.Equal("", profile.data.user_profile);
    }

    [Fact]
    public async Task A_first_games_log_in_keeps_the_device_guest_unless_it_has_another_account()
    {
        var device = Guid.NewGuid().ToString();
        var guest = await backend.GuestLogin(device);
        // Claiming the bonus marks the guest: 500 + 500 = 1000 coins and nothing waiting. A newly
        // made player would show 500 coins and a waiting bonus, so the checks below can tell the
        // two apart.
        await backend.Call<RES_DeleteUserProfile>(HttpMethod.Post, "claim-login-bonus", new REQ_DeleteUserProfile(),
            guest.meta.token);

        var adopted = await backend.PlayLogin(device, "play-" + Guid.NewGuid());
        Assert.Equal(guest.data.userId, adopted.data.userId);
        Assert.Equal(guest.data.username, adopted.data.username);
        Assert.Equal(1000, adopted.data.userDetails.coins);
        Assert.False(adopted.data.loginBonusadded);

        // The device's player already has a games account, so this one gets a new player. The name
        // is blank once trimmed, so a generated one of "Player" and four digits takes its place.
        var second = await backend.PlayLogin(device, "play-" + Guid.NewGuid(), " \t ");
        Assert.NotEqual(guest.data.userId, second.data.userId);
        Assert.Matches("^Player[0-9]{4}$", second.data.username);
        Assert.Equal(500, second.data.userDetails.coins);
        // The device follows its latest games log-in, so the earlier player is no longer reached
        // from it without its account.
        Assert.Equal(second.data.userId, (await backend.GuestLogin(device)).data.userId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"deviceId\":\"d-1\"}")]
    [InlineData("{\"deviceId\":\"d-1\",\"socialId\":\"   \"}")]
    [InlineData("{\"socialId\":\"s-1\"}")]
    [InlineData("{\"deviceId\":\" \",\"socialId\":\"s-1\"}")]
    public async Task A_games_log_in_without_both_ids_is_refused(string body)
    {
        // The stale token must not turn the answer into a 401; the missing id is reported as a
        // refusal with status 200.
        var (status, reply) = await backend.Send(HttpMethod.Post, "api/v2/play-login", body, token: "stale");

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(ReplyCodes.Refused, (int)reply!["meta"]!["code"]!);
        Assert.False(string.IsNullOrEmpty((string?)reply["meta"]!["message"]));
        Assert.Equal(("", ""), ((string?)reply["meta"]!["token"], (string?)reply["meta"]!["userProfileUrl"]));
    }

    [Fact]
    public async Task Log_ins_of_one_new_games_account_arriving_together_make_one_player()
    {
        var social = "play-" + Guid.NewGuid();
        // Each log-in has its own device, so the shared games account is all that can bring them
        // to one player.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8)
            .Select(_ => backend.PlayLogin(Guid.NewGuid().ToString(), social)));

        Assert.All(replies, r => Assert.Equal(ReplyCodes.Ok, r.meta.code));
        Assert.Single(replies.Select(r => r.data.userId).Distinct());
    }

    [Fact]
    public async Task The_games_account_id_is_never_sent_back_nor_logged()
    {
        var social = "play-" + Guid.NewGuid();
        var device = "device-" + Guid.NewGuid();
        // Raw JSON is kept so that the id can be searched for in the whole text of the reply.
        var (_, login) = await backend.Send(HttpMethod.Post, "api/v2/play-login",
            ProtocolJson.Write(new REQ_SocialLoginData { deviceId = device, socialId = social, username = "Ada" }));
        var token = (string)login!["meta"]!["token"]!;
        var (_, profile) = await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: token);
        // The same player links again and then another player tries, so both an accepted and a
        // refused link reply are searched.
        var (_, link) = await backend.Send(HttpMethod.Post, "api/v2/link-play",
            ProtocolJson.Write(new REQ_SocialLink { socialId = social }), token);
        var (_, refused) = await backend.Send(HttpMethod.Post, "api/v2/link-play",
            ProtocolJson.Write(new REQ_SocialLink { socialId = social }), await backend.NewPlayer());
        var upload = new Uri((string)login["meta"]!["userProfileUrl"]!);
        // Sent so that the log also covers an upload; its status plays no part here.
        await backend.Http.PutAsync(upload, new ByteArrayContent([0xFF, 0xD8, 0xFF, 0xE0, 1, 2]));

        foreach (var reply in new[] { login, profile, link, refused })
            Assert.DoesNotContain(social, reply!.ToJsonString(), StringComparison.Ordinal);
        // An empty log would pass the search below without proving anything.
        Assert.NotEmpty(backend.Log.Lines);
        foreach (var secret in new[] { social, device, token })
            Assert.DoesNotContain(backend.Log.Lines, line => line.Contains(secret, StringComparison.Ordinal));
    }
}
