using Quorvane.Client.Core;

namespace Quorvane.Client.Tutorials;

/// <summary>The tutorial screens stand under the settings tab: the tab bar shows with that tab selected and no shop buttons.</summary>
internal static class SettingsTab
{
    public static void Show(ref BottomBarMenuButton? tab)
    {
        var views = ViewController.instance;
        if (!views.HasPopup(PopupName.BottomBarPopup)) return;
        views.DisableShopButtons(false);
        views.ShowPopup(PopupName.BottomBarPopup, false);
        if (BottomBarMenu.instance is { } bar)
        {
            tab ??= bar.Tab(BottomBarMenuButton.ButtonType.Settings);
            if (tab is not null) bar.SelectButton(tab);
        }
        views.DisableShopButtons(false);
    }

    /// <summary>The shop buttons come back when a tutorial screen goes.</summary>
    public static void Leave()
    {
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.DisableShopButtons(true);
    }
}
