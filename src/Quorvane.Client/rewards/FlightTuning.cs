namespace Quorvane.Client.Rewards;

/// <summary>The times, counts and distances of the reward flights, in seconds and canvas units.</summary>
public static class FlightTuning
{
    /// <summary>How far a burst scatters its icons around its centre.</summary>
    public const float ScatterRadius = 190;

    /// <summary>How far the bend of a flight lies off the straight line, on each axis.</summary>
    public const float CurveLift = 220;

    /// <summary>The flight of the first icon of a screen-centre burst, and the step by which later ones shorten.</summary>
    public const float AnimationTime = 1.1f;
    public const float AnimationTimeModifier = 0.045f;
    public const float SmallBurstStep = 0.2f;

    public const float PopIn = 0.2f;
    public const float Gather = 0.5f;
    public const float FlightDelay = 1;
    public const float RowSpawnGap = 0.03f;
    public const float RowSpread = 0.5f;
    public const float RowFirstFlight = 0.1f;
    public const float RowFlightStep = 0.1f;
    public const float RowFlightCap = 1.25f;
    public const float ArrivalScale = 0.55f;
    public const float CountUpDelay = 1.5f;

    public const float IconSize = 96;
    public const float PowerSize = 150;

    public const float PunchSize = 0.25f;
    public const float PunchTime = 0.15f;
    public const int PunchVibrato = 10;

    /// <summary>The sparks that burst from a counter when an icon lands in it.</summary>
    public const int Sparks = 6;
    public const float SparkReach = 90;
    public const float SparkTime = 0.35f;

    /// <summary>A flight that has not landed after this long is ended anyway, so that its overlay always lifts.</summary>
    public const float LongestFlight = 8;
}
