using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

/// <summary>The screen of a won match: the winner's title, the trophy with its rays and confetti, and both scores.</summary>
public sealed partial class WinnerScreen : ResultScreen
{
    /// <summary>The headline of an online win.</summary>
    public Label reasonText = null!;

    /// <summary>The winner's name over "Won".</summary>
    public Label winnerText = null!;

    /// <summary>The glow behind the trophy that pulses while the screen shows.</summary>
    public Node winnerImage = null!;

    /// <summary>The confetti.</summary>
    public Node winnerParticles = null!;

    /// <summary>The rays and the trophy.</summary>
    public Node WinEffects = null!;

    public Node trophy = null!;

    /// <summary>The rays behind the trophy.</summary>
    public Node rays = null!;

    public Vector2 targetScale = new(1.3f), minScale = new(0.7f);

    /// <summary>Seconds of each half of the pulse.</summary>
    public float animationDuration = 1;

    private bool _shouldContinueAnimation;

    protected override AnalyticsMatchResult Outcome => AnalyticsMatchResult.Win;

    protected override ScoreCard OwnCard => winnerCard;

    /// <summary>Fills the screen for a win of the local player over player 1.</summary>
    public void SetData(Sprite? winnerPicture, Sprite? loserPicture)
    {
        HideReconnection();
        ShowAdClaimLayout();
        FillCards(Player(0), Player(1), winnerPicture, loserPicture);
        // Only an online match shows coins at once; elsewhere a claim's coins fly into the winner's card when paid.
        winnerCoins.Text = loserCoins.Text = "";
        if (MyGameData.currentGameMode == GameMode.Online) FillFromServerResult();
        RefreshCoins();
    }

    /// <summary>Fills the screen from two given players, for a pass-and-play match.</summary>
    public void SetOfflineData(PlayerData winningPlayer, PlayerData losingPlayer, Sprite? winnerPicture, Sprite? loserPicture)
    {
        FillCards(winningPlayer, losingPlayer, winnerPicture, loserPicture);
        winnerCoins.Text = loserCoins.Text = "";
        RefreshCoins();
    }

    public override void Hide()
    {
        base.Hide();
        winnerImage.SetActive(false);
        winnerParticles.SetActive(false);
        _shouldContinueAnimation = false;
        WinEffects.SetActive(false);
    }

    protected override void Arrive()
    {
        _shouldContinueAnimation = true;
        Pulse(true);
        winnerImage.SetActive(true);
        winnerParticles.SetActive(true);
        WinEffects.SetActive(true);
        winnerParticles.Get<Confetti>()?.Burst();
        trophy.Scale = Vector2.Zero;
        trophy.ScaleTo(1, 0.6f).SetEase(Ease.OutBack).SetDelay(0.15f);
        winnerText.Node.Scale = new Vector2(0.6f);
        winnerText.Node.ScaleTo(1, 0.45f).SetEase(Ease.OutBack);
        ArriveCards();
    }

    private void FillCards(PlayerData winner, PlayerData loser, Sprite? winnerPicture, Sprite? loserPicture)
    {
        winnerText.Text = "<size=80%>" + RichText.Escape(winner.name) + "</size>\nWon";
        ShowPlayer(winner, winnerName, winnerScore);
        ShowPlayer(loser, loserName, loserScore);
        var winnerIndex = MyGameData.players.IndexOf(winner) is 1 ? 1 : 0;
        winnerCard.Paint(winnerIndex);
        loserCard.Paint(1 - winnerIndex);
        WinnerProfilePic.Sprite = winnerPicture ?? ScoreCard.StandIn(winnerIndex);
        LosserProfilePic.Sprite = loserPicture ?? ScoreCard.StandIn(1 - winnerIndex);
        winnerCard.crown.SetActive(true);
        loserCard.crown.SetActive(false);
    }

    // The glow grows to the target scale with an in-bounce and shrinks back with an out-bounce, again and again.
    private void Pulse(bool growing)
    {
        if (!_shouldContinueAnimation) return;
        var from = winnerImage.Scale;
        var to = growing ? targetScale : minScale;
        winnerImage.Number(0, 1, animationDuration, t =>
        {
            var eased = growing ? 1 - Easing.Evaluate(Ease.OutBounce, 1 - t) : Easing.Evaluate(Ease.OutBounce, t);
            winnerImage.Scale = Vector2.Lerp(from, to, eased);
        }).SetEase(Ease.Linear).OnComplete(() => Pulse(!growing));
    }
}
