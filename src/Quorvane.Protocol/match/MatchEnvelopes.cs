using System.Text.Json.Serialization;

namespace Quorvane.Protocol;

/// <summary>
/// The head of every match message and acknowledgement: <c>eventName</c> names the message, and the message's body
/// travels under a key of the same name. A reader takes the head first and then reads the whole text again as the
/// envelope that the name selects. Each envelope starts with its own name, so a new one is ready to send.
/// </summary>
public class SRES_Switcher
{
    [JsonPropertyOrder(-1)]
    public string eventName = "";

    public SRES_Switcher()
    {
    }

    protected SRES_Switcher(string name) => eventName = name;
}

/// <summary>"resActiveOpponent": the opponent is back; the message has no body.</summary>
public sealed class SRES_ResActiveOpponentState() : SRES_Switcher(MatchEvents.resActiveOpponent);

/// <summary>"resUserJoined": a player joined the room.</summary>
public sealed class SRES_ResUserJoined() : SRES_Switcher(MatchEvents.resUserJoined)
{
    public SRES_ResUserJoinedData resUserJoined = new();
}

/// <summary>"resBotJoined": a computer opponent sat down.</summary>
public sealed class SRES_ResBotJoined() : SRES_Switcher(MatchEvents.resBotJoined)
{
    public SRES_ResBotJoinedData resBotJoined = new();
}

/// <summary>"resWaitingRoom": the players waiting in the room.</summary>
public sealed class SRES_ResTableWaitingState() : SRES_Switcher(MatchEvents.resWaitingRoom)
{
    public SRES_ResWaitingRoom resWaitingRoom = new();
}

/// <summary>"resTableState": the whole table.</summary>
public sealed class SRES_ResTableState() : SRES_Switcher(MatchEvents.resTableState)
{
    public SRES_ResTableStateData resTableState = new();
}

/// <summary>"resTurnTimer": a turn begins.</summary>
public sealed class SRES_ResTurnTimer() : SRES_Switcher(MatchEvents.resTurnTimer)
{
    public SRES_ResTurnTimerData resTurnTimer = new();
}

/// <summary>"resValidMove": a move accepted.</summary>
public sealed class SRES_ResValidMove() : SRES_Switcher(MatchEvents.resValidMove)
{
    public SRES_ResValidMoveData resValidMove = new();
}

/// <summary>"resUsePowerUp": a power use accepted.</summary>
public sealed class SRES_ResPowerUsedMove() : SRES_Switcher(MatchEvents.resUsePowerUp)
{
    public SRES_ResValidMoveData resUsePowerUp = new();
}

/// <summary>"resChangePowerUp": a loadout changed between matches.</summary>
public sealed class SRES_ChangePowerUpRoot() : SRES_Switcher(MatchEvents.resChangePowerUp)
{
    public SRES_ResChangePowerUp resChangePowerUp = new();
}

/// <summary>"resTurnMissed": a turn missed.</summary>
public sealed class SRES_ResTurnMissed() : SRES_Switcher(MatchEvents.resTurnMissed)
{
    public SRES_ResTurnMissedData resTurnMissed = new();
}

/// <summary>"resInactiveOpponent": the opponent dropped.</summary>
public sealed class SRES_ResInactiveOpponentState() : SRES_Switcher(MatchEvents.resInactiveOpponent)
{
    public SRES_InactiveOpponent resInactiveOpponent = new();
}

/// <summary>"resWinner": the match is over.</summary>
public sealed class SRES_ResWinner() : SRES_Switcher(MatchEvents.resWinner)
{
    public SRES_ResWinnerData resWinner = new();
}

/// <summary>"onMessageReceive": the opponent's quick chat.</summary>
public sealed class SRES_MessageRecieve() : SRES_Switcher(MatchEvents.onMessageReceive)
{
    public SRES_ChatMessageData onMessageReceive = new();
}

/// <summary>"onOpponentPowerUpSelect": the opponent picked or dropped a power.</summary>
public sealed class SRES_OnOpponentPowerUpSelected() : SRES_Switcher(MatchEvents.onOpponentPowerUpSelect)
{
    public OnOpponentPowerUpSelect onOpponentPowerUpSelect = new();
}

/// <summary>"resRematch": the state of a rematch.</summary>
public sealed class SRES_ResRematchRoot() : SRES_Switcher(MatchEvents.resRematch)
{
    public SRES_ResRematch resRematch = new();
}

/// <summary>"resTournamentJoined": how full the tournament is.</summary>
public sealed class SRES_ResTournamentJoined() : SRES_Switcher(MatchEvents.resTournamentJoined)
{
    public SRES_ResTournamentJoinedData resTournamentJoined = new();
}

/// <summary>"resTournamentStarting": the tournament is about to start.</summary>
public sealed class SRES_ResTournamentStarting() : SRES_Switcher(MatchEvents.resTournamentStarting)
{
    public SRES_ResTournamentStartingData resTournamentStarting = new();
}

/// <summary>"resTournamentStarted": the tournament started.</summary>
public sealed class SRES_ResTournamentStarted() : SRES_Switcher(MatchEvents.resTournamentStarted)
{
    public SRES_ResTournamentStartedData resTournamentStarted = new();
}

/// <summary>"resRoomId": the room of the next round.</summary>
public sealed class SRES_ResRoomID() : SRES_Switcher(MatchEvents.resRoomId)
{
    public SRES_ResRoomIDData resRoomId = new();
}

/// <summary>"resTournamentCompleted": the tournament is won.</summary>
public sealed class SRES_ResTournamentCompleted() : SRES_Switcher(MatchEvents.resTournamentCompleted)
{
    public SRES_ResTournamentCompletedData resTournamentCompleted = new();
}

/// <summary>"resNextRoundWinner": the player goes through.</summary>
public sealed class SRES_ResNextRoundWinner() : SRES_Switcher(MatchEvents.resNextRoundWinner)
{
    public SRES_ResNextRoundWinnerData resNextRoundWinner = new();
}

/// <summary>"resTournamentCancel": the tournament was called off.</summary>
public sealed class SRES_ResTournamentCancel() : SRES_Switcher(MatchEvents.resTournamentCancel)
{
    public SRES_ResTournamentCancelData resTournamentCancel = new();
}
