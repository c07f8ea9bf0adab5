using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Engine;

namespace Quorvane.Client.Board.Gameplay;

// What an online match adds to the screen: the server's board, missed turns, the inactive-opponent notice, and
// leaving the room.
public sealed partial class GameplayScreen
{
    private Routine? _inactiveCountdown;

    partial void HearOnlineMatch() => OnlineGame.GameStarted += started => gameStarted = started;

    /// <summary>A new Fast match: scores and the lines the server drew before the start.</summary>
    public void SetFastModeBoardGameData() => gameTheme?.SetFastModeGameData();

    /// <summary>A rejoined match: names, scores, colours and the whole board from the last table state.</summary>
    public void SetReconnectedGameData() => gameTheme?.SetReconnectedGameData();

    /// <summary>Marks the missed turns that the last turn-missed message reports.</summary>
    public void UpdateMissedTurn()
    {
        var missed = MyGameData.currentSocketTurnMissedResponse.resTurnMissed;
        gameTheme?.UpdateMissedTurn(missed.user_id, missed.miss_turn);
    }

    /// <summary>Shows the inactive-opponent notice, its caption counting the seconds down.</summary>
    public void ShowInactiveUI(string inactiveMessage, string inactiveTimerMessage, int timer)
    {
        if (gameTheme is not { inactiveOpponentObject: { } panel } theme) return;
        panel.SetActive(true);
        if (theme.inactiveOpponentMessageText is { } headline) headline.Text = inactiveMessage;
        _inactiveCountdown?.Stop();
        _inactiveCountdown = StartRoutine(InactiveCountdown.Run(theme.inactiveOpponentTimerMessageText, inactiveTimerMessage, timer));
    }

    /// <summary>Hides the inactive-opponent notice.</summary>
    public void HideInactiveUI()
    {
        _inactiveCountdown?.Stop();
        _inactiveCountdown = null;
        gameTheme?.inactiveOpponentObject?.SetActive(false);
    }

    partial void LeaveRoom()
    {
        OnlineGame.instance?.LeaveRoom();
        if (MyGameData.isTournamentGame) OnlineGame.instance?.LeaveTournament();
    }

    // The board shows before the match starts while a tournament round or a room of the older entry waits for the
    // opponent; leaving then goes back to where such a match is found.
    private void ConfirmLeave()
    {
        var confirm = ViewController.instance.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup);
        confirm.SetMessageCallback("Confirm", "Are you sure you want to leave?", () =>
        {
            var back = MyGameData.currentGameMode_state == Board.GameMode_State.Public ? ScreenName.GameModeScreen : ScreenName.PrivateGameScreen;
            LeaveRoom();
            // The view change closes the waiting message and the room's code before the reset, whose closed
            // connection says "You left the tournament", so that it stays.
            ViewController.instance.ChangeView(back);
            Game.instance?.ResetWithPlayers();
            SoundManager.instance?.PlayBackButtonWhooshSfx();
        }, "", null, PopupSFXType.NormalPopupSFX);
        ViewController.instance.ShowPopup(PopupName.ConfirmationPopup, true);
    }
}
