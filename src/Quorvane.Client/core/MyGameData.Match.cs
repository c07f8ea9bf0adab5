/*
 * Holds the last message of each kind from the match server in process-wide fields. Each field
 * starts as an empty instance, so a reader finds an object with default contents before the first
 * message arrives. Two private methods put fresh empty instances back: one covers the match and
 * tournament messages, the other calls it and then replaces the remaining fields. ResetDefaults
 * runs the wider one when the type is first used and again on each class-wide reset.
 */
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The latest message of each kind from the match server; the match client stores each before it acts on it.</summary>
    public static SRES_ResUserJoined currentSocketUserJoinedResponse = new();
    public static SRES_ResBotJoined currentSocketBotJoinedResponse = new();
    public static SRES_ResTableWaitingState currentSocketTableStateWaitingResponse = new();
    public static SRES_ResTableState currentSocketTableStateResponse = new();
    public static SRES_ResTurnTimer currentSocketTurnTimerResponse = new();
    public static SRES_ResValidMove currentSocketValidMoveResponse = new();
    public static SRES_ResPowerUsedMove currentSocketPowerUsedMoveResponse = new();
    public static SRES_ChangePowerUpRoot currentSocketChangePowerResponse = new();
    public static SRES_ResTurnMissed currentSocketTurnMissedResponse = new();
    public static SRES_ResInactiveOpponentState currentSocketInactiveOpponent = new();
    public static SRES_ResActiveOpponentState currentSocketActiveOpponent = new();
    public static SRES_ResWinner currentSocketWinnerResponse = new();
    public static SRES_MessageRecieve currentChatResponse = new();
    public static SRES_OnOpponentPowerUpSelected OpponentPowerUpSelected = new();
    public static SRES_ResTournamentJoined currentSocketTournamentJoinedResponse = new();
    public static SRES_ResTournamentStarting currentSocketTournamentStartingResponse = new();
    public static SRES_ResTournamentStarted currentSocketTournamentStartedResponse = new();
    public static SRES_ResRoomID currentSocketRoomIDResponse = new();
    public static SRES_ResTournamentCompleted currentSocketTournamentCompletedResponse = new();
    public static SRES_ResNextRoundWinner currentSocketNextRoundWinnerResponse = new();
    public static SRES_ResTournamentCancel currentSocketTournamentCancelResponse = new();

    /// <summary>Empties the messages of a match and of a tournament; the waiting room, powers and chat keep theirs.</summary>
    private static void ResetMatchReplies()
    {
        // Each assignment swaps the object instead of clearing it, so a reference taken earlier
        // still shows the old message. Opponent activity, the next-round winner and the tournament
        // cancellation are also left as they are here.
        currentSocketUserJoinedResponse = new();
        currentSocketBotJoinedResponse = new();
        currentSocketTableStateResponse = new();
        currentSocketTurnTimerResponse = new();
        currentSocketValidMoveResponse = new();
        currentSocketTurnMissedResponse = new();
        currentSocketWinnerResponse = new();
        currentSocketTournamentJoinedResponse = new();
        currentSocketTournamentStartingResponse = new();
        currentSocketTournamentStartedResponse = new();
        currentSocketRoomIDResponse = new();
        currentSocketTournamentCompletedResponse = new();
    }

    /// <summary>
    /// Between this method and ResetMatchReplies every field above is replaced, 12 there and 9
    /// here. A new message field needs a line in one of the two, or its last message outlives a
    /// class-wide reset.
    /// </summary>
    private static void ResetMatchMessages()
    {
        ResetMatchReplies();
        currentSocketTableStateWaitingResponse = new();
        currentSocketPowerUsedMoveResponse = new();
        currentSocketChangePowerResponse = new();
        currentSocketInactiveOpponent = new();
        currentSocketActiveOpponent = new();
        currentChatResponse = new();
        OpponentPowerUpSelected = new();
        currentSocketNextRoundWinnerResponse = new();
        currentSocketTournamentCancelResponse = new();
    }
}
