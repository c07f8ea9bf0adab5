namespace Quorvane.Backend.Economy.Rewards;

/// <summary>Reward days are UTC days, numbered from the epoch.</summary>
internal static class RewardDay
{
    private const long DayMilliseconds = 24L * 60 * 60 * 1000;

    public static long Of(DateTimeOffset at) => Math.DivRem(at.ToUnixTimeMilliseconds(), DayMilliseconds).Quotient;

    /// <summary>Whole seconds until the next UTC day begins, rounded up: always at least 1.</summary>
    public static int SecondsLeft(DateTimeOffset at)
    {
        var left = DayMilliseconds - at.ToUnixTimeMilliseconds() % DayMilliseconds;
        return (int)((left + 999) / 1000);
    }
}
