using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    // One event per server message; the dispatcher raises each after it has stored the message.
    public static event Action? OnUserJoinedAction, OnBotJoinedAction, OnTableStateAction, OnActiveOpponentAction,
        OnInactiveOpponentAction, OnTableStateWaitingAction, OnTurnTimerAction, OnValidMoveAction, OnPowerUseAction,
        OnTurnMissedAction, OnWinnerAction, OnMessageRecieve, OnOpponentPowerUpSelected, OnTournamentJoinedAction,
        OnTournamentStartingAction, OnTournamentStartedAction, OnRoomIDAction, OnTournamentCompletedAction,
        OnNextRoundWinnerAction, OnTournamentCancelAction;

    /// <summary>A loadout changed between matches.</summary>
    public static event Action<SRES_ResChangePowerUp>? OnPowerChangedAction;

    /// <summary>The rematch answer, raised for every "resRematch" before the match client acts on it.</summary>
    public static event Action<SRES_ResUserReJoined>? OnPublicOnlineRematchAction;

    /// <summary>Whether a result screen waits for a rematch answer.</summary>
    public static bool HasRematchListeners => OnPublicOnlineRematchAction is not null;

    /// <summary>The table-state handler asks for the turn after a rejoin.</summary>
    public static event Action? OnReqTimerAction;

    // Forwarded to the gameplay screen.
    public static event Action? SetPlayerData, SetFastModeGameData, SetReconnectedGameData, UpdateTurn, UpdateMissedTurn, UpdateScore;

    /// <summary>A new match's table was applied.</summary>
    public static event Action<bool>? GameStarted;

    /// <summary>Raises the active-opponent event: the board theme ends an inactive pause with it.</summary>
    public static void RaiseActiveOpponent() => OnActiveOpponentAction?.Invoke();

    /// <summary>Raises the match-started event: the older quick join tells that a new search begins.</summary>
    public static void RaiseGameStarted(bool started) => GameStarted?.Invoke(started);

    /// <summary>Raises the winner event: a restored table that is already decided ends with it.</summary>
    public static void RaiseWinner() => OnWinnerAction?.Invoke();

    private static void ClearEvents()
    {
        OnUserJoinedAction = OnBotJoinedAction = OnTableStateAction = OnActiveOpponentAction = OnInactiveOpponentAction = null;
        OnTableStateWaitingAction = OnTurnTimerAction = OnValidMoveAction = OnPowerUseAction = OnTurnMissedAction = null;
        OnWinnerAction = OnMessageRecieve = OnOpponentPowerUpSelected = OnTournamentJoinedAction = null;
        OnTournamentStartingAction = OnTournamentStartedAction = OnRoomIDAction = OnTournamentCompletedAction = null;
        OnNextRoundWinnerAction = OnTournamentCancelAction = OnReqTimerAction = null;
        OnPowerChangedAction = null;
        OnPublicOnlineRematchAction = null;
        SetPlayerData = SetFastModeGameData = SetReconnectedGameData = UpdateTurn = UpdateMissedTurn = UpdateScore = null;
        GameStarted = null;
    }

    private void Subscribe(bool on)
    {
        (Action Handler, Action<Action> Add, Action<Action> Remove)[] table =
        [
            (OnUserJoined, static h => OnUserJoinedAction += h, static h => OnUserJoinedAction -= h),
            (OnBotJoined, static h => OnBotJoinedAction += h, static h => OnBotJoinedAction -= h),
            (OnTableWaitingState, static h => OnTableStateWaitingAction += h, static h => OnTableStateWaitingAction -= h),
            (OnTableState, static h => OnTableStateAction += h, static h => OnTableStateAction -= h),
            (OnActiveOpponent, static h => OnActiveOpponentAction += h, static h => OnActiveOpponentAction -= h),
            (OnInactiveOpponent, static h => OnInactiveOpponentAction += h, static h => OnInactiveOpponentAction -= h),
            (OnReqTimer, static h => OnReqTimerAction += h, static h => OnReqTimerAction -= h),
            (OnTurnTimer, static h => OnTurnTimerAction += h, static h => OnTurnTimerAction -= h),
            (OnValidMove, static h => OnValidMoveAction += h, static h => OnValidMoveAction -= h),
            (OnPowerUseMethod, static h => OnPowerUseAction += h, static h => OnPowerUseAction -= h),
            (OnTurnMissed, static h => OnTurnMissedAction += h, static h => OnTurnMissedAction -= h),
            (OnWinner, static h => OnWinnerAction += h, static h => OnWinnerAction -= h),
            (OnChatMessageRecieve, static h => OnMessageRecieve += h, static h => OnMessageRecieve -= h),
            (OnOpponentPowerUpSelectedDeselected, static h => OnOpponentPowerUpSelected += h, static h => OnOpponentPowerUpSelected -= h),
            (ForwardPlayers, static h => SetPlayerData += h, static h => SetPlayerData -= h),
            (ForwardFastBoard, static h => SetFastModeGameData += h, static h => SetFastModeGameData -= h),
            (ForwardReconnected, static h => SetReconnectedGameData += h, static h => SetReconnectedGameData -= h),
            (ForwardTurn, static h => UpdateTurn += h, static h => UpdateTurn -= h),
            (ForwardMissedTurn, static h => UpdateMissedTurn += h, static h => UpdateMissedTurn -= h),
            (ForwardScore, static h => UpdateScore += h, static h => UpdateScore -= h),
        ];
        foreach (var (handler, add, remove) in table)
            if (on) add(handler);
            else remove(handler);
        SubscribeTournament(on);
    }
}
