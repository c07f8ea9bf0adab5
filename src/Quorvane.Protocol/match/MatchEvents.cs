namespace Quorvane.Protocol;

/// <summary>
/// The names of the match connection's events. Joins, tournament joins and the rematch request are top-level events;
/// every other request travels on the room or tournament channel with its name in the payload's <c>eventName</c>, and
/// every server message names itself in its envelope's <c>eventName</c>.
/// </summary>
public static class MatchEvents
{
    public const string reqJoinRoom = "reqJoinRoom";
    public const string reqJoinTournament = "reqJoinTournament";
    public const string reqRematch = "reqRematch";
    public const string reqMove = "reqMove";
    public const string reqLeave = "reqLeave";
    public const string reqTurnTimer = "reqTurnTimer";
    public const string reqUserStatus = "reqUserStatus";
    public const string reqSendMessage = "reqSendMessage";
    public const string reqPowerUpSelect = "reqPowerUpSelect";
    public const string reqUsePowerUp = "reqUsePowerUp";
    public const string reqChangePowerUp = "reqChangePowerUp";
    public const string reqLeaveTournament = "reqLeaveTournament";

    public const string resUserJoined = "resUserJoined";
    public const string resBotJoined = "resBotJoined";
    public const string resWaitingRoom = "resWaitingRoom";
    public const string resTableState = "resTableState";
    public const string resTurnTimer = "resTurnTimer";
    public const string resValidMove = "resValidMove";
    public const string resUsePowerUp = "resUsePowerUp";
    public const string resChangePowerUp = "resChangePowerUp";
    public const string resTurnMissed = "resTurnMissed";
    public const string resInactiveOpponent = "resInactiveOpponent";
    public const string resActiveOpponent = "resActiveOpponent";
    public const string resWinner = "resWinner";
    public const string onMessageReceive = "onMessageReceive";
    public const string onOpponentPowerUpSelect = "onOpponentPowerUpSelect";
    public const string resRematch = "resRematch";
    public const string resTournamentJoined = "resTournamentJoined";
    public const string resTournamentStarting = "resTournamentStarting";
    public const string resTournamentStarted = "resTournamentStarted";
    public const string resRoomId = "resRoomId";
    public const string resTournamentCompleted = "resTournamentCompleted";
    public const string resNextRoundWinner = "resNextRoundWinner";
    public const string resTournamentCancel = "resTournamentCancel";

    /// <summary>The bare acknowledgement of a request whose effect arrives on the channel; the game ignores it.</summary>
    public const string ack = "ack";
}
