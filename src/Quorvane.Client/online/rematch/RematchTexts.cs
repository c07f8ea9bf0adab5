namespace Quorvane.Client.Online;

/// <summary>What the rematch shows in words of its own.</summary>
public static class RematchTexts
{
    public const string Countdown = "Game Starts In {0}s";
    public const string Asking = "Asking your opponent for a rematch\nPlease wait...";
    public const string LeaveQuestion = "Are you sure you want to leave?";
    public const string GiveUp = "Close";
    public const string Leaving = "Leaving room...";

    /// <summary>The seconds of the loadout countdown before the new match.</summary>
    public const float Seconds = 10;
}
