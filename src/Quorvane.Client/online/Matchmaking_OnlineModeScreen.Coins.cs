/*
 * Animates both entry fees flying into the pot. PourFees starts one SpawnCoins routine per card,
 * and each coin then moves by its own tweens and destroys itself at the end of its path. The start
 * points are fixed for cards in their found positions, so the cards should be there first.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

public sealed partial class Matchmaking_OnlineModeScreen
{
    // Where the fees sit on the found cards and where the pot's coin is, from the top centre of the screen.
    private static readonly Vector2 PlayerFee = new(-100, -MatchmakingTuning.PlayerFound + 25);
    /// <summary>
    /// Works out to (-100, -635): the fee row lies 25 above the card's centre at -660.
    /// </summary>
    private static readonly Vector2 OpponentFee = new(-100, -MatchmakingTuning.OpponentFound + 25);
    /// <summary>
    /// Matches the coin in Pot: left edge -260, plus 190 to the row, plus half the 80 wide icon,
    /// gives -30. Move both together.
    /// </summary>
    private static readonly Vector2 PotCoin = new(-30, -1560);

    /// <summary>Sends <paramref name="count"/> coins from <paramref name="from"/> into the pot, curving out to <paramref name="side"/>.</summary>
    public IEnumerator SpawnCoins(Vector2 from, int count, int side)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = Kit.Icon(Icon.Coin, 64).Anchor(0.5f, 1).At(from.X, from.Y);
            coin.Name = "flying coin";
            content.AddChild(coin);
            var picture = coin.Find<Picture>();
            var pop = from + new Vector2(side * 60 + GameRandom.Shared.Next(-30, 30), GameRandom.Shared.Next(-30, 30));
            // Half way to the pot, then 160 outwards and 60 up. A player's coin popping to (-40,
            // -1115) gets (125, -1277.5).
            var middle = (pop + PotCoin) / 2 + new Vector2(side * 160, 60);
            var end = PotCoin + new Vector2(GameRandom.Shared.Next(-25, 25), 0);
            // A coin lives 0.25 + 1.25 = 1.5 s. The fade lasts as long as the path, so it is
            // faintest on arrival.
            coin.MoveTo(pop, 0.25f).SetEase(Ease.InOutQuad).OnComplete(() =>
            {
                coin.ScaleTo(1.4f, 0.7f).SetEase(Ease.OutQuad);
                coin.PathTo([pop, middle, end], 1.25f).SetEase(Ease.OutQuad).OnComplete(coin.Destroy);
                if (picture is not null) coin.FadeTo(picture, 0.2f, 1.25f).SetEase(Ease.InQuad);
            });
            // Ten coins leave over about half a second, without waiting for one another to land.
            yield return Wait.Seconds(0.05f);
        }
    }

    private void PourFees()
    {
        StartRoutine(SpawnCoins(PlayerFee, MatchmakingTuning.CoinsPerFee, 1));
        StartRoutine(SpawnCoins(OpponentFee, MatchmakingTuning.CoinsPerFee, -1));
    }
}
