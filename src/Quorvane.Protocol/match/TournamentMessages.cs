namespace Quorvane.Protocol;

/// <summary>Body of "resTournamentJoined": how full the tournament is.</summary>
public sealed class SRES_ResTournamentJoinedData
{
    public int playerCount;

    /// <summary>The players the tournament needs.</summary>
    public int totalPlayerCount;
}

/// <summary>A tournament notice that carries a text to show.</summary>
public abstract class SRES_TournamentNotice
{
    public string message = "";
}

/// <summary>Body of "resTournamentStarting".</summary>
public sealed class SRES_ResTournamentStartingData : SRES_TournamentNotice;

/// <summary>Body of "resTournamentStarted".</summary>
public sealed class SRES_ResTournamentStartedData : SRES_TournamentNotice;

/// <summary>Body of "resNextRoundWinner": the player goes through to the next round.</summary>
public sealed class SRES_ResNextRoundWinnerData : SRES_TournamentNotice;

/// <summary>Body of "resTournamentCancel": the tournament did not fill in time.</summary>
public sealed class SRES_ResTournamentCancelData : SRES_TournamentNotice;

/// <summary>Body of "resTournamentCompleted", sent to the champion.</summary>
public sealed class SRES_ResTournamentCompletedData
{
    /// <summary>The text to show.</summary>
    public string winner = "";
}

/// <summary>Body of "resRoomId": the room of the player's next round.</summary>
public sealed class SRES_ResRoomIDData
{
    /// <summary>The room.</summary>
    public string _id = "";
    public List<string> aParticipantId = [];
    public string state = "";
    public int max_player;
    public string user_turn = "";

    /// <summary>The two players of the round.</summary>
    public List<SRESClass_AParticipant> aParticipant = [];
    public int table_Round;
    public string winner_id = "";

    /// <summary>The full turn time in milliseconds.</summary>
    public int turn_time;
    public List<SRES_Score> scoreBoard = [];
    public string tournament_id = "";
    public int roomIndex;
    public int round;

    /// <summary>The round's box rows.</summary>
    public int board_row;

    /// <summary>The round's box columns.</summary>
    public int board_col;
}
