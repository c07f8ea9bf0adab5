using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

/// <summary>One player's card on a result screen: portrait, score, name and coins, outlined in the player's colour.</summary>
public sealed class ScoreCard
{
    public const float Width = 450, Height = 350;

    private readonly Picture face, ring;
    private readonly Node coinsRow;

    public ScoreCard(string name)
    {
        Node = new Node(name).Sized(Width, Height).With(face = new Picture { PreserveAspect = false });
        var portrait = Kit.Portrait(Kit.Image(Avatars.Get(1), 150, 150), 150, Palette.You);
        ring = portrait.Get<Picture>()!;
        profilePic = portrait.Children[^1].Get<Picture>()!;
        Node.With(
            portrait.Anchor(0, 1).At(40, -50),
            Kit.Text("00", 128, Palette.You, 800, 230, 150).Anchor(1, 1).At(-30, -50).Out(out var score),
            Kit.Name("", 48, Palette.Text, Width - 40).Anchor(0.5f, 0).At(0, 70).Out(out var title),
            Kit.Row(12, Kit.Icon(Icon.Coin, 44), Kit.Text("", 38, Palette.Reward, 800, 140, 0, Engine.Text.HorizontalAlignment.Left).Out(out var coins)).Anchor(0.5f, 0).At(0, 18).Out(out coinsRow),
            Kit.Icon(Icon.Crown, 110).Anchor(0.5f, 1).At(0, 70).Out(out var crownNode));
        scoreText = score.Get<Label>()!;
        nameText = title.Get<Label>()!;
        coinsText = coins.Get<Label>()!;
        crown = crownNode;
        crown.SetActive(false);
        Paint(0);
    }

    public readonly Node Node;

    public readonly Picture profilePic;

    public readonly Label scoreText;

    public readonly Label nameText;

    public readonly Label coinsText;

    /// <summary>The crown over the card of the match's winner.</summary>
    public readonly Node crown;

    /// <summary>Colours the card for player 0 (cyan) or the opponent (pink).</summary>
    public void Paint(int playerIndex)
    {
        var hue = playerIndex == 0 ? Palette.You : Palette.Opponent;
        face.Sprite = ControlArt.Panel(Width, Height, 44, Palette.PanelTop, Palette.PanelBottom, hue);
        ring.Color = hue;
        scoreText.Color = hue;
    }

    /// <summary>The cast member shown for player 0 or for the opponent when a match names no picture.</summary>
    public static Sprite StandIn(int playerIndex) => Avatars.Get(playerIndex == 0 ? 1 : 2);

    /// <summary>A score as the cards show it: at least two digits.</summary>
    public static string TwoDigits(int score) => score.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The coin of the coin row: where won coins land.</summary>
    public Node CoinIcon => coinsRow.Children[0];

    /// <summary>The coins the card shows, or 0 when it shows none.</summary>
    public int ShownCoins => int.TryParse(coinsText.Text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var coins) ? coins : 0;

    /// <summary>Shows the coin row counting from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public void CountCoins(int from, int to, float seconds)
    {
        coinsText.Text = TwoDigits(from);
        RefreshCoins();
        Node.Number(from, to, seconds, value => coinsText.Text = TwoDigits((int)MathF.Round(value))).SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                coinsText.Text = TwoDigits(to);
                coinsRow.PunchScale(new System.Numerics.Vector2(0.25f), 0.3f, 8);
            });
    }

    /// <summary>Shows the coin row only when there is an amount to show.</summary>
    public void RefreshCoins() => coinsRow.SetActive(coinsText.Text.Length > 0);

    /// <summary>Counts up from zero to the score shown over <paramref name="seconds"/>, then calls <paramref name="done"/>.</summary>
    public void CountUp(float seconds, float delay, Action? done = null)
    {
        var score = int.TryParse(scoreText.Text, System.Globalization.CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        ShowScore(0);
        Node.Number(0, score, seconds, value => ShowScore((int)MathF.Round(value))).SetDelay(delay).SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                ShowScore(score);
                done?.Invoke();
            });
    }

    private void ShowScore(int value)
    {
        scoreText.Text = TwoDigits(value);
    }
}
