namespace Quorvane.Protocol;

/// <summary>
/// One box of the board as the server holds it. Owners and drawers are user ids, <c>""</c> for nobody; a record is
/// always complete, and two boxes agree on the side they share.
/// </summary>
public sealed class SRES_Box
{
    /// <summary>The box's row index digits followed by its column index digits.</summary>
    public string boxId = "";
    public bool top;
    public bool right;
    public bool bottom;
    public bool left;
    public string topUserId = "";
    public string rightUserId = "";
    public string bottomUserId = "";
    public string leftUserId = "";

    /// <summary>The owner of the box.</summary>
    public string box = "";
    public LineBlockElement topBlock = new();
    public LineBlockElement rightBlock = new();
    public LineBlockElement bottomBlock = new();
    public LineBlockElement leftBlock = new();
    public bool isShield;
}

/// <summary>The block on one side of a box: only the blocker may draw that line.</summary>
public sealed class LineBlockElement
{
    public bool blockElement;
    public string blockUserId = "";
}

/// <summary>One player's score: the boxes owned.</summary>
public sealed class SRES_Score
{
    public string player_id = "";
    public int score;
}

/// <summary>The last line drawn, highlighted after a rejoin.</summary>
public sealed class SRES_LastGameMove
{
    public string boxId = "";

    /// <summary>The side.</summary>
    public string move = "";
    public string userId = "";
}
