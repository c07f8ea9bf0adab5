using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The device's own reachability, asked at once by any component.</summary>
public static class InternetCheckExtension
{
    /// <summary>Whether the device reports a reachable network; the scene hands in the device's.</summary>
    public static Func<bool> Reachable { get; set; } = static () => true;

    static InternetCheckExtension() => ClassWide.OnReset(static () => Reachable = static () => true);

    /// <summary>True when the device has a route; otherwise puts up the no-internet dialog, unless it is up, and returns false.</summary>
    public static bool IsInternetAvailable(this Component component)
    {
        if (Reachable()) return true;
        Log.Warn("No internet connection available.");
        var views = ViewController.instance;
        if (views is not null && views.HasPopup(PopupName.NoInternetPopup) && !views.GetPopup<Popup>(PopupName.NoInternetPopup).isActive)
            views.ShowPopup(PopupName.NoInternetPopup, false);
        return false;
    }
}
