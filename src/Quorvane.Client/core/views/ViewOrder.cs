namespace Quorvane.Client.Core;

/// <summary>
/// The fixed draw order of views, not the order in which they are shown: screens, tab bar, popups, flying
/// rewards, splash, then the loader, the yes/no dialog, the alert and the no-internet dialog.
/// </summary>
public static class ViewOrder
{
    public const int Screens = 0;
    public const int TabBar = 10;
    public const int Popups = 20;
    public const int FlyingRewards = 30;
    public const int Splash = 40;
    public const int Loader = 50;
    public const int YesNo = 60;
    public const int Alert = 70;
    public const int Toast = 75;
    public const int NoInternet = 80;

    /// <summary>The logo of the first scene, over the main scene while that loads beneath it.</summary>
    public const int Logo = 90;

    /// <summary>The order of a popup by its name.</summary>
    public static int Of(PopupName name) => name switch
    {
        PopupName.BottomBarPopup => TabBar,
        PopupName.LoadingPopup => Loader,
        PopupName.ConfirmationPopup => YesNo,
        PopupName.MessagePopup => Alert,
        PopupName.NoInternetPopup or PopupName.NoInternetIconGamePlayPopup => NoInternet,
        _ => Popups,
    };
}
