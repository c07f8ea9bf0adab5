/*
 * Builds the shop's node tree: a back button, the title, a row of two tab buttons and one
 * scrolling tile grid per tab. Build calls Tab for coins and for powers; Tab makes the button and
 * its hidden content and registers both in AllTabsRef, which SetShopTab walks to show one tab and
 * request its rows. The grids start empty, and ElementTemplate makes a tile when a row needs a new
 * one.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class ShopScreen
{
    private const float TabWidth = 440, TabHeight = 130, ListWidth = 1000, ListHeight = 1330;

    protected override Node Build()
    {
        // Must be filled before the first coin row arrives, as GetCoinRange's result indexes it.
        // It needs one picture for each lower bound in coinRangeList, here four for four.
        coinCategoriesSprite = ShopArt.CoinPacks();
        var coins = Tab(TabType.Coins, ShopTexts.CoinsTab, Icon.Coin, new(ShopTexts.CoinTileWidth, ShopTexts.CoinTileHeight), 1);
        var powers = Tab(TabType.PowerUps, ShopTexts.PowersTab, Icon.Powers, new(ShopTexts.PowerTileWidth, ShopTexts.PowerTileHeight), 2);
        return new Node("content").Stretch().With(
            Kit.IconButton(Icon.Back, "Back", () => Back(), Kit.Target).Anchor(0, 1).At(Kit.Margin, -280),
            Kit.Title(ShopTexts.Title, 80, Palette.Reward).Anchor(0.5f, 1).At(0, -285),
            Kit.Row(30, coins.TabButtonRef, powers.TabButtonRef).Anchor(0.5f, 1).At(0, -420),
            coins.TabContentParentRef, powers.TabContentParentRef);
    }

    private TabWrapperClass Tab(TabType type, string label, Icon icon, System.Numerics.Vector2 cell, int columns)
    {
        var tab = new TabWrapperClass
        {
            MyTabType = type,
            ElementTemplate = type == TabType.Coins ? static () => StoreElementItemButton.Make().Node : static () => PowerShopButton.Make().Node,
            selectedSprite = ControlArt.Button(Palette.Gold, TabWidth, TabHeight, 40),
            disabledSprite = ControlArt.Panel(TabWidth, TabHeight, 40, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline),
        };
        var face = new Node("tab:" + label).Sized(TabWidth, TabHeight).With(new Picture { Sprite = tab.disabledSprite, PreserveAspect = false });
        face.With(
            Kit.Icon(icon, 70).Anchor(0, 0.5f).At(40, 6).Out(out var glyph),
            Kit.Text(label, 46, Palette.TextMuted, 800, 280).Anchor(1, 0.5f).At(-30, 6).Out(out var name));
        // Passes the enum's number, 0 or 2, not the tab's position in AllTabsRef.
        Kit.Tappable(face, label, () => OnTabSelected((int)type));
        Core.HoverGlow.Over(face, 40);
        (tab.TabButtonRef, tab.TabFace, tab.TabIcon, tab.TabLabel) = (new Node("tab").Sized(TabWidth, TabHeight + 20).With(face), face.Get<Picture>()!,
            glyph.Get<Picture>()!, name.Get<Label>()!);
        face.Anchor(0.5f, 0);
        var list = Kit.ScrollList(ListWidth, ListHeight, out var rows).Anchor(0.5f, 1).At(0, -590);
        // The width of 940 is exactly one coin tile. The height starts at 0 and is left to
        // FitContent, since the number of rows is not known yet.
        var grid = new Node("tiles").Sized(ListWidth - 60, 0).With(new Grid { CellSize = cell, Columns = columns, Spacing = 30, RowSpacing = 30, FitContent = true });
        rows.AddChild(grid);
        tab.ContentParentRef = [grid];
        tab.TabContentParentRef = new Node("tab content:" + label).Stretch().With(list).Inactive();
        AllTabsRef.Add(tab);
        return tab;
    }
}
