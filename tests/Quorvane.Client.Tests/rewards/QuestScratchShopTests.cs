/*
 * Runs the daily quest, the scratch card and the shop from the hub against a live backend and
 * checks that each pays or charges as it should. Taps go through the game, while the results are
 * read from the backend's request log and the server's wallet. Waiting for the traffic to settle
 * comes before each reading, since the client's requests run on their own time.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Client.Tests.Server;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Rewards;

public sealed class QuestScratchShopTests
{
    [Fact]
    public async Task The_quest_pays_its_free_tier_then_a_tier_opened_by_an_ad_and_the_wallets_agree()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do("tap Daily Quest");
        game.Do("wait Free Coins");
        game.Quiet();

        game.Do("tap Claim");
        backend.PaidOut(game, "PUT daily-reward 200");
        // Claiming the free tier leaves the next one locked behind an ad, shown by its Watch
        // button.
        Assert.Contains(new GameProbe(game.App).Targets(), t => t.Label == "Watch");

        game.Do("tap Watch");
        game.Do("wait Did you know?");
        // The half second past the ad's length makes sure that it has ended.
        game.Seconds(AdTable.AdSeconds + 0.5f);
        game.Quiet();
        game.Frames();
        // The POST opens the tier and the PUT pays it, so watching alone pays nothing and a second
        // Claim is needed.
        Assert.Equal(1, backend.Http.Lines.Count(line => line == "POST daily-reward 200"));
        game.Do("tap Claim");

        // The log keeps the first claim, so the count expected here is the total of 2.
        backend.PaidOut(game, "PUT daily-reward 200", 2);
    }

    [Fact]
    public async Task A_scratch_card_takes_no_rub_before_its_reward_came_and_pays_once_rubbed_away()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do("tap Scratch Card");
        game.Do("wait Did you know?");
        game.Seconds(AdTable.AdSeconds + 0.5f);
        game.Do("wait ScratchCardPopup");
        var card = game.Views.GetPopup<ScratchCardScreen>(PopupName.ScratchCardPopup);
        // The popup is up before its reward has arrived, and until then the mask refuses to be
        // rubbed.
        Assert.False(card.mask.acceptsDrag);
        game.Until(() => card.mask.acceptsDrag);

        var area = card.mask.Node.WorldRect;
        // Eight strokes run through the middle of eight equal bands, from 1/16 to 15/16 of the
        // height, and stop 12 short of each side edge.
        for (var row = 0; row < 8; row++)
        {
            var y = area.Top + area.Height * (row + 0.5f) / 8;
            // Invariant formatting keeps a decimal point in the command, where some cultures would
            // write a comma.
            game.Do(FormattableString.Invariant($"drag {area.Left + 12} {y} {area.Right - 12} {y}"));
        }
        Assert.True(card.mask.IsRevealed);
        game.Seconds(1);
        backend.PaidOut(game, "POST scratch-reward 200");

        Assert.Equal(1, backend.Http.Lines.Count(line => line == "POST scratch-reward 200"));
        Assert.True(card.hasUtilisedScratchCard);
        game.Do("tap Another Card");
    }

    [Fact]
    public async Task The_shop_sells_a_coin_pack_and_powers_and_the_wallets_agree()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do("tap Shop");
        game.Quiet();
        var start = backend.ServerWallet();

        game.Do("tap Buy 250 Coins");
        game.Do("tap Yes");
        backend.PaidOut(game, "POST store 200");
        Assert.Equal(start.coins + 250, backend.ServerWallet().coins);

        game.Do("tap Power-Ups");
        game.Quiet();
        game.Do("tap More Skip");
        game.Do("tap Buy Skip with Coins");
        game.Do("tap Yes");
        backend.PaidOut(game, "POST store 200", 2);

        var wallet = backend.ServerWallet();
        // The same count of 3 must appear on the server and, below, in the shop's own text.
        Assert.Equal(3, wallet.powerups.Find(p => p.powerupType == (int)Protocol.PowerTypes.SkipTurn)!.count);
        backend.WalletsAgree();
        Assert.Contains("Owned: 3", game.Do("see"));
    }

    [Theory]
    [InlineData("tap Shop")]
    [InlineData("tap Add Coins")]
    public async Task Opening_the_shop_asks_for_its_listing_once(string way)
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do(way);
        game.Do("wait ShopScreen");
        game.Quiet();
        // The extra second would bring out a late repeat, and comparing the whole list fails on
        // any second GET to the store.
        game.Seconds(1);
        Assert.Equal(["GET store?rewardItemType=1&page=1&perPage=10 200"], backend.Http.Lines.Where(line => line.StartsWith("GET store", StringComparison.Ordinal)));
    }
}
