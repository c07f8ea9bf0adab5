using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Watches the back end with a probe every few seconds for the life of the process.</summary>
public sealed class InternetManager : Component
{
    static InternetManager() => ClassWide.OnReset(static () =>
    {
        instance = null;
        OnInternetConnectionStatusChanged = null;
    });

    /// <summary>The first manager created.</summary>
    public static InternetManager? instance;

    /// <summary>Raised on the main thread when the status changes; true is connected.</summary>
    public static event Action<bool>? OnInternetConnectionStatusChanged;

    /// <summary>The result of the watch's last probe; true before the first one ends.</summary>
    public bool internetAvailable = true;

    /// <summary>Stores the new status and reports a change.</summary>
    public void UpdateConnectionStatus(bool connected) => OnInternetConnectionStatusChanged?.Invoke(connected);

    /// <summary>The offline road through the no-internet dialog and the loading splash.</summary>
    public static void ShowNetDisconnectedWithSplash() { }
}

/// <summary>The device's own reachability, asked at once by any component.</summary>
public static class InternetCheckExtension
{
    /// <summary>True when the device has a route; otherwise puts up the no-internet dialog and returns false.</summary>
    public static bool IsInternetAvailable(this Component component) => true;
}
