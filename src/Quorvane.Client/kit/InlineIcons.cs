using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>The icon sheets that rich text can show inline: "CoinGems", "CoinGemsShop" and "RewardAssets".</summary>
public static class InlineIcons
{
    private static Sprite? shopCoin, shopGem;

    /// <summary>The sprite of an icon tag, or null for one the sheets do not have.</summary>
    public static Sprite? Resolve(string? sheet, string name)
    {
        if (sheet is not (null or "CoinGems" or "CoinGemsShop" or "RewardAssets")) return null;
        var onButton = sheet == "CoinGemsShop";
        return name switch
        {
            "Coins" or "Coin" => onButton ? shopCoin ??= Outlined(Icon.Coin) : Icons.Get(Icon.Coin),
            "Gems" or "Gem" => onButton ? shopGem ??= Outlined(Icon.Gem) : Icons.Get(Icon.Gem),
            // The reward sheet's joining-bonus gem.
            "Powerup" when sheet == "RewardAssets" => Icons.Get(Icon.Gem),
            _ => null,
        };
    }

    // Prices sit on bright buttons of the icon's own hues: a dark rim keeps the icon apart from the face.
    private static Sprite Outlined(Icon icon)
    {
        const float side = 120, rim = 9, bake = 2;
        var sprite = Icons.Get(icon);
        return Sprite.Record(side, side, canvas =>
        {
            using var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Ink.WithAlpha(210), SKBlendMode.SrcIn) };
            sprite.Draw(canvas, new SKRect(0, 0, side, side), shadow, bake);
            sprite.Draw(canvas, new SKRect(rim, rim, side - rim, side - rim), null, bake);
        });
    }
}
