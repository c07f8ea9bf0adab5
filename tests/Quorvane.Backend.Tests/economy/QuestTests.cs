/*
 * Tests the daily-reward quest, a row of tiers that are opened by watching ads and claimed one by
 * one. GET shows the tiers, POST reports a watched ad and opens the next tier, and PUT claims a
 * tier. The main test walks through the whole quest, checks the timer that locks it, and moves the
 * clock to the next day. The other races claims on a single tier.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

public sealed class QuestTests : IAsyncLifetime
{
    /// <summary>
    /// The rows carry their status as a plain int, hence the casts. Unlocked marks the tier next in
    /// line, which still needs an ad; only CanClaim can be paid out.
    /// </summary>
    private const int Locked = (int)DailyRewardQuestLockStatus.Locked;
    private const int Unlocked = (int)DailyRewardQuestLockStatus.Unlocked;
    private const int CanClaim = (int)DailyRewardQuestLockStatus.CanClaim;
    private const int Claimed = (int)DailyRewardQuestLockStatus.Claimed;

    private readonly TestBackend backend = EconomyPlay.Backend();

    public Task InitializeAsync() => backend.Start();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task Each_watched_ad_opens_one_tier_each_tier_pays_once_and_a_used_up_quest_locks_its_entry()
    {
        var player = await backend.Join();
        var start = await backend.Wallet(player);

        var fresh = await Show(player);
        Assert.Equal(ReplyCodes.Ok, fresh.meta.code);
        Assert.Equal((int)ItemType.Coins, fresh.data.dailyRewards[0].itemType);
        // The first tier needs no ad. Repeat throws on a negative count, so this expects a quest
        // of at least two tiers.
        Assert.Equal([CanClaim, Unlocked, .. Enumerable.Repeat(Locked, fresh.data.dailyRewards.Count - 2)],
            Statuses(fresh));
        // Showing the quest must not pay anything.
        Assert.Equal(start.coins, fresh.data.userProfile.coins);
        // Tier 2 is only Unlocked, and 0 lies below the first tier, as tiers count from 1.
        Assert.Equal(ReplyCodes.Refused, (await Claim(player, 2)).meta.code);
        Assert.Equal(ReplyCodes.Refused, (await Claim(player, 0)).meta.code);

        var tiers = fresh.data.dailyRewards.Count;
        for (var tier = 1; tier <= tiers; tier++)
        {
            var claimed = await Claim(player, tier);
            Assert.Equal(ReplyCodes.Ok, claimed.meta.code);
            // Tiers count from 1 and the list from 0, so tier - 1 is the claimed row and, further
            // down, index tier is the one after it.
            Assert.Equal(Claimed, claimed.data.dailyRewards[tier - 1].status);
            Assert.Equal(ReplyCodes.Refused, (await Claim(player, tier)).meta.code);
            // The timer stays at 0 until the last tier is claimed.
            Assert.Equal(tier == tiers, (await backend.Profile(player.Token)).data.daily_rewards_timer > 0);
            // No tier is left for another ad to open; the refusal of such a call is checked after
            // the loop.
            if (tier == tiers)
                break;
            var watched = await backend.Post<RES_DailyRewards>("daily-reward", player);
            Assert.Equal(ReplyCodes.Ok, watched.meta.code);
            Assert.Equal(CanClaim, watched.data.dailyRewards[tier].status);
            // One tier at most waits for an ad, and none does once the last tier has been opened.
            Assert.True(Statuses(watched).Count(s => s == Unlocked) <= 1);
        }

        var done = await Show(player);
        Assert.All(Statuses(done), s => Assert.Equal(Claimed, s));
        Assert.Equal(ReplyCodes.Refused, (await backend.Post<RES_DailyRewards>("daily-reward", player)).meta.code);
        var profile = (await backend.Profile(player.Token)).data;
        // 14 * 3600 is 50400 seconds. Exact equality relies on the test clock standing still
        // between calls.
        Assert.Equal(14 * 3600, profile.daily_rewards_timer);
        Assert.Equal(done.data.timeRemaining, profile.daily_rewards_timer);
        var rows = done.data.dailyRewards;
        // Adds up the coin tiers and, below, the gem tiers; powers are left to the ledger check.
        Assert.Equal(start.coins + rows.Where(r => r.itemType == 1).Sum(r => r.rewardAmount), profile.userDetails.coins);
        Assert.Equal(start.gems + rows.Where(r => r.itemType == 2).Sum(r => r.rewardAmount), profile.userDetails.gems);
        await backend.AssertLedgerMatches(player);

        // Moves exactly to the end of the timer, where the quest must already look as it did at
        // the start.
        backend.Clock.Advance(TimeSpan.FromHours(14));
        Assert.Equal(Statuses(fresh), Statuses(await Show(player)));
        Assert.Equal(0, (await backend.Profile(player.Token)).data.daily_rewards_timer);
    }

    [Fact]
    public async Task Raced_claims_of_one_tier_pay_once()
    {
        var player = await backend.Join();
        var before = await backend.Wallet(player);

        var claims = await EconomyPlay.Race(6, () => Claim(player, 1));

        Assert.Single(claims, c => c.meta.code == ReplyCodes.Ok);
        // Any of the six replies will do here, since refused ones carry the tier rows too.
        var tier = claims[0].data.dailyRewards[0];
        Assert.Equal(before.coins + tier.rewardAmount, (await backend.Wallet(player)).coins);
        Assert.All(claims, c => Assert.Equal(Claimed, c.data.dailyRewards[0].status));
        await backend.AssertLedgerMatches(player);
    }

    private Task<RES_DailyRewards> Show(EconomyPlay.Player player) => backend.Get<RES_DailyRewards>("daily-reward", player);

    /// <summary>
    /// The tier number, counted from 1, travels in streakIndex.
    /// </summary>
    private Task<RES_DailyRewards> Claim(EconomyPlay.Player player, int tier) =>
        backend.Put<RES_DailyRewards>("daily-reward", player, new REQ_ClaimStreakRewardData { streakIndex = tier });

    private static List<int> Statuses(RES_DailyRewards reply) => reply.data.dailyRewards.Select(r => r.status).ToList();
}
