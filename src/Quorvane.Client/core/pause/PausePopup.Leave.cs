using Quorvane.Client.Board;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class PausePopup
{
    /// <summary>A new match on the same grid against the same opponent.</summary>
    public void OnClickRestart()
    {
        ViewController.instance.HidePopup(PopupName.PausePopup);
        Game.instance?.RestartCurrentGame();
        SoundManager.instance?.PlayButtonClick();
        MatchEndReport.ResetPowerButtons(home: false);
        MatchEndReport.Send(AnalyticsMatchResult.Retry, AnalyticsButtonTapEvents.Retry_Tap, withGridAndTheme: false);
    }

    /// <summary>
    /// Leaves the match for the hub. The match is reset first, so that a result or a computer move still
    /// pending cannot appear over the hub.
    /// </summary>
    public void OnClickHome()
    {
        Log.Info("Inside: PausePopup : OnClickHome");
        MatchEndReport.CountMatchPlayed();
        MatchEndReport.Send(AnalyticsMatchResult.Left, AnalyticsButtonTapEvents.Home_Tap, withGridAndTheme: false);
        MatchEndReport.ResetPowerButtons(home: true);
        var views = ViewController.instance;
        views.HidePopup(PopupName.PausePopup);
        Game.instance?.ResetWithPlayers();
        views.ChangeView(ScreenName.MainMenuScreen);
        SoundManager.instance?.PlayButtonClick();
        views.currentPopup = null;
    }
}
