using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>What the yes/no dialog and its copy share: the texts, the two actions and their configuration.</summary>
public abstract class YesNoDialog : Popup
{
    public Label confirmHeaderText = null!;
    public Label confirmText = null!;
    public Label confirmButtonText = null!;
    public Action? confirmed;
    public Action? NotConfirmed;

    /// <summary>
    /// The yes label for an optional price or other text: "Yes", or "Yes  " and the text. A text that is itself "Yes"
    /// adds nothing, where it would make the button read "Yes  Yes".
    /// </summary>
    protected static string YesWith(string? yesButtonText) =>
        string.IsNullOrEmpty(yesButtonText) || yesButtonText == Yes ? Yes : "Yes  " + yesButtonText;

    private const string Yes = "Yes";

    /// <summary>Sets the texts and actions.</summary>
    protected void Configure(string header, string text, Action? yes, Action? no, string yesLabel)
    {
        confirmHeaderText.Text = header;
        confirmText.Text = text;
        confirmButtonText.Text = yesLabel;
        confirmed = yes;
        NotConfirmed = no;
    }

    /// <summary>Closes the registered yes/no dialog, runs the yes-action and plays the click cue.</summary>
    public void OnClickYes()
    {
        ViewController.instance.HidePopup(PopupName.ConfirmationPopup);
        confirmed?.Invoke();
        SoundManager.instance?.PlayButtonClick();
    }
}
