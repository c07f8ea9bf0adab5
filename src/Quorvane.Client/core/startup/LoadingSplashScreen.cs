using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>
/// The full-screen loading splash above every view: it fills its bar, waits for the network, asks the server once a
/// run whether this device's player has seen the tutorial, and then routes. Shown again when the network is lost,
/// it only reloads the hub's data when it completes.
/// </summary>
public sealed partial class LoadingSplashScreen : Component, IUpdatable
{
    static LoadingSplashScreen() => ClassWide.OnReset(static () =>
    {
        instance = null;
        ReconnectSocket = null;
    });

    /// <summary>The first splash created; later ones leave it.</summary>
    public static LoadingSplashScreen? instance;

    /// <summary>Seconds of game time the bar takes to fill.</summary>
    public float splashWaitTime = StartupTuning.SplashSeconds;

    /// <summary>The progress bar.</summary>
    public ProgressBar slider = null!;

    /// <summary>The line of text under the bar.</summary>
    public Quorvane.Engine.Widgets.Label sliderValueText = null!;

    /// <summary>The back-key component, switched off while the splash runs.</summary>
    public BackButtonFunction? buttonFunction;

    /// <summary>The splash routine is running.</summary>
    public bool isLoadingSplashEnabled;

    /// <summary>The next completion is the first of this run: only it routes.</summary>
    public bool isSplashLoadedFirstTime = true;

    /// <summary>The match connection dropped and was not re-established; the socket wrapper sets and clears it.</summary>
    public bool shouldReconnect;

    /// <summary>The splash overlay, above every view.</summary>
    public Canvas loadingSplashCanvas = null!;

    /// <summary>The start-up probe has finished; it stays set for the rest of the run.</summary>
    public bool callNewUserApi;

    /// <summary>Asks the match connection to come back; the socket wrapper sets it when it exists.</summary>
    public static Action? ReconnectSocket { get; set; }

    private Routine? splash;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        MyGameData.hasWatchedTutorial = false;
        instance ??= this;
        loadingSplashCanvas = Node.Get<Canvas>() ?? Node.Add<Canvas>();
        Node.AddChild(BuildSplash());
    }

    /// <inheritdoc />
    protected override void OnEnable() => showLoadingSplash();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        isLoadingSplashEnabled = false;
        if (buttonFunction is not null) buttonFunction.Enabled = true;
    }

    // The back key stays off under a running splash, but an alert above it is the player's to close: its back step runs
    // its button, as a tap would, and the splash then completes.
    void IUpdatable.Update()
    {
        if (isLoadingSplashEnabled && buttonFunction is not null) buttonFunction.Enabled = AlertShowing();
    }

    /// <summary>Starts the splash: back key off, sound muted, then the fill, the network wait, the probe and the completion.</summary>
    public void showLoadingSplash()
    {
        if (buttonFunction is not null) buttonFunction.Enabled = false;
        isLoadingSplashEnabled = true;
        SoundManager.instance?.stopSoundOnNoInternet();
        StopRoutine(splash);
        splash = StartRoutine(SplashRoutine(CompleteSplash));
    }

    /// <summary>Turns the splash canvas on.</summary>
    public void EnableLoadingSplashCanvas()
    {
        loadingSplashCanvas.Enabled = true;
        Appear();
    }

    /// <summary>Turns the splash canvas off; later completions no longer route; the offline popups go.</summary>
    public void DisableLoadingSplashCanvas()
    {
        Vanish();
        isSplashLoadedFirstTime = false;
        var views = ViewController.instance;
        if (views.HasPopup(PopupName.NoInternetPopup)) views.HidePopup(PopupName.NoInternetPopup);
        if (views.HasPopup(PopupName.NoInternetIconGamePlayPopup)) views.HidePopup(PopupName.NoInternetIconGamePlayPopup);
    }

    /// <summary>
    /// Runs the whole start-up once more, as after a logout: the next completion routes again and the probe asks
    /// the server again. A splash already running goes on with the reset flags.
    /// </summary>
    public void StartOver()
    {
        isSplashLoadedFirstTime = true;
        callNewUserApi = false;
        MyGameData.hasWatchedTutorial = false;
        EnableLoadingSplashCanvas();
        if (!isLoadingSplashEnabled) showLoadingSplash();
    }

    /// <summary>Starts the probe; when it ends, <see cref="callNewUserApi"/> is set.</summary>
    public void CheckNewUser() => StartRoutine(IsNewUser(() => callNewUserApi = true));

    /// <summary>Brings back a match connection that dropped by itself.</summary>
    public void TryToReconnect()
    {
        Log.Info("Try Reconnect");
        if (!shouldReconnect) return;
        shouldReconnect = false;
        ReconnectSocket?.Invoke();
    }
}
