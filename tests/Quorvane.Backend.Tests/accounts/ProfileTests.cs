/*
 * Checks saving and reading a player's profile: name, avatar, country, tutorial flag, wallet and
 * timers. Saves go through PUT and are confirmed by a separate read, so what is checked is the
 * stored state and not an echo of the request. Each test makes its own player on the shared
 * backend.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class ProfileTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// The last value is the expected reply code. Length counts after trimming: "  Exactly16chars!!
    /// " has 20 characters but 16 remain, while "Seventeen chars!!" keeps 17 and fails. Names made
    /// only of invisible or blank-looking characters fail, as do direction marks anywhere, yet the
    /// joiners inside the family emoji pass. The avatar must be a whole number from 0 that fits an
    /// int, so 99999999999 fails against a maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("Ada", "3", "Kenya", 1)]
    [InlineData("  Exactly16chars!!  ", "0", "", 1)]
    [InlineData("Ünïcødé 🎲🎲", "12", "Côte d'Ivoire", 1)]
    [InlineData("", "3", "Kenya", 0)]
    [InlineData("   ", "3", "Kenya", 0)]
    [InlineData("Seventeen chars!!", "3", "Kenya", 0)]
    [InlineData("Tab\tname", "3", "Kenya", 0)]
    [InlineData("\u200B\u200B\u200B", "3", "Kenya", 0)]
    [InlineData("\u2800 \u3164", "3", "Kenya", 0)]
    [InlineData("Ada\u202Enimda", "3", "Kenya", 0)]
    [InlineData("\u2066Ada\u2069", "3", "Kenya", 0)]
    [InlineData("Ada\uFEFF", "3", "Kenya", 0)]
    [InlineData("Ada \U0001F468\u200D\U0001F469\u200D\U0001F467", "3", "Kenya", 1)]
    [InlineData("Ada", "", "Kenya", 0)]
    [InlineData("Ada", "three", "Kenya", 0)]
    [InlineData("Ada", "-1", "Kenya", 0)]
    [InlineData("Ada", "99999999999", "Kenya", 0)]
    public async Task A_profile_save_checks_name_avatar_and_country(string name, string avatar, string country,
        int code)
    {
        // The player starts with a country that no row sends, so "Peru" afterwards means the field
        // was left alone.
        var login = await backend.GuestLogin(Guid.NewGuid().ToString(), "Peru");

        var saved = await backend.Call<RES_UpdateProfileResponse>(HttpMethod.Put, "user-profile",
            new REQ_UpdateProfile { username = name, avatar = avatar, country_id = country }, login.meta.token);
        var profile = await backend.Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile", token: login.meta.token);

        Assert.Equal(code, saved.meta.code);
        if (code == ReplyCodes.Ok)
        {
            // The avatar can be parsed here because only rows with a valid number expect success.
            Assert.Equal((name.Trim(), int.Parse(avatar)), (profile.data.username, profile.data.avatar));
            // An empty country keeps the old one instead of clearing it.
            Assert.Equal(country.Length > 0 ? country : "Peru", profile.data.countryCode);
            Assert.Equal(profile.data.username, saved.data.username);
        }
        else
        {
            Assert.False(string.IsNullOrWhiteSpace(saved.meta.message));
            // A save is all or nothing: a bad name sent with a valid avatar and country must leave
            // the three fields as they were.
            Assert.Equal((login.data.username, login.data.avatar, "Peru"),
                (profile.data.username, profile.data.avatar, profile.data.countryCode));
        }
    }

    [Fact]
    public async Task The_avatar_arrives_as_text_and_returns_as_a_number()
    {
        var token = await backend.NewPlayer();

        // Written as raw JSON to fix the types on the wire: the avatar goes out as the string "7"
        // and must come back as the number 7.
        await backend.Send(HttpMethod.Put, "api/v2/user-profile",
            "{\"username\":\"Ada\",\"avatar\":\"7\",\"country_id\":\"Chile\"}", token);
        var (_, reply) = await backend.Send(HttpMethod.Get, "api/v2/user-profile", token: token);

        Assert.Equal(System.Text.Json.JsonValueKind.Number, reply!["data"]!["avatar"]!.GetValueKind());
        Assert.Equal(7, (int)reply["data"]!["avatar"]!);
    }

    [Fact]
    public async Task The_finished_tutorial_is_remembered()
    {
        var device = Guid.NewGuid().ToString();
        var login = await backend.GuestLogin(device);

        var (status, reply) = await backend.Send(HttpMethod.Put, "api/v2/tutorial", token: login.meta.token);

        Assert.Equal(System.Net.HttpStatusCode.OK, status);
        Assert.Equal(ReplyCodes.Ok, (int)reply!["meta"]!["code"]!);
        // Read through a new log-in on the same device, so the flag must have been stored with the
        // player.
        Assert.True((await backend.GuestLogin(device)).data.hasTutorialWatched);
    }

    [Fact]
    public async Task The_profile_carries_the_wallet_the_timers_and_the_time()
    {
        var token = await backend.NewPlayer();

        var profile = await backend.Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile", token: token);

        Assert.Equal(ReplyCodes.Ok, profile.meta.code);
        Assert.Equal(Enumerable.Range(1, 9), profile.data.userDetails.powerups.Select(p => p.powerupType));
        Assert.Equal(3, profile.data.scratchCardTotalCounter);
        Assert.Equal((0, 0, 0), (profile.data.scratch_cards_timer, profile.data.tap_cards_timer, profile.data.daily_rewards_timer));
        // An exact match is possible because the backend takes its time from the test clock, which
        // this test does not move.
        Assert.Equal(backend.Clock.GetUtcNow(), DateTimeOffset.Parse(profile.data.utcTime, System.Globalization.CultureInfo.InvariantCulture));
    }
}
