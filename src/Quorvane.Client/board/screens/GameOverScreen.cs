using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>The screen of a lost or drawn match: the headline, the player's creature taking it, and both scores.</summary>
public sealed partial class GameOverScreen : ResultScreen
{
    public const string MatchDraw = "Match Draw";

    public Label gameOverReasonText = null!;

    /// <summary>The headline colour of a draw.</summary>
    public SKColor drawTextColor = Palette.Violet.Top;

    /// <summary>Shown on a draw.</summary>
    public Node drawObj = null!;

    /// <summary>Shown on a loss.</summary>
    public Node loseObj = null!, loseMessageObj = null!, loseGlowObj = null!;

    /// <summary>Hidden on a draw, shown on a loss, hidden when the screen hides.</summary>
    public List<Node> elementsToDisableOnMatchDraw = [];

    public Label claimButtonText = null!, rewardTextBeforeAd = null!;

    protected override AnalyticsMatchResult Outcome => MyGameData.isMatchDraw ? AnalyticsMatchResult.Draw : AnalyticsMatchResult.Lose;

    protected override ScoreCard OwnCard => loserCard;

    protected override string ClaimedPrefix => MyGameData.isMatchDraw ? base.ClaimedPrefix : "You've successfully regained your ";

    /// <summary>The headline; "Match Draw" in any letter case takes the draw colour, anything else is white.</summary>
    public void SetGameoverReason(string reason)
    {
        gameOverReasonText.Color = string.Equals(reason, MatchDraw, StringComparison.OrdinalIgnoreCase) ? drawTextColor : SKColors.White;
        gameOverReasonText.Text = reason;
    }

    /// <summary>Fills the screen: the opponent's card first, the local player's second.</summary>
    public void SetData(Sprite? winnerPicture, Sprite? loserPicture)
    {
        HideReconnection();
        var draw = MyGameData.isMatchDraw;
        drawObj.SetActive(draw);
        loseObj.SetActive(!draw);
        loseMessageObj.SetActive(!draw);
        loseGlowObj.SetActive(!draw);
        WinnerProfilePic.Sprite = winnerPicture ?? ScoreCard.StandIn(1);
        LosserProfilePic.Sprite = loserPicture ?? ScoreCard.StandIn(0);
        claimButtonText.Text = draw ? "2x Claim" : "Claim";
        claimButton.Label = claimButtonText.Text;
        rewardTextBeforeAd.Text = draw ? "Want to Double your winning coins?" : "Don't want to loose your coins?";
        ShowPlayer(Player(1), winnerName, winnerScore);
        winnerCard.Paint(1);
        ShowPlayer(Player(0), loserName, loserScore);
        loserCard.Paint(0);
        // Only an online match has coins at stake; what an earlier match showed goes, and a claim fills its own row.
        winnerCoins.Text = loserCoins.Text = "";
        foreach (var element in elementsToDisableOnMatchDraw) element.SetActive(!draw);
        if (MyGameData.currentGameMode == GameMode.Online) FillFromServerResult();
        RefreshCoins();
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var element in elementsToDisableOnMatchDraw) element.SetActive(false);
    }

    protected override void Arrive()
    {
        gameOverReasonText.Node.Scale = new System.Numerics.Vector2(0.6f);
        gameOverReasonText.Node.ScaleTo(1, 0.45f).SetEase(Ease.OutBack);
        // Each side is its own creature: the player's avatar taking the outcome, and the computer's character or the opponent's.
        var (mine, theirs) = MatchFaces.Looks();
        foreach (var rival in rivals) rival.Look = theirs;
        foreach (var (figure, face) in yours) figure.Look = mine with { Face = face };
        foreach (var figure in new[] { loseObj, drawObj })
        {
            figure.Position = FigureHome - new System.Numerics.Vector2(0, 160);
            figure.MoveTo(FigureHome, 0.55f).SetEase(Ease.OutBack).SetDelay(0.1f);
        }
        ArriveCards();
    }
}
