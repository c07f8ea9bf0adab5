/*
 * Checks the link between a player and a Google Play account on one shared backend. The rule under
 * test is one-to-one: a player holds at most one games account and a games account leads to at
 * most one player, even when requests race. PlayLogin from a fresh device is the probe for who
 * owns an account, because it returns the linked player or makes a new one. On an unowned account
 * that probe changes state, so it comes after the other checks.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class LinkTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public async Task Linking_is_idempotent_keeps_the_tokens_and_unlinking_leaves_a_guest()
    {
        var guest = await backend.GuestLogin(Guid.NewGuid().ToString());
        var social = "play-" + Guid.NewGuid();

        var linked = await backend.Link(guest.meta.token, social);
        Assert.Equal(ReplyCodes.Ok, linked.meta.code);
        // Linking hands out no new tokens. The caller keeps the ones it has, as the rest of this
        // test does with the guest's token.
        Assert.Equal(("", ""), (linked.meta.token, linked.meta.refreshToken));
        Assert.StartsWith(backend.Host.Address.AbsoluteUri, linked.meta.userProfileUrl);
        Assert.Equal(guest.data.userId, linked.data.userId);
        Assert.True(linked.data.linkedAccount.isGooglePlayLinked);
        Assert.Equal(9, linked.data.userDetails.powerups.Count);

        // Repeating the same link succeeds, yet it brings a new upload address instead of the
        // earlier one.
        var again = await backend.Link(guest.meta.token, social);
        Assert.Equal(ReplyCodes.Ok, again.meta.code);
        Assert.NotEqual(linked.meta.userProfileUrl, again.meta.userProfileUrl);
        var profile = await backend.Profile(guest.meta.token);
        Assert.Equal((true, (int)LOGIN_PLATEFORM.GOOGLE_PLAY),
            (profile.data.linkedAccount.isGooglePlayLinked, profile.data.loginPlatform));
        // A device never seen before reaches the guest's player through the games account alone.
        Assert.Equal(guest.data.userId, (await backend.PlayLogin(Guid.NewGuid().ToString(), social)).data.userId);

        var unlinked = await backend.Unlink(guest.meta.token);
        Assert.Equal(ReplyCodes.Ok, unlinked.meta.code);
        Assert.Equal((false, (int)LOGIN_PLATEFORM.GUEST),
            (unlinked.data.linkedAccount.isGooglePlayLinked, unlinked.data.loginPlatform));
        profile = await backend.Profile(guest.meta.token);
        Assert.Equal((false, (int)LOGIN_PLATEFORM.GUEST),
            (profile.data.linkedAccount.isGooglePlayLinked, profile.data.loginPlatform));
        // Once unlinked, the account id no longer leads to the guest, so the same log-in lands on
        // another player.
        Assert.NotEqual(guest.data.userId, (await backend.PlayLogin(Guid.NewGuid().ToString(), social)).data.userId);
    }

    [Fact]
    public async Task Links_that_would_share_an_account_and_unlinks_of_nothing_are_refused()
    {
        var owner = await backend.NewPlayer();
        var taken = "play-" + Guid.NewGuid();
        await backend.Link(owner, taken);
        var other = await backend.NewPlayer();
        var plain = await backend.NewPlayer();

        // Each case holds a function, not a reply, so the requests go out one after another in the
        // loop below and a failure is reported under its label.
        var cases = new (string What, Func<Task<int>> Send)[]
        {
            ("an account linked to another player", async () => (await backend.Link(other, taken)).meta.code),
            ("a second account for the owner", async () => (await backend.Link(owner, "play-" + Guid.NewGuid())).meta.code),
            ("an empty account id", async () => (await backend.Link(plain, "  ")).meta.code),
            ("unlinking with nothing linked", async () => (await backend.Unlink(plain)).meta.code),
            ("unlinking another platform", async () => (await backend.Unlink(owner, (int)LOGIN_PLATEFORM.FACEBOOK)).meta.code),
            ("unlinking a platform out of range", async () => (await backend.Unlink(owner, 77)).meta.code),
        };
        foreach (var (what, send) in cases)
            Assert.True(await send() == ReplyCodes.Refused, what);

        // A refusal must change nothing: the owner stays linked, and the two others stay guests.
        Assert.True((await backend.Profile(owner)).data.linkedAccount.isGooglePlayLinked);
        foreach (var token in new[] { other, plain })
        {
            var profile = await backend.Profile(token);
            Assert.Equal((false, (int)LOGIN_PLATEFORM.GUEST),
                (profile.data.linkedAccount.isGooglePlayLinked, profile.data.loginPlatform));
        }
        var login = await backend.PlayLogin(Guid.NewGuid().ToString(), taken);
        Assert.Equal((await backend.Profile(owner)).data.userId, login.data.userId);
    }

    [Fact]
    public async Task Of_players_racing_to_link_one_account_exactly_one_wins()
    {
        var social = "play-" + Guid.NewGuid();
        // The players exist before the race starts, so only the link requests compete.
        var players = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => backend.NewPlayer()));

        var replies = await Task.WhenAll(players.Select(token => backend.Link(token, social)));

        // Assert.Single returns the one match, whose user id is then compared with the player the
        // account really leads to.
        var winner = Assert.Single(replies, r => r.meta.code == ReplyCodes.Ok);
        Assert.All(replies.Where(r => r != winner), r => Assert.False(string.IsNullOrEmpty(r.meta.message)));
        Assert.Equal(winner.data.userId, (await backend.PlayLogin(Guid.NewGuid().ToString(), social)).data.userId);
    }

    [Fact]
    public async Task Of_accounts_racing_to_link_one_player_exactly_one_wins()
    {
        var token = await backend.NewPlayer();
        var accounts = Enumerable.Range(0, 6).Select(_ => "play-" + Guid.NewGuid()).ToArray();

        var replies = await Task.WhenAll(accounts.Select(social => backend.Link(token, social)));

        // Finds the position of the winner instead of its reply. Task.WhenAll keeps the input
        // order, so replies[i] belongs to accounts[i].
        var won = Assert.Single(Enumerable.Range(0, accounts.Length), i => replies[i].meta.code == ReplyCodes.Ok);
        var me = (await backend.Profile(token)).data.userId;
        for (var i = 0; i < accounts.Length; i++)
        {
            var login = await backend.PlayLogin(Guid.NewGuid().ToString(), accounts[i]);
            // Checks both directions: the winning account must reach this player, and each of the
            // five losers must reach someone else.
            Assert.Equal(i == won, login.data.userId == me);
        }
    }
}
