/*
 * Builds the two-player power screen and the node trees for its tiles, slots and in-game buttons.
 * Build first makes one wrapper per player; PlayerCard, Panel and Picker then store in it the
 * parent nodes for that player's views. The panels and pickers start under a parked, invisible
 * group. The templates create a component, hand it the labels, pictures and nodes it will change,
 * and connect the tap; the component's SetupButton later fills in the type and player.
 */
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
    /// <summary>
    /// SlotsWidth is 3 * 130 + 2 * 20 = 430. Its 3 is written out while SlotFrames counts to
    /// PowerTuning.EquipLimit, so the two must agree for the frames to fit.
    /// </summary>
    private const float PanelWidth = 440, PanelHeight = 130, CardWidth = 960, CardHeight = 700, TileWidth = 172, TileHeight = 200, SlotSize = 130, SlotGap = 20, SlotsWidth = 3 * SlotSize + 2 * SlotGap, ButtonSize = 126, TileGap = 14, TileRowGap = 24;

    protected override Node Build()
    {
        // The wrappers must exist before the tree is built, since PlayerCard, Panel and Picker
        // index this list with 0 and 1 while the expression below is evaluated.
        playerPowerUIWrappers = [new(), new()];
        // The cards hang 420 and 1150 below the top, 730 apart, which leaves 30 between two cards
        // of height 700.
        return new Node("content").Stretch().With(
            SetupPieces.Header("Pass & Play", "Each player picks up to three powers", OnClickClose),
            PlayerCard(0, Palette.Cyan, "Player 1").Anchor(0.5f, 1).At(0, -420),
            PlayerCard(1, Palette.Pink, "Player 2").Anchor(0.5f, 1).At(0, -1150),
            Kit.Button("Continue", Tone.Go, OnClickContinue, 700, 170, 56).Anchor(0.5f, 0).At(0, 90),
            Prompt(),
            // Outside a match the panels wait here unseen, still live, so that their buttons follow every unequip.
            new Node("parked").With(new Group { Alpha = 0, Interactable = false, BlocksInput = false }).Out(out parked).With(Panel(0), Panel(1), Picker(0), Picker(1)));
    }

    private Node PlayerCard(int p, Family family, string title)
    {
        var ui = playerPowerUIWrappers[p];
        // The slot row has the same gap, anchor and pivot as the frames before it, so each slot
        // covers the frame of its place: the second begins at 130 + 20 = 150. The tile area is 5 *
        // 172 + 4 * 14 = 916 wide, inside the card's 960, and two rows high; the nine offered
        // types fill it as five and four, the last row centred.
        return SetupPieces.Card(CardWidth, CardHeight, family.Line,
            SetupPieces.LeftTitle(title, 60, family.Line, 420).Anchor(0, 1).At(44, -74),
            Kit.Text("Tap a slot to free it", 34, Palette.TextMuted, 600, 420, 0, Engine.Text.HorizontalAlignment.Left).Anchor(0, 1).PivotAt(0, 0.5f).At(44, -178),
            new Node("slots").Sized(SlotsWidth, SlotSize).Anchor(1, 1).PivotAt(1, 1).At(-40, -46).With(
                SlotFrames().Anchor(0, 0.5f).PivotAt(0, 0.5f),
                Kit.Row(SlotGap).Anchor(0, 0.5f).PivotAt(0, 0.5f).Out(out ui.slotContentParent!)),
            new Node("tiles").Sized(5 * TileWidth + 4 * TileGap, 2 * TileHeight + TileRowGap).Anchor(0.5f, 0).At(0, 36)
                .With(new Grid { Columns = 5, CellSize = new(TileWidth, TileHeight), Spacing = TileGap, RowSpacing = TileRowGap, CentreLastRow = true }).Out(out ui.contentParent!));
    }

    // The three empty places behind a player's slots.
    private static Node SlotFrames()
    {
        var row = Kit.Row(SlotGap);
        // One frame for each slot the loadout allows; the frames are fixed decoration and let taps
        // through.
        for (var i = 0; i < PowerTuning.EquipLimit; i++)
            row.AddChild(new Node("empty slot").Sized(SlotSize, SlotSize).With(
                new Picture { Sprite = ControlArt.Panel(SlotSize, SlotSize, 34, Palette.Slot, Palette.Slot, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false, Alpha = 0.6f }).With(
                Kit.Icon(Icon.Plus, 56, Palette.TextMuted)));
        return row;
    }

    private Node Prompt()
    {
        // The text starts empty because the message comes with each prompt; the label and the
        // toast are kept in fields so that they can be filled and shown later.
        var toast = Kit.Panel(960, 170, 40, Kit.Text("", 36, Palette.Text, 700, 910, 150).Out(out var text));
        toast.Anchor(0.5f, 0).At(0, 300);
        toast.Name = "prompt";
        promptMsgTextRef = text.Get<Label>()!;
        promptMsgParentRef = toast;
        // Starts hidden, so the toast takes no part in the screen until a prompt is raised.
        return toast.Inactive();
    }

    private Node Panel(int p)
    {
        var ui = playerPowerUIWrappers[p];
        // Anchor and pivot both lie on the right edge, so the row grows leftwards as buttons join.
        // Three buttons need 3 * 126 + 2 * 14 = 406, which fits the panel's 440.
        ui.slotContentParent_Gameplay = Kit.Row(14).Anchor(1, 0.5f).PivotAt(1, 0.5f);
        ui.slotContentParent_Gameplay.Name = $"power bar {p}";
        // The panel is stored as it is returned, so the wrapper can still reach it after it leaves
        // the parked group.
        return ui.powerSlotParentRef = new Node($"power panel {p}").Sized(PanelWidth, PanelHeight).With(new Canvas()).With(ui.slotContentParent_Gameplay);
    }

    private Node Picker(int p)
    {
        // This grid is tighter than the one on the player card: 5 * 172 + 4 * 12 = 908 fits the
        // 920 left by CardWidth - 40, and two rows take 2 * 200 + 16 = 416.
        var ui = playerPowerUIWrappers[p];
        var dim = new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(170) });
        var card = Kit.Panel(CardWidth, 740, 48,
            Kit.Title("Swap for", 64, Palette.Text, 800).Anchor(0.5f, 1).At(0, -50),
            Kit.Text("Pick the power for the freed slot", 36, Palette.TextMuted, 600, 860).Anchor(0.5f, 1).At(0, -150),
            new Node("picker tiles").Sized(CardWidth - 40, 2 * TileHeight + 16).Anchor(0.5f, 0).At(0, 60)
                .With(new Grid { Columns = 5, CellSize = new(TileWidth, TileHeight), Spacing = 12, RowSpacing = 16 }).Out(out ui.slotContentParent_GameplayInventory!));
        // The canvas starts disabled, so the picker stays unseen until it is opened; its own
        // order, two above the screens, then puts it over them.
        var canvas = new Canvas { Order = Core.ViewOrder.Screens + 2, OverrideOrder = true, Enabled = false };
        return ui.powerInventoryGameplay = new Node($"swap picker {p}").Stretch().With(canvas).With(dim, card);
    }

    /// <summary>A tile: the type's icon, name and stock, the equipped mark and the cover of an empty stock.</summary>
    private static Node TileTemplate(int p, bool inGameplay)
    {
        // The flag decides what a tap will do: the gameplay tile spends a selected swap, while the
        // other adds a slot on the selection screen.
        PassAndPlayTile tile = inGameplay ? new PowerSelectionButtonGameplay_PassAndPlay() : new PowerSelectionButton_PassAndPlay();
        // The name ends in a colon because SetupButton appends the type, as in "tile:0:SkipTurn".
        // The pictures inside do not block input, so a tap anywhere reaches the tile's node.
        var node = new Node($"tile:{p}:").Sized(TileWidth, TileHeight).With(
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(TileWidth, TileHeight, 30, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("mark").Stretch(-6, -6, -6, -6).With(new Picture { Color = Palette.Go.WithAlpha(120), CornerRadius = 34, BlocksInput = false }).Out(out var mark).Inactive(),
            new Node("icon").Sized(84, 84).Anchor(0.5f, 1).At(0, -14).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 34, Palette.Text, 700, TileWidth - 14, 88).Anchor(0.5f, 0).At(0, 8).Out(out var name),
            new Node("stock").Sized(64, 44).Anchor(1, 1).At(-4, -4).With(new Picture { Color = Palette.Ink.WithAlpha(200), CornerRadius = 22, BlocksInput = false })
                .With(Kit.Text("x0", 34, Palette.TextMuted, 800, 60, 44).Out(out var amount)),
            new Node("cover").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120), CornerRadius = 30, BlocksInput = false }).Out(out var cover).Inactive());
        // These four references have to be set before SetupButton, which writes the name and stock
        // and switches the mark and cover. A stock of 0 shows the cover, a stock of 1 hides it.
        tile.powerNameText = name.Get<Label>()!;
        tile.powerAmountText = amount.Get<Label>()!;
        tile.powerSelectionImage = mark;
        tile.powerButtonRef = cover;
        node.Add(tile);
        node.Add(new TileIcon { picture = icon.Get<Picture>()! });
        // The tap goes through Tap because the shared tile type has no click method of its own.
        Kit.Tappable(node, "Power", () => Tap(tile));
        return node;
    }

    private static void Tap(PassAndPlayTile tile)
    {
        // Each of the two tile classes declares its own OnClickPowerButton, so the concrete type
        // is matched here; a tile of another class would ignore the tap.
        if (tile is PowerSelectionButton_PassAndPlay pick) pick.OnClickPowerButton();
        else if (tile is PowerSelectionButtonGameplay_PassAndPlay swap) swap.OnClickPowerButton();
    }

    /// <summary>A slot of the two-player screen: the icon and name of an equipped power.</summary>
    private static Node SlotTemplate(int p)
    {
        var slot = new PowerSelectionSlot_PassAndPlay();
        // The icon picture is created inside the tree and assigned to the slot at once, so
        // SetupButton changes the very picture that is drawn.
        var node = new Node($"slot:{p}:").Sized(SlotSize, SlotSize).With(
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(SlotSize, SlotSize, 34, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("icon").Stretch(14, 14, 14, 14).With(slot.icon = new Picture { BlocksInput = false }),
            new Node("close").Sized(48, 48).Anchor(1, 1).At(8, 8).With(new Picture { Sprite = Icons.Get(Icon.Close), BlocksInput = false }),
            new Node("name").Inactive().With(Kit.Text("", 34).Out(out var name)));
        // The label sits under an inactive node: the slot has a name to write to, but the player
        // sees only the icon.
        slot.powerNameText = name.Get<Label>()!;
        node.Add(slot);
        Kit.Tappable(node, "Remove Power", slot.OnClickPowerSlotButton);
        return node;
    }

    /// <summary>An in-game button: the icon on a slot face, the in-use glow and the spent cover.</summary>
    private static Node GameplayButtonTemplate(int p)
    {
        var button = new PowerGameplayButton_PassAndPlay();
        // The glow reaches 10 past each edge, 146 across for a button of 126, so it shows as a rim
        // around the face. The glow and the spent cover start inactive.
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
        // The empty corner node is handed over as the place for extra controls; nothing is put in
        // it here.
        button.powerBgRectRef = direction;
        // The action is empty because the real handler is bound by SetupButton through Rebind.
        Kit.Tappable(node, "Use Power", static () => { });
        // Must follow Tappable, which gives the node the Button that is fetched here.
        button.powerSelectionButton = node.Get<Button>()!;
        // The component joins the node last, when all the references it works with are filled.
        return node.With(button);
    }

    /// <summary>The domino's arrow: a tap turns it between right and down.</summary>
    private static Node DirectionTemplate()
    {
        // The order of the sprites matters: right is first and down second, and the arrow below
        // starts with the first.
        var toggle = new DominoDirectionSelector_UI_PassAndPlay { directionSpritesRef = [PassAndPlayArt.Right, PassAndPlayArt.Down] };
        var arrow = new Node("arrow").Stretch().With(toggle.directionImageRef = new Picture { Sprite = PassAndPlayArt.Right });
        Kit.Tappable(arrow, "Direction", () => toggle.ManageDirection(false));
        return new Node("domino direction").Stretch().With(arrow).With(toggle);
    }
}

/// <summary>Shows the icon of a tile's type once the tile is set up.</summary>
internal sealed class TileIcon : Component, IUpdatable
{
    public Picture picture = null!;
    /// <summary>
    /// The type whose icon was last looked up, kept so that Update does work only on a change.
    /// </summary>
    private Protocol.PowerTypes shown;

    void IUpdatable.Update()
    {
        // The type is polled because SetupButton sets it as a plain field and raises no event; a
        // node without a tile counts as none.
        var type = Node.Get<PassAndPlayTile>()?.powerTypeRef ?? Protocol.PowerTypes.none;
        if (type == shown) return;
        // Remembered even if the type has no art: the picture then keeps its sprite and the lookup
        // is not repeated at every update.
        shown = type;
        if (PowerArtTable.IconOf(type) is { } icon) picture.Sprite = Icons.Get(icon);
    }
}
