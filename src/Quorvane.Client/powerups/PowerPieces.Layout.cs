/*
 * Builds in code the node trees of the pre-match and rematch picker tile, the in-game swap tile
 * and the equipped slot. Each Template creates its component, lays out the child nodes, makes the
 * root tappable, stores the parts the component changes later and attaches the component to the
 * root last. Names and icons start blank and counts at "x0" until SetupButton fills them. A new
 * changeable part therefore needs both a node in the tree and an assignment to the field that the
 * component uses.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerSelectionButton
{
    /// <summary>
    /// The card panel and the glow are drawn from these too, so the tile and its art change size
    /// together.
    /// </summary>
    public const float Width = 330, Height = 340;

    /// <summary>The template of a picker tile: icon, name, count, the equipped mark with its badge, the blocker and the info button.</summary>
    public static Node Template()
    {
        var tile = new PowerSelectionButton();
        // Mark, blocker and badge start inactive: SetupButton turns the blocker on at a count of
        // zero or less, and Mark shows the other two once the loadout holds a copy. The blocker's
        // picture leaves BlocksInput at its default, while the other pictures here set it to
        // false.
        var node = new Node("PickerTile").Sized(Width, Height).With(
            new Node("background").Stretch().With(tile.buttonBgImage = new Picture { PreserveAspect = false, BlocksInput = false, Sprite = Card() }),
            new Node("mark").Stretch(-30, -30, -30, -30).With(new Picture { Sprite = Board.Theme.NeonArt.PanelGlow(Width, Height, 36), Color = Palette.Go, PreserveAspect = false, BlocksInput = false }).Out(out var mark).Inactive(),
            new Node("icon").Sized(120, 130).Anchor(0.5f, 1).At(0, -50).With(tile.powerImageRef = new Picture { BlocksInput = false }),
            Kit.Text("", 38, Palette.Text, 800, Width - 30).Anchor(0.5f, 0).At(0, 96).Out(out var name),
            new Node("amount").Sized(PowerCards.NameBoxWidth, PowerCards.NameBoxHeight).Anchor(0.5f, 0).At(0, 30)
                .With(tile.nameBoxBgImage = new Picture { PreserveAspect = false, BlocksInput = false, Sprite = PowerCards.NameBox(Palette.Violet) })
                .With(new Node("tint").Stretch(4, 4, 4, 4).With(tile.powerAmountBgImage = new Picture { Color = SKColors.Transparent, CornerRadius = 24, BlocksInput = false }))
                .With(Kit.Text("x0", 36, Palette.Text, 800, PowerCards.NameBoxWidth - 16).Out(out var amount)),
            new Node("blocker").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(150), CornerRadius = 36 }).Out(out var blocker).Inactive(),
            new Node("badge").Sized(64, 64).Anchor(0, 1).At(24, -24).With(new Picture { Color = Palette.Go, CornerRadius = 32, BlocksInput = false })
                .With(Kit.Text("", 34, Palette.Ink, 800, 56)).Out(out var badge).Inactive(),
            InfoBadge().Out(out var info));
        Kit.Tappable(node, "Power", tile.OnClickPowerButton);
        // The button is read back from the root, so this must follow the Tappable call.
        tile.powerButtonRef = node.Get<Button>()!;
        tile.infoButtonRef = info.Get<Button>()!;
        tile.powerNameText = name.Get<Label>()!;
        tile.powerAmountText = amount.Get<Label>()!;
        // Children[0] is the count label because the badge's picture is a component and not a
        // child node; a node added before the label would be picked up in its place.
        tile.selectedAmountText = badge.Children[0].Get<Label>()!;
        tile.selectedPowerCountImage = badge;
        tile.powerSelectionImage = mark;
        tile.disableInput = blocker;
        return node.With(tile);
    }

    // A small round badge in the corner, clear of the icon, inside a hit area of a full finger.
    private static Node InfoBadge()
    {
        const float badge = 64;
        var node = new Node("button:Power Info").Sized(Kit.Target, Kit.Target).Anchor(1, 1).At(0, 0).With(
            new Node("badge").Sized(badge, badge).Anchor(1, 1).At(-14, -14)
                .With(new Picture { Sprite = ControlArt.Panel(badge, badge, badge / 2, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline), BlocksInput = false })
                .With(Kit.Icon(Icon.Info, 40)));
        // The tap does nothing until SetupButton clears it and subscribes the popup for the tile's
        // power.
        return Kit.Tappable(node, "Power Info", static () => { });
    }

    private static Sprite Card() => ControlArt.Panel(Width, Height, 36, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline);
}

public sealed partial class PowerSelectionButtonGameplay
{
    public const float Size = 200;

    /// <summary>The template of a swap picker tile: icon, name, count, the equipped mark and the cover of an empty stock.</summary>
    public static Node Template()
    {
        var tile = new PowerSelectionButtonGameplay();
        var node = new Node("SwapTile").Sized(Size, Size + 40).With(
            new Node("mark").Stretch(-8, -8, -8, -8).With(new Picture { Color = Palette.You.WithAlpha(90), CornerRadius = 40, BlocksInput = false })
                .Out(out var mark).Inactive(),
            new Node("icon").Sized(130, 140).Anchor(0.5f, 1).At(0, -6).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 34, Palette.Text, 800, Size).Anchor(0.5f, 0).At(0, 40).Out(out var name),
            Kit.Text("x0", 34, Palette.TextMuted, 800, Size).Anchor(0.5f, 0).At(0, 0).Out(out var amount),
            new Node("cover").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(160), CornerRadius = 40 }).Out(out var cover).Inactive());
        Kit.Tappable(node, "Swap Power", tile.OnClickPowerButton);
        tile.powerNameText = name.Get<Label>()!;
        tile.powerAmountText = amount.Get<Label>()!;
        tile.powerSelectionImage = mark;
        // Despite its name the field takes the cover node, switched on at a count of zero or less;
        // SetupButton finds the real button on the root.
        tile.powerButtonRef = cover;
        tile.icon = icon.Get<Picture>()!;
        return node.With(tile);
    }

    /// <summary>The tile's icon picture.</summary>
    public Picture icon = null!;
}

public sealed partial class PowerSelectionSlot
{
    public const float Size = 200;

    /// <summary>The template of an equipped slot: the power's icon and name on a slot face.</summary>
    public static Node Template()
    {
        // SetEmptyIcon shows this plus inset by 15 on each side, so it is 170 across in a slot of
        // 200.
        var slot = new PowerSelectionSlot { emptyIcon = Icons.Get(Icon.Plus) };
        var node = new Node("PowerSlot").Sized(Size, Size).With(
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(Size, Size, 40, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false }),
            new Node("icon").Stretch().With(slot.powerIconImage = new Picture { BlocksInput = false }),
            Kit.Text("", 34, Palette.Text, 800, Size + 40).Anchor(0.5f, 0).At(0, -50).Out(out var name));
        // SetupButton replaces this empty tap, or leaves the slot with none when the placement is
        // OnlyForDisplay.
        Kit.Tappable(node, "Power Slot", static () => { });
        slot.buttonRef = node.Get<Button>()!;
        slot.powerNameText = name.Get<Label>()!;
        return node.With(slot);
    }
}
