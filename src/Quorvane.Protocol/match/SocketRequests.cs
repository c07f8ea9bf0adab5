using System.Text.Json.Serialization;

namespace Quorvane.Protocol;

/// <summary>
/// The joins, the rematch request, the move, the leave and the tournament leave. Every field travels, the unset
/// ones as <c>null</c> or <c>false</c>, so one record serves all of them.
/// </summary>
public sealed class SREQ_SocketRequest
{
    /// <summary>The room; the name of its channel.</summary>
    public string? room_id;

    /// <summary>True when the player comes back into a room or tournament already joined.</summary>
    public bool isReconnect;

    /// <summary>True for the Fast option, whose board starts partly drawn.</summary>
    public bool isBoardPreFilled;
    public string? tournament_id;

    /// <summary>The request's name, for requests on a channel.</summary>
    public string? eventName;

    /// <summary>The move.</summary>
    public SREQ_SocketRequestBodyData? data;
}

/// <summary>A line, named by one of its boxes and that box's side.</summary>
public sealed class SREQ_SocketRequestBodyData
{
    /// <summary>The box's row index digits followed by its column index digits.</summary>
    public string? boxId;

    /// <summary>One of <see cref="MatchTexts.Top"/>, <see cref="MatchTexts.Right"/>, <see cref="MatchTexts.Bottom"/>
    /// or <see cref="MatchTexts.Left"/>.</summary>
    public string? move;
}

/// <summary>A channel request that carries nothing but its name; <c>room_id</c> stays <c>null</c>.</summary>
public abstract class SREQ_RoomRequest(string name)
{
    [JsonPropertyOrder(-1)]
    public string? room_id;

    [JsonPropertyOrder(-1)]
    public string? eventName = name;
}

/// <summary>"reqTurnTimer": asks for the current turn after a reconnection.</summary>
public sealed class SREQ_TimerRequest() : SREQ_RoomRequest(MatchEvents.reqTurnTimer);

/// <summary>"reqUserStatus".</summary>
public sealed class SREQ_UserStatusRequest() : SREQ_RoomRequest(MatchEvents.reqUserStatus);
