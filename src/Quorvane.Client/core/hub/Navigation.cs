namespace Quorvane.Client.Core;

/// <summary>The hub's and the menu screens' way to a view.</summary>
internal static class Navigation
{
    /// <summary>Opens a screen with the click cue.</summary>
    public static void Open(ScreenName screen)
    {
        SoundManager.instance?.PlayButtonClick();
        Change(screen);
    }

    /// <summary>Switches to a screen.</summary>
    public static void Change(ScreenName screen) => ViewController.instance.ChangeView(screen);

    /// <summary>Shows a popup recorded in the history.</summary>
    public static void ShowPopup(PopupName popup) => ViewController.instance.ShowPopup(popup, true);

    /// <summary>Whether a screen's surface is on show.</summary>
    public static bool IsShown(ScreenName screen) =>
        ViewController.instance.GetScreen<Screen>(screen) is { canvas.Enabled: true } shown && shown.Node.ActiveInHierarchy;
}
