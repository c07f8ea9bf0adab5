using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Server;

public sealed partial class ApiCalls
{
    /// <summary>
    /// Whether the device reports a reachable network. With <paramref name="showPopup"/> the no-internet popup is
    /// hidden when it is, and shown when it is not.
    /// </summary>
    public bool InternetReachability(bool showPopup)
    {
        var reachableNow = reachable();
        if (!showPopup) return reachableNow;
        var views = ViewController.instance;
        if (reachableNow)
        {
            if (views.HasPopup(PopupName.NoInternetPopup)) views.HidePopup(PopupName.NoInternetPopup);
        }
        else
        {
            ShowNoInternet(views);
        }
        return reachableNow;
    }

    private static void ShowNoInternet(ViewController views)
    {
        if (views.HasPopup(PopupName.NoInternetPopup)) views.ShowPopup(PopupName.NoInternetPopup, true);
        else Log.Warn("no network: the call was not sent, and no no-internet popup is registered to say so");
    }
}
