/*
 * Plays the tap-card game over the back end's HTTP calls and checks prizes, bomb payments, the
 * cool-down and the wallet. A run is opened by Levels, advanced by Draw, continued past a bomb or
 * given up by Pay, and closed by Collect, which credits the prizes. The tests keep their own sum
 * of the drawn prizes in a Tally and compare it with the wallet, because nothing is credited while
 * the run goes on. The tests call the endpoints only through the four helpers at the end, and time
 * moves by the back end's clock.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

/// <summary>Every card that may be a bomb is one here, so that the runs are known in advance.</summary>
public sealed class TapCardTests : IAsyncLifetime
{
    /// <summary>
    /// With these settings the nth bomb of a run costs n gems: 1 for the first, then 1 more for
    /// each later one. xUnit builds a new instance of the class for each test, so no wallet, run or
    /// clock setting carries over between them.
    /// </summary>
    private readonly TestBackend backend = EconomyPlay.Backend(
        ("Rewards:TapCards:BombChance", "1"),
        ("Rewards:TapCards:PenaltyGems", "1"),
        ("Rewards:TapCards:PenaltyStepGems", "1"),
        ("Rewards:TapCards:Cooldown", "01:00:00"));

    public Task InitializeAsync() => backend.Start();

    public Task DisposeAsync() => backend.DisposeAsync();

    /// <summary>
    /// The expected winnings of a run, with Powers keyed by power type. Adding a card gives a new
    /// tally, so a caller must keep the returned value.
    /// </summary>
    private sealed record Tally(int Coins, int Gems, Dictionary<int, int> Powers)
    {
        public static Tally Empty => new(0, 0, []);

        /// <summary>
        /// Type 1 adds coins, type 2 gems, and the last arm takes the rest as a power. A bomb has
        /// type 0 and would land in that last arm, so callers add prizes only. The dictionary is
        /// copied because "with" alone would share it between the old and new tally: { 3: 1 } plus
        /// two of power 3 gives a new { 3: 3 }.
        /// </summary>
        public Tally Add(RES_EarnedFactReward card) => card.itemType switch
        {
            1 => this with { Coins = Coins + card.rewardAmount },
            2 => this with { Gems = Gems + card.rewardAmount },
            _ => this with
            {
                Powers = new Dictionary<int, int>(Powers)
                {
                    [card.powerupType] = Powers.GetValueOrDefault(card.powerupType) + card.rewardAmount,
                },
            },
        };
    }

    /// <summary>
    /// Walks through all 15 levels, paying for every bomb, and then compares the wallet with the
    /// sum of the drawn prizes less the penalties.
    /// </summary>
    [Fact]
    public async Task A_whole_run_has_safe_levels_at_most_three_bombs_a_level_and_credits_its_tally_once()
    {
        var player = await backend.Join();
        // The gems must cover every penalty. Eleven of the 15 levels are not safe, which makes 33
        // bombs costing 1 + 2 + ... + 33 = 561 gems. Prizes cannot help, since they are credited
        // only at the end.
        backend.Grant(player, coins: 0, gems: 600);
        var start = await backend.Wallet(player);
        var levels = await Levels(player);
        Assert.Equal((ReplyCodes.Ok, 0), (levels.meta.code, levels.data.timeRemaining));
        Assert.Equal(Enumerable.Range(1, 15), levels.data.rewards_list.Select(l => l.level));
        Assert.Equal([1, 5, 10, 15], levels.data.rewards_list.Where(l => l.isSafe).Select(l => l.level));

        var tally = Tally.Empty;
        var penalties = 0;
        foreach (var level in levels.data.rewards_list)
        {
            // A level that is not safe gives three bombs before its prize, even at a bomb chance
            // of 1. A fourth would fail the prize checks below the loop.
            for (var bomb = 0; bomb < (level.isSafe ? 0 : 3); bomb++)
            {
                var blast = await Draw(player);
                Assert.Equal((level.level, 0, penalties + 1), (blast.data.currentLevel,
                    blast.data.earnedReward.itemType, blast.data.earnedReward.saveRewardPenalty));
                // An unpaid bomb blocks the next draw. Once it is paid, the following draw is for
                // the same level, not the next.
                Assert.Equal(ReplyCodes.Refused, (await Draw(player)).meta.code);
                Assert.Equal(ReplyCodes.Ok, (await Pay(player, true)).meta.code);
                penalties++;
            }
            var prize = await Draw(player);
            Assert.Equal(level.level, prize.data.currentLevel);
            Assert.InRange(prize.data.earnedReward.itemType, 1, 3);
            Assert.True(prize.data.earnedReward.rewardAmount > 0);
            tally = tally.Add(prize.data.earnedReward);
        }
        // After the prize of level 15 there is no card left, though the run is still open for
        // collecting.
        Assert.Equal(ReplyCodes.Refused, (await Draw(player)).meta.code);

        var collected = await Collect(player);
        // A repeated collect is answered Ok as well, so only the balances below can show that it
        // credited nothing.
        var again = await Collect(player);

        Assert.Equal((ReplyCodes.Ok, ReplyCodes.Ok), (collected.meta.code, again.meta.code));
        Assert.InRange(collected.data.timeRemaining, 1, 3600);
        var wallet = await backend.Wallet(player);
        var spent = Enumerable.Range(1, penalties).Sum();
        Assert.Equal(start.coins + tally.Coins, wallet.coins);
        Assert.Equal(start.gems + tally.Gems - spent, wallet.gems);
        // The index works because the wallet lists its powers by type, starting at 1. Powers that
        // were never drawn count as 0.
        Assert.All(wallet.powerups, p => Assert.Equal(
            start.powerups[p.powerupType - 1].count + tally.Powers.GetValueOrDefault(p.powerupType), p.count));
        Assert.Equal(wallet.coins, again.data.userProfile.coins);
        await backend.AssertLedgerMatches(player);
    }

    /// <summary>
    /// Plays on until the penalty is higher than the gems left, then collects with that bomb still
    /// unpaid.
    /// </summary>
    [Fact]
    public async Task Too_few_gems_is_code_3_and_collecting_after_the_unpaid_bomb_keeps_the_prizes()
    {
        var player = await backend.Join();
        var start = await backend.Wallet(player);
        // Opens the run; without this call a draw is refused.
        await Levels(player);
        var tally = Tally.Empty;
        var gems = start.gems;
        while (true)
        {
            var card = (await Draw(player)).data.earnedReward;
            if (card.itemType != 0)
            {
                tally = tally.Add(card);
                continue;
            }
            var paid = await Pay(player, true);
            // The local count decides which answer is due. Starting from 4 gems, for example,
            // penalties of 1 and 2 leave 1, and the third, at 3, must be refused with the balance
            // still at 1. Gem prizes stay out of this count because they cannot pay for a bomb
            // before they are collected.
            if (gems < card.saveRewardPenalty)
            {
                Assert.Equal((ReplyCodes.NotEnoughGems, gems), (paid.meta.code, paid.data.gems));
                Assert.False(string.IsNullOrWhiteSpace(paid.meta.message));
                break;
            }
            gems -= card.saveRewardPenalty;
            Assert.Equal((ReplyCodes.Ok, gems), (paid.meta.code, paid.data.gems));
        }

        var collected = await Collect(player);

        Assert.Equal(ReplyCodes.Ok, collected.meta.code);
        Assert.Equal((start.coins + tally.Coins, gems + tally.Gems),
            (collected.data.userProfile.coins, collected.data.userProfile.gems));
        await backend.AssertLedgerMatches(player);
    }

    [Fact]
    public async Task The_cool_down_starts_at_the_first_card_and_never_stops_the_run_under_way()
    {
        var player = await backend.Join();
        await Levels(player);
        backend.Clock.Advance(TimeSpan.FromMinutes(30));
        // Half an hour after the levels were listed the timer is still 0, so listing alone does
        // not start it.
        Assert.Equal(0, (await backend.Profile(player.Token)).data.tap_cards_timer);

        await Draw(player);
        Assert.Equal(3600, (await backend.Profile(player.Token)).data.tap_cards_timer);
        backend.Clock.Advance(TimeSpan.FromMinutes(20));
        // Listing again during the cool-down reports 3600 - 1200 = 2400 seconds and leaves the run
        // where it was: the next draw is for level 2, not level 1.
        var closed = await Levels(player);
        Assert.Equal(2400, closed.data.timeRemaining);
        Assert.Equal(2, (await Draw(player)).data.currentLevel);
        Assert.Equal(ReplyCodes.Ok, (await Pay(player, true)).meta.code);

        backend.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(0, (await backend.Profile(player.Token)).data.tap_cards_timer);
        // The paid bomb was on level 2, so its prize is still to come, even though the cool-down
        // ran out in between.
        Assert.Equal(2, (await Draw(player)).data.currentLevel);
        var collected = await Collect(player);
        // A collect after the cool-down has run out still reports 1 second, not 0. One second
        // later the list shows 0.
        Assert.Equal(1, collected.data.timeRemaining);
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, (await Levels(player)).data.timeRemaining);
    }

    [Fact]
    public async Task Giving_up_always_succeeds_and_drops_the_tally()
    {
        var player = await backend.Join();
        // Without a run, giving up is accepted while paying and drawing are refused.
        Assert.Equal(ReplyCodes.Ok, (await Pay(player, false)).meta.code);
        Assert.Equal(ReplyCodes.Refused, (await Pay(player, true)).meta.code);
        Assert.Equal(ReplyCodes.Refused, (await Draw(player)).meta.code);
        await Levels(player);
        // The first draw is the prize of safe level 1, the second the bomb of level 2, so there is
        // a tally to lose.
        await Draw(player);
        await Draw(player);
        var before = await backend.Wallet(player);

        var gaveUp = await Pay(player, false);
        var collected = await Collect(player);

        Assert.Equal((ReplyCodes.Ok, ReplyCodes.Ok), (gaveUp.meta.code, collected.meta.code));
        Assert.Equal(before.coins, collected.data.userProfile.coins);
        Assert.Equal(before.gems, collected.data.userProfile.gems);
        Assert.Equal(ReplyCodes.Refused, (await Draw(player)).meta.code);
    }

    /// <summary>
    /// Sends six payments for one bomb, and after they have all been answered, six collects for one
    /// run.
    /// </summary>
    [Fact]
    public async Task Raced_payments_charge_once_and_raced_collects_credit_once()
    {
        var player = await backend.Join();
        await Levels(player);
        var prize = (await Draw(player)).data.earnedReward;
        await Draw(player);
        var before = await backend.Wallet(player);

        var payments = await EconomyPlay.Race(6, () => Pay(player, true));
        var collects = await EconomyPlay.Race(6, () => Collect(player));

        // One payment succeeds and the others are refused, whereas the collects all answer Ok.
        // Their single credit shows only in the balances.
        Assert.Single(payments, p => p.meta.code == ReplyCodes.Ok);
        Assert.All(collects, c => Assert.Equal(ReplyCodes.Ok, c.meta.code));
        var after = await backend.Wallet(player);
        var credited = Tally.Empty.Add(prize);
        // The 1 is the price of the run's first bomb. A prize that is a power leaves both expected
        // balances without a credit.
        Assert.Equal((before.coins + credited.Coins, before.gems - 1 + credited.Gems), (after.coins, after.gems));
        await backend.AssertLedgerMatches(player);
    }

    private Task<RES_FactRewardListdResponse> Levels(EconomyPlay.Player player) =>
        backend.Get<RES_FactRewardListdResponse>("factory-reward-level", player);

    /// <summary>
    /// Shares its path with Collect; the HTTP method tells them apart, GET drawing a card and POST
    /// closing the run.
    /// </summary>
    private Task<RES_FactRewardCardTapResponse> Draw(EconomyPlay.Player player) =>
        backend.Get<RES_FactRewardCardTapResponse>("factory-reward", player);

    /// <summary>
    /// True pays the penalty in gems and keeps the run; false gives the run up along with its
    /// prizes.
    /// </summary>
    private Task<RES_FactSaveRewardData> Pay(EconomyPlay.Player player, bool keep) =>
        backend.Post<RES_FactSaveRewardData>("save-factory-reward", player, new REQ_FactRewardUseGem { isRetained = keep });

    private Task<RES_FactRewardLeaveCollect> Collect(EconomyPlay.Player player) =>
        backend.Post<RES_FactRewardLeaveCollect>("factory-reward", player);
}
