namespace Quorvane.Protocol;

/// <summary>Reply of POST <c>tournament/create</c>; code 1 is success.</summary>
public sealed class RES_CreateTournamentResponse
{
    public RES_CreateTournamentData data = new();
    public RES_MetaData meta = new();
}

/// <summary>A tournament just created.</summary>
public sealed class RES_CreateTournamentData
{
    /// <summary>The tournament id, which names the tournament channel.</summary>
    public string _id = "";
    public string proto_id = "";
    public string name = "";
    public string state = "";
    public int max_player;
    public string winner_id = "";

    /// <summary>The code that others join with.</summary>
    public string tournamentCode = "";
}

/// <summary>Reply of POST <c>tournament/join</c>; code 1 is success.</summary>
public sealed class RES_JoinTournamentResponse
{
    public RES_JoinTournamentData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The player's entry in a tournament.</summary>
public sealed class RES_JoinTournamentData
{
    public string _id = "";
    public string user_id = "";
    public string user_name = "";
    public string deviceId = "";
    public string state = "";
    public string user_type = "";

    /// <summary>The tournament id, which names the tournament channel.</summary>
    public string tournament_id = "";
}
