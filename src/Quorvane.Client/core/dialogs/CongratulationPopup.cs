using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>A copy of the yes/no dialog that closes the registered one; no menu opens it.</summary>
public sealed class CongratulationPopup : YesNoDialog
{
    public void SetMessageCallback(string header, string text, Action? yes, string? yesButtonText, Action? no) =>
        Configure(header, text, yes, no, YesWith(yesButtonText));

    public void SetMessageCallback(string header, string text, Action? yes, Action? no) => Configure(header, text, yes, no, "Yes");

    public void SetMessageCallback(string header, string text, Action? yes, Action? no, string confirm_button_txt) =>
        Configure(header, text, yes, no, confirm_button_txt);

    public override void Back()
    {
        base.Back();
        ViewController.instance.HidePopup(PopupName.ConfirmationPopup);
        NotConfirmed?.Invoke();
    }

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
