namespace Quorvane.Client.Online;

/// <summary>The matchmaking screen's timing and motion.</summary>
public static class MatchmakingTuning
{
    public const float PreparingSeconds = 6;
    public const float SlideSeconds = 0.4f;
    /// <summary>Card centres from the top: while searching, and once the opponent is found; the versus mark between them.</summary>
    public const float OpponentHome = 560, PlayerHome = 1120, OpponentFound = 660, PlayerFound = 1140, VersusAt = 985;
    public const int CountSeconds = 2;
    public const int CoinsPerFee = 10;
}
