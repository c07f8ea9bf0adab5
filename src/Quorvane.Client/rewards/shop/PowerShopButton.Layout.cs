/*
 * Builds a shop tile for one power and colours it. Make assembles the node tree, attaches the
 * component and hands it the pictures, labels and buttons it works with. The card background has
 * no sprite until SetImageData gives it one in the family's colours, so a new tile needs that call
 * before it looks complete.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class PowerShopButton
{
    private Picture cardBackground = null!, powerUpIconBg = null!;

    /// <summary>A power tile.</summary>
    public static PowerShopButton Make()
    {
        const float w = ShopTexts.PowerTileWidth, h = ShopTexts.PowerTileHeight;
        // The tile is made before its nodes because the two buy buttons take its methods as their
        // handlers.
        var tile = new PowerShopButton();
        var node = new Node("power tile").Sized(w, h).With(new Picture { PreserveAspect = false, BlocksInput = false });
        // The info, fewer and more buttons get empty handlers here; the tile receives their Button
        // references below.
        var info = Kit.IconButton(Icon.Info, "Info", static () => { }, 90).Anchor(1, 1).At(-16, -16);
        var minus = Kit.IconButton(Icon.Plus, "Fewer", static () => { }, 110);
        var plus = Kit.IconButton(Icon.Plus, "More", static () => { }, 110);
        var coins = Kit.Button("", Tone.Reward, tile.OnClickBuyByCoinsMethod, 205, 120, 40);
        var gems = Kit.Button("", Tone.You, tile.OnClickBuyByGemsMethod, 205, 120, 40);
        node.With(
            new Node("icon back").Sized(200, 200).Anchor(0.5f, 1).At(0, -30).With(new Picture { CornerRadius = 100, BlocksInput = false }).Out(out var iconBack),
            new Node("power").Sized(170, 170).Anchor(0.5f, 1).At(0, -45).With(new Picture { BlocksInput = false }).Out(out var icon),
            info,
            Kit.Text("", 46, Palette.Text, 800, w - 40).Anchor(0.5f, 1).At(0, -245).Out(out var name),
            Kit.Text("", 36, Palette.TextMuted, 700, w - 40).Anchor(0.5f, 1).At(0, -305).Out(out var owned),
            Kit.Row(20, minus, Kit.Text("1", 56, Palette.Text, 800, 120, 110).Out(out var quantity), plus).Anchor(0.5f, 0).At(0, 160),
            Kit.Row(20, coins, gems).Anchor(0.5f, 0).At(0, 24));
        node.Add(tile);
        (tile.cardBackground, tile.powerUpIconBg, tile.powerImageRef) = (node.Get<Picture>()!, iconBack.Get<Picture>()!, icon.Get<Picture>()!);
        (tile.powerNameText, tile.powerAmountText, tile.BuyAmountTextRef) = (name.Get<Label>()!, owned.Get<Label>()!, quantity.Get<Label>()!);
        (tile.BuyByCoinsAmountTextRef, tile.BuyByGemsAmountTextRef) = (coins.Find<Label>()!, gems.Find<Label>()!);
        // Both price labels are switched to rich text, so markup characters in a price may be read
        // as formatting.
        tile.BuyByCoinsAmountTextRef.Rich = tile.BuyByGemsAmountTextRef.Rich = true;
        (tile.infoButtonRef, tile.RemoveBuyButton, tile.AddBuyButton) = (info.Get<Button>()!, minus.Get<Button>()!, plus.Get<Button>()!);
        (tile.BuyByCoins, tile.BuyByGems) = (coins.Get<Button>()!, gems.Get<Button>()!);
        // The fewer button is built with the plus icon, and its picture is swapped here. The
        // lookup relies on the icon's node being named "Plus"; if none is found, this line throws.
        minus.FindNamed(nameof(Icon.Plus))!.Get<Picture>()!.Sprite = ShopArt.Minus;
        return tile;
    }

    public partial void SetImageData(Family family)
    {
        // The art is drawn at the same size constants as the node in Make, so that it is not
        // stretched.
        cardBackground.Sprite = ControlArt.Panel(ShopTexts.PowerTileWidth, ShopTexts.PowerTileHeight, 44, Palette.PanelTop, Palette.PanelBottom, family.Line);
        // An alpha of 70 out of 255, about 27 percent, leaves a faint disc behind the power's
        // icon.
        powerUpIconBg.Color = family.Bottom.WithAlpha(70);
    }
}
