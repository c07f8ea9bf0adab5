using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

/// <summary>
/// The one match connection: it opens and closes it, retries after a drop every second, and tells the game when it
/// comes up, drops or fails. Every notice reaches the game on the main thread, in the order the server sent it.
/// </summary>
public sealed partial class Sockets : Component
{
    static Sockets() => ClassWide.OnReset(static () =>
    {
        instance = null;
        socket = null;
        OnSocketConnectedEvent = null;
        OnSocketDisconnectedAutomaticEvent = null;
        OnSocketErrorEvent = null;
        reconnect = false;
        autoDisconnect = true;
        defaultCallbacks = [];
    });

    public static Sockets? instance { get; private set; }

    /// <summary>The connection of the moment; none while no connection exists.</summary>
    public static IMatchSocket? socket { get; private set; }

    /// <summary>The connection came up; true when it came back after a drop.</summary>
    public static event Action<bool>? OnSocketConnectedEvent;

    /// <summary>The connection went down: true when it dropped by itself, false when the game closed it.</summary>
    public static event Action<bool>? OnSocketDisconnectedAutomaticEvent;

    /// <summary>The connection failed, with the error's text.</summary>
    public static event Action<string>? OnSocketErrorEvent;

    /// <summary>An attempt after a drop is under way; the next connected event reports a reconnection.</summary>
    public static bool reconnect;

    /// <summary>False while a close that the game asked for is in progress.</summary>
    public static bool autoDisconnect = true;

    /// <summary>The event names that have a listener.</summary>
    public static List<string> defaultCallbacks = [];

    private static readonly Dictionary<string, Action<string>> listeners = [];

    /// <summary>Makes the connection of each attempt.</summary>
    public required Func<IMatchSocket> makeSocket;

    /// <summary>The address the connection was opened on.</summary>
    public string socketURL = "";

    private Routine? retry;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        if (instance is not null) return;
        instance = this;
        LoadingSplashScreen.ReconnectSocket = Reconnect;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        LoadingSplashScreen.ReconnectSocket = null;
    }

    /// <summary>
    /// The splash's way to bring a dropped connection back: connect, count the attempt as a reconnection, and tell
    /// the listeners at once that the connection is back, so that the match asks to rejoin; what it sends waits in
    /// the queue until the connection is up.
    /// </summary>
    public void Reconnect()
    {
        ConnectSocket();
        reconnect = true;
        OnSocketConnectedEvent?.Invoke(true);
    }

    /// <summary>Opens a new connection to the back end, closing any previous one first; does nothing while connected.</summary>
    public void ConnectSocket()
    {
        if (MyGameData.isSocketConnected) return;
        socketURL = MyGameData.baseURL;
        DisconnectSocket(Open);
    }

    /// <summary>Closes the connection if one exists; in every case then runs <paramref name="socketDisconnectedCallback"/>.</summary>
    public void DisconnectSocket(Action socketDisconnectedCallback)
    {
        retry?.Stop();
        retry = null;
        if (socket is { } open)
        {
            autoDisconnect = false;
            var wasConnected = MyGameData.isSocketConnected;
            Forget(open);
            open.Close();
            MyGameData.currentSocketID = null;
            MyGameData.isSocketConnected = false;
            if (wasConnected) OnSocketDisconnected();
        }
        socketDisconnectedCallback();
    }

    /// <summary>The same as <see cref="DisconnectSocket"/>, one frame later.</summary>
    public System.Collections.IEnumerator DisconnectSocketWithTimer(Action callback)
    {
        yield return null;
        DisconnectSocket(callback);
    }

    private void Open()
    {
        Log.Info("Socket opening on " + socketURL);
        var made = makeSocket();
        socket = made;
        var stage = Stage;
        made.Connected += sid => stage.Post(() => { if (socket == made) OnSocketConnected(sid); });
        made.Failed += error => stage.Post(() => { if (socket == made) OnSocketError(error); });
        made.Dropped += _ => stage.Post(() => { if (socket == made) OnDropped(); });
        made.Received += (name, text) => stage.Post(() => { if (socket == made) Deliver(name, text); });
        made.Open(new Uri(socketURL), static () => MyGameData.currentAuthToken, SocketTuning.ConnectionTimeout);
    }

    private void OnSocketConnected(string sid)
    {
        Log.Info("Socket connected");
        MyGameData.isSocketConnected = true;
        MyGameData.currentSocketID = sid;
        OnSocketConnectedEvent?.Invoke(reconnect);
        autoDisconnect = true;
        if (LoadingSplashScreen.instance is { } splash) splash.shouldReconnect = false;
    }

    private void OnSocketError(string error)
    {
        Log.Warn("Socket error: " + error);
        MyGameData.currentSocketID = null;
        MyGameData.isSocketConnected = false;
        OnSocketErrorEvent?.Invoke(error);
        autoDisconnect = true;
        OnSocketDisconnectedAutomaticEvent?.Invoke(true);
        RetryLater();
    }

    private void OnDropped()
    {
        OnSocketDisconnected();
        RetryLater();
    }

    private static void OnSocketDisconnected()
    {
        Log.Info("Socket disconnected");
        MyGameData.isSocketConnected = false;
        if (LoadingSplashScreen.instance is { } splash) splash.shouldReconnect = true;
        OnSocketDisconnectedAutomaticEvent?.Invoke(autoDisconnect);
    }

    // The retry loop: a new connection a second after each failure, for as long as the game does not close it.
    private void RetryLater()
    {
        if (socket is not { } failed || retry is not null) return;
        retry = StartRoutine(Retry(failed));
    }

    private System.Collections.IEnumerator Retry(IMatchSocket failed)
    {
        yield return Wait.RealSeconds(SocketTuning.ReconnectionDelaySeconds);
        retry = null;
        if (socket != failed) yield break;
        Forget(failed);
        failed.Close();
        reconnect = true;
        Open();
    }

    private static void Forget(IMatchSocket old)
    {
        if (socket == old) socket = null;
    }
}
