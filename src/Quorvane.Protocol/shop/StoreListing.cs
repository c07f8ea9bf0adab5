namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>store</c>: one page of one tab's listings.</summary>
public sealed class Res_Store_Root
{
    public List<Res_Store_Data> data = [];
    public Res_Store_Meta meta = new();
}

/// <summary>The status of a store page, with where the page lies in the whole list.</summary>
public sealed class Res_Store_Meta
{
    public int code;
    public string message = "";
    public int page;
    public int perPage;
    public int totalCount;
}

/// <summary>One listing: a coin pack or a power-up.</summary>
public sealed class Res_Store_Data
{
    /// <summary>The listing's id, sent back to buy it.</summary>
    public string _id = "";

    /// <summary>1 coins, 3 power-up.</summary>
    public int itemType;

    /// <summary>A <see cref="PowerTypes"/> value for a power-up listing.</summary>
    public int powerupType;

    /// <summary>Coins in the pack, or the starting quantity of power-ups.</summary>
    public int earnAmount;

    /// <summary>
    /// The prices. A coin pack whose first option spends gems is bought for gems; a power-up's option 0 is its coin
    /// price and option 1 its gem price.
    /// </summary>
    public List<Res_Store_ClaimOption> claimOptions = [];
}

/// <summary>One price of a listing.</summary>
public sealed class Res_Store_ClaimOption
{
    /// <summary>1 coins, 2 gems.</summary>
    public int spendItem;

    /// <summary>The unit price.</summary>
    public int spendAmount;
}
