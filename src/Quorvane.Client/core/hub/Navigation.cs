namespace Quorvane.Client.Core;

/// <summary>The hub's and the tab bar's way to a view; a part of the game not in this build says so in an alert.</summary>
internal static class Navigation
{
    private const string NotYet = "This part of the game opens in the next update.";

    /// <summary>Opens a screen with the click cue.</summary>
    public static void Open(ScreenName screen)
    {
        SoundManager.instance?.PlayButtonClick();
        Change(screen);
    }

    /// <summary>Switches to a screen, or tells that it is not there yet; true when it switched.</summary>
    public static bool Change(ScreenName screen)
    {
        var views = ViewController.instance;
        if (views.HasScreen(screen))
        {
            views.ChangeView(screen);
            return true;
        }
        NotThereYet();
        return false;
    }

    /// <summary>Shows a popup recorded in the history, or tells that it is not there yet.</summary>
    public static void ShowPopup(PopupName popup)
    {
        var views = ViewController.instance;
        if (views.HasPopup(popup)) views.ShowPopup(popup, true);
        else NotThereYet();
    }

    /// <summary>Whether a screen is registered and its surface is on show.</summary>
    public static bool IsShown(ScreenName screen)
    {
        var views = ViewController.instance;
        return views.HasScreen(screen) && views.GetScreen<Screen>(screen) is { canvas.Enabled: true } shown && shown.Node.ActiveInHierarchy;
    }

    private static void NotThereYet()
    {
        var views = ViewController.instance;
        var alert = views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        alert.SetData(null, NotYet, true, "Okay", false, false, "", "Alert!", false, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.MessagePopup, true);
    }
}
