/*
 * Configures a yes/no dialog through three overloads that differ only in how the yes button's
 * label is made, and treats Back as declining.
 */
namespace Quorvane.Client.Core;

/// <summary>A copy of the yes/no dialog that closes the registered one; no menu opens it.</summary>
public sealed partial class CongratulationPopup : YesNoDialog
{
    public void SetMessageCallback(string header, string text, Action? yes, string? yesButtonText, Action? no) =>
        Configure(header, text, yes, no, YesWith(yesButtonText));

    public void SetMessageCallback(string header, string text, Action? yes, Action? no) => Configure(header, text, yes, no, "Yes");

    public void SetMessageCallback(string header, string text, Action? yes, Action? no, string confirm_button_txt) =>
        Configure(header, text, yes, no, confirm_button_txt);

    public override void Back()
    {
        base.Back();
        // The hide comes before the callback, so a confirmation dialog that NotConfirmed opens is
        // not hidden again by this call.
        ViewController.instance.HidePopup(PopupName.ConfirmationPopup);
        NotConfirmed?.Invoke();
    }
}
