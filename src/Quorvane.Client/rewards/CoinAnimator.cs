using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>
/// A burst of ten coins from the player's coin to a prize, each spinning as it goes, and a count of the player's coins
/// down to the prize's worth. Nothing of the game starts it; a layout may bind <see cref="SpawnCoins"/> to a control.
/// </summary>
public sealed class CoinAnimator : Component
{
    private const int Coins = 10;
    private const float FirstFlight = 0.5f, FlightStep = 0.1f, LongestFlight = 1.5f, Lifetime = 5, CountSeconds = 6, CountTarget = 100;

    /// <summary>How far above the prize the coins land, in canvas units.</summary>
    private static readonly Vector2 Above = new(0, 50);

    static CoinAnimator() => ClassWide.OnReset(static () => Instance = null);

    public static CoinAnimator? Instance { get; private set; }

    /// <summary>The player's coin, which is also what is copied, and its count.</summary>
    public Node playerCoinUIPos = null!;
    public Label playerCoin_Text = null!;

    /// <summary>Where the coins go.</summary>
    public Node totalPrice = null!;

    /// <summary>How the count moves over its time.</summary>
    public Curve textAnimationSpeed = Curve.EaseInOut;

    /// <summary>Kept for a layout that names them; the burst does not use them.</summary>
    public Node? opponentCoinUIPos;
    public Label? totalPrice_Text;

    protected override void Start() => Instance = this;

    public void SpawnCoins()
    {
        var parent = playerCoinUIPos.Parent ?? Node;
        var target = totalPrice.Position + Above;
        for (var k = 0; k < Coins; k++)
        {
            var copy = playerCoinUIPos.Copy();
            copy.Position = playerCoinUIPos.Position;
            copy.Rotation = 0;
            parent.AddChild(copy);
            var duration = MathF.Min(FirstFlight + FlightStep * k, LongestFlight);
            StartRoutine(Spin(copy, duration / 2));
            copy.MoveTo(target, duration).OnComplete(() => copy.SetActive(false));
            StartRoutine(DestroyLater(copy));
        }
        StartRoutine(CountDown());
    }

    // A turn about the upright axis, seen edge-on as the coin narrows and widens again, for as long as the coin lives.
    private IEnumerator Spin(Node coin, float turn)
    {
        for (var angle = 0f; !coin.IsGone; angle = (angle + 360 * Stage.Time.Delta / turn) % 360)
        {
            coin.Scale = new Vector2(MathF.Abs(MathF.Cos(angle * MathF.PI / 180)), 1);
            yield return null;
        }
    }

    private IEnumerator DestroyLater(Node coin)
    {
        yield return Wait.Seconds(Lifetime);
        if (!coin.IsGone) coin.Destroy();
    }

    // The count runs from the shown number along the curve, held at the target: a start above it shows the target at once.
    private IEnumerator CountDown()
    {
        var start = int.TryParse(playerCoin_Text.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        var value = (float)start;
        for (var elapsed = 0f; elapsed < CountSeconds && value > CountTarget; elapsed += Stage.Time.Delta)
        {
            value = MathF.Min(CountTarget, start + (CountTarget - start) * textAnimationSpeed.Evaluate(elapsed / CountSeconds));
            playerCoin_Text.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
    }
}
