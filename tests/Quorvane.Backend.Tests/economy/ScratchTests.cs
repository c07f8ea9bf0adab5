/*
 * Tests the daily scratch cards: GET on scratch-reward deals a card or shows the open one again,
 * and POST pays it. A card must be fetched before it can be claimed, and each claim makes room for
 * the next fetch. The tests compare the rewards shown with the wallet and follow the profile's
 * card counter and timer through a day of three cards and into the next.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

public sealed class ScratchTests : IAsyncLifetime
{
    private readonly TestBackend backend = EconomyPlay.Backend();

    public Task InitializeAsync() => backend.Start();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task Three_cards_a_day_each_shown_until_claimed_and_paid_once()
    {
        var player = await backend.Join();
        var start = await backend.Wallet(player);
        // No card has been fetched yet, so there is nothing to pay.
        Assert.Equal(ReplyCodes.Refused, (await Claim(player)).meta.code);
        var paid = new List<EarnedReward>();

        for (var card = 1; card <= 3; card++)
        {
            var shown = await Next(player);
            Assert.Equal((ReplyCodes.Ok, card), (shown.meta.code, shown.data.currentLevel));
            Assert.Contains(shown.data.earnedReward.itemType, new[] { 1, 2 });
            Assert.True(shown.data.earnedReward.rewardAmount > 0);
            // Fetching again before a claim must return the same card, or a player could keep
            // drawing until a good one came up.
            var again = await Next(player);
            Assert.Equal((shown.data.currentLevel, shown.data.earnedReward.itemType, shown.data.earnedReward.rewardAmount),
                (again.data.currentLevel, again.data.earnedReward.itemType, again.data.earnedReward.rewardAmount));
            var profile = (await backend.Profile(player.Token)).data;
            // The counter holds claimed cards, so it reads card - 1 while a card is open: 0 of 3
            // with the first one shown.
            Assert.Equal((card - 1, 3, 0), (profile.scratchCardCounter, profile.scratchCardTotalCounter,
                profile.scratch_cards_timer));

            Assert.Equal(ReplyCodes.Ok, (await Claim(player)).meta.code);
            // The next card is not dealt by the claim itself, so a second claim finds no open
            // card.
            Assert.Equal(ReplyCodes.Refused, (await Claim(player)).meta.code);
            // Keeps the reward as it was shown, so the sums below prove that the wallet got what
            // the card promised.
            paid.Add(shown.data.earnedReward);
        }

        var none = await Next(player);
        // Running out of cards is not an error: the reply is Ok with item type 0, and the level
        // moves on to 4.
        Assert.Equal((ReplyCodes.Ok, 0, 4), (none.meta.code, none.data.earnedReward.itemType, none.data.currentLevel));
        Assert.Equal(ReplyCodes.Refused, (await Claim(player)).meta.code);
        var used = (await backend.Profile(player.Token)).data;
        // All three cards are used, and only now does the timer run: 14 * 3600 = 50400 seconds.
        Assert.Equal((3, 14 * 3600), (used.scratchCardCounter, used.scratch_cards_timer));
        Assert.Equal(start.coins + paid.Where(r => r.itemType == 1).Sum(r => r.rewardAmount), used.userDetails.coins);
        Assert.Equal(start.gems + paid.Where(r => r.itemType == 2).Sum(r => r.rewardAmount), used.userDetails.gems);
        await backend.AssertLedgerMatches(player);

        // Exactly at the end of the timer the counter is back at 0 and dealing starts again from
        // card 1.
        backend.Clock.Advance(TimeSpan.FromHours(14));
        var tomorrow = (await backend.Profile(player.Token)).data;
        Assert.Equal((0, 0), (tomorrow.scratchCardCounter, tomorrow.scratch_cards_timer));
        Assert.Equal(1, (await Next(player)).data.currentLevel);
    }

    [Fact]
    public async Task Raced_fetches_share_one_card_and_raced_claims_pay_it_once()
    {
        var player = await backend.Join();
        var before = await backend.Wallet(player);

        var cards = await EconomyPlay.Race(6, () => Next(player));
        // The fetches have all been awaited, so these claims race over one card that is already
        // open.
        var claims = await EconomyPlay.Race(6, () => Claim(player));

        var card = cards[0].data.earnedReward;
        Assert.All(cards, c => Assert.Equal((card.itemType, card.rewardAmount),
            (c.data.earnedReward.itemType, c.data.earnedReward.rewardAmount)));
        Assert.Single(claims, c => c.meta.code == ReplyCodes.Ok);
        var after = await backend.Wallet(player);
        // Cards pay either coins (1) or gems (2), so any other type than 1 is measured in gems.
        Assert.Equal(card.rewardAmount, card.itemType == 1 ? after.coins - before.coins : after.gems - before.gems);
        Assert.Equal(1, (await backend.Profile(player.Token)).data.scratchCardCounter);
    }

    private Task<RES_ScratchCardRewardData> Next(EconomyPlay.Player player) =>
        backend.Get<RES_ScratchCardRewardData>("scratch-reward", player);

    /// <summary>
    /// The request names no card; the claim pays whichever one is open for the player.
    /// </summary>
    private Task<RES_ScratchCardRewardClaimData> Claim(EconomyPlay.Player player) =>
        backend.Post<RES_ScratchCardRewardClaimData>("scratch-reward", player);
}
