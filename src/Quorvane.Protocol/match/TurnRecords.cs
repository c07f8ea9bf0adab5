namespace Quorvane.Protocol;

/// <summary>Body of "resTurnTimer": a turn begins.</summary>
public sealed class SRES_ResTurnTimerData
{
    /// <summary>The player to move; the same one again after a completed box.</summary>
    public string user_id = "";

    /// <summary>Milliseconds for this turn.</summary>
    public int ttl;
    public long timestamp;
}

/// <summary>Body of "resValidMove" and of "resUsePowerUp": a move or power use accepted.</summary>
public sealed class SRES_ResValidMoveData
{
    public List<SRES_Box> board = [];
    public SRES_MoveData lastMove = new();

    /// <summary>Both players' scores after it.</summary>
    public List<SRES_Score> scoreBoard = [];
}

/// <summary>What a move or power use did; which fields a power kind fills depends on the kind.</summary>
public sealed class SRES_MoveData
{
    public string boxId = "";

    /// <summary>The side.</summary>
    public string move = "";

    /// <summary>The player who acted.</summary>
    public string userId = "";
    public PowerTypes powerupType;

    /// <summary>The actor's slot of the power used; -1 for a plain move.</summary>
    public int usedPowerupIndex = -1;

    /// <summary>The slot a swap replaced; -1 names none.</summary>
    public int oldPowerupIndex = -1;

    /// <summary>The power a swap put in the slot.</summary>
    public PowerTypes newPowerupType;

    /// <summary>The actor's whole loadout after a power use.</summary>
    public List<Powerup> powerups = [];

    /// <summary>A domino run's direction.</summary>
    public string direction = "";

    /// <summary>The box a steal or a block changed.</summary>
    public SRES_Box box = new();

    /// <summary>Every box a power changed.</summary>
    public List<SRES_Box> boxes = [];
}

/// <summary>Body of "resTurnMissed": a player let the clock run out.</summary>
public sealed class SRES_ResTurnMissedData
{
    public string user_id = "";

    /// <summary>That player's misses so far.</summary>
    public int miss_turn;
}

/// <summary>Body of "resInactiveOpponent": the opponent dropped and the clock waits.</summary>
public sealed class SRES_InactiveOpponent
{
    /// <summary>Milliseconds the server still waits.</summary>
    public int ttl;

    /// <summary>The headline to show.</summary>
    public string message1 = "";

    /// <summary>The countdown caption.</summary>
    public string message2 = "";
    public string user_id = "";
}
