using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class ConfirmationPopup
{
    protected override Node Build()
    {
        var content = Kit.Dialog("", null, out confirmHeaderText,
            Kit.Body("").Out(out var body),
            Kit.Row(40,
                Kit.Button("No", Tone.Second, OnClickNo, 340, 140),
                Kit.Button("Yes", Tone.Go, OnClickYes, 340, 140).Out(out var yes)));
        confirmText = body.Get<Label>()!;
        confirmButtonText = yes.FindNamed("text")!.Get<Label>()!;
        // The yes button may carry a price with its currency icon; its texts come from the game, never from a player.
        confirmButtonText.Rich = true;
        return content;
    }
}
