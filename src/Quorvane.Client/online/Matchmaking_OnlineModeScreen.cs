using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>
/// The waiting room of an online match: the player's card, the opponent's card (searching until the server seats
/// someone), tips meanwhile, and once the opponent is there the versus slide and both fees pouring into the pot.
/// </summary>
public sealed partial class Matchmaking_OnlineModeScreen : Screen
{
    static Matchmaking_OnlineModeScreen() => ClassWide.OnReset(static () => Instance = null);

    public static Matchmaking_OnlineModeScreen? Instance { get; private set; }

    public MatchmakingElementData playerDataRef = new(), opponentDataRef = new();
    public Node opponentDataCanvasRef = null!, playerObject = null!, opponentObject = null!, vsObject = null!, searching = null!;
    public Node feeAndPot = null!, inactivePanel = null!, header = null!, ShareCodePanel = null!;
    public Label GameTimerTextRef = null!, gamePriceText = null!, gameCodeText = null!;
    public Label inactiveOpponentMessageText = null!, inactiveOpponentTimerMessageText = null!;
    public HintsManager hints = null!;
    public float MaxSeconds = MatchmakingTuning.PreparingSeconds;
    public bool isTimerRunning;
    public float matchMakingThunderBoltAnimationDuration = MatchmakingTuning.SlideSeconds;

    private Vector2 playerHome, opponentHome;
    private Routine? timer, inactiveCountdown;
    private string _initialUserName = "";

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
        playerHome = playerObject.Position;
        opponentHome = opponentObject.Position;
    }

    /// <inheritdoc />
    public override void Show()
    {
        isTimerRunning = false;
        base.Show();
        HideInactiveUI();
        SoundManager.instance?.SetBgMusicVolumeForMatchMaking(true);
        feeAndPot.SetActive(false);
        GameTimerTextRef.Node.SetActive(false);
        var isPublic = MyGameData.currentGameMode_state == GameMode_State.Public;
        searching.SetActive(isPublic);
        header.SetActive(!isPublic);
        if (isPublic) SoundManager.instance?.PlaySearchingLoopSound();
        opponentDataRef.userNameRef.Text = isPublic ? "Waiting For Opponent..." : "Waiting For Friend...";
        playerObject.Position = playerHome;
        opponentObject.Position = opponentHome;
        vsObject.SetActive(false);
        opponentDataRef.userProfileImageRef.Color = opponentDataRef.userProfileImageRef.Color.WithAlpha(0);
        _initialUserName = opponentDataRef.userNameRef.Text;
        hints.LoadNextHint();
        ShareCodePanel.SetActive(MyGameData.isUserCreateRoom);
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        HideInactiveUI();
        SoundManager.instance?.SetBgMusicVolumeForMatchMaking(false);
        SoundManager.instance?.StopSearchingLoopSound();
        timer?.Stop();
        isTimerRunning = false;
        feeAndPot.SetActive(false);
        GameTimerTextRef.Node.SetActive(false);
        opponentDataRef.userNameRef.Text = _initialUserName;
        hints.StopHints();
    }

    /// <summary>Asks before leaving the wait.</summary>
    public override void Back()
    {
        var confirm = ViewController.instance.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup);
        confirm.SetMessageCallback("Confirm", "Are you sure you want to leave?", Leave, "", null, PopupSFXType.NormalPopupSFX);
        ViewController.instance.ShowPopup(PopupName.ConfirmationPopup, true);
        SoundManager.instance?.PlayBackButtonWhooshSfx();
    }

    private void Leave()
    {
        Log.Info("Leaving room...");
        OnlineGame.instance?.LeaveRoom();
        ViewController.instance.ChangeView(MyGameData.currentGameMode_state == GameMode_State.Public ? ScreenName.GameModeScreen : ScreenName.EventsScreen);
        ShowOpponentArea(false);
        StartRoutine(Delayed.RealSeconds(0.5f, LeavePublicMatch));
        SoundManager.instance?.StopSearchingLoopSound();
    }

    /// <summary>Resets the match after a leave.</summary>
    public void LeavePublicMatch()
    {
        Game.instance?.ResetWithPlayers();
        Log.Info("Fetching user profile!!");
    }

    /// <summary>Shows or hides the opponent's card.</summary>
    public void ShowOpponentArea(bool shown) => opponentDataCanvasRef.SetActive(shown);

    /// <summary>Starts the "Preparing Your Assets" countdown unless it runs.</summary>
    public void ShowTimer()
    {
        if (isTimerRunning) return;
        timer = StartRoutine(StartGameTimer());
    }

    private IEnumerator StartGameTimer()
    {
        isTimerRunning = true;
        GameTimerTextRef.Node.SetActive(true);
        for (MaxSeconds = MatchmakingTuning.PreparingSeconds; MaxSeconds >= 0; MaxSeconds--)
        {
            var dots = (int)MatchmakingTuning.PreparingSeconds - Math.Clamp((int)MathF.Floor(MaxSeconds), 0, (int)MatchmakingTuning.PreparingSeconds);
            GameTimerTextRef.Text = "Preparing Your Assets" + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The match is found: the tips go, both cards slide in, the versus mark shows and the fees pour into the pot.</summary>
    public void MoveElementsTween()
    {
        hints.StopHints();
        SoundManager.instance?.PlayMatchFoundSound();
        searching.SetActive(false);
        var slide = matchMakingThunderBoltAnimationDuration;
        playerObject.MoveTo(playerHome + new Vector2(0, MatchmakingTuning.SlideRise), slide).SetEase(Ease.InOutBack)
            .OnComplete(() => feeAndPot.SetActive(true));
        opponentObject.MoveTo(opponentHome + new Vector2(0, MatchmakingTuning.SlideRise), slide).SetEase(Ease.InOutBack)
            .OnComplete(AnimatePanel);
        vsObject.SetActive(true);
        vsObject.Scale = Vector2.Zero;
        vsObject.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        ShareCodePanel.SetActive(false);
        if (MyGameData.currentGameMode_state == GameMode_State.Private) MyGameData.PrivateMatchPlayCountEventData.privateMatchPlayCount++;
        else MyGameData.PublicMatchPlayCountEventData.publicMatchPlayCount++;
    }

    // Both fees count down as the pot counts up to their sum.
    private void AnimatePanel()
    {
        var mine = Parse(playerDataRef.entryFeesRef.Text);
        var theirs = Parse(opponentDataRef.entryFeesRef.Text);
        gamePriceText.Text = "0";
        StartRoutine(Delayed.RealSeconds(0.35f, static () => SoundManager.instance?.PlayCoinTravelMultipleSfx()));
        Count(playerDataRef.entryFeesRef, mine, 0, 0.5f);
        Count(opponentDataRef.entryFeesRef, theirs, 0, 0.5f);
        Count(gamePriceText, 0, mine + theirs, 1);
        gamePriceText.Node.PunchScale(new Vector2(0.2f), 0.4f, 2);
    }

    private void Count(Label text, int from, int to, float delay) =>
        text.Node.Number(from, to, MatchmakingTuning.CountSeconds, value => text.Text = ((int)value).ToString(CultureInfo.InvariantCulture)).SetDelay(delay);

    private static int Parse(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The opponent dropped while the wait still shows: the notice counts its seconds down.</summary>
    public void ShowInactiveUI(string inactiveMessage, string inactiveTimerMessage, int timerSeconds)
    {
        inactivePanel.SetActive(true);
        inactiveOpponentMessageText.Text = inactiveMessage;
        inactiveCountdown?.Stop();
        inactiveCountdown = StartRoutine(InactiveCountdown(inactiveTimerMessage, timerSeconds));
    }

    public void HideInactiveUI()
    {
        inactiveCountdown?.Stop();
        inactiveCountdown = null;
        inactivePanel.SetActive(false);
    }

    private IEnumerator InactiveCountdown(string caption, int seconds)
    {
        while (true)
        {
            inactiveOpponentTimerMessageText.Text = caption + " " + seconds + " s";
            if (seconds <= 0) yield break;
            yield return Wait.Seconds(1);
            seconds--;
        }
    }

    /// <summary>Shows a private room's code.</summary>
    public void SetCode(string code)
    {
        gameCodeText.Text = code;
        ShareCodePanel.SetActive(true);
    }

    /// <summary>The prize of the chosen pool.</summary>
    public void SetPriceAmount(int amount)
    {
        Log.Info("### Price set to " + amount);
        gamePriceText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The fee shown on the opponent's card while searching.</summary>
    public void SetSpentSearchingAmount(int amount) => opponentDataRef.entryFeesRef.Text = amount.ToString(CultureInfo.InvariantCulture);
}
