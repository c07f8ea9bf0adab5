namespace Quorvane.Protocol;

/// <summary>Body of "resTableState": the whole table, at the start of a match or in answer to a rejoin.</summary>
public sealed class SRES_ResTableStateData
{
    public SRES_Table table = new();

    /// <summary>True when the state answers a rejoin.</summary>
    public bool isReconnect;

    /// <summary>Whose turn it is, in answer to a rejoin.</summary>
    public SRES_TurnInfoData oTurnInfo = new();
}

/// <summary>The turn under way.</summary>
public sealed class SRES_TurnInfoData
{
    public string user_turn = "";
    public int ttl;
    public long nTotalTurnTime;
}

/// <summary>A room's table: its players, scores and board.</summary>
public sealed class SRES_Table
{
    /// <summary>The room.</summary>
    public string _id = "";

    /// <summary>The board prototype.</summary>
    public string proto_id = "";
    public List<string> aParticipantId = [];

    /// <summary>Such as "initializing" and "initialized".</summary>
    public string state = "";
    public int max_player;
    public string user_turn = "";
    public List<SRESClass_AParticipant> aParticipant = [];
    public int table_Round;

    /// <summary>The full turn time in milliseconds.</summary>
    public int turn_time;

    /// <summary>Both players' scores.</summary>
    public List<SRES_Score> scoreBoard = [];

    /// <summary>Every box's drawn state; empty for a fresh board without pre-fill.</summary>
    public List<SRES_Box> board = [];
    public SRES_LastGameMove lastGameMove = new();
}
