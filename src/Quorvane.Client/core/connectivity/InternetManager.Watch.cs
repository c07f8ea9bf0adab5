/*
 * Watches the connection to the back end and shows the player when it is lost. A looping routine
 * starts a probe at a fixed interval; the probe sends one GET, waits for the answer, passes the
 * result to a callback and then updates the connection status. The watch's callback, OnProbe,
 * counts failures and picks the offline view: an icon during a match, the dialog and loading
 * splash elsewhere. Watch and probe are separate routines with one handle each, so starting either
 * again drops the one before.
 */
using System.Collections;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class InternetManager
{
    private static readonly KeyValuePair<string, string>[] NoHeaders = [];

    /// <summary>Stops the watch if it runs, then starts it.</summary>
    public void StartCheckingInternetConnection()
    {
        StopCheckingInternetConnection();
        watch = StartRoutine(Watch());
    }

    /// <summary>Stops the watch. Nothing in the game calls it: the watch runs for the whole process.</summary>
    public void StopCheckingInternetConnection()
    {
        StopRoutine(watch);
        watch = null;
    }

    /// <summary>
    /// One probe: a plain GET of the base address within <see cref="timeout"/> seconds. <paramref name="action"/> gets
    /// the result, then the status follows it, or the device's own reachability when the probe failed. A probe still
    /// in flight is dropped and reports nothing.
    /// </summary>
    public void IsInternetReachable(Action<bool>? action)
    {
        // Callers share one probe handle, so a direct call can replace the watch's own probe;
        // OnProbe then hears nothing until the watch's next turn.
        StopRoutine(probe);
        probe = StartRoutine(Probe(action));
    }

    /// <summary>The offline road: the no-internet dialog, and the loading splash that waits for the network.</summary>
    public static void ShowNetDisconnectedWithSplash()
    {
        Log.Info("GameplayScreen not active or enabled");
        var views = ViewController.instance;
        if (views.HasPopup(PopupName.NoInternetPopup) && !views.GetPopup<Popup>(PopupName.NoInternetPopup).isActive)
            views.ShowPopup(PopupName.NoInternetPopup, false);
        if (LoadingSplashScreen.instance is { isLoadingSplashEnabled: false } splash)
        {
            splash.EnableLoadingSplashCanvas();
            splash.showLoadingSplash();
        }
        Log.Info("GameplayScreen not active or enabled completed");
    }

    private IEnumerator Watch()
    {
        failedChecks = 0;
        while (true)
        {
            IsInternetReachable(OnProbe);
            yield return Wait.RealSeconds(m_Interval);
        }
    }

    private IEnumerator Probe(Action<bool>? action)
    {
        var answer = new ProbeAnswer();
        // Taken before the send because the continuation may run on another thread, and Post is
        // its way back to the stage.
        var stage = Stage;
        var limit = new CancellationTokenSource(TimeSpan.FromSeconds(timeout));
        _ = http.SendAsync(new HttpCall("GET", m_PingURL, NoHeaders, null), limit.Token).ContinueWith(task =>
        {
            // A timeout and a failed send both become null here. The continuation itself takes
            // CancellationToken.None, so it still runs, and disposes limit, after the time is up.
            var reply = task.IsCompletedSuccessfully ? task.Result : null;
            limit.Dispose();
            stage.Post(() => answer.Reply(reply));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        yield return Wait.Until(() => answer.Done);
        // Null fails the pattern, so no reply counts as offline; 302 gives true, 404 and 503 give
        // false.
        var ok = answer.Result is { Status: < 400 };
        if (answer.Result is null) Log.Error("Connection Error: no reply from the back end");
        else if (!ok) Log.Error("HTTP Error: " + answer.Result.Status);
        action?.Invoke(ok);
        // The status can differ from what the callback got: after a 503 the callback receives
        // false, yet the status becomes Connected if the device reports a route.
        UpdateConnectionStatus(ok || CheckInternetConnectivity() ? InternetConnectionStatus.Connected : InternetConnectionStatus.Disconnected);
    }

    private void OnProbe(bool online)
    {
        var views = ViewController.instance;
        if (online)
        {
            internetAvailable = true;
            failedChecks = 0;
            if (views.HasPopup(PopupName.NoInternetIconGamePlayPopup)) views.HidePopup(PopupName.NoInternetIconGamePlayPopup);
            // A reachable back end does not prove that the match connection is back, so the
            // theme's reconnection wait is hidden only when the socket is up too.
            if (MyGameData.isSocketConnected && Stage.Root.Find<GameTheme>() is { } theme) theme.WaitForReconnectionHide();
            return;
        }
        Log.Info("Error. Check internet connection!");
        internetAvailable = false;
        failedChecks++;
        Log.Info($"Internet Not Available check count==>{failedChecks}");
        if (MatchOnShow(views))
        {
            if (views.HasPopup(PopupName.NoInternetIconGamePlayPopup)) views.ShowPopup(PopupName.NoInternetIconGamePlayPopup, false);
        }
        else
        {
            ShowNetDisconnectedWithSplash();
        }
    }

    private static bool MatchOnShow(ViewController views) =>
        OnShow(views, ScreenName.GameplayScreen) || OnShow(views, ScreenName.MatchMakingScreen);

    /// <summary>
    /// HasScreen comes first so that GetScreen is asked only for a registered name.
    /// </summary>
    private static bool OnShow(ViewController views, ScreenName name) =>
        views.HasScreen(name) && views.GetScreen<Screen>(name).canvas.Enabled;

    private sealed class ProbeAnswer
    {
        public bool Done { get; private set; }

        public HttpAnswer? Result { get; private set; }

        public void Reply(HttpAnswer? reply)
        {
            Done = true;
            Result = reply;
        }
    }
}
