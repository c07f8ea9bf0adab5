using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The common yes/no dialog, configured first and shown by the caller.</summary>
public sealed partial class ConfirmationPopup : YesNoDialog
{
    /// <summary>Configures the dialog; a price or other text on the yes button follows "Yes  ".</summary>
    public void SetMessageCallback(string header, string text, Action? yes, string? yesButtonText, Action? no, PopupSFXType type)
    {
        Reset();
        Configure(header, text, yes, no, YesWith(yesButtonText));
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
        Configure(header, text, yes, no, "Yes");
    }

    /// <summary>Configures the dialog with the whole label of the yes button.</summary>
    public void SetMessageCallback(string header, string text, Action? yes, Action? no, string confirm_button_txt)
    {
        Reset();
        Configure(header, text, yes, no, confirm_button_txt);
    }

    private void Reset() => Configure("", "", null, null, "Yes");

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
