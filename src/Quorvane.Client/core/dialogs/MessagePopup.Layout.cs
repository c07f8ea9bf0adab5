using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class MessagePopup
{
    protected override Node Build()
    {
        var content = Kit.Dialog("Alert!", null, out headerText,
            // Room for the longest messages, a tournament round's result of seven lines.
            Kit.Body("", 300).Out(out var body),
            Kit.Space(10, 10).Out(out waitingAnimation),
            Kit.Button("Close", Tone.Go, () => { }, 420, 140).Out(out var button));
        // A code handed out sits large in the lower part of the message's room, under its sentence.
        body.AddChild(CodePlate().Anchor(0.5f, 0).At(0, 0).Inactive());
        message = body.Get<Label>()!;
        closeButton = button.Get<Button>()!;
        buttonText = button.FindNamed("text")!.Get<Label>()!;
        closeButton.OnClick.Clear();
        waitingAnimation.SetActive(false);
        return content;
    }
}
