namespace Quorvane.Client.Online;

/// <summary>What a tournament shows in words of its own.</summary>
public static class TournamentTexts
{
    public const string LeaveButton = "Leave";
    public const string LeaveQuestion = "Are you sure you want to leave the tournament?";
    public const string PleaseWait = "\nPlease wait...";
    public const string PlayersJoined = " players joined\nPlease wait...";
    public const string Versus = "\nV/S\n";
    public const string StartingSoon = "\nMatch Starting Soon...";
    public const string Lost = "You Lost!!\n\n";
    public const string Won = "You Win!!";
    public const string BackHome = "Back Home";
    public const string Joining = "Joining the Tournament\nPlease wait...";

    /// <summary>The longest random wait before a round's join, so that the two players do not arrive in one instant.</summary>
    public const float JoinSpreadSeconds = 0.3f;

    /// <summary>How long a won round's result stays before the next round's room is taken up.</summary>
    public const float ResultHoldSeconds = 2.5f;
}
