/*
 * Assembles the quick-chat panel and hands its parts to a Chatbox, which does the showing, hiding
 * and picking. Build creates the Chatbox first, passes it to Phrases and Emojis for their grids,
 * then stores the finished nodes in its fields and attaches it to the root. Every choice is sent
 * as a table position plus a flag telling emoji from phrase.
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
    /// <summary>Builds the panel, hidden, over the lower part of the match display.</summary>
    public static Node Build(out Chatbox chatbox)
    {
        // Must exist before the tree, since the buttons bind to its methods while they are built;
        // the fields filled further down are in place before a tap can arrive.
        var box = new Chatbox();
        var node = new Node("chatbox").Stretch().With(new Group { Alpha = 0, Interactable = false, BlocksInput = false }).With(
            Kit.Tappable(new Node("chat catcher").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120) }), "Close chat", box.Hide)
                .Inactive().Out(out var catcher),
            Kit.Panel(1000, 860, 48,
                Kit.Row(24,
                    Kit.Button("Phrases", Tone.You, () => box.ShowTab(emoji: false), 300, 110),
                    Kit.Button("Emoji", Tone.Rival, () => box.ShowTab(emoji: true), 300, 110),
                    Kit.IconButton(Icon.Close, "Close chat", box.Hide, 110)).Anchor(0.5f, 1).At(0, -80),
                Phrases(box).Anchor(0.5f, 1).At(0, -460).Out(out var phrases),
                Emojis(box).Anchor(0.5f, 1).At(0, -470).Out(out var emojis)).Anchor(0.5f, 0).PivotAt(0.5f, 0).At(0, 40).Out(out var panel));
        (box.phrasesTab, box.emojiTab, box.panel, box.catcher) = (phrases, emojis, panel, catcher);
        box.group = node.Get<Group>()!;
        node.Add(box);
        chatbox = box;
        return node;
    }

    /// <summary>
    /// Three cells of 300 and two gaps of 20 fill the 940 width; four rows need 620 of the 640
    /// height, so twelve phrases fit.
    /// </summary>
    private static Node Phrases(Chatbox box)
    {
        var grid = new Node("phrases").Sized(940, 640).With(new Grid { Columns = 3, CellSize = new(300, 140), Spacing = 20, RowSpacing = 20 });
        for (var i = 0; i < ChatTables.Phrases.Count; i++)
        {
            // A copy for each button: the lambdas would otherwise share i and all send the table's
            // count after the loop.
            var id = i;
            var button = Kit.Button(ChatTables.Phrases[i], Tone.Second, () => box.Pick(id, false), 300, 140, 34);
            box.picks.Add(button.Get<Button>()!);
            grid.AddChild(button);
        }
        return grid;
    }

    private static Node Emojis(Chatbox box)
    {
        // Six cells of 140 and five gaps of 20 again make 940, with room for 24 faces in four
        // rows.
        var grid = new Node("emojis").Sized(940, 640).With(new Grid { Columns = 6, CellSize = new(140, 140), Spacing = 20, RowSpacing = 20 });
        for (var i = 0; i < ChatTables.Emojis.Count; i++)
        {
            var id = i;
            var face = ChatTables.Emojis[i];
            var cell = Kit.Tappable(new Node("emoji").Sized(140, 140).With(new Picture { Color = Palette.Slot, CornerRadius = 32 })
                .With(new Node("face").Sized(120, 120).With(new Mascot(face.Look))), face.Name, () => box.Pick(id, true));
            // Emoji buttons follow the phrase buttons in picks, because Build calls Phrases first.
            box.picks.Add(cell.Get<Button>()!);
            grid.AddChild(cell);
        }
        return grid;
    }
}
