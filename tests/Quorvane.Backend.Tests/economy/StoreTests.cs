/*
 * Tests the shop's listing and its purchases. List reads a tab's rows, and Buy sends a row's id, a
 * quantity and a currency back to the same endpoint. Prices are taken from the listing instead of
 * being written into the tests, so expected balances follow the table in use. Wallet and ledger
 * are compared after purchases, including raced and repeated ones. One test starts a second back
 * end with a table of its own.
 */
using System.Net;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

public sealed class StoreTests : IAsyncLifetime
{
    private readonly TestBackend backend = EconomyPlay.Backend();

    public Task InitializeAsync() => backend.Start();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task Each_tab_lists_its_rows_with_stable_ids_and_prices_in_the_order_the_shop_reads_them()
    {
        var player = await backend.Join();

        var coins = await List(player, "store?rewardItemType=1&page=1&perPage=10");
        var powers = await List(player, "store?rewardItemType=3&page=1&perPage=10");
        var again = await List(player, "store?rewardItemType=3&page=1&perPage=10");

        // Assert.All passes on an empty list; the row count checked further down rules that out.
        Assert.All(coins.data, row =>
        {
            Assert.Equal((int)ItemType.Coins, row.itemType);
            Assert.Equal(Currency.Gems, row.claimOptions[0].spendItem);
            Assert.True(row.earnAmount > 0 && row.claimOptions[0].spendAmount > 0);
        });
        // The nine powers come in order of type and fit on one page of ten.
        Assert.Equal(Enumerable.Range(1, 9), powers.data.Select(r => r.powerupType));
        // The order matters to readers that pick prices by position: for powers, option 0 is coins
        // and option 1 is gems. Coin packs have gems as option 0.
        Assert.All(powers.data, row => Assert.Equal([Currency.Coins, Currency.Gems],
            row.claimOptions.Select(o => o.spendItem)));
        // Ids must stay the same between calls, because a purchase names its row by an id from an
        // earlier listing.
        Assert.Equal(powers.data.Select(r => r._id), again.data.Select(r => r._id));
        Assert.Equal(powers.data.Count, powers.data.Select(r => r._id).Distinct().Count());
        Assert.All(new[] { coins, powers }, tab =>
        {
            Assert.InRange(tab.data.Count, 1, 10);
            // Everything fits on the first page, so the total equals the number of rows returned.
            Assert.Equal((ReplyCodes.Ok, 1, 10, tab.data.Count),
                (tab.meta.code, tab.meta.page, tab.meta.perPage, tab.meta.totalCount));
        });

        // Page 2 with four rows a page skips four and returns rows 5 to 8, while totalCount still
        // reports all nine.
        var second = await List(player, "store?rewardItemType=3&page=2&perPage=4");
        Assert.Equal(powers.data.Skip(4).Take(4).Select(r => r._id), second.data.Select(r => r._id));
        Assert.Equal((2, 4, 9), (second.meta.page, second.meta.perPage, second.meta.totalCount));
        // A page past the end is a valid request with an empty answer.
        Assert.Empty((await List(player, "store?rewardItemType=3&page=99")).data);
    }

    /// <summary>
    /// In order: no item type, a type without a tab, a type that is not a number, page 0, a
    /// negative page size, and a page number too large for an integer.
    /// </summary>
    [Theory]
    [InlineData("store")]
    [InlineData("store?rewardItemType=2")]
    [InlineData("store?rewardItemType=one")]
    [InlineData("store?rewardItemType=1&page=0")]
    [InlineData("store?rewardItemType=1&perPage=-3")]
    [InlineData("store?rewardItemType=1&page=99999999999999999999")]
    public async Task A_listing_query_that_makes_no_sense_is_a_400(string path)
    {
        var player = await backend.Join();

        // Send is used for its HTTP status and raw body, which must both say 400. It takes the
        // full path with api/v2, unlike the helpers.
        var (status, reply) = await backend.Send(HttpMethod.Get, "api/v2/" + path, token: player.Token);

        Assert.Equal((HttpStatusCode.BadRequest, 400), (status, (int)reply!["code"]!));
    }

    [Fact]
    public async Task A_purchase_charges_and_grants_every_unit_or_nothing()
    {
        var player = await backend.Join();
        var pack = (await List(player, "store?rewardItemType=1")).data[0];
        var power = (await List(player, "store?rewardItemType=3")).data.Single(r => r.powerupType == (int)PowerTypes.BlockLine);
        var start = await backend.Wallet(player);

        // Seven units for coins and one for gems make the eight powers expected below.
        var byCoins = await Buy(player, power._id, 7, Currency.Coins);
        var byGems = await Buy(player, power._id, 1, Currency.Gems);
        var coinPack = await Buy(player, pack._id, 1, Currency.Gems);

        Assert.All(new[] { byCoins, byGems, coinPack }, r => Assert.Equal(ReplyCodes.Ok, r.meta.code));
        var wallet = await backend.Wallet(player);
        // Option 0 is the coin price for the power but the gem price for the pack, so each line
        // picks its option by row kind.
        Assert.Equal(start.coins - 7 * power.claimOptions[0].spendAmount + pack.earnAmount, wallet.coins);
        Assert.Equal(start.gems - power.claimOptions[1].spendAmount - pack.claimOptions[0].spendAmount, wallet.gems);
        Assert.Equal(start.Power(PowerTypes.BlockLine) + 8, wallet.Power(PowerTypes.BlockLine));
        // The pack was bought last, so its reply must already hold the final balance.
        Assert.Equal(wallet.coins, coinPack.data.coins);

        // An unknown row, quantities of 0 and 11, a currency that is not offered, a gem pack paid
        // in coins, and ten units for gems.
        foreach (var (id, quantity, spend) in new[]
                 {
                     ("no-such-row", 1, Currency.Coins), (power._id, 0, Currency.Coins), (power._id, 11, Currency.Coins),
                     (power._id, 1, 7), (pack._id, 1, Currency.Coins), (power._id, 10, Currency.Gems),
                 })
        {
            var refused = await Buy(player, id, quantity, spend);
            Assert.Equal(ReplyCodes.Refused, refused.meta.code);
            Assert.False(string.IsNullOrWhiteSpace(refused.meta.message));
            // The wallet read before the loop stays the expected value throughout, as no refusal
            // may change it.
            Assert.Equal((wallet.coins, wallet.gems), (refused.data.coins, refused.data.gems));
        }
        await backend.AssertLedgerMatches(player);
    }

    [Fact]
    public async Task Raced_purchases_never_overdraw()
    {
        var player = await backend.Join();
        var power = (await List(player, "store?rewardItemType=3")).data.Single(r => r.powerupType == (int)PowerTypes.DominoEffect);
        var start = await backend.Wallet(player);
        // Each purchase takes two units. With 500 coins and a price of 60, for example, 500 / 120
        // gives 4. The number has to stay below the eight raced calls for the limit to be reached.
        var affordable = start.coins / (power.claimOptions[0].spendAmount * 2);

        var bought = await EconomyPlay.Race(8, () => Buy(player, power._id, 2, Currency.Coins));

        // Fewer successes would mean an affordable purchase was turned away, and more would mean
        // an overdraft.
        Assert.Equal(affordable, bought.Count(b => b.meta.code == ReplyCodes.Ok));
        var wallet = await backend.Wallet(player);
        Assert.Equal(start.coins - affordable * 2 * power.claimOptions[0].spendAmount, wallet.coins);
        Assert.Equal(start.Power(PowerTypes.DominoEffect) + 2 * affordable, wallet.Power(PowerTypes.DominoEffect));
        await backend.AssertLedgerMatches(player);
    }

    [Fact]
    public async Task A_purchase_named_by_its_request_id_is_granted_once_however_often_it_arrives()
    {
        var player = await backend.Join();
        var power = (await List(player, "store?rewardItemType=3")).data.Single(r => r.powerupType == (int)PowerTypes.SkipTurn);
        var start = await backend.Wallet(player);

        // All six carry one request id, and so does the repeat sent after them; together they
        // count as one purchase.
        var raced = await EconomyPlay.Race(6, () => Buy(player, power._id, 3, Currency.Coins, "one-tap"));
        var repeated = await Buy(player, power._id, 3, Currency.Coins, "one-tap");
        var another = await Buy(player, power._id, 3, Currency.Coins, "another-tap");

        // A repeat is answered with Ok and not refused, so a client that lost the first reply
        // still learns that it succeeded.
        Assert.All(raced.Append(repeated).Append(another), r => Assert.Equal(ReplyCodes.Ok, r.meta.code));
        var wallet = await backend.Wallet(player);
        // Eight calls but two distinct ids, so 2 * 3 = 6 units are charged and granted.
        Assert.Equal(start.coins - 2 * 3 * power.claimOptions[0].spendAmount, wallet.coins);
        Assert.Equal(start.Power(PowerTypes.SkipTurn) + 6, wallet.Power(PowerTypes.SkipTurn));
        Assert.Equal(wallet.coins, another.data.coins);
        // A request id of 65 characters is rejected with an HTTP 400, not with a refusal in a
        // normal reply, so the call goes through Send to see the status.
        var (status, _) = await backend.Send(HttpMethod.Post, "api/v2/store", ProtocolJson.Write(new Res_Store_BuyItemData
        {
            _id = power._id,
            claimQuantity = 1,
            spendItem = Currency.Coins,
            requestId = new string('x', 65),
        }), token: player.Token);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        await backend.AssertLedgerMatches(player);
    }

    [Fact]
    public async Task A_configured_table_replaces_the_shipped_one()
    {
        // Backend puts "Backend:" in front of these keys. The row index 0 in them makes a table
        // with a single row.
        var shop = EconomyPlay.Backend(
            ("Shop:Rows:0:Id", "gold-chest"), ("Shop:Rows:0:ItemType", "1"), ("Shop:Rows:0:EarnAmount", "5000"),
            ("Shop:Rows:0:GemPrice", "9"));
        await shop.Start();
        // This back end is not the one in the field, so DisposeAsync of the class does not reach
        // it and it is stopped here even when an assertion fails.
        try
        {
            var player = await shop.Join();

            var coins = await shop.Get<Res_Store_Root>("store?rewardItemType=1", player);
            var powers = await shop.Get<Res_Store_Root>("store?rewardItemType=3", player);

            var row = Assert.Single(coins.data);
            Assert.Equal(("gold-chest", 5000, 9), (row._id, row.earnAmount, row.claimOptions[0].spendAmount));
            // No power row was configured, so an empty tab shows that the table is replaced as a
            // whole and not merged.
            Assert.Empty(powers.data);
            Assert.Equal(ReplyCodes.Ok, (await shop.Post<Res_Store_ItemBuyUpdate>("store", player,
                new Res_Store_BuyItemData { _id = "gold-chest", claimQuantity = 1, spendItem = Currency.Gems })).meta.code);
        }
        finally
        {
            await shop.DisposeAsync();
        }
    }

    private Task<Res_Store_Root> List(EconomyPlay.Player player, string path) =>
        backend.Get<Res_Store_Root>(path, player);

    /// <summary>
    /// Calls that give no requestId each count as a purchase of their own, which the overdraw race
    /// depends on.
    /// </summary>
    private Task<Res_Store_ItemBuyUpdate> Buy(EconomyPlay.Player player, string id, int quantity, int spend, string requestId = "") =>
        backend.Post<Res_Store_ItemBuyUpdate>("store", player,
            new Res_Store_BuyItemData { _id = id, claimQuantity = quantity, spendItem = spend, requestId = requestId });
}
