using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The how-to-play pages for a new player, without the tab bar or the back key, then the offer of a walk through
/// the power pages. No menu leads here.
/// </summary>
public sealed partial class FirstTimeTutorialScreen : TutorialPages
{
    public Node backgroundImage = null!;
    public Node nextButtonObject = null!;
    public Node backButtonObject = null!;
    public Group howToPlayCanvasGroup = null!;
    public Group powerupIntroCanvasGroup = null!;
    public int powerIndex;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.HidePopup(PopupName.BottomBarPopup);
        powerIndex = 0;
        currentPage = 0;
        swipeButtons[0].Interactable = false;
        PreparePages();
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        SettingsTab.Leave();
        ResetPages();
    }

    /// <summary>The back key does nothing here.</summary>
    public override void Back() { }

    /// <summary>One page forward; past the last page the pages end.</summary>
    public void SelectPreviousElementElement()
    {
        currentPage++;
        if (currentPage > pageCount - 2) backButtonObject.SetActive(false);
        if (currentPage > pageCount - 1)
        {
            currentPage = Math.Max(0, pageCount - 1);
            SkipHowToPlayTutorial(false);
        }
        else
        {
            StartRoutine(LockButtons());
            Slide(currentPage, 1, setForward: false);
        }
        SoundManager.instance?.PlaySelectSfx();
    }

    /// <summary>One page back.</summary>
    public void SelectNextElement()
    {
        currentPage--;
        StartRoutine(LockButtons());
        Slide(currentPage, -1, setForward: false);
        backButtonObject.SetActive(true);
        SoundManager.instance?.PlayDeSelectSfx();
    }

    /// <summary>
    /// Ends the pages: a new player is offered the power walk. A player who has done the tutorial goes to the hub,
    /// where the pages would otherwise leave no way out.
    /// </summary>
    public void SkipHowToPlayTutorial(bool skipTutorial)
    {
        var fresh = Prefs.GetInt(MyGameData.Prefs_TutorialCompleted) == 0;
        if (fresh)
        {
            tutorialElementParent.Parent!.SetActive(false);
            dialogText.Text = "Now, Let's introduce power ups to you";
            backgroundImage.SetActive(true);
            nextButtonObject.SetActive(true);
            backButtonObject.SetActive(false);
            foreach (var button in swipeButtons) button.Node.SetActive(false);
        }
        FirstTutorialSkipAnalyticsEvent(skipTutorial);
        SoundManager.instance?.PlayButtonClick();
        if (!fresh) ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    /// <summary>Sends whether the player skipped the pages.</summary>
    public static void FirstTutorialSkipAnalyticsEvent(bool skipped)
    {
        MyGameData.TutorialSkipEventData.tutorialSkippedFromStarting = skipped;
        AnalyticsManager.LogEvent(AnalyticsEvents.TutorialData, MyGameData.TutorialSkipEventData);
    }

    /// <summary>The offer's Next: the walk through the power pages begins.</summary>
    public void NextButton()
    {
        powerupIntroCanvasGroup.Alpha = 0;
        powerupIntroCanvasGroup.Interactable = false;
        var info = Info;
        info.ManageNextButtonObject(true, OnClickNext);
        info.ManageAddMoreButton(false);
        powerIndex = 1;
        Prompt(PowerTypes.DestroyBox);
        howToPlayCanvasGroup.Interactable = false;
        howToPlayCanvasGroup.Alpha = 0;
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The power page's next button: the following power, or the end of the walk after the last.</summary>
    public void OnClickNext()
    {
        powerIndex++;
        Info.ManageAddMoreButton(false);
        if (powerIndex > PowerArtTable.Records.Count - 1) Info.skipButton.Node.SetActive(false);
        if (powerIndex > 9)
        {
            PowerInfoPopup.FirstPowerupTutorialSkipAnalyticsEvent(false);
            WalkEnded.Show(() =>
            {
                TutorialScreen.onTutorialCompleted.Raise();
                ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
            });
            return;
        }
        if (Record((PowerTypes)powerIndex).powerTypeRef == PowerTypes.SwapPower) powerIndex++;
        Prompt((PowerTypes)powerIndex);
    }

    /// <summary>Gives the pages back after the power page is dismissed.</summary>
    public void EnableCanvasGroup()
    {
        howToPlayCanvasGroup.Interactable = true;
        howToPlayCanvasGroup.Alpha = 1;
    }

    private static PowerInfoPopup Info => ViewController.instance.GetPopup<PowerInfoPopup>(PopupName.PowerInfoPopup);

    private static PowerUpImageElements Record(PowerTypes type) => PowerArtTable.Of(type);

    private static void Prompt(PowerTypes type)
    {
        var record = Record(type);
        Info.PromptPowerInfo(record.powerTypeRef, record.powerInfoCharacterImg, record.background, record.frame, record.powerUpInfoClip);
    }
}
