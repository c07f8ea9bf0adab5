/*
 * Builds the bottom bar's node tree: a strip of tabs, and the wallet row with the avatar. Build
 * makes the tab backgrounds first, then calls Slot for the entries of Tabs in ascending order,
 * because each slot links itself to the tab before it. Along the way the two fill fields the rest
 * of the class works with, such as bottomBarMenuButtons, divLines and coinText.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Type = Quorvane.Client.Core.BottomBarMenuButton.ButtonType;

namespace Quorvane.Client.Core;

public sealed partial class BottomBarMenu
{
    private const float BarHeight = 230, TabWidth = 216, IconSize = 64;

    // Where the icon and the label sit in a tab, as shares of its height from the bottom; the tab moves them from there.
    private const float IconAnchor = 0.5f + 20 / BarHeight, LabelAnchor = 0.5f - 25 / BarHeight;

    /// <summary>
    /// The order here is the display order and becomes each tab's index in bottomBarMenuButtons.
    /// </summary>
    private static readonly (string Label, Icon Icon, Type Type, Action<MainMenuScreen> OnClick)[] Tabs =
    [
        ("Shop", Icon.Shop, Type.Shop, static hub => hub.OnClickShopSettings()),
        ("Powers", Icon.Powers, Type.Inventory, static hub => hub.OnClickPowerSettings()),
        ("Home", Icon.Home, Type.Home, static hub => hub.OnClickHome()),
        ("Events", Icon.Events, Type.Event, static hub => hub.OnClickEventsButton()),
        ("Settings", Icon.Settings, Type.Settings, static hub => hub.OnClickSettings()),
    ];

    protected override Node BuildOverlay() => new Node("overlay").Sized(0, 0);

    protected override Node Build()
    {
        // The selected background is 228 by 250, the size of a raised tab, which grows 6 units to
        // each side and 20 upwards. The plain one draws nothing, and must exist before Slot hands
        // it to each tab.
        selectedBottomMenuButton = ControlArt.Panel(TabWidth + 12, BarHeight + 20, 40, Palette.Violet.Top, Palette.Violet.Bottom, Palette.Violet.Line);
        deselectBottomMenuButton = Sprite.Record(1, 1, static _ => { });
        var bar = new Node("bar").StretchWide(BarHeight, 0).With(new Picture { Color = Palette.TabBar, GradientTo = Palette.Ink });
        bar.AddChild(new Node("rim").StretchWide(3, 1).With(new Picture { Color = Palette.PanelOutline, BlocksInput = false }));
        var row = new Node("tabs").Stretch().With(new Engine.Layout.Stack(vertical: false) { Spacing = 0 });
        for (var i = 0; i < Tabs.Length; i++) row.AddChild(Slot(i));
        bar.AddChild(row);
        var wallet = Kit.Row(24,
            HoverGlow.Over(Kit.Tappable(Kit.Portrait(Kit.Image(Avatars.Get(1), 150, 150, "avatar"), 150, Palette.You), "Profile", OnClickProfile), 75).Out(out var frame),
            Kit.Wallet(Icon.Coin, "Coins", OnClickAddCoins, out coinText),
            Kit.Wallet(Icon.Gem, "Gems", OnClickAddGems, out gemText)).Anchor(0.5f, 1).At(0, -70);
        editProfileButton = frame.Get<Button>()!;
        var avatar = frame.FindNamed("avatar")!;
        portrait = avatar.Get<Picture>()!;
        portraitMask = frame.FindNamed("inner")!.Add(new Mask { CornerRadius = 68 });
        // The avatar moves under the node that carries the mask, since the mask clips what lies
        // beneath it.
        avatar.SetParent(frame.FindNamed("inner")!, keepPlace: true);
        addCoinsButton = wallet.FindNamed("button:Add Coins")!;
        addGemsButton = wallet.FindNamed("button:Add Gems")!;
        return new Node("content").Stretch().With(wallet, bar);
    }

    private Node Slot(int index)
    {
        var (label, icon, type, onClick) = Tabs[index];
        var slot = new Node("slot:" + label).Sized(TabWidth, BarHeight);
        var glyph = Kit.Icon(icon, IconSize).Anchor(0.5f, IconAnchor).PivotAt(0.5f, 0.5f);
        var name = Kit.Text(label, 36, Palette.Text, 700, TabWidth - 8).Anchor(0.5f, LabelAnchor).PivotAt(0.5f, 0.5f);
        var tab = new Node("tab:" + label).Stretch().With(new Picture { Sprite = deselectBottomMenuButton, PreserveAspect = false });
        tab.With(glyph, name);
        // The hub is looked up at the tap, not at build time; with no hub the tap does nothing.
        HoverGlow.Over(Kit.Tappable(tab, label, () => { if (MainMenuScreen.instance is { } hub) onClick(hub); }), 36);
        var button = tab.Add(new BottomBarMenuButton { buttonType = type, btnNameObject = name, icon = glyph });
        // The label starts at its sunk place, because the routines that move it run only once a
        // tab is selected or deselected.
        button.btnNameObject.Position = button.deselectedButtonNamePosition;
        // Neighbours share one line, so selecting either hides the same node. Five tabs give four
        // lines: Shop keeps a null divLeft and Settings a null divRight. The line belongs to the
        // slot, not the tab, so it stays put when the tab rises.
        if (index > 0)
        {
            var line = new Node("divider").Sized(3, 120).Anchor(0, 0.5f).With(new Picture { Color = Palette.PanelOutline, BlocksInput = false });
            slot.AddChild(line);
            divLines.Add(line);
            button.divLeft = line;
            bottomBarMenuButtons[index - 1].divRight = line;
        }
        bottomBarMenuButtons.Add(button);
        return slot.With(tab);
    }
}
