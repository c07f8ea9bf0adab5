namespace Quorvane.Protocol;

/// <summary>Body of POST <c>store</c>: buy a listing with coins or gems.</summary>
public sealed class Res_Store_BuyItemData
{
    /// <summary>The listing's id.</summary>
    public string _id = "";

    /// <summary>1 for a coin pack; 1 to 10 power-ups.</summary>
    public int claimQuantity;

    /// <summary>1 coins, 2 gems.</summary>
    public int spendItem;

    /// <summary>Always empty: nothing is bought with money.</summary>
    public string receiptData = "";

    /// <summary>Always 1.</summary>
    public int deviceType = 1;

    /// <summary>Always empty.</summary>
    public string productId = "";

    /// <summary>
    /// The player's one confirmation of this purchase, fresh for each: the back end grants a purchase once per id,
    /// however often it arrives. Empty for a caller that names none, whose every request is a purchase of its own.
    /// </summary>
    public string requestId = "";
}

/// <summary>Reply of POST <c>store</c>: the wallet after the purchase.</summary>
public sealed class Res_Store_ItemBuyUpdate
{
    public UpdatedUserProfileData data = new();
    public RES_MetaData meta = new();
}
