namespace Quorvane.Client.Online;

/// <summary>The texts that online play shows of its own.</summary>
public static class OnlineTexts
{
    public const string LeftTournament = "You left the tournament";
    public const string KickedOut = "Internet connection was lost while connecting to a game\n\nPlease try again...";
    public const string BetterLuck = "Better Luck Next Time";
    public const string MatchDraw = "Match Draw";
    public const string EntryFee = "Entry Fee: ";
}
