/*
 * Builds the node tree of the chat panel and wires it to one Chatbox, which receives its tab
 * pictures, page groups and grid holders through out arguments. Build returns the tree with the
 * panel scaled to nothing, the catcher inactive and both pages transparent, so opening has to undo
 * each of these. The grids start empty: the ChatPref factory makes one blank pick per call, and
 * its set method then gives it an id and content.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>The quick-chat panel's look: two tabs over a grid of phrases or of living emoji.</summary>
public static class ChatboxLayout
{
    // The panel grows to 1.1 times its built size as it opens.
    private const float Width = 910, Height = 800, GridWidth = 840, GridHeight = 560, TabHeight = 100;

    /// <summary>
    /// Builds the chat overlay, hidden: a dimming catcher that closes it, and the panel over the lower part of the
    /// match display. <paramref name="hide"/> is the theme's close.
    /// </summary>
    public static Node Build(Action hide, out Chatbox chatbox, out Node catcher)
    {
        // Created before the tree because the tab handlers capture it and the out arguments write
        // into its fields.
        var box = new Chatbox { selectedBoxColor = Palette.You, deselectedBoxColor = Palette.Slot };
        // The cells are sized to fit the grid: three phrases take 3 × 266 + 2 × 20 = 838 of 840,
        // and six emoji 6 × 128 + 5 × 14 = 838. Twelve phrases make four rows, 536 high, and
        // eighteen emoji three rows, 544 high, both within 560; longer tables would need new
        // sizes.
        var node = new Node("chatbox").Stretch().With(new Group { Alpha = 0, Interactable = false, BlocksInput = false }).With(
            Kit.Tappable(new Node("chat catcher").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120) }), "Close chat", hide)
                .Inactive().Out(out catcher),
            new Node("panel").Sized(Width, Height).Anchor(0.5f, 0).PivotAt(0.5f, 0).At(0, 60).With(new Group()).With(
                Kit.Panel(Width, Height, 44,
                    Kit.Row(20,
                        Tab("Phrases", () => box.SetGroup(0), out box.phrasesTabBackground),
                        Tab("Emoji", () => box.SetGroup(1), out box.emojiTabBackground),
                        Kit.IconButton(Icon.Close, "Close chat", hide, TabHeight)).Anchor(0.5f, 1).At(0, -50),
                    Page(out box.phrasesGroup).With(new Node("phrases").Sized(GridWidth, GridHeight)
                        .With(new Grid { Columns = 3, CellSize = new(GridWidth / 3 - 14, 116), Spacing = 20, RowSpacing = 24 }).Out(out box.phrasesHolder)),
                    Page(out box.emojiGroup).With(new Node("emoji grid").Sized(GridWidth, GridHeight)
                        .With(new Grid { Columns = 6, CellSize = new(GridWidth / 6 - 12, GridHeight / 3 - 16), Spacing = 14, RowSpacing = 16 }).Out(out box.emojiGrid))))
                .Out(out var panel));
        panel.Add(box);
        panel.Scale = System.Numerics.Vector2.Zero;
        // True asks for an emoji pick, false for a phrase pick.
        box.ChatPref = emoji => emoji ? EmojiPick() : PhrasePick();
        chatbox = box;
        return node;
    }

    private static Node Tab(string label, Action onClick, out Picture background)
    {
        background = new Picture { Color = Palette.Slot, CornerRadius = 34 };
        return Kit.Tappable(new Node("tab:" + label).Sized(300, TabHeight).With(background)
            .With(Kit.Text(label, 40, Palette.Text, 800, 280)), label, onClick);
    }

    private static Node Page(out Group group)
    {
        // Both pages occupy the same place, so a hidden one must also refuse input, not just be
        // transparent.
        group = new Group { Alpha = 0, Interactable = false, BlocksInput = false };
        return new Node("page").Sized(GridWidth, GridHeight).Anchor(0.5f, 0).PivotAt(0.5f, 0).At(0, 50).With(group);
    }

    private static ChatPref PhrasePick()
    {
        // This upper layer is the one Cooldown refills from 0 to 1; the slot-coloured layer
        // beneath stays whole and shows through meanwhile.
        var background = new Picture { Color = Palette.PanelTop, CornerRadius = 30 };
        var node = new Node("phrase").With(new Node("back").Stretch().With(new Picture { Color = Palette.Slot, CornerRadius = 30, BlocksInput = false }))
            .With(new Node("fill").Stretch().With(background))
            .With(Kit.Text("", 36, Palette.Text, 800, GridWidth / 3 - 40, 100).Out(out var text));
        background.BlocksInput = false;
        // The tap action is empty because ChatPref subscribes its own handler to the button in
        // OnCreate; this call must precede the Get<Button> below.
        Kit.Tappable(node, "Phrase", static () => { });
        return node.Add(new ChatPref { text = text.Get<Label>(), background = background, button = node.Get<Button>(), text_highlight = Palette.You });
    }

    private static ChatPref EmojiPick()
    {
        var picture = new Picture { BlocksInput = false };
        var node = new Node("emoji").With(new Picture { Color = Palette.Slot, CornerRadius = 30 })
            .With(new Node("face").Sized(130, 130).With(picture));
        Kit.Tappable(node, "Emoji", static () => { });
        // With no text set, Highlight returns at once, and the cool-down refills the face itself.
        return node.Add(new ChatPref { emojiPicture = picture, button = node.Get<Button>() });
    }
}
