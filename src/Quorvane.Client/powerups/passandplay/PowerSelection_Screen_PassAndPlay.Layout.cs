using Quorvane.Client.Board;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerSelection_Screen_PassAndPlay
{
    private const float CardWidth = 960, CardHeight = 700, TileWidth = 172, TileHeight = 196, SlotSize = 150, ButtonSize = 126;

    protected override Node Build()
    {
        playerPowerUIWrappers = [new(), new()];
        return new Node("content").Stretch().With(
            SetupPieces.Header("Pass & Play", "Each player picks up to three powers", OnClickClose),
            PlayerCard(0, Palette.Cyan, "Player 1").Anchor(0.5f, 1).At(0, -420),
            PlayerCard(1, Palette.Pink, "Player 2").Anchor(0.5f, 1).At(0, -1150),
            Kit.Button("Continue", Tone.Go, OnClickContinue, 700, 170, 56).Anchor(0.5f, 0).At(0, 90),
            Prompt(),
            new Node("parked").Inactive().Out(out parked).With(Panel(0), Panel(1), Picker(0), Picker(1)));
    }

    private Node PlayerCard(int p, Family family, string title)
    {
        var ui = playerPowerUIWrappers[p];
        return SetupPieces.Card(CardWidth, CardHeight, family.Line,
            SetupPieces.LeftTitle(title, 56, family.Line, 400).Anchor(0, 1).At(40, -60),
            Kit.Text("Tap a slot to free it", 34, Palette.TextMuted, 600, 440, 0, Engine.Text.HorizontalAlignment.Right).Anchor(1, 1).At(-40, -60),
            Kit.Row(24).Anchor(0.5f, 1).At(0, -190).Out(out ui.slotContentParent!),
            new Node("tiles").Sized(CardWidth - 40, 2 * TileHeight + 16).Anchor(0.5f, 0).At(0, 30)
                .With(new Grid { Columns = 5, CellSize = new(TileWidth, TileHeight), Spacing = 12, RowSpacing = 16 }).Out(out ui.contentParent!));
    }

    private Node Prompt()
    {
        var toast = Kit.Panel(900, 170, 40, Kit.Text("", 36, Palette.Text, 700, 840, 150).Out(out var text));
        toast.Anchor(0.5f, 0).At(0, 300);
        toast.Name = "prompt";
        promptMsgTextRef = text.Get<Label>()!;
        promptMsgParentRef = toast;
        return toast.Inactive();
    }

    private Node Panel(int p)
    {
        var ui = playerPowerUIWrappers[p];
        ui.slotContentParent_Gameplay = Kit.Row(14).Anchor(1, 0.5f).PivotAt(1, 0.5f);
        ui.slotContentParent_Gameplay.Name = $"power bar {p}";
        return ui.powerSlotParentRef = new Node($"power panel {p}").Stretch().With(new Canvas()).With(ui.slotContentParent_Gameplay);
    }

    private Node Picker(int p)
    {
        var ui = playerPowerUIWrappers[p];
        var dim = new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(170) });
        var card = Kit.Panel(CardWidth, 700, 48,
            Kit.Title("Swap for", 64, Palette.Text, 800).Anchor(0.5f, 1).At(0, -50),
            new Node("picker tiles").Sized(CardWidth - 40, 2 * TileHeight + 16).Anchor(0.5f, 0).At(0, 60)
                .With(new Grid { Columns = 5, CellSize = new(TileWidth, TileHeight), Spacing = 12, RowSpacing = 16 }).Out(out ui.slotContentParent_GameplayInventory!));
        var canvas = new Canvas { Order = Core.ViewOrder.Screens + 2, OverrideOrder = true, Enabled = false };
        return ui.powerInventoryGameplay = new Node($"swap picker {p}").Stretch().With(canvas).With(dim, card);
    }

    /// <summary>A tile: the type's icon, name and stock, the equipped mark and the cover of an empty stock.</summary>
    private static Node TileTemplate(int p, bool inGameplay)
    {
        PassAndPlayTile tile = inGameplay ? new PowerSelectionButtonGameplay_PassAndPlay() : new PowerSelectionButton_PassAndPlay();
        var node = new Node($"tile:{p}:").Sized(TileWidth, TileHeight).With(
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(TileWidth, TileHeight, 30, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("mark").Stretch(-6, -6, -6, -6).With(new Picture { Color = Palette.Go.WithAlpha(120), CornerRadius = 34, BlocksInput = false }).Out(out var mark).Inactive(),
            new Node("icon").Sized(96, 96).Anchor(0.5f, 1).At(0, -12).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 34, Palette.Text, 700, TileWidth - 12, 46).Anchor(0.5f, 0).At(0, 44).Out(out var name),
            Kit.Text("x0", 34, Palette.TextMuted, 800, TileWidth).Anchor(0.5f, 0).At(0, 4).Out(out var amount),
            new Node("cover").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120), CornerRadius = 30, BlocksInput = false }).Out(out var cover).Inactive());
        tile.powerNameText = name.Get<Label>()!;
        tile.powerAmountText = amount.Get<Label>()!;
        tile.powerSelectionImage = mark;
        tile.powerButtonRef = cover;
        node.Add(tile);
        node.Add(new TileIcon { picture = icon.Get<Picture>()! });
        Kit.Tappable(node, "Power", () => Tap(tile));
        return node;
    }

    private static void Tap(PassAndPlayTile tile)
    {
        if (tile is PowerSelectionButton_PassAndPlay pick) pick.OnClickPowerButton();
        else if (tile is PowerSelectionButtonGameplay_PassAndPlay swap) swap.OnClickPowerButton();
    }

    /// <summary>A slot of the two-player screen: the icon and name of an equipped power.</summary>
    private static Node SlotTemplate()
    {
        var slot = new PowerSelectionSlot_PassAndPlay();
        var node = new Node("slot:").Sized(SlotSize, SlotSize).With(
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(SlotSize, SlotSize, 34, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("icon").Stretch(14, 14, 14, 14).With(slot.icon = new Picture { BlocksInput = false }),
            new Node("close").Sized(54, 54).Anchor(1, 1).At(10, 10).With(new Picture { Sprite = Icons.Get(Icon.Close), BlocksInput = false }),
            Kit.Text("", 34, Palette.Text, 700, SlotSize + 60).Anchor(0.5f, 0).At(0, -46).Out(out var name));
        slot.powerNameText = name.Get<Label>()!;
        node.Add(slot);
        Kit.Tappable(node, "Remove Power", slot.OnClickPowerSlotButton);
        return node;
    }

    /// <summary>An in-game button: the icon on a slot face, the in-use glow and the spent cover.</summary>
    private static Node GameplayButtonTemplate(int p)
    {
        var button = new PowerGameplayButton_PassAndPlay();
        var node = new Node($"power:{p}:").Sized(ButtonSize, ButtonSize).With(
            new Node("mark").Stretch(-10, -10, -10, -10).With(new Picture { Color = Palette.Gold.Line.WithAlpha(200), CornerRadius = 40, BlocksInput = false }).Out(out var mark).Inactive(),
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(ButtonSize, ButtonSize, 30, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("icon").Stretch(8, 8, 8, 8).With(button.icon = new Picture { BlocksInput = false }),
            new Node("name").Inactive().With(Kit.Text("", 34).Out(out var name)),
            new Node("spent").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(170), CornerRadius = 30, BlocksInput = false }).Out(out var spent).Inactive(),
            new Node("direction").Sized(64, 64).Anchor(0, 1).At(-14, 14).Out(out var direction));
        button.powerNameText = name.Get<Label>()!;
        button.powerSelectionImage = mark;
        button.powerButtonRef = spent;
        button.powerBgRectRef = direction;
        Kit.Tappable(node, "Use Power", static () => { });
        button.powerSelectionButton = node.Get<Button>()!;
        return node.With(button);
    }

    /// <summary>The domino's arrow: a tap turns it between right and down.</summary>
    private static Node DirectionTemplate()
    {
        var toggle = new DominoDirectionSelector_UI_PassAndPlay { directionSpritesRef = [PassAndPlayArt.Right, PassAndPlayArt.Down] };
        var arrow = new Node("arrow").Stretch().With(toggle.directionImageRef = new Picture { Sprite = PassAndPlayArt.Right });
        Kit.Tappable(arrow, "Direction", toggle.ManageDirection);
        toggle.arrow = arrow;
        return new Node("domino direction").Stretch().With(arrow).With(toggle);
    }
}

/// <summary>Shows the icon of a tile's type once the tile is set up.</summary>
internal sealed class TileIcon : Component, IUpdatable
{
    public Picture picture = null!;
    private Protocol.PowerTypes shown;

    void IUpdatable.Update()
    {
        var type = Node.Get<PassAndPlayTile>()?.powerTypeRef ?? Protocol.PowerTypes.none;
        if (type == shown) return;
        shown = type;
        if (PowerArtTable.IconOf(type) is { } icon) picture.Sprite = Icons.Get(icon);
    }
}
