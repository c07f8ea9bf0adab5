/*
 * Serves the store from the configured listings and turns a purchase into a single wallet change.
 * List checks the query, filters the rows by item type and cuts out one page. Buy finds the row by
 * id, works out the unit price for the chosen currency, and refuses before any write if the offer,
 * price or quantity does not fit. What remains goes to Wallets.Apply under a ledger key, and its
 * outcome decides the reply.
 */
using System.Globalization;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Shop;

/// <summary>
/// The shop: one tab's listings, a page at a time, and purchases. A purchase charges the unit price and grants the
/// unit for every one of <c>claimQuantity</c> units, in one wallet change, or does nothing.
/// </summary>
internal sealed class StoreEndpoints(Database database, AuthGate gate, Wallets wallets, ShopSettings settings)
{
    public const string Gone = "This offer is no longer available.";
    public const string BadPrice = "This offer cannot be bought that way.";

    /// <summary>The longest request id a purchase may carry.</summary>
    public const int MaxRequestId = 64;

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("store", (HttpContext c, StoreEndpoints e) => e.List(c));
        api.MapPost("store", (HttpContext c, StoreEndpoints e) => e.Buy(c));
    }

    private IResult List(HttpContext context)
    {
        gate.Require(context);
        var kind = Number(context, "rewardItemType");
        // A missing rewardItemType arrives as null, which matches neither value, so it is rejected
        // too.
        if (kind is not ((int)ItemType.Coins or (int)ItemType.Powerup))
            throw ApiFailure.Malformed("rewardItemType must be 1 (coins) or 3 (power-ups).");
        var page = Number(context, "page") ?? 1;
        var perPage = Number(context, "perPage") ?? settings.RowsPerTab;
        if (page < 1 || perPage < 1)
            throw ApiFailure.Malformed("page and perPage start at 1.");
        // A larger perPage is lowered without an error, and the reply's meta carries the lowered
        // value.
        perPage = Math.Min(perPage, settings.RowsPerTab);

        // The tab is cut to RowsPerTab before paging, so totalCount counts only rows that some
        // page can show.
        var rows = settings.RowTable().Where(r => r.ItemType == kind).Take(settings.RowsPerTab).ToList();
        // The offset is multiplied as a long and capped, since a huge page number would overflow
        // an int; such a page simply comes back empty. Page 2 at 4 per page skips 4 rows.
        return Replies.Of(new Res_Store_Root
        {
            data = rows.Skip((int)Math.Min(int.MaxValue, (long)(page - 1) * perPage)).Take(perPage).Select(Listing).ToList(),
            meta = new Res_Store_Meta
            {
                code = ReplyCodes.Ok,
                message = Replies.Done,
                page = page,
                perPage = perPage,
                totalCount = rows.Count,
            },
        });
    }

    private async Task<IResult> Buy(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<Res_Store_BuyItemData>(context);
        var requestId = request.requestId.Trim();
        if (requestId.Length > MaxRequestId)
            throw ApiFailure.Malformed($"requestId is at most {MaxRequestId} characters.");
        var row = settings.RowTable().FirstOrDefault(r => r.Id == request._id);
        // A price of 0 stands for not offered. Asking for a coin pack with coins falls to the last
        // case and is refused as BadPrice, just like a row whose price in that currency is 0.
        var unitPrice = row is null ? 0 : request.spendItem switch
        {
            Currency.Coins when row.ItemType == (int)ItemType.Powerup => row.CoinPrice,
            Currency.Gems => row.GemPrice,
            _ => 0,
        };
        // These checks run before the totals below, so the quantity is known to lie between 1 and
        // MaxQuantity when it is multiplied.
        var refusal = row is null ? Gone
            : unitPrice <= 0 ? BadPrice
            : request.claimQuantity < 1 || request.claimQuantity > settings.MaxQuantity
                ? $"You can buy 1 to {settings.MaxQuantity} at a time."
            : null;
        if (refusal is not null)
            return Replies.Of(new Res_Store_ItemBuyUpdate
            {
                data = database.Read(c => Wallets.Read(c, session.PlayerId)),
                meta = Replies.Refused(refusal),
            });

        var quantity = request.claimQuantity;
        var price = unitPrice * quantity;
        var coins = request.spendItem == Currency.Coins ? -price : 0;
        var gems = request.spendItem == Currency.Gems ? -price : 0;
        var powers = new Dictionary<int, int>();
        // Price and goods go into one change. Two units of coins-600 for gems give gems -20 and
        // coins +1200; three of power-skip-turn for coins give coins -120 and 3 of that power-up.
        // For power-ups EarnAmount plays no part here.
        if (row!.ItemType == (int)ItemType.Coins)
            coins += row.EarnAmount * quantity;
        else
            powers[row.PowerupType] = quantity;
        // A named purchase that arrives again finds its ledger row and is granted no second time.
        var key = requestId.Length > 0 ? $"store:{session.PlayerId}:id:{requestId}" : $"store:{session.PlayerId}:{Guid.NewGuid():N}";
        // Without a request id the key holds a new Guid, so each arrival counts as a purchase of
        // its own.
        var change = new WalletChange(key, coins, gems, powers);

        var (outcome, wallet) = database.Write((c, t) =>
            (wallets.Apply(c, t, session.PlayerId, change), Wallets.Read(c, session.PlayerId, t)));
        // AlreadyApplied is answered as a success, so a client that repeats a named purchase after
        // losing the reply gets the same message as the first time.
        return Replies.Of(new Res_Store_ItemBuyUpdate
        {
            data = wallet,
            meta = outcome is WalletOutcome.Applied or WalletOutcome.AlreadyApplied ? Replies.Ok("Purchase successful")
                : Replies.Refused(request.spendItem == Currency.Coins
                    ? "You do not have enough coins for this purchase."
                    : "You do not have enough gems for this purchase."),
        });
    }

    private static Res_Store_Data Listing(StoreRow row) => new()
    {
        _id = row.Id,
        itemType = row.ItemType,
        powerupType = row.PowerupType,
        earnAmount = row.EarnAmount,
        claimOptions = row.ItemType == (int)ItemType.Coins
            ? [new Res_Store_ClaimOption { spendItem = Currency.Gems, spendAmount = row.GemPrice }]
            :
            [
                new Res_Store_ClaimOption { spendItem = Currency.Coins, spendAmount = row.CoinPrice },
                new Res_Store_ClaimOption { spendItem = Currency.Gems, spendAmount = row.GemPrice },
            ],
    };

    /// <summary>A whole-number query value, or null when it is absent; anything else is 400.</summary>
    private static int? Number(HttpContext context, string name)
    {
        // An empty value counts as absent. NumberStyles.None allows digits only, so -1, +1 and
        // padded numbers are refused, as is anything too large for an int.
        var text = context.Request.Query[name].ToString();
        if (text.Length == 0)
            return null;
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            throw ApiFailure.Malformed($"{name} must be a whole number.");
        return value;
    }
}
