using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The common yes/no dialog, configured first and shown by the caller.</summary>
public sealed partial class ConfirmationPopup : Popup
{
    public Label confirmHeaderText = null!;
    public Label confirmText = null!;
    public Label confirmButtonText = null!;
    public Action? confirmed;
    public Action? NotConfirmed;

    /// <summary>Configures the dialog; a price or other text on the yes button follows "Yes  ".</summary>
    public void SetMessageCallback(string header, string text, Action? yes, string? yesButtonText, Action? no, PopupSFXType type)
    {
        Reset();
        Apply(header, text, yes, no, string.IsNullOrEmpty(yesButtonText) ? "Yes" : "Yes  " + yesButtonText);
        switch (type)
        {
            case PopupSFXType.NormalPopupSFX: SoundManager.instance?.PlayNormalPopUpSfx(); break;
            case PopupSFXType.None: Log.Info("No popup SFX will be played!!"); break;
            default: SoundManager.instance?.PlayWarningPopUpSfx(); break;
        }
    }

    /// <summary>Configures the dialog with a plain yes button and no sound.</summary>
    public void SetMessageCallback(string header, string text, Action? yes, Action? no)
    {
        Reset();
        Apply(header, text, yes, no, "Yes");
    }

    /// <summary>Configures the dialog with the whole label of the yes button.</summary>
    public void SetMessageCallback(string header, string text, Action? yes, Action? no, string confirm_button_txt)
    {
        Reset();
        Apply(header, text, yes, no, confirm_button_txt);
    }

    private void Reset()
    {
        confirmHeaderText.Text = "";
        confirmText.Text = "";
        confirmButtonText.Text = "Yes";
        confirmed = NotConfirmed = null;
    }

    private void Apply(string header, string text, Action? yes, Action? no, string yesLabel)
    {
        confirmHeaderText.Text = header;
        confirmText.Text = text;
        confirmButtonText.Text = yesLabel;
        confirmed = yes;
        NotConfirmed = no;
    }

    public void OnClickYes()
    {
        ViewController.instance.HidePopup(PopupName.ConfirmationPopup);
        confirmed?.Invoke();
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickNo()
    {
        ViewController.instance.HidePopup(PopupName.ConfirmationPopup);
        NotConfirmed?.Invoke();
    }

    /// <summary>Plays the normal popup sound.</summary>
    public void PlaySFX() => SoundManager.instance?.PlayNormalPopUpSfx();

    public override void Back()
    {
        base.Back();
        OnClickNo();
    }
}
