using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

/// <summary>
/// What the winner and game-over screens share: the two score cards, the offer to double the result and
/// its claimed state, and the ways home and into a new match. The back key does nothing while one shows.
/// </summary>
public abstract partial class ResultScreen : Screen
{
    /// <summary>The card of the match's winner (on a loss or a draw, the opponent's).</summary>
    public ScoreCard winnerCard = null!;

    /// <summary>The other card.</summary>
    public ScoreCard loserCard = null!;

    /// <summary>The winner card's texts and picture.</summary>
    public Label winnerName = null!, winnerScore = null!, winnerCoins = null!;

    public Picture WinnerProfilePic = null!;

    /// <summary>The loser card's texts and picture.</summary>
    public Label loserName = null!, loserScore = null!, loserCoins = null!;

    public Picture LosserProfilePic = null!;

    /// <summary>The offer: the claim button and its line.</summary>
    public Group showAdCanvasGroup = null!;

    /// <summary>The claimed state, holding <see cref="rewardTextAfterAd"/>.</summary>
    public Group claimedAdCanvasGroup = null!;

    public Label rewardTextAfterAd = null!;

    /// <summary>Shown while a full-screen advertisement is pending.</summary>
    public Node adsWaitingPanel = null!;

    /// <summary>The result the match-end record reports for Home and Restart.</summary>
    protected abstract AnalyticsMatchResult Outcome { get; }

    public override void Show()
    {
        adsWaitingPanel.SetActive(false);
        if (SoundManager.instance is { } sound && sound.currentBg != sound.mainMenu) sound.PlayMainMenuBackgroundMusic();
        base.Show();
        StartRoutine(ShowInterstitialAfter(ResultTuning.CelebrationSeconds, InterstitialWait));
        claimedAdCanvasGroup.Alpha = 0;
        CloseMatchConnection();
        SetBackKey(false);
        Arrive();
        ShowAdClaimLayout();
    }

    public override void Hide()
    {
        SetClaimCanvases(false);
        adsWaitingPanel.SetActive(false);
        base.Hide();
        SetBackKey(true);
    }

    /// <summary>A result screen has no back step.</summary>
    public override void Back() { }

    /// <summary>The offer visible and pressable; the claimed state clear and letting clicks through.</summary>
    public void ShowAdClaimLayout(bool status = true)
    {
        SetGroup(showAdCanvasGroup, true);
        SetGroup(claimedAdCanvasGroup, false);
        SetClaimCanvases(true);
    }

    /// <summary>The claimed state shown; the offer gone and letting clicks through.</summary>
    public void ShowAdCompletedReward()
    {
        SetGroup(claimedAdCanvasGroup, true);
        SetGroup(showAdCanvasGroup, false);
    }

    /// <summary>Counts the match, reports it and goes home.</summary>
    public void OnClickHome()
    {
        MatchEndReport.CountMatchPlayed();
        MatchEndReport.ResetPowerButtons(home: true);
        MatchEndReport.Send(Outcome, AnalyticsButtonTapEvents.Home_Tap, withGridAndTheme: true);
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        SetClaimCanvases(false);
        MyGameData.isRematch = false;
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Reports the match and plays again: a new board against the same opponent, or a rematch online.</summary>
    public void OnClickRestart()
    {
        MatchEndReport.ResetPowerButtons(home: false);
        MatchEndReport.Send(Outcome, AnalyticsButtonTapEvents.Retry_Tap, withGridAndTheme: true);
        switch (MyGameData.currentGameMode)
        {
            case GameMode.Online:
                MyGameData.ResetData(false);
                AskForRematch();
                break;
            case GameMode.PassAndPlay or GameMode.VsComputer:
                Game.instance?.RestartCurrentGame();
                ViewController.instance.ChangeView(ScreenName.GameplayScreen);
                break;
        }
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The motion of the screen's arrival.</summary>
    protected abstract void Arrive();

    /// <summary>Hides the reconnection overlay of the match display, as every fill starts by doing.</summary>
    protected static void HideReconnection()
    {
        if (ViewController.instance.HasScreen(ScreenName.GameplayScreen))
            ViewController.instance.GetScreen<GameplayScreen>(ScreenName.GameplayScreen).gameTheme?.WaitForReconnectionHide();
    }

    /// <summary>The cards rise into place one after the other and count their scores up.</summary>
    protected void ArriveCards()
    {
        var delay = 0.35f;
        foreach (var card in new[] { winnerCard, loserCard })
        {
            var node = card.Node;
            node.Scale = new System.Numerics.Vector2(0.7f);
            node.ScaleTo(1, 0.4f).SetEase(Ease.OutBack).SetDelay(delay);
            card.CountUp(0.9f, delay + 0.2f, () => SoundManager.instance?.PlayScoreUpdateSfx());
            delay += 0.15f;
        }
    }

    /// <summary>Each card shows its coin row only when it has an amount.</summary>
    protected void RefreshCoins()
    {
        winnerCard.RefreshCoins();
        loserCard.RefreshCoins();
    }

    /// <summary>A player's name and two-digit score written into a card's texts.</summary>
    protected static void ShowPlayer(PlayerData player, Label name, Label score)
    {
        name.Text = player.name;
        score.Text = ScoreCard.TwoDigits(player.score);
    }

    /// <summary>Player 0 or 1 of the match, or an empty stand-in when the list is short.</summary>
    protected static PlayerData Player(int index) =>
        index < MyGameData.players.Count ? MyGameData.players[index] : new PlayerData();

    private void SetClaimCanvases(bool enabled)
    {
        showAdCanvasGroup.Node.Get<Canvas>()!.Enabled = enabled;
        claimedAdCanvasGroup.Node.Get<Canvas>()!.Enabled = enabled;
    }

    private static void SetGroup(Group group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        group.BlocksInput = shown;
        group.Interactable = shown;
    }

    private static void SetBackKey(bool enabled)
    {
        if (BackButtonFunction.instance is { } backKey) backKey.Enabled = enabled;
    }
}
