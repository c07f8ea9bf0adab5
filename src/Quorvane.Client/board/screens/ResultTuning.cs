namespace Quorvane.Client.Board;

/// <summary>The times and counts of the result screens' celebration, in seconds.</summary>
public static class ResultTuning
{
    /// <summary>How long the arrival plays (title, trophy, cards and their count-up) before an advertisement may be announced.</summary>
    public const float CelebrationSeconds = 2.2f;

    /// <summary>The claimed coins: the pause before they burst, how many fly, their size on landing, and the card's count.</summary>
    public const float FlightDelay = 0.2f;
    public const int FewestCoins = 6, MostCoins = 14;
    public const float CoinArrivalScale = 0.5f;
    public const float CoinCountSeconds = 0.8f;
}
