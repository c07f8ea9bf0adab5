/*
 * Runs a one-button alert that is set up anew for each use. SetData fills the texts, replaces the
 * button's handlers and starts the sound, and the caller then shows the popup. A press either
 * hides the alert and runs the callback, or first opens the shared confirmation dialog, whose Yes
 * does that instead. The back key goes through the same handlers.
 */
using System.Collections;
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The common alert: a title, a message and one button, configured first and shown by the caller.</summary>
public sealed partial class MessagePopup : Popup
{
    public Label message = null!;
    public Node waitingAnimation = null!;
    public Label buttonText = null!;
    public Button closeButton = null!;
    public Label headerText = null!;

    /// <summary>Configures the alert; the caller shows it with <see cref="ViewController.ShowPopup"/>.</summary>
    public void SetData(Action? hideCallback, string text, bool buttonVisibility, string buttonLabel, bool showWaitingAnimation,
        bool showConfirmationPopup, string confirmationPopupMessage, string header, bool isForForceUpdate, PopupSFXType type)
    {
        Log.Info("Set Data Called");
        headerText.Text = header;
        message.Text = text;
        // Puts away a code left from the previous alert, so ShowCode has to be called after
        // SetData.
        HideCode();
        closeButton.Node.SetActive(buttonVisibility);
        if (buttonVisibility)
        {
            buttonText.Text = buttonLabel;
            Kit.Retone(closeButton.Node, ToneOf(buttonLabel));
        }
        closeButton.Label = buttonVisibility ? buttonLabel : closeButton.Label;
        // The button outlives each alert, so without the clear a press would also run the handlers
        // of earlier ones.
        closeButton.OnClick.Clear();
        closeButton.OnClick.Subscribe(() =>
        {
            // For a forced update neither handler hides the alert on a press; only the callback or
            // the confirmation runs.
            if (isForForceUpdate) return;
            ViewController.instance.HidePopup(PopupName.MessagePopup);
            SoundManager.instance?.PlayButtonClick();
        });
        closeButton.OnClick.Subscribe(() =>
        {
            if (showConfirmationPopup)
            {
                // The callback waits for the Yes of the confirmation, so this press ends here.
                ViewController.instance.ShowPopup(PopupName.ConfirmationPopup, true);
                return;
            }
            if (!isForForceUpdate) Hide();
            hideCallback?.Invoke();
        });
        if (showConfirmationPopup)
        {
            // Configured now but shown only on the press, so nothing else may reconfigure the
            // shared dialog in between. The null action means that No runs nothing for this alert.
            ViewController.instance.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback("Confirm", confirmationPopupMessage, () =>
            {
                if (!isForForceUpdate) Hide();
                hideCallback?.Invoke();
            }, "", null, PopupSFXType.NormalPopupSFX);
        }
        StartRoutine(PlaySound(type));
    }

    /// <summary>
    /// Waits 0.2 s before the cue. The default case takes WarningPopupSfx and any value outside the
    /// enum.
    /// </summary>
    private static IEnumerator PlaySound(PopupSFXType type)
    {
        yield return Wait.Seconds(0.2f);
        switch (type)
        {
            case PopupSFXType.NormalPopupSFX: SoundManager.instance?.PlayNormalPopUpSfx(); break;
            case PopupSFXType.None: Log.Info("No SFX will be played here"); break;
            default: SoundManager.instance?.PlayWarningPopUpSfx(); break;
        }
    }

    /// <summary>Does nothing: the waiting animation is never shown.</summary>
    public void ShowWaitingAnimation(bool show) { }

    /// <summary>The back key: the button's actions as a press would run them, then the alert hides.</summary>
    public override void Back()
    {
        // Raising the event runs both handlers, so Back also opens the confirmation when the alert
        // asks for one.
        closeButton.OnClick.Raise();
        ViewController.instance.HidePopup(PopupName.MessagePopup);
    }
}
