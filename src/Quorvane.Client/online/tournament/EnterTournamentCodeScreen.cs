using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The tournament code entry: a code takes a place in a tournament and opens the connection, whose messages lead on.
/// A round's winner waits here for the next round.
/// </summary>
public sealed partial class EnterTournamentCodeScreen : Screen
{
    public TextField codeInput = null!;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
    }

    /// <summary>Joins the tournament of the typed code; an empty code sends nothing.</summary>
    public void OnClickJoinTournament()
    {
        var code = codeInput.Text;
        if (code.Length == 0) return;
        StartRoutine(ApiCalls.instance.API_POST_JoinTournament(new REQ_JoinTournamentData { tournamentCode = code }, () =>
        {
            MyGameData.isTournamentGame = true;
            MyGameData.currentGameMode = GameMode.Online;
            var views = ViewController.instance;
            views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(CancelJoin, TournamentTexts.Joining, true, "Cancel", false, false, "",
                Alerts.Header, false, PopupSFXType.WarningPopupSfx);
            views.ShowPopup(PopupName.MessagePopup, true);
            Sockets.instance?.ConnectSocket();
            SoundManager.instance?.PlayButtonClick();
        }));
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.TournamentGameScreen);
        codeInput.Text = "";
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickBack();
    }

    private static void CancelJoin()
    {
        Game.instance?.ResetWithPlayers();
        ViewController.instance.ChangeView(ScreenName.EnterTournamentCodeScreen);
    }
}
