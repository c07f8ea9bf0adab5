using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The no-internet dialog: it mutes every sound while it is up and offers Retry, with a countdown after a failed try.</summary>
public sealed partial class NoInternetPopup : Popup
{
    static NoInternetPopup() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one created.</summary>
    public static NoInternetPopup? instance;

    /// <summary>The Retry button.</summary>
    public Button retryButton = null!;

    /// <summary>The Retry button's label.</summary>
    public Label retryText = null!;

    private int countdown = ConnectivityTuning.RetrySeconds;
    private Routine? countdownRoutine;

    /// <summary>Seconds left before Retry may be pressed again; 0 when it may.</summary>
    public int Countdown => countdown;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
    }

    // Showing it while it is up runs these steps again: it mutes again, resets the label and warns again.
    public override void Show()
    {
        base.Show();
        SoundManager.instance?.stopSoundOnNoInternet();
        Log.Info("No Internet Show");
        countdown = 0;
        UpdateRetryText();
        PlayWarningSFX();
    }

    // Every hide request restores the volumes, also when the dialog was not up.
    public override void Hide()
    {
        base.Hide();
        SoundManager.instance?.resetSoundOnNoInternetDisable();
        Log.Info("No Internet Hide");
        StopRetryCountdown();
    }

    /// <summary>Retry: closes the dialog when the network is back, else counts down before the next try.</summary>
    public void OnClickTryAgain()
    {
        SoundManager.instance?.PlayButtonClick();
        if (InternetManager.instance is { internetAvailable: true } || this.IsInternetAvailable()) CloseNoInternetPopup();
        else StartRetryCountdown();
    }

    /// <summary>"Retry" and enabled when the countdown is over, else "Retry in N" and disabled.</summary>
    public void UpdateRetryText()
    {
        var ready = countdown <= 0;
        var text = ready ? "Retry" : $"Retry in {countdown}";
        retryText.Text = text;
        retryButton.Label = text;
        retryButton.Interactable = ready;
    }

    /// <summary>Starts the countdown from the top.</summary>
    public void StartRetryCountdown()
    {
        StopRetryCountdown();
        countdown = ConnectivityTuning.RetrySeconds;
        countdownRoutine = StartRoutine(RetryCountdown());
        UpdateRetryText();
    }

    /// <summary>Stops the countdown; the label keeps its text.</summary>
    public void StopRetryCountdown()
    {
        StopRoutine(countdownRoutine);
        countdownRoutine = null;
    }

    /// <summary>Takes the dialog down, reloads the hub's data and steps back from the popup then current.</summary>
    public void CloseNoInternetPopup()
    {
        var views = ViewController.instance;
        views.HidePopup(PopupName.NoInternetPopup);
        MainMenuScreen.instance?.LoadDataFromSplash();
        if (views.isPopupOpen) views.currentPopup?.Back();
    }

    /// <summary>The warning cue.</summary>
    public void PlayWarningSFX() => SoundManager.instance?.PlayWarningPopUpSfx();

    private IEnumerator RetryCountdown()
    {
        retryButton.Interactable = false;
        while (countdown > 0)
        {
            yield return Wait.RealSeconds(1);
            countdown--;
            UpdateRetryText();
            if (countdown > 0 && InternetManager.instance is { internetAvailable: true })
            {
                countdown = 0;
                UpdateRetryText();
            }
        }
        countdownRoutine = null;
    }
}
