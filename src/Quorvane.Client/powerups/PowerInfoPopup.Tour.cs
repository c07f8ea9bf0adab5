using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

// The first tutorial's tour of the powers: each Next fills the open popup with the next power; Skip ends it.
public sealed partial class PowerInfoPopup
{
    /// <summary>The tour of the powers: Next runs <paramref name="callback"/>, Skip ends the tour, the shop's way hides.</summary>
    public void ManageNextButtonObject(bool activeStatus, Action callback)
    {
        SettlePendingReset();
        nextButton.OnClick.Clear();
        nextButton.OnClick.Subscribe(callback);
        addMoreButton.Node.SetActive(false);
        nextButtonParent.SetActive(true);
        skipButton.Node.SetActive(true);
    }

    /// <summary>Skip: the tour of the powers ends, and the hub opens.</summary>
    public void SkipTutorial()
    {
        Log.Info("The user has skipped the powerupInfo tutorial");
        FirstPowerupTutorialSkipAnalyticsEvent(true);
        ViewController.instance.HidePopup(PopupName.PowerInfoPopup);
        PowerTour.RaiseCompleted();
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Records whether the tour of the powers was skipped, and sends it.</summary>
    public static void FirstPowerupTutorialSkipAnalyticsEvent(bool skipStatus)
    {
        MyGameData.TutorialSkipEventData.tutorialSkippedFromPowerUps = skipStatus;
        AnalyticsManager.LogEvent(AnalyticsEvents.TutorialData, MyGameData.TutorialSkipEventData);
    }
}
