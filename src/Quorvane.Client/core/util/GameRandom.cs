namespace Quorvane.Client.Core;

/// <summary>
/// The random source the whole game draws from. The host seeds it (the driver's <c>--seed</c>, a test's
/// fixed seed), so that a run can be repeated.
/// </summary>
public static class GameRandom
{
    static GameRandom() => ClassWide.OnReset(static () => Shared = new Random());

    /// <summary>The shared generator; replace it to seed the game.</summary>
    public static Random Shared { get; set; } = new();

    /// <summary>A real drawn uniformly from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (float)Shared.NextDouble() * (max - min);
}
