/*
 * Tests the seven-day login streak: daily-streak shows and claims days, save-streak pays to repair
 * a streak after a missed day, and reset-streak gives a broken one up. Time moves only through the
 * back end's clock, and the day changes at midnight UTC. The tests claim days, skip some, and
 * compare the wallet with the rewards that were shown. They also cover the timers around midnight,
 * refused saves and raced calls.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

public sealed class StreakTests : IAsyncLifetime
{
    private readonly TestBackend backend = EconomyPlay.Backend();

    public Task InitializeAsync() => backend.Start();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task Eight_days_with_a_missed_one_pay_each_day_once_and_the_save_charge()
    {
        var player = await backend.Join();
        var start = await backend.Wallet(player);
        var paid = new List<RewardItemsInfo>();

        // Checks the state, claims the given day through the given endpoint, tries to claim it
        // again, and then moves the clock on by one day. Calls in a row therefore stand for
        // consecutive days.
        async Task ClaimToday(int day, string endpoint)
        {
            var shown = await State(player);
            // Exactly one day may be open, and it must be the expected one.
            Assert.Equal(day, Assert.Single(shown.dailyStreaks, d => d.status == (int)StreakItemRewardStatus.CanClaim).streakIndex);
            // Days before it are claimed and days after it locked. On day 4, for example, 1 to 3
            // are claimed and 5 to 7 locked.
            Assert.All(shown.dailyStreaks, d => Assert.Equal(
                (int)(d.streakIndex < day ? StreakItemRewardStatus.Claimed
                    : d.streakIndex == day ? StreakItemRewardStatus.CanClaim : StreakItemRewardStatus.Locked),
                d.status));
            // The two endpoints answer with different types, so only the meta part is kept. The
            // save names no day.
            var claim = endpoint == "daily-streak"
                ? (await backend.Post<RES_StreakRewardClaimData>(endpoint, player,
                    new REQ_ClaimStreakRewardData { streakIndex = day })).meta
                : (await backend.Post<RES_StreakRewardSaveStreak>(endpoint, player)).meta;
            Assert.Equal(ReplyCodes.Ok, claim.code);
            // Notes the rewards as shown before the claim, so the final sums test what was
            // promised against what was paid.
            paid.AddRange(shown.dailyStreaks[day - 1].rewardsList);
            // Goes to daily-streak even after a save, which shows that the save has used up the
            // day's claim as well.
            var again = await backend.Post<RES_StreakRewardClaimData>("daily-streak", player,
                new REQ_ClaimStreakRewardData { streakIndex = day });
            Assert.Equal(ReplyCodes.Refused, again.meta.code);
            Assert.DoesNotContain((await State(player)).dailyStreaks,
                d => d.status == (int)StreakItemRewardStatus.CanClaim);
            backend.Clock.Advance(TimeSpan.FromDays(1));
        }

        await ClaimToday(1, "daily-streak");
        await ClaimToday(2, "daily-streak");
        await ClaimToday(3, "daily-streak");
        // ClaimToday has already moved on one day after day 3, so this second step leaves one
        // whole day unclaimed.
        backend.Clock.Advance(TimeSpan.FromDays(1));
        var broken = await State(player);
        Assert.Equal((int)StreakRewardsStreakStatus.Broken, broken.streakStatus);
        // While the streak is broken, day 4 is shown as claimable, yet a plain claim is refused;
        // only the save gets it.
        Assert.Equal(ReplyCodes.Refused, (await backend.Post<RES_StreakRewardClaimData>("daily-streak", player,
            new REQ_ClaimStreakRewardData { streakIndex = 4 })).meta.code);
        // The save repairs the streak and pays day 4 in one call, so no separate claim follows.
        await ClaimToday(4, "save-streak");
        Assert.Equal((int)StreakRewardsStreakStatus.Active, (await State(player)).streakStatus);
        await ClaimToday(5, "daily-streak");
        await ClaimToday(6, "daily-streak");
        // Day 7 holds several rewards and the other days one each, which is why rewards are
        // gathered as lists.
        var last = (await State(player)).dailyStreaks[6].rewardsList;
        Assert.True(last.Count > 1);
        Assert.All((await State(player)).dailyStreaks.Take(6), d => Assert.Single(d.rewardsList));
        await ClaimToday(7, "daily-streak");
        // After day 7 the streak starts over at day 1, which makes this the eighth paid day.
        await ClaimToday(1, "daily-streak");

        var wallet = await backend.Wallet(player);
        // The 500 is the price of the one save on day 4.
        Assert.Equal(start.coins - 500 + paid.Where(r => r.itemType == 1).Sum(r => r.rewardAmount), wallet.coins);
        Assert.Equal(start.gems + paid.Where(r => r.itemType == 2).Sum(r => r.rewardAmount), wallet.gems);
        // Looks up the starting count by position, which needs the powers listed in order of type
        // from 1.
        Assert.All(wallet.powerups, p => Assert.Equal(
            start.powerups[p.powerupType - 1].count
            + paid.Where(r => r.itemType == 3 && r.powerupType == p.powerupType).Sum(r => r.rewardAmount),
            p.count));
        await backend.AssertLedgerMatches(player);
    }

    /// <summary>
    /// From 10:00 to midnight is 14 * 3600 = 50400 seconds. A remaining tenth of a second is
    /// rounded up to 1, and midnight itself already counts the full new day of 86400.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T10:00:00Z", 50400)]
    [InlineData("2026-03-02T23:59:59.900Z", 1)]
    [InlineData("2026-03-03T00:00:00Z", 86400)]
    public async Task The_timers_count_to_the_next_UTC_day_and_never_reach_0(string at, int seconds)
    {
        var player = await backend.Join();
        backend.Clock.SetUtcNow(DateTimeOffset.Parse(at, System.Globalization.CultureInfo.InvariantCulture));

        var shown = await State(player);
        var claim = await backend.Post<RES_StreakRewardClaimData>("daily-streak", player,
            new REQ_ClaimStreakRewardData { streakIndex = 1 });

        // The state and the claim reply must give the same number of seconds.
        Assert.Equal((seconds, seconds), ((int)shown.timeRemaining, claim.data.nextRewardTimer));
    }

    [Fact]
    public async Task A_claim_just_before_midnight_leaves_the_next_day_open_just_after_it()
    {
        var player = await backend.Join();
        backend.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 2, 23, 59, 59, TimeSpan.Zero));
        await Claim(player, 1);

        // Lands exactly on midnight. Days follow the UTC date and not 24 hours since the last
        // claim, so one second is enough to open day 2.
        backend.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(ReplyCodes.Ok, (await Claim(player, 2)).meta.code);
        Assert.Equal((int)StreakRewardsStreakStatus.Active, (await State(player)).streakStatus);
    }

    [Fact]
    public async Task Reset_gives_up_only_a_broken_streak_and_save_only_charges_one_it_can()
    {
        var player = await backend.Join();
        await Claim(player, 1);
        backend.Clock.Advance(TimeSpan.FromDays(1));

        // The streak is still running, so the reset must leave it alone and day 2 stays claimable.
        var running = await backend.Get<RES_StreakRewardsData>("reset-streak", player);
        var saveRunning = await backend.Post<RES_StreakRewardSaveStreak>("save-streak", player);
        Assert.Equal(2, Claimable(running.data));
        Assert.Equal(ReplyCodes.Refused, saveRunning.meta.code);
        // 500 starting coins plus 100 from day 1 make 600, so the refused save has charged
        // nothing.
        Assert.Equal(500, saveRunning.data.userProfile.coins - 100);

        backend.Clock.Advance(TimeSpan.FromDays(2));
        // Spends coins so that the save's price of 500 is out of reach. From 600 coins, two units
        // must cost more than 100 together for the next refusal to hold.
        var bought = await backend.Post<Res_Store_ItemBuyUpdate>("store", player,
            new Res_Store_BuyItemData { _id = "power-domino-effect", claimQuantity = 2, spendItem = Currency.Coins });
        Assert.Equal(ReplyCodes.Ok, bought.meta.code);
        var poor = await backend.Post<RES_StreakRewardSaveStreak>("save-streak", player);
        Assert.Equal(ReplyCodes.Refused, poor.meta.code);
        Assert.Equal(bought.data.coins, poor.data.userProfile.coins);
        // A save that could not be paid leaves the streak broken, so it can still be reset.
        Assert.Equal((int)StreakRewardsStreakStatus.Broken, (await State(player)).streakStatus);

        var reset = await backend.Get<RES_StreakRewardsData>("reset-streak", player);
        // The reset makes the streak active again with day 1 open, and day 1 then pays a second
        // time.
        Assert.Equal(((int)StreakRewardsStreakStatus.Active, 1), (reset.data.streakStatus, Claimable(reset.data)));
        Assert.All(reset.data.dailyStreaks.Skip(1), d => Assert.Equal((int)StreakItemRewardStatus.Locked, d.status));
        Assert.Equal(ReplyCodes.Ok, (await Claim(player, 1)).meta.code);
        await backend.AssertLedgerMatches(player);
    }

    [Fact]
    public async Task Claims_and_saves_raced_pay_once()
    {
        var player = await backend.Join();
        var before = await backend.Wallet(player);

        var claims = await EconomyPlay.Race(6, () => Claim(player, 1));
        // Skips past at least one unclaimed day, so the streak is broken and can be saved.
        backend.Clock.Advance(TimeSpan.FromDays(3));
        var saves = await EconomyPlay.Race(6, () => backend.Post<RES_StreakRewardSaveStreak>("save-streak", player));

        Assert.Single(claims, c => c.meta.code == ReplyCodes.Ok);
        Assert.Single(saves, s => s.meta.code == ReplyCodes.Ok);
        // Day 1 adds 100 and the save takes 500. The save also pays day 2, so this sum holds only
        // while that day's reward is not in coins.
        Assert.Equal(before.coins + 100 - 500, (await backend.Wallet(player)).coins);
        await backend.AssertLedgerMatches(player);
    }

    private async Task<StreakRewardData> State(EconomyPlay.Player player) =>
        (await backend.Get<RES_StreakRewardsData>("daily-streak", player)).data;

    private Task<RES_StreakRewardClaimData> Claim(EconomyPlay.Player player, int day) =>
        backend.Post<RES_StreakRewardClaimData>("daily-streak", player, new REQ_ClaimStreakRewardData { streakIndex = day });

    /// <summary>
    /// Gives 0 when no day is open, and SingleOrDefault throws if more than one is.
    /// </summary>
    private static int Claimable(StreakRewardData data) =>
        data.dailyStreaks.SingleOrDefault(d => d.status == (int)StreakItemRewardStatus.CanClaim)?.streakIndex ?? 0;
}
