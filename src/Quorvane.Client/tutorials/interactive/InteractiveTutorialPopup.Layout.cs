/*
 * Builds the end-of-lesson dialog and keeps its message, button and button text for SetData to
 * fill.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

public sealed partial class InteractiveTutorialPopup
{
    protected override Node Build()
    {
        var content = Kit.Dialog("Well Done!", null,
            Kit.Row(16, Kit.Icon(Icon.Star, 90), Kit.Icon(Icon.Trophy, 130), Kit.Icon(Icon.Star, 90)),
            Kit.Body("", 200, 44).Out(out var body),
            Kit.Button("Got It", Tone.Go, () => { }, 460, 150).Out(out var button));
        message = body.Get<Label>()!;
        closeButton = button.Get<Button>()!;
        buttonText = button.FindNamed("text")!.Get<Label>()!;
        // Drops the handlers attached so far, so the button does nothing until SetData subscribes
        // the real action.
        closeButton.OnClick.Clear();
        return content;
    }
}
