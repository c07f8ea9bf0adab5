/*
 * Builds the rematch screen: a countdown, a card for each player and a scrolling grid of power
 * tiles. Build creates the nodes and stores the references that the rest of the class fills later,
 * so nothing here reads match data. The two cards share one builder but keep their slots
 * differently: the player's own are tappable RematchSlot components in ownSlots, the opponent's
 * are plain nodes in opponentDataRef.
 */
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class RematchAndPowerSelection_OnlineModeScreen
{
    private const float CardWidth = 460, CardHeight = 480, SlotSize = 116, SlotGap = 16;

    /// <summary>
    /// Bind is an argument of the second With, so it runs after the first has built the tree and
    /// assigned countdown and theirs. It has no node to add and returns null.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Rematch", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("", 48, Palette.Reward, 800, 700, 70).Anchor(0.5f, 1).At(0, -225).Out(out var countdown),
        Kit.Row(40,
            Card(playerDataRef, Palette.Cyan, ownSlots: true),
            Card(opponentDataRef, Palette.Pink, ownSlots: false).Out(out var theirs)).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -300),
        Kit.Text("Change your powers before the start", 40, Palette.Text, 800, 900, 60).Anchor(0.5f, 1).At(0, -830),
        Tiles()).With(Bind(countdown, theirs));

    private Node? Bind(Node countdown, Node theirs)
    {
        GameTimerTextRef = countdown.Get<Label>()!;
        opponentDataCanvasRef = theirs.FindNamed("details")!;
        return null;
    }

    private Node Card(MatchmakingElementData data, Family family, bool ownSlots)
    {
        // The slots are placed by hand: only those holding a power show, centred between them.
        var slots = new Node("slots").Sized(3 * SlotSize + 2 * SlotGap, SlotSize)
            .With([.. Enumerable.Range(0, 3).Select(i => (ownSlots ? OwnSlot(i) : Slot()).Anchor(0.5f, 0.5f))]);
        var card = Kit.Panel(CardWidth, CardHeight, 44,
            new Node("band").Sized(CardWidth - 60, 10).Anchor(0.5f, 1).At(0, -22).With(new Picture { Color = family.Line, CornerRadius = 5, BlocksInput = false }),
            Kit.Text(ownSlots ? "You" : "Opponent", 36, family.Line, 800, CardWidth - 40, 50).Anchor(0.5f, 1).At(0, -50),
            Kit.Portrait(new Node("picture").With(new Picture { BlocksInput = false }).Out(out var picture), 150, family.Line)
                .Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -180),
            new Node("details").Stretch().With(
                Kit.Name("", 42, Palette.Text, CardWidth - 40, 60).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -285).Out(out var name),
                Kit.Text(ownSlots ? "Tap a power to take it" : "No powers", 34, Palette.TextMuted, 700, CardWidth - 40, 50)
                    .Anchor(0.5f, 0).PivotAt(0.5f, 0.5f).At(0, 84).Out(out var none),
                slots.Anchor(0.5f, 0).PivotAt(0.5f, 0).At(0, 26)));
        if (ownSlots) ownEmpty = none;
        else opponentEmpty = none;
        data.userProfileImageRef = picture.Get<Picture>()!;
        data.userNameRef = name.Get<Label>()!;
        // This card doesn't show a country or a fee; these two objects stay outside the node tree
        // and only fill the data's fields.
        data.countryImageRef = new Picture();
        data.entryFeesRef = new Label();
        // The own list stays empty because those slots are reached through ownSlots; the
        // opponent's nodes are filled by FillCards.
        data.powerSelectionSlots = ownSlots ? [] : [.. slots.Children];
        return card;
    }

    private static Node Slot() => new Node("slot").Sized(SlotSize, SlotSize).With(new Picture { Color = Palette.Slot, CornerRadius = 28, BlocksInput = false });

    /// <summary>
    /// Slots are made in index order, so a slot's place in ownSlots equals its slotIndex, which
    /// RefreshOwnSlots relies on to match slots with equipped powers. The label counts from one:
    /// index 0 reads "Remove power 1".
    /// </summary>
    private Node OwnSlot(int index)
    {
        var slot = new RematchSlot { slotIndex = index };
        var node = new Node("slot").Sized(SlotSize, SlotSize).With(new Picture { Color = Palette.Slot, CornerRadius = 28 })
            .With(new Node("icon").Stretch().Out(out slot.icon));
        Kit.Tappable(node, "Remove power " + (index + 1), slot.OnClick);
        ownSlots.Add(slot);
        return node.With(slot);
    }

    private Node Tiles()
    {
        var list = Kit.ScrollList(0, 0, out var column);
        list.Stretch(20, 900, 20, 90);
        // AddTile puts its tiles under this node and ClearTiles empties it, so the grid has to
        // exist before either runs.
        powerContentParent = new Node("power tiles").With(new Grid
        {
            Columns = 3,
            Spacing = 14,
            RowSpacing = 14,
            CellSize = new(PowerSelectionButton.Width, PowerSelectionButton.Height),
            FitContent = true,
            Padding = 10,
        });
        column.AddChild(powerContentParent);
        return list;
    }
}
