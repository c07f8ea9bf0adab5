using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

public sealed partial class HowToPlayScreen
{
    protected override Node Build()
    {
        imageTemplate = static () => new Node("page").Sized(HowToPlayPages.Size, HowToPlayPages.Size)
            .With(new Picture { BlocksInput = false })
            .With(new Translate { shouldAnimateWhenScreenIsShowed = false, duration = 0.35f });
        var content = new Node("content").Stretch().With(
            Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(Kit.Margin, -306),
            Kit.Title("How to Play", 78, null, 640).Anchor(0.5f, 1).At(0, -310),
            new Node("pages").Sized(HowToPlayPages.Size, HowToPlayPages.Size).Anchor(0.5f, 1).At(0, -470).With(new Mask { CornerRadius = 60 }).With(
                new Node("row").Sized(HowToPlayPages.Size, HowToPlayPages.Size).Out(out tutorialElementParent)),
            Kit.Panel(940, 250, 44,
                Kit.Text("", 46, Palette.Text, 700, 860, 200).Do(node => node.Get<Label>()!.Wrap = true).Out(out var message)).Anchor(0.5f, 1).At(0, -1330),
            Kit.Row(300,
                Kit.IconButton(Icon.Back, "Previous", SelectNextElement, 150, Tone.Second).Out(out var back),
                Kit.IconButton(Icon.Back, "Next", SelectPreviousElementElement, 150, Tone.Go).Out(out var forward)
                    .Do(node => node.FindNamed(nameof(Icon.Back))!.Rotation = 180)).Anchor(0.5f, 1).At(0, -1620));
        dialogText = message.Get<Label>()!;
        swipeButtons = [back.Get<Button>()!, forward.Get<Button>()!];
        return content;
    }
}
