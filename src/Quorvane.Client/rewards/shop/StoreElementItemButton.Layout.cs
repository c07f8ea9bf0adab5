using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class StoreElementItemButton
{
    private static Sprite? background, glow;

    /// <summary>A coin-pack tile.</summary>
    public static StoreElementItemButton Make()
    {
        const float w = ShopTexts.CoinTileWidth, h = ShopTexts.CoinTileHeight;
        var tile = new StoreElementItemButton
        {
            coinBgSprite = background ??= ControlArt.Panel(w, h, 40, Palette.PanelTop, Palette.PanelBottom, Palette.Reward),
            coinGlowSprite = glow ??= ShopArt.Glow(240),
        };
        var node = new Node("coin pack").Sized(w, h).With(new Picture { PreserveAspect = false, BlocksInput = false });
        var buy = Kit.Button("", Tone.Go, tile.OnClickBuyByGemsMethod, w - 40, 110, 44).Anchor(0.5f, 0).At(0, 20);
        var price = buy.Find<Label>()!;
        price.Rich = true;
        node.With(
            new Node("glow").Sized(240, 240).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -135).With(new Picture { BlocksInput = false }).Out(out var halo),
            new Node("pack").Sized(160, 160).Anchor(0.5f, 1).At(0, -22).With(new Picture { BlocksInput = false }).Out(out var pack),
            Kit.Row(6, Kit.Text("0", 50, Palette.Reward, 800, 150).Out(out var amount), Kit.Icon(Icon.Coin, 50)).Anchor(0.5f, 0).At(0, 140),
            buy);
        node.Add(tile);
        (tile.backgroundImage, tile.glowImage, tile.productIcon) = (node.Get<Picture>()!, halo.Get<Picture>()!, pack.Get<Picture>()!);
        (tile.amountText, tile.buttonTextRef, tile.BuyButtonRef) = (amount.Get<Label>()!, price, buy.Get<Button>()!);
        return tile;
    }

    // The glow behind the pack turns slowly for as long as the tile lives.
    protected override void Start() => glowImage.Node.TurnTo(-360, 12).SetLoops(-1).SetEase(Ease.Linear);
}
