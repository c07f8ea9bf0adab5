/*
 * Builds a coin-pack row in code and hands its widgets to the tile's fields. Make leaves the pack
 * without id, price or sprites on its pictures, so SetupButton, SetBgForCoin and SetProductIcon
 * have to follow before it is of use to the player.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class StoreElementItemButton
{
    /// <summary>
    /// Drawn at the first Make and then shared by the tiles, which works because size and colours
    /// are the same for each pack.
    /// </summary>
    private static Sprite? background, glow;

    // A pack is one row: its picture at the left, the coins it holds, and the gem price at the right.
    private const float PackX = 150;

    /// <summary>A coin-pack tile.</summary>
    public static StoreElementItemButton Make()
    {
        const float w = ShopTexts.CoinTileWidth, h = ShopTexts.CoinTileHeight;
        // Made before the nodes because the buy button below needs the tile's own method as its
        // handler.
        var tile = new StoreElementItemButton
        {
            coinBgSprite = background ??= ControlArt.Panel(w, h, 40, Palette.PanelTop, Palette.PanelBottom, Palette.Reward),
            coinGlowSprite = glow ??= ShopArt.Glow(240),
        };
        var node = new Node("coin pack").Sized(w, h).With(new Picture { PreserveAspect = false, BlocksInput = false });
        var buy = Kit.Button("", Tone.Go, tile.OnClickBuyByGemsMethod, 300, 130, 48).Anchor(1, 0.5f).PivotAt(1, 0.5f).At(-40, 0);
        var price = buy.Find<Label>()!;
        // The price starts with the sprite string from HelperUtil.getSpriteStrShop and is not
        // plain digits, hence rich text.
        price.Rich = true;
        node.With(
            new Node("glow").Sized(240, 240).Anchor(0, 0.5f).PivotAt(0.5f, 0.5f).At(PackX, 0).With(new Picture { BlocksInput = false }).Out(out var halo),
            new Node("pack").Sized(170, 170).Anchor(0, 0.5f).PivotAt(0.5f, 0.5f).At(PackX, 0).With(new Picture { BlocksInput = false }).Out(out var pack),
            Kit.Row(14, Kit.Icon(Icon.Coin, 64), Kit.Text("0", 64, Palette.Reward, 800, 260, 0, HorizontalAlignment.Left).Out(out var amount))
                .Anchor(0, 0.5f).PivotAt(0, 0.5f).At(290, 0),
            buy);
        node.Add(tile);
        (tile.backgroundImage, tile.glowImage, tile.productIcon) = (node.Get<Picture>()!, halo.Get<Picture>()!, pack.Get<Picture>()!);
        (tile.amountText, tile.buttonTextRef, tile.BuyButtonRef) = (amount.Get<Label>()!, price, buy.Get<Button>()!);
        return tile;
    }

    // The glow behind the pack turns slowly for as long as the tile lives.
    protected override void Start() => glowImage.Node.TurnTo(-360, 12).SetLoops(-1).SetEase(Ease.Linear);
}
