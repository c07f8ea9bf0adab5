/*
 * Builds the lesson board's node trees in code. Each factory creates its component and pictures,
 * stores the parts the component later changes in its fields, and returns a fresh root node, so no
 * state is shared between calls. Parts that depend on play, such as marks, glow and covers, start
 * inactive and wait for their component to show them. The stock panel receives other factories as
 * delegates and can make tiles, slots and buttons itself.
 */
using System.Numerics;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>The lesson board's templates: its box, a power-bar button, the domino arrow and the swap lesson's stock.</summary>
public static class TutorialPieces
{
    /// <summary>
    /// The tile sizes feed the grid cells, the tile faces and the stock card's size together, so
    /// changing one resizes all three.
    /// </summary>
    private const float ButtonSize = 170, TileWidth = 270, TileHeight = 220;

    /// <summary>A box of the neon board: the fill, an owner mark for each side, and the shield.</summary>
    public static Node Box()
    {
        // Alpha 0 keeps an open box invisible; TutorialBox paints this same picture at alpha 255
        // when an owner takes the box.
        var fill = new Picture { Sprite = NeonArt.BoxFill, PreserveAspect = false, Color = SKColors.White.WithAlpha(0) };
        var node = new Node("box").PivotAt(0.5f, 0.5f).With(
            Mark("mark:you", NeonArt.YouMark).Out(out var you),
            Mark("mark:rival", NeonArt.RivalMark).Out(out var rival),
            // The shield is a badge in the corner, as on the match board, so that the owner's colour and mark still show.
            new Node("shield") { AnchorMin = new(0.58f, 0.58f), AnchorMax = new(0.98f, 0.98f), SizeDelta = System.Numerics.Vector2.Zero }
                .With(new Picture { Sprite = Icons.Get(Icon.Shield), BlocksInput = false }).Out(out var shield).Inactive());
        node.Add(fill);
        // Starts dead to taps, and scales of 1 keep the box from growing or shrinking under the
        // pointer.
        node.Add(new Button { Interactable = false, HoverScale = 1, PressScale = 1 });
        // Added after the button because TutorialBox.OnEnable looks up a Button on its own node.
        node.Add(new TutorialBox { boxImage = fill, userMark = you, opponentMark = rival, shieldImageRef = shield.Get<Picture>(), animateColor = Palette.Reward });
        return node;
    }

    /// <summary>
    /// Covers the whole box but lets input through, so a visible mark does not take taps from the
    /// button.
    /// </summary>
    private static Node Mark(string name, Sprite sprite) =>
        new Node(name).Stretch().With(new Picture { Sprite = sprite, PreserveAspect = false, BlocksInput = false }).Inactive();

    /// <summary>A power of the lesson's bar: its icon on a slot face, its name under it, the selection glow and the spent cover.</summary>
    public static Node PowerButton()
    {
        // Created before the tree, since the icon's picture is stored in it while the tree is
        // being built.
        var button = new PowerGameplayButton_Tutorial();
        var face = new Picture { Sprite = ControlArt.Panel(ButtonSize, ButtonSize, 36, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false };
        // The name is a prefix: LessonPowerButton.SetupButton appends the power type, giving for
        // example "power:BoxShield". Negative insets let the glow reach 26 past each edge, while
        // the icon sits 16 inside.
        var node = new Node("power:").Sized(ButtonSize, ButtonSize).With(face).With(
            new Node("glow").Stretch(-26, -26, -26, -26)
                .With(new Picture { Sprite = NeonArt.PanelGlow(ButtonSize, ButtonSize, 36), Color = Palette.Reward, PreserveAspect = false, BlocksInput = false })
                .Out(out var glow).Inactive(),
            new Node("icon").Stretch(16, 16, 16, 16).With(button.powerIconImage = new Picture { BlocksInput = false }),
            new Node("spent").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(180), CornerRadius = 36, BlocksInput = false })
                .With(Kit.Icon(Icon.Check, 80, Palette.Go)).Out(out var spent).Inactive(),
            Kit.Text("", 34, Palette.Text, 800, ButtonSize + 60).Anchor(0.5f, 0).At(0, -56).Out(out var name));
        var tap = new Button { HoverScale = 1.06f, PressScale = 0.94f };
        node.Add(tap);
        button.powerSelectionButton = tap;
        button.powerNameText = name.Get<Label>()!;
        button.powerSelectionImage = glow;
        // Despite its name this field holds the spent cover, which is shown when a use consumes
        // the power and hidden again by ResetButton.
        button.powerButtonRef = spent;
        button.powerBgRectRef = node;
        return node.With(button);
    }

    /// <summary>The domino's arrow over its button's face: a tap turns it between right and down.</summary>
    public static Node DirectionToggle()
    {
        // The picture below starts on the first of these two sprites, so list and arrow agree
        // before any tap.
        var toggle = new DominoDirectionSelector_UI_Tutorial { directionSpritesRef = [LessonArt.Chevron(0), LessonArt.Chevron(90)] };
        var arrow = new Node("arrow").Stretch(10, 10, 10, 10).With(toggle.directionImageRef = new Picture { Sprite = LessonArt.Chevron(0) });
        Kit.Tappable(arrow, "Direction", () => toggle.ManageDirection(false));
        return new Node("domino direction").Stretch().With(arrow).With(toggle);
    }

    /// <summary>The swap lesson's stock: a tile for every power, its slots, on a card at the bottom right.</summary>
    public static Node Inventory()
    {
        // Tile, Slot and the others are passed uncalled; the panel gets a new node from each call.
        // Two of its templates share Tile.
        var panel = new PowerSelectionScreen_Tutorial
        {
            tutorialPowerupSelectionButton = Tile,
            powerElementGameplayTemplateRef = Tile,
            powerSlotElementTemplate = Slot,
            powerSlotElementTemplate_Tutorial = PowerButton,
            powerSlotDirectionTemplate_Tutorial = DirectionToggle,
        };
        // Three columns hold the nine lesson kinds in three rows; a tenth would need a fourth row,
        // which the card's height does not allow for.
        var grid = new Grid { CellSize = new Vector2(TileWidth, TileHeight), Columns = 3, Spacing = 24, RowSpacing = 24 };
        // Width is 3 * 270 + 2 * 24 + 80 = 938 and height 3 * 220 + 2 * 24 + 200 = 908. The tiles
        // take 858 by 708 of that, leaving the rest for margins and title.
        var card = Kit.Panel(3 * TileWidth + 2 * 24 + 80, 3 * TileHeight + 2 * 24 + 200, 48,
            Kit.Title("Pick a power", 56, Palette.Text, 800).Anchor(0.5f, 1).At(0, -50),
            new Node("tiles").Sized(3 * TileWidth + 48, 3 * TileHeight + 48).Anchor(0.5f, 0).At(0, 40).With(grid).Out(out var tiles),
            new Node("slots").Inactive().Out(out var slots));
        panel.buttonsParent = tiles;
        panel.gridLayout = grid;
        // Needs the panel to have its first wrapper as soon as it is constructed.
        panel.playerPowerUIWrappers[0].slotContentParent = slots;
        card.Name = "stock";
        return card.With(panel);
    }

    /// <summary>
    /// The amount label stays inactive yet is still wired, so the tile's field is never null.
    /// </summary>
    private static Node Tile()
    {
        var tile = new PowerSelectionButtonGameplay_Tutorial();
        var node = new Node("tile").Sized(TileWidth, TileHeight).With(
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(TileWidth, TileHeight, 36, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("mark").Stretch(-6, -6, -6, -6).With(new Picture { Color = Palette.You.WithAlpha(40), CornerRadius = 40, BlocksInput = false }).Out(out var mark).Inactive(),
            new Node("icon").Sized(120, 120).Anchor(0.5f, 1).At(0, -20).With(tile.powerButtonIcon = new Picture { BlocksInput = false }),
            Kit.Text("", 36, Palette.Text, 800, TileWidth - 20).Anchor(0.5f, 0).At(0, 18).Out(out var name),
            Kit.Text("", 34, Palette.TextMuted, 700, TileWidth).Inactive().Out(out var amount),
            new Node("cover").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(160), CornerRadius = 36, BlocksInput = false }).Out(out var cover).Inactive());
        // Must come before the Get<Button> below, which relies on the button this call puts on the
        // node.
        Kit.Tappable(node, "Pick", tile.OnClickPowerButton);
        tile.powerSelectionButton = node.Get<Button>()!;
        tile.powerNameText = name.Get<Label>()!;
        tile.powerAmountText = amount.Get<Label>()!;
        tile.powerSelectionImage = mark;
        tile.powerButtonRef = cover;
        return node.With(tile);
    }

    /// <summary>
    /// Only a name and a tap that removes the power; it has no picture.
    /// </summary>
    private static Node Slot()
    {
        var slot = new PowerSelectionSlot_Tutorial();
        var node = new Node("slot").Sized(ButtonSize, ButtonSize).With(Kit.Text("", 34).Out(out var name));
        slot.powerNameText = name.Get<Label>()!;
        Kit.Tappable(node, "Remove Power", slot.OnClickPowerSlotButton);
        return node.With(slot);
    }
}
