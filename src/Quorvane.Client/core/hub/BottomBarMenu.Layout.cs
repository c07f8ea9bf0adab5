using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class BottomBarMenu
{
    private static readonly (string Label, Icon Icon, ScreenName Screen)[] Tabs =
    [
        ("Shop", Icon.Shop, ScreenName.ShopScreen),
        ("Powers", Icon.Powers, ScreenName.PowerSelectionScreen),
        ("Home", Icon.Home, ScreenName.MainMenuScreen),
        ("Events", Icon.Events, ScreenName.EventsScreen),
        ("Settings", Icon.Settings, ScreenName.SettingsScreen),
    ];

    protected override Node BuildOverlay() => new Node("overlay").Sized(0, 0);

    protected override Node Build()
    {
        const float height = 230;
        var bar = new Node("bar").StretchWide(height, 0).With(new Picture { Color = Palette.TabBar, GradientTo = Palette.Ink });
        bar.AddChild(new Node("rim").StretchWide(3, 1).With(new Picture { Color = Palette.PanelOutline, BlocksInput = false }));
        var row = new Node("tabs").Stretch().With(new Engine.Layout.Stack(vertical: false) { Spacing = 0 });
        foreach (var (label, icon, screen) in Tabs) row.AddChild(Tab(label, icon, screen, selected: screen == ScreenName.MainMenuScreen));
        bar.AddChild(row);
        var wallet = Kit.Row(26,
            Kit.Tappable(Kit.Portrait(Kit.Image(Avatars.Get(1), 150, 150), 150, Palette.You), "Profile", OnClickProfile).Out(out var portrait),
            Kit.Space(60, 10),
            Kit.Wallet(Icon.Coin, "Coins", OnClickShop, out coinsText),
            Kit.Wallet(Icon.Gem, "Gems", OnClickShop, out gemsText)).Anchor(0.5f, 1).At(0, -70);
        editProfileButton = portrait.Get<Button>()!;
        addCoinsButton = wallet.FindNamed("button:Add Coins")!;
        addGemsButton = wallet.FindNamed("button:Add Gems")!;
        return new Node("content").Stretch().With(wallet, bar);
    }

    private Node Tab(string label, Icon icon, ScreenName screen, bool selected)
    {
        var tab = new Node("tab:" + label).Sized(216, 230);
        if (selected) tab.AddChild(new Node("lift").Sized(190, 250).At(0, 14).With(new Picture { Color = Palette.Violet.Top, GradientTo = Palette.Violet.Bottom, CornerRadius = 40 }));
        tab.AddChild(Kit.Icon(icon, selected ? 110 : 84, selected ? null : Palette.TextMuted).At(0, selected ? 40 : 28));
        tab.AddChild(Kit.Text(label, 36, selected ? Palette.Text : Palette.TextMuted, 700, 210).At(0, -64));
        Kit.Tappable(tab, label, () => OnClickTab(screen));
        tabs.Add(tab.Get<Button>()!);
        return tab;
    }
}
