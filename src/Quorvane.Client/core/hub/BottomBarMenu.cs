using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The bottom tab bar of the hub, shown outside the popup history.</summary>
public sealed partial class BottomBarMenu : Popup
{
    public List<Button> tabs = [];

    /// <summary>A step back from the bar changes nothing.</summary>
    public override void Back() => ViewController.instance.currentView?.Back();

    private void OnClickTab(ScreenName screen)
    {
        SoundManager.instance?.PlayButtonClick();
        var views = ViewController.instance;
        if (screen == ScreenName.MainMenuScreen || !views.HasScreen(screen)) return;
        views.ChangeView(screen);
    }
}
