/*
 * Turns the raw text of a match message into a stored record and a raised event. OnResponseStr
 * reads the text once for its event name, finds the route for that name, and hands it the same
 * text to read again as the message's own record. Most routes come from Keep, which stores into
 * MyGameData and then raises a static event without arguments. Handlers attached by Subscribe find
 * their data in MyGameData, so storing has to come before raising.
 */
using System.Text.Json;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    /// <summary>
    /// Takes the whole message text and answers false when it does not read as the route's record;
    /// OnResponseStr drops the answer.
    /// </summary>
    private delegate bool Route(string text);

    // Each message: how it is read and stored, whether it closes the yes/no and pause dialogs, and what it raises.
    private static readonly Dictionary<string, (Route Read, bool ClosesDialogs)> Routes = new()
    {
        [MatchEvents.resTournamentStarting] = (Keep<SRES_ResTournamentStarting>(m => MyGameData.currentSocketTournamentStartingResponse = m, () => OnTournamentStartingAction), true),
        [MatchEvents.resTournamentStarted] = (Keep<SRES_ResTournamentStarted>(m => MyGameData.currentSocketTournamentStartedResponse = m, () => OnTournamentStartedAction), true),
        [MatchEvents.resWaitingRoom] = (Keep<SRES_ResTableWaitingState>(m => MyGameData.currentSocketTableStateWaitingResponse = m, () => OnTableStateWaitingAction), true),
        [MatchEvents.resTurnTimer] = (Keep<SRES_ResTurnTimer>(m => MyGameData.currentSocketTurnTimerResponse = m, () => OnTurnTimerAction), false),
        [MatchEvents.resChangePowerUp] = (ReadPowerChange, false),
        [MatchEvents.resInactiveOpponent] = (Keep<SRES_ResInactiveOpponentState>(m => MyGameData.currentSocketInactiveOpponent = m, () => OnInactiveOpponentAction), false),
        [MatchEvents.resTournamentCancel] = (Keep<SRES_ResTournamentCancel>(m => MyGameData.currentSocketTournamentCancelResponse = m, () => OnTournamentCancelAction), false),
        [MatchEvents.resTournamentCompleted] = (Keep<SRES_ResTournamentCompleted>(m => MyGameData.currentSocketTournamentCompletedResponse = m, () => OnTournamentCompletedAction), false),
        [MatchEvents.resTournamentJoined] = (Keep<SRES_ResTournamentJoined>(m => MyGameData.currentSocketTournamentJoinedResponse = m, () => OnTournamentJoinedAction), false),
        [MatchEvents.resNextRoundWinner] = (Keep<SRES_ResNextRoundWinner>(m => MyGameData.currentSocketNextRoundWinnerResponse = m, () => OnNextRoundWinnerAction), false),
        [MatchEvents.resTableState] = (Keep<SRES_ResTableState>(m => MyGameData.currentSocketTableStateResponse = m, () => OnTableStateAction), true),
        [MatchEvents.resActiveOpponent] = (Keep<SRES_ResActiveOpponentState>(m => MyGameData.currentSocketActiveOpponent = m, () => OnActiveOpponentAction), false),
        [MatchEvents.resWinner] = (Keep<SRES_ResWinner>(m => MyGameData.currentSocketWinnerResponse = m, () => OnWinnerAction), false),
        [MatchEvents.resTurnMissed] = (Keep<SRES_ResTurnMissed>(m => MyGameData.currentSocketTurnMissedResponse = m, () => OnTurnMissedAction), false),
        [MatchEvents.resUserJoined] = (ReadUserJoined, false),
        [MatchEvents.resRematch] = (ReadRematch, false),
        [MatchEvents.resUsePowerUp] = (Keep<SRES_ResPowerUsedMove>(m => MyGameData.currentSocketPowerUsedMoveResponse = m, () => OnPowerUseAction), false),
        [MatchEvents.onMessageReceive] = (Keep<SRES_MessageRecieve>(m => MyGameData.currentChatResponse = m, () => OnMessageRecieve), false),
        [MatchEvents.resRoomId] = (Keep<SRES_ResRoomID>(m => MyGameData.currentSocketRoomIDResponse = m, () => OnRoomIDAction), true),
        [MatchEvents.resBotJoined] = (Keep<SRES_ResBotJoined>(m => MyGameData.currentSocketBotJoinedResponse = m, () => OnBotJoinedAction), false),
        [MatchEvents.onOpponentPowerUpSelect] = (Keep<SRES_OnOpponentPowerUpSelected>(m => MyGameData.OpponentPowerUpSelected = m, () => OnOpponentPowerUpSelected), false),
        [MatchEvents.resValidMove] = (Keep<SRES_ResValidMove>(m => MyGameData.currentSocketValidMoveResponse = m, () => OnValidMoveAction), false),
    };

    /// <summary>
    /// The dispatcher of every channel message and acknowledgement: reads the name, stores the record it names and
    /// raises its event. A message that is not JSON, or that names nothing known, changes nothing.
    /// </summary>
    public void OnResponseStr(string response)
    {
        try
        {
            // When Read throws, the assignment does not happen and switcher still holds the
            // previous message.
            switcher = ProtocolJson.Read<SRES_Switcher>(response);
        }
        catch (JsonException)
        {
            Log.Warn("A match message that is not JSON was dropped.");
            return;
        }
        Log.Info("Match message " + switcher.eventName);
        if (!Routes.TryGetValue(switcher.eventName, out var route)) return;
        // The dialogs close on the name alone, before the record is read: a resTableState whose
        // body then fails to parse still closes them, but stores and raises nothing.
        if (route.ClosesDialogs)
        {
            // Only the popups that closing reaches are checked, so a message never fails on a popup that is not there.
            var views = ViewController.instance;
            if (views.HasPopup(PopupName.ConfirmationPopup)) views.HidePopup(PopupName.ConfirmationPopup);
            if (views.HasPopup(PopupName.PausePopup)) views.HidePopup(PopupName.PausePopup);
        }
        route.Read(response);
    }

    /// <summary>
    /// The event comes as a function because Routes is built once while handlers come and go.
    /// Adding a handler makes a new delegate, so a value taken at build time would miss later
    /// subscribers; calling raise() for each message reads the current one.
    /// </summary>
    private static Route Keep<T>(Action<T> store, Func<Action?> raise) where T : new() => text =>
    {
        if (Parse<T>(text) is not { } message) return false;
        store(message);
        raise()?.Invoke();
        return true;
    };

    /// <summary>
    /// Catches only JsonException; other exceptions pass on to the caller. For a class the default
    /// is null, which the callers' pattern test turns into a false answer before they store or
    /// raise anything.
    /// </summary>
    private static T? Parse<T>(string text) where T : new()
    {
        try
        {
            return ProtocolJson.Read<T>(text);
        }
        catch (JsonException)
        {
            Log.Warn($"A {typeof(T).Name} that does not read was dropped.");
            return default;
        }
    }

    /// <summary>
    /// Written out because its event carries an argument, the inner resChangePowerUp, where Keep
    /// raises only events without one.
    /// </summary>
    private static bool ReadPowerChange(string text)
    {
        if (Parse<SRES_ChangePowerUpRoot>(text) is not { } message) return false;
        MyGameData.currentSocketChangePowerResponse = message;
        OnPowerChangedAction?.Invoke(message.resChangePowerUp);
        return true;
    }

    /// <summary>
    /// Nothing goes into MyGameData here: the answer travels as an argument, first to the event's
    /// listeners, then to the live match client. With no client, only the listeners get it.
    /// </summary>
    private static bool ReadRematch(string text)
    {
        if (Parse<SRES_ResRematchRoot>(text) is not { } message) return false;
        var answer = message.resRematch.resUserJoined;
        OnPublicOnlineRematchAction?.Invoke(answer);
        instance?.OnRematchAnswer(answer);
        return true;
    }

    /// <summary>
    /// A refused join arrives under the same name as an accepted one, told apart by its message
    /// text. Null or empty raises OnUserJoinedAction; a text such as "Room is full" goes to the
    /// alert instead and the join handlers do not run. The record is stored either way.
    /// </summary>
    private static bool ReadUserJoined(string text)
    {
        if (Parse<SRES_ResUserJoined>(text) is not { } message) return false;
        MyGameData.currentSocketUserJoinedResponse = message;
        var refusal = message.resUserJoined.message;
        if (string.IsNullOrEmpty(refusal))
        {
            OnUserJoinedAction?.Invoke();
            return true;
        }
        Server.Alerts.Show(refusal, "Close", LeaveRefusedRoom);
        return true;
    }

    // A room that refuses the player, as one a restarted server no longer has, ends the match it was for as Home
    // does: the clock, the connection with its room listeners, and the players go before the hub opens, so that the
    // next room starts from nothing of it.
    private static void LeaveRefusedRoom()
    {
        // Set before the view changes, so that code run by the change already reads the match as
        // over.
        MyGameData.isGameCompleted = true;
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        Board.Game.instance?.ResetWithPlayers();
    }
}
