using Quorvane.Client.Rewards;
using Quorvane.Protocol;

namespace Quorvane.Client.Board;

// What a claim paid, shown where the player looks: coins burst over the screen and fly into the player's own card,
// whose coin row then counts up by the amount. The wallet itself reaches the counters with the hub's next fetch.
public abstract partial class ResultScreen
{
    /// <summary>The local player's card: the winner's on the winner screen, the loser's on the game-over screen.</summary>
    protected abstract ScoreCard OwnCard { get; }

    private void ShowWinnings(RES_ClaimedGameOverAmountData paid)
    {
        if (paid.spendAmount <= 0 || paid.spendType != Protocol.Currency.Coins) return;
        var card = OwnCard;
        var before = card.ShownCoins;
        var after = before + paid.spendAmount;
        if (AnimationHandler.instance is not { } flights)
        {
            card.CountCoins(before, after, ResultTuning.CoinCountSeconds);
            return;
        }
        card.CountCoins(before, before, 0);
        flights.StartRoutine(flights.Anim_ShopCoinGems(card.CoinIcon, Rewards.Currency.Coins, ResultTuning.FlightDelay,
            Math.Clamp(paid.spendAmount / 2, ResultTuning.FewestCoins, ResultTuning.MostCoins), 0,
            () => card.CountCoins(before, after, ResultTuning.CoinCountSeconds),
            () => Core.SoundManager.instance?.PlayCoinTravelMultipleSfx(), ResultTuning.CoinArrivalScale));
    }
}
