using Quorvane.Client.Core;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>The message at the end of a lesson, whose one button leads on along the chain.</summary>
public sealed partial class InteractiveTutorialPopup : Popup
{
    public Label message = null!;
    public Button closeButton = null!;
    public Label buttonText = null!;

    /// <summary>Sets the message and the button, which opens <paramref name="type"/>'s lesson or, at the end, the profile editor.</summary>
    public void SetData(Action? hideCallback, string text, bool buttonVisibility, string buttonLabel, Tutorialtypes type)
    {
        message.Text = text;
        closeButton.Node.SetActive(buttonVisibility);
        if (buttonVisibility)
        {
            buttonText.Text = buttonLabel;
            closeButton.Label = buttonLabel;
        }
        closeButton.OnClick.Clear();
        closeButton.OnClick.Subscribe(() =>
        {
            if (type != Tutorialtypes.None) InteractiveTutorialScreen.instance?.ChangeTutorial(type);
            else ViewController.instance.ChangeView(ScreenName.EditProfileScreen);
            ViewController.instance.HidePopup(PopupName.InteractiveTutorialPopup);
            SoundManager.instance?.PlayButtonClick();
        });
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        SoundManager.instance?.PlayNormalPopUpSfx();
    }

    /// <summary>The back key does what the button does.</summary>
    public override void Back() => closeButton.OnClick.Raise();
}
