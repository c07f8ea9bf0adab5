using System.Collections;
using System.Globalization;
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

// A knockout tournament as the server runs it: the messages of its channel, each round played as an ordinary match,
// and the round's end, which sends the winner to wait for the next round and everyone else home.
public sealed partial class OnlineGame
{
    /// <summary>How full the tournament is, from "resTournamentJoined".</summary>
    public int currentPlayers, totalPlayers;

    /// <summary>The two names of the round under way.</summary>
    public string playerName = "", opponentName = "";

    // A round's result is still being shown; the next round's room and the champion's message wait for it.
    private bool roundEnding;

    private void SubscribeTournament(bool on)
    {
        (Action Handler, Action<Action> Add, Action<Action> Remove)[] table =
        [
            (OnTournamentJoined, static h => OnTournamentJoinedAction += h, static h => OnTournamentJoinedAction -= h),
            (OnTournamentStarting, static h => OnTournamentStartingAction += h, static h => OnTournamentStartingAction -= h),
            (OnTournamentStarted, static h => OnTournamentStartedAction += h, static h => OnTournamentStartedAction -= h),
            (OnTournamentRoomID, static h => OnRoomIDAction += h, static h => OnRoomIDAction -= h),
            (OnTournamentCompleted, static h => OnTournamentCompletedAction += h, static h => OnTournamentCompletedAction -= h),
            (OnNextRoundWinner, static h => OnNextRoundWinnerAction += h, static h => OnNextRoundWinnerAction -= h),
            (OnTournamentCancel, static h => OnTournamentCancelAction += h, static h => OnTournamentCancelAction -= h),
        ];
        foreach (var (handler, add, remove) in table)
            if (on) add(handler);
            else remove(handler);
    }

    /// <summary>"resTournamentJoined": how many have joined so far.</summary>
    public void OnTournamentJoined()
    {
        var joined = MyGameData.currentSocketTournamentJoinedResponse.resTournamentJoined;
        currentPlayers = joined.playerCount;
        totalPlayers = joined.totalPlayerCount;
        ShowLeavePopup(Number(currentPlayers) + "/" + Number(totalPlayers) + TournamentTexts.PlayersJoined);
    }

    public void OnTournamentStarting() =>
        ShowLeavePopup(MyGameData.currentSocketTournamentStartingResponse.resTournamentStarting.message + TournamentTexts.PleaseWait);

    public void OnTournamentStarted() =>
        ShowLeavePopup(MyGameData.currentSocketTournamentStartedResponse.resTournamentStarted.message + TournamentTexts.PleaseWait);

    /// <summary>"resRoomId": the next round's room, its board and the join a moment later. Players are told apart by device.</summary>
    public void OnTournamentRoomID()
    {
        // The next round can be paired the moment this one ends: its room waits until the result has been read.
        if (roundEnding)
        {
            StartRoutine(AfterRoundResult(OnTournamentRoomID));
            return;
        }
        var room = MyGameData.currentSocketRoomIDResponse.resRoomId;
        foreach (var participant in room.aParticipant)
        {
            var picture = Avatar(participant.avatar);
            if (participant.deviceId.Length > 0 && participant.deviceId == MyGameData.userProfile.device_id)
                (playerName, playerAvatar) = (participant.user_name, picture ?? MyGameData.userProfile.avatar);
            else (opponentName, opponentAvatar) = (participant.user_name, picture);
        }
        MyGameData.currentRoomId = room._id;
        Sockets.ListenToThis(room._id, OnResponseStr);
        MyGameData.currentGameMode = GameMode.Online;
        var gameplay = ViewController.instance.GetScreen<GameplayScreen>(ScreenName.GameplayScreen);
        gameplay.SetCurrentTheme();
        gameplay.ShowPauseButton(false);
        gameplay.ShowHomeButton(true);
        gameplay.ShowTimer(true);
        Game.instance?.GenerateBoard(room.board_row, room.board_col);
        gameplay.gameTheme?.ShowWaitingPlayers(playerName, opponentName);
        ViewController.instance.ChangeView(ScreenName.GameplayScreen);
        ShowLeavePopup(playerName + TournamentTexts.Versus + opponentName + TournamentTexts.StartingSoon);
        StartRoutine(Delayed.RealSeconds((float)GameRandom.Shared.NextDouble() * TournamentTexts.JoinSpreadSeconds, JoinRoom));
    }

    /// <summary>
    /// The round's "resWinner", a frame later. The view changes before the result shows, so that the result stays,
    /// and a player who lost is out without being told that they left.
    /// </summary>
    public IEnumerator TournamentGameOver()
    {
        roundEnding = true;
        yield return null;
        var result = MyGameData.currentSocketWinnerResponse.resWinner;
        var views = ViewController.instance;
        var sound = SoundManager.instance;
        views.HideAllPopups();
        if (result.scoreBoard.Count == 0)
        {
            MyGameData.isTournamentGame = false;
            Game.instance?.ResetWithPlayers();
            views.ChangeView(ScreenName.EnterTournamentCodeScreen);
            ShowLeavePopup(result.reason + "\n\n" + result.winMessage);
            sound?.PlayGameWinSound();
            roundEnding = false;
            yield break;
        }
        TakeScores(result.scoreBoard);
        MyGameData.isMatchDraw = false;
        var players = MyGameData.players;
        var me = players.Count > 0 ? players[0] : new PlayerData();
        var them = players.Count > 1 ? players[1] : new PlayerData();
        if (players.FindIndex(p => p.userID == result.winner_id) != 0)
        {
            var lost = TournamentTexts.Lost + Line(them) + "\n" + Line(me);
            Sockets.EmitEvent(MyGameData.currentTournamentId, new SREQ_SocketRequest { eventName = MatchEvents.reqLeaveTournament });
            views.ChangeView(ScreenName.GameModeScreen);
            MyGameData.isTournamentGame = false;
            Game.instance?.ResetWithPlayers();
            Server.Alerts.Show(lost, TournamentTexts.BackHome);
            sound?.PlayGameOverSound();
            roundEnding = false;
            yield break;
        }
        Sockets.RemoveThisListener(MyGameData.currentRoomId);
        var won = TournamentTexts.Won + (result.reason.Length == 0 ? "\n\n" : "\n" + result.reason + "\n\n") + Line(me) + "\n" + Line(them)
            + (result.winMessage.Length == 0 ? "" : "\n\n" + result.winMessage);
        Game.instance?.ResetGameForTournament();
        views.ChangeView(ScreenName.EnterTournamentCodeScreen);
        ShowLeavePopup(won);
        sound?.PlayGameWinSound();
        yield return Wait.RealSeconds(TournamentTexts.ResultHoldSeconds);
        roundEnding = false;
    }

    /// <summary>"resNextRoundWinner": through to the next round without playing, to wait on the code screen.</summary>
    public void OnNextRoundWinner()
    {
        Sockets.RemoveThisListener(MyGameData.currentRoomId);
        Game.instance?.StopTimer();
        Gameplay?.gameTheme?.OnGameComplete();
        var views = ViewController.instance;
        views.HideAllPopups();
        Game.instance?.ResetGameForTournament();
        views.ChangeView(ScreenName.EnterTournamentCodeScreen);
        ShowLeavePopup(MyGameData.currentSocketNextRoundWinnerResponse.resNextRoundWinner.message);
    }

    /// <summary>"resTournamentCompleted": the champion's message, after the last round's result.</summary>
    public void OnTournamentCompleted()
    {
        MyGameData.isTournamentGame = false;
        StartRoutine(ShowWhenRoundShown(MyGameData.currentSocketTournamentCompletedResponse.resTournamentCompleted.winner, Server.Alerts.Close));
    }

    /// <summary>"resTournamentCancel": not enough players came.</summary>
    public void OnTournamentCancel()
    {
        MyGameData.isTournamentGame = false;
        StartRoutine(ShowWhenRoundShown(MyGameData.currentSocketTournamentCancelResponse.resTournamentCancel.message, TournamentTexts.BackHome));
    }

    /// <summary>The leave action of the tournament popups: the leave request, the card list, then the reset.</summary>
    public void LeaveTournamentAndGoHome()
    {
        LeaveTournament();
        ViewController.instance.ChangeView(ScreenName.GameModeScreen);
        Game.instance?.ResetWithPlayers();
    }

    private IEnumerator AfterRoundResult(Action then)
    {
        yield return Wait.Until(() => !roundEnding);
        then();
    }

    private IEnumerator ShowWhenRoundShown(string text, string button)
    {
        yield return Wait.Until(() => !roundEnding);
        Server.Alerts.Show(text, button, static () =>
        {
            Game.instance?.ResetWithPlayers();
            ViewController.instance.ChangeView(ScreenName.GameModeScreen);
        });
    }

    private void ShowLeavePopup(string text)
    {
        var views = ViewController.instance;
        if (!views.HasPopup(PopupName.MessagePopup)) return;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(LeaveTournamentAndGoHome, text, true, TournamentTexts.LeaveButton, false, true,
            TournamentTexts.LeaveQuestion, Server.Alerts.Header, false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
    }

    private static string Line(PlayerData player) => player.name + " - " + Number(player.score);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
