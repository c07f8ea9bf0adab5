/*
 * Builds a dialog with a Yes button and no No button, so declining goes through Back, which is
 * also handed to the dialog frame.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class CongratulationPopup
{
    protected override Node Build()
    {
        var content = Kit.Dialog("", Back, out confirmHeaderText,
            Kit.Body("").Out(out var body),
            Kit.Button("Yes", Tone.Go, OnClickYes, 400, 140).Out(out var yes));
        confirmText = body.Get<Label>()!;
        confirmButtonText = yes.FindNamed("text")!.Get<Label>()!;
        return content;
    }
}
