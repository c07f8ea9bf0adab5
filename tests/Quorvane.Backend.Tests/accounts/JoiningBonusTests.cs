/*
 * Follows one new player's joining bonus from waiting to paid. A GET on claim-login-bonus shows
 * what is waiting and a POST on the same path pays it, once, however many claims arrive together.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class JoiningBonusTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public async Task The_bonus_pays_once_however_many_claims_race()
    {
        var device = Guid.NewGuid().ToString();
        var token = (await backend.GuestLogin(device)).meta.token;
        var waiting = await backend.Call<RES_FirstLoginBonus>(HttpMethod.Get, "claim-login-bonus", token: token);
        Assert.True(waiting.data.loginBonusadded);
        Assert.Equal((500, 20), (waiting.data.loginBonus.coins, waiting.data.loginBonus.gems));
        Assert.NotEmpty(waiting.data.loginBonus.powerups);

        // Ten claims run at once on one token; one may succeed and the other nine must be refused.
        var claims = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ =>
            backend.Call<RES_DeleteUserProfile>(HttpMethod.Post, "claim-login-bonus", new REQ_DeleteUserProfile(), token)));

        Assert.Equal(1, claims.Count(c => c.meta.code == ReplyCodes.Ok));
        Assert.All(claims.Where(c => c.meta.code != ReplyCodes.Ok), c => Assert.Equal(ReplyCodes.Refused, c.meta.code));
        var profile = await backend.Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile", token: token);
        // Starting wallet plus one bonus: 500 + 500 coins and 10 + 20 gems. A second payment would
        // show 1500 and 50.
        Assert.Equal((1000, 30), (profile.data.userDetails.coins, profile.data.userDetails.gems));
        var bonusPowers = waiting.data.loginBonus.powerups.ToDictionary(p => (int)p.powerupType, p => p.count);
        // A power missing from the bonus counts as 0 here, so it must still stand at its starting
        // 1.
        Assert.All(profile.data.userDetails.powerups,
            p => Assert.Equal(1 + bonusPowers.GetValueOrDefault(p.powerupType), p.count));

        Assert.False((await backend.Call<RES_FirstLoginBonus>(HttpMethod.Get, "claim-login-bonus", token: token)).data.loginBonusadded);
        Assert.False((await backend.GuestLogin(device)).data.loginBonusadded);
        // Once paid, a claim with an empty body is refused as well.
        var (_, empty) = await backend.Send(HttpMethod.Post, "api/v2/claim-login-bonus", "", token);
        Assert.Equal(ReplyCodes.Refused, (int)empty!["meta"]!["code"]!);
    }
}
