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
public sealed partial class Matchmaking_OnlineModeScreen : Screen, Powerups.IPowerLoadoutCard
{
    static Matchmaking_OnlineModeScreen() => ClassWide.OnReset(static () => Instance = null);

    public static Matchmaking_OnlineModeScreen? Instance { get; private set; }

    public MatchmakingElementData playerDataRef = new(), opponentDataRef = new();
    public Node opponentDataCanvasRef = null!, playerObject = null!, opponentObject = null!, vsObject = null!, searching = null!;
    public Node feeAndPot = null!, inactivePanel = null!, header = null!, publicHeader = null!, ShareCodePanel = null!, totalEntryFeeUI = null!;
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
        Powerups.PowerLoadoutViews.matchmaking ??= this;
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
        // A friend's card shows the same looking-around creature until the friend is there.
        searching.SetActive(true);
        header.SetActive(!isPublic);
        publicHeader.SetActive(isPublic);
        opponentDataRef.countryImageRef.Node.SetActive(false);
        if (MyGameData.currentPricePoolCardFees.Length > 0) opponentDataRef.entryFeesRef.Text = MyGameData.currentPricePoolCardFees;
        if (isPublic) SoundManager.instance?.PlaySearchingLoopSound();
        opponentDataRef.userNameRef.Text = isPublic ? "Waiting For Opponent..." : "Waiting For Friend...";
        playerObject.Position = playerHome;
        opponentObject.Position = opponentHome;
        vsObject.SetActive(false);
        // The last opponent's loadout goes; the local slots show what is equipped now.
        opponentDataRef.ShowLoadout([]);
        opponentDataRef.userProfileImageRef.Color = opponentDataRef.userProfileImageRef.Color.WithAlpha(0);
        _initialUserName = opponentDataRef.userNameRef.Text;
        foreach (var slot in playerDataRef.powerSelectionSlots) slot.SetActive(true);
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
        var views = ViewController.instance;
        // The wait opens wherever the waiting room finds the player, even over the hub; once left, Back never returns to it.
        if (views.viewHistoryScreen.TryPeek(out var top) && top == this) views.viewHistoryScreen.Pop();
        views.ChangeView(MyGameData.currentGameMode_state == GameMode_State.Public ? ScreenName.GameModeScreen : ScreenName.EventsScreen);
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
        qrViewer.SetActive(false);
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
        publicHeader.SetActive(false);
        playerObject.MoveTo(new Vector2(playerHome.X, -MatchmakingTuning.PlayerFound), slide).SetEase(Ease.InOutBack).OnComplete(() =>
        {
            opponentDataRef.countryImageRef.Node.SetActive(opponentDataRef.countryImageRef.Sprite is not null);
            feeAndPot.SetActive(true);
        });
        opponentObject.MoveTo(new Vector2(opponentHome.X, -MatchmakingTuning.OpponentFound), slide).SetEase(Ease.InOutBack)
            .OnComplete(AnimatePanel);
        vsObject.SetActive(true);
        vsObject.Scale = Vector2.Zero;
        vsObject.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        ShareCodePanel.SetActive(false);
        if (MyGameData.currentGameMode_state == GameMode_State.Private)
        {
            MyGameData.PrivateMatchPlayCountEventData.privateMatchPlayCount++;
            AnalyticsManager.LogEvent(AnalyticsEvents.PublicPrivateMatchPlayCount, MyGameData.PrivateMatchPlayCountEventData);
        }
        else
        {
            MyGameData.PublicMatchPlayCountEventData.publicMatchPlayCount++;
            AnalyticsManager.LogEvent(AnalyticsEvents.PublicPrivateMatchPlayCount, MyGameData.PublicMatchPlayCountEventData);
        }
    }

    // Both fees count down as the pot counts up to their sum.
    private void AnimatePanel()
    {
        PourFees();
        var mine = Parse(playerDataRef.entryFeesRef.Text);
        var theirs = Parse(opponentDataRef.entryFeesRef.Text);
        gamePriceText.Text = "0";
        StartRoutine(Delayed.RealSeconds(0.35f, static () => SoundManager.instance?.PlayCoinTravelMultipleSfx()));
        StartRoutine(ScoreAnimation(MatchmakingTuning.CountSeconds, mine, 0, playerDataRef.entryFeesRef, false, 0.5f));
        StartRoutine(ScoreAnimation(MatchmakingTuning.CountSeconds, theirs, 0, opponentDataRef.entryFeesRef, false, 0.5f));
        StartRoutine(ScoreAnimation(MatchmakingTuning.CountSeconds, 0, mine + theirs, gamePriceText, true, 1));
        totalEntryFeeUI.Scale = Vector2.Zero;
        totalEntryFeeUI.ScaleTo(1, 0.5f).SetEase(Ease.OutBack).SetDelay(0.35f);
    }

    /// <summary>The pace of the counts: the share of the way counted against the share of the time.</summary>
    public Curve textAnimationSpeed = Curve.EaseInOut;

    /// <summary>
    /// Counts <paramref name="text"/> from <paramref name="initialScore"/> to <paramref name="finalScore"/> over
    /// <paramref name="totalTime"/> seconds after <paramref name="initilaDelay"/>, at the pace of <see cref="textAnimationSpeed"/>.
    /// </summary>
    public IEnumerator ScoreAnimation(int totalTime, int initialScore, int finalScore, Label text, bool increase, float initilaDelay,
        Action? started = null, Action? ended = null)
    {
        yield return Wait.Seconds(initilaDelay);
        var distance = finalScore - initialScore;
        var (elapsed, previous, value) = (0f, 0, initialScore);
        started?.Invoke();
        while (true)
        {
            if (value == finalScore)
            {
                ended?.Invoke();
                yield break;
            }
            var counted = (int)(textAnimationSpeed.Evaluate(totalTime > 0 ? elapsed / totalTime : 1) * distance);
            var step = Math.Abs(counted - previous);
            previous = counted;
            value = increase ? Math.Min(value + step, finalScore) : Math.Max(value - step, finalScore);
            text.Text = value.ToString(CultureInfo.InvariantCulture);
            yield return null;
            elapsed += Stage.Time.Delta;
        }
    }

    /// <summary>Mirrors an equipped slot into slot <paramref name="slotIndex"/> of the local card, for show only.</summary>
    public void UpdatePlayerPowerElements(Powerups.PowerSelectionSlot slot, int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= playerDataRef.powerSelectionSlots.Count) return;
        var holder = playerDataRef.powerSelectionSlots[slotIndex];
        holder.DestroyChildrenNow();
        var mirror = Powerups.PowerSelectionSlot.Template();
        mirror.SizeDelta = holder.SizeDelta;
        holder.AddChild(mirror);
        var shown = mirror.Get<Powerups.PowerSelectionSlot>()!;
        shown.powerNameText.Node.SetActive(false);
        shown.SubscribeFromPowerManager();
        shown.SetupButton(slot.powerTypeRef, slot.powerNameText.Text, slotIndex, slot.playerIndex, Powerups.PowerWrapperAndEnums.ButtonPlacementType.OnlyForDisplay);
    }

    /// <summary>Removes power slot <paramref name="slotIndex"/> of the local card.</summary>
    public void DeleteButtonRef(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= playerDataRef.powerSelectionSlots.Count) return;
        playerDataRef.powerSelectionSlots[slotIndex].Find<Powerups.PowerSelectionSlot>()?.Node.Destroy();
    }

    private static int Parse(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The opponent dropped while the wait still shows: the notice counts its seconds down.</summary>
    public void ShowInactiveUI(string inactiveMessage, string inactiveTimerMessage, int timerSeconds)
    {
        inactivePanel.SetActive(true);
        inactiveOpponentMessageText.Text = inactiveMessage;
        inactiveCountdown?.Stop();
        inactiveCountdown = StartRoutine(InactiveCountdown.Run(inactiveOpponentTimerMessageText, inactiveTimerMessage, timerSeconds));
    }

    public void HideInactiveUI()
    {
        inactiveCountdown?.Stop();
        inactiveCountdown = null;
        inactivePanel.SetActive(false);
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
