using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>The offer of a walk through the power pages; its end remembers the tutorial as done. No menu leads here.</summary>
public sealed partial class PowerupIntroductionPopup : Popup
{
    public int powerIndex;

    /// <summary>Yes: the walk begins at Destroy Box.</summary>
    public void OnClickYes()
    {
        var views = ViewController.instance;
        views.HidePopup(PopupName.AskForPowerupIntroPopup);
        views.GetPopup<PowerInfoPopup>(PopupName.PowerInfoPopup).ManageNextButtonObject(true, OnClickNext);
        powerIndex = 1;
        Prompt(PowerTypes.DestroyBox);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>No: the offer goes.</summary>
    public void OnClickNo() => ViewController.instance.HidePopup(PopupName.AskForPowerupIntroPopup);

    /// <summary>The power page's next button: the following power, or after the eighth the end of the walk.</summary>
    public void OnClickNext()
    {
        powerIndex++;
        if (powerIndex > 8)
        {
            WalkEnded.Show(() =>
            {
                Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
                ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
            });
            return;
        }
        Prompt((PowerTypes)powerIndex);
    }

    private static void Prompt(PowerTypes type)
    {
        var record = PowerArtTable.Of(type);
        ViewController.instance.GetPopup<PowerInfoPopup>(PopupName.PowerInfoPopup)
            .PromptPowerInfo(record.powerTypeRef, record.powerInfoCharacterImg, record.powerImageBg, record.frame, record.powerUpInfoClip);
    }
}
