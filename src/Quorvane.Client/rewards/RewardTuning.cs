namespace Quorvane.Client.Rewards;

/// <summary>The reward views' times and texts.</summary>
public static class RewardTuning
{
    /// <summary>How fast the rays behind a reward turn, in degrees a second.</summary>
    public const float RaySpeed = 24;

    /// <summary>The joining bonus's power rows on one line, on a phone and on a tablet.</summary>
    public const int PhonePowersPerLine = 3, TabletPowersPerLine = 4;

    public const string AlertHeader = "Alert!";
    public const string BonusHeader = "Welcome Bonus!";
    public const string BonusLine = "A gift to start you off";
}
