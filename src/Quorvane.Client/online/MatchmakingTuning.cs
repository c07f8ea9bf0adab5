namespace Quorvane.Client.Online;

/// <summary>The matchmaking screen's timing and motion.</summary>
public static class MatchmakingTuning
{
    public const float PreparingSeconds = 6;
    public const float SlideSeconds = 0.4f;
    public const float SlideRise = 300;
    public const float CountSeconds = 2;
}
