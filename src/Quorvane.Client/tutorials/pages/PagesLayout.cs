/*
 * Builds the node tree for a TutorialPages screen and fills the fields its paging code works on.
 * Build stores the page template, the row and the message label on the screen, and hands the two
 * buttons to its caller. It has to run before PreparePages, which calls the template, adds pages
 * to the row and writes into the label. Button clicks go through Turn to the screen's own paging
 * methods.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>The look of a page screen: a title, the framed row of pictures, the message and the two page buttons.</summary>
internal static class PagesLayout
{
    public static Node Build(string title, TutorialPages screen, out Button back, out Button forward)
    {
        // BuildPages calls this once per page, so each gets its own node and Translate. The
        // duration also becomes waitTime, so the buttons stay locked for the 0.35 seconds of a
        // slide.
        screen.imageTemplate = static () => new Node("page").Sized(HowToPlayPages.Size, HowToPlayPages.Size)
            .With(new Picture { BlocksInput = false })
            .With(new Core.Translate { shouldAnimateWhenScreenIsShowed = false, duration = 0.35f });
        var pages = new Node("pages group").Stretch().With(
            Kit.Title(title, 78, null, 640).Anchor(0.5f, 1).At(0, -310),
            new Node("pages").Sized(HowToPlayPages.Size, HowToPlayPages.Size).Anchor(0.5f, 1).At(0, -470).With(new Mask { CornerRadius = 60 }).With(
                new Node("row").Sized(HowToPlayPages.Size, HowToPlayPages.Size).Out(out screen.tutorialElementParent)),
            Kit.Row(300,
                Kit.IconButton(Icon.Back, "Previous", () => Turn(screen, -1), 150, Tone.Second).Out(out var backNode),
                Kit.IconButton(Icon.Back, "Next", () => Turn(screen, 1), 150, Tone.Go).Out(out var forwardNode)
                    .Do(node => node.FindNamed(nameof(Icon.Back))!.Rotation = 180)).Anchor(0.5f, 1).At(0, -1620));
        var message = Kit.Panel(940, 250, 44,
            Kit.Text("", 46, Palette.Text, 700, 860, 200).Do(node => node.Get<Label>()!.Wrap = true).Out(out var text)).Anchor(0.5f, 1).At(0, -1330);
        screen.dialogText = text.Get<Label>()!;
        back = backNode.Get<Button>()!;
        forward = forwardNode.Get<Button>()!;
        return new Node("content").Stretch().With(message, pages);
    }

    private static void Turn(TutorialPages screen, int direction)
    {
        // Next passes 1 and lands on SelectPreviousElementElement, whatever that name suggests.
        // Each guarded case must precede the unguarded one of its type, which takes the rest.
        switch (screen)
        {
            case HowToPlayScreen pages when direction > 0: pages.SelectPreviousElementElement(); break;
            case HowToPlayScreen pages: pages.SelectNextElement(); break;
            case FirstTimeTutorialScreen pages when direction > 0: pages.SelectPreviousElementElement(); break;
            case FirstTimeTutorialScreen pages: pages.SelectNextElement(); break;
        }
    }
}
