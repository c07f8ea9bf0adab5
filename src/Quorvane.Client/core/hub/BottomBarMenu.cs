using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The bottom tab bar of the hub, shown outside the popup history.</summary>
public sealed partial class BottomBarMenu : Popup
{
    public List<Button> tabs = [];

    private void OnClickTab(ScreenName screen)
    {
        SoundManager.instance?.PlayButtonClick();
        var views = ViewController.instance;
        if (screen == ScreenName.MainMenuScreen || !views.HasScreen(screen)) return;
        views.ChangeView(screen);
    }
}
