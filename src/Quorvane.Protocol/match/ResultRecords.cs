namespace Quorvane.Protocol;

/// <summary>Body of "resWinner": the match is over.</summary>
public sealed class SRES_ResWinnerData
{
    /// <summary>The winner's user id, or <see cref="MatchTexts.MatchDraw"/>.</summary>
    public string winner_id = "";

    /// <summary>The final scores of both players.</summary>
    public List<SRES_Score> scoreBoard = [];
    public string reason = "";
    public string winMessage = "";

    /// <summary>The coins each player staked; the winner takes twice this.</summary>
    public int spendAmount;
    public List<SRESClass_AParticipant> aParticipant = [];
}

/// <summary>Body of "resRematch": the new room of an agreed rematch, or why there is none.</summary>
public sealed class SRES_ResRematch
{
    public SRES_ResUserReJoined resUserJoined = new();
}

/// <summary>The state of a rematch request.</summary>
public sealed class SRES_ResUserReJoined
{
    /// <summary>The players who have asked so far.</summary>
    public int joinedPlayers;
    public string user_id = "";

    /// <summary>The new room, once both have asked.</summary>
    public string room_id = "";
    public string message = "";
}

/// <summary>Body of "resChangePowerUp": a player's loadout changed between matches.</summary>
public sealed class SRES_ResChangePowerUp
{
    public string user_id = "";

    /// <summary>The new loadout in slot order.</summary>
    public List<Powerup> powerups = [];
}
