/*
 * Lays out the tutorial list and prepares the two factories that Show uses to fill it. Build must
 * run before Show, since it sets tutorialButtonTemplate, divider and parent; the scroll list
 * starts empty and Hide empties it again.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

public sealed partial class TutorialSelectionScreen
{
    /// <summary>
    /// The scroll list is Width + 40 = 1000 wide, which leaves 40 spare beside each 960 entry.
    /// </summary>
    private const float Width = 960, EntryHeight = 150;

    protected override Node Build()
    {
        tutorialButtonTemplate = Entry;
        divider = static () => new Node("divider").Sized(Width, 6).With(new Picture { Color = Palette.PanelOutline, CornerRadius = 3, BlocksInput = false });
        return new Node("content").Stretch().With(
            Kit.IconButton(Icon.Back, "Back", OnClickBack, 120).Anchor(0, 1).At(Kit.Margin, -306),
            Kit.Title("Tutorials", 78, null, 640).Anchor(0.5f, 1).At(0, -310),
            Kit.IconButton(Icon.TapCards, "Power Cards", OnClickPowerCards, 120).Anchor(1, 1).At(-Kit.Margin, -306),
            Kit.ScrollList(Width + 40, 1330, out parent).Anchor(0.5f, 1).At(0, -470));
    }

    /// <summary>
    /// Returns a blank entry; InitializeTutorialSelectionButton later sets its icon and name and
    /// replaces the empty "Try it" action.
    /// </summary>
    private static Node Entry()
    {
        var node = Kit.Panel(Width, EntryHeight, 40,
            new Node("icon").Sized(110, 110).Anchor(0, 0.5f).At(30, 0).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 46, Palette.Text, 800, 500, align: HorizontalAlignment.Left).Anchor(0, 0.5f).At(170, 0).Out(out var name),
            Kit.Button("Try it", Tone.Go, static () => { }, 220, 110, 40).Anchor(1, 0.5f).At(-30, 0).Out(out var tryIt));
        // The button and the component sit on the panel's own node, where Show looks the component
        // up.
        var button = new Button();
        node.Add(button);
        node.Add(new TutorialSelectionButton { powerUpButton = button, tryButton = tryIt.Get<Button>()!, buttonName = name.Get<Label>()!, powerIcon = icon.Get<Picture>()! });
        return node;
    }
}
