namespace Quorvane.Client.Core;

/// <summary>The hub's and the tab bar's way to a screen.</summary>
internal static class Navigation
{
    /// <summary>Opens a screen with the click cue; a part of the game not in this build says so in an alert.</summary>
    public static void Open(ScreenName screen)
    {
        SoundManager.instance?.PlayButtonClick();
        var views = ViewController.instance;
        if (views.HasScreen(screen))
        {
            views.ChangeView(screen);
            return;
        }
        var alert = views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        alert.SetData(null, "This part of the game opens in the next update.", true, "Okay", false, false, "", "Alert!", false, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.MessagePopup, true);
    }
}
