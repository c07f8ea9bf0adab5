using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// Watches the back end with a probe every few seconds for the life of the process. A failed probe puts up the
/// offline icon during a match or the matchmaking wait, and otherwise the no-internet dialog with the loading splash,
/// which brings the game back when the network returns.
/// </summary>
public sealed partial class InternetManager : Component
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

    /// <summary>The device's HTTP client, through which the probe goes.</summary>
    public required IHttp http;

    /// <summary>Whether the device reports a reachable network.</summary>
    public Func<bool> reachable = static () => true;

    /// <summary>The probe's target: the back end's base address, which answers a plain GET at once.</summary>
    public string m_PingURL = "";

    /// <summary>Real seconds between probe starts.</summary>
    public readonly float m_Interval = ConnectivityTuning.ProbeInterval;

    /// <summary>Run the watch from the start; without it, one probe only updates the status.</summary>
    public bool CheckInternetFromStart = true;

    /// <summary>Real seconds one probe may take.</summary>
    public int timeout = ConnectivityTuning.ProbeTimeout;

    /// <summary>The result of the watch's last probe; true before the first one ends.</summary>
    public bool internetAvailable = true;

    private InternetConnectionStatus m_CurrentInternetConnectionStatus = InternetConnectionStatus.None;
    private Routine? probe;
    private Routine? watch;
    private int failedChecks;

    /// <summary>The last reported status.</summary>
    public InternetConnectionStatus CurrentInternetConnectionStatus => m_CurrentInternetConnectionStatus;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        m_PingURL = MyGameData.baseURL;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (CheckInternetFromStart) StartCheckingInternetConnection();
        else IsInternetReachable(null);
    }

    /// <summary>Stores the new status and reports a change: true when it is <see cref="InternetConnectionStatus.Connected"/>.</summary>
    public void UpdateConnectionStatus(InternetConnectionStatus status)
    {
        if (status == m_CurrentInternetConnectionStatus) return;
        m_CurrentInternetConnectionStatus = status;
        OnInternetConnectionStatusChanged?.Invoke(status == InternetConnectionStatus.Connected);
    }

    /// <summary>The same for a plain connected flag.</summary>
    public void UpdateConnectionStatus(bool connected) =>
        UpdateConnectionStatus(connected ? InternetConnectionStatus.Connected : InternetConnectionStatus.Disconnected);

    /// <summary>The device's own reachability: true for a local network or mobile data.</summary>
    public bool CheckInternetConnectivity()
    {
        var route = reachable();
        Log.Info(route ? "Internet is reachable via Wi-Fi" : "No internet connectivity");
        return route;
    }
}
