using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.UI;

/// <summary>The icon sheets that rich text can show inline: "CoinGems", "CoinGemsShop" and "RewardAssets".</summary>
public static class InlineIcons
{
    /// <summary>The sprite of an icon tag, or null for one the sheets do not have.</summary>
    public static Sprite? Resolve(string? sheet, string name)
    {
        if (sheet is not (null or "CoinGems" or "CoinGemsShop" or "RewardAssets")) return null;
        return name switch
        {
            "Coins" or "Coin" => Icons.Get(Icon.Coin),
            "Gems" or "Gem" => Icons.Get(Icon.Gem),
            // The reward sheet's joining-bonus gem.
            "Powerup" when sheet == "RewardAssets" => Icons.Get(Icon.Gem),
            _ => null,
        };
    }
}
