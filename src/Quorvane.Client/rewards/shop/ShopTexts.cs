namespace Quorvane.Client.Rewards;

/// <summary>The shop's words and sizes.</summary>
public static class ShopTexts
{
    public const string Title = "Shop";
    public const string CoinsTab = "Coins";
    public const string PowersTab = "Power-Ups";
    public const string PurchaseHeader = "Purchase !";
    public const string BuyPowers = "Are you sure you want to purchase {0} {1} power ups?";
    public const string BuyCoins = "Are You sure you want to buy {0} Coins by spending {1} Gems?";
    public const string Owned = "Owned: ";
    public const string Coins = " Coins";

    /// <summary>Ascending lower bounds of the coin-pack amounts that each pack picture shows.</summary>
    public static readonly int[] CoinPackBounds = [0, 500, 1500, 4000];

    /// <summary>How many of a power a tile can buy at once.</summary>
    public const int MaxQuantity = 10;

    public const float CoinTileWidth = 940, CoinTileHeight = 230, PowerTileWidth = 470, PowerTileHeight = 620;
}
