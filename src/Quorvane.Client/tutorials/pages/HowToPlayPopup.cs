using Quorvane.Client.Core;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>The hub's short how-to-play dialog; closing it always lands on the hub.</summary>
public sealed partial class HowToPlayPopup : Popup
{
    public Button closeButton = null!;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        ViewController.instance.isPopupOpen = true;
    }

    /// <summary>Closes the dialog and opens the hub.</summary>
    public void OnClickClose()
    {
        Hide();
        SoundManager.instance?.PlayButtonClick();
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    /// <summary>The back key: the back step, then as the close control.</summary>
    public override void Back()
    {
        base.Back();
        OnClickClose();
    }
}
