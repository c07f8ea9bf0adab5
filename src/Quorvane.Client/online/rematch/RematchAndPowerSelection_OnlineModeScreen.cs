using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// Between a finished match and its rematch: both loadouts, the player's own to change while the countdown runs,
/// the opponent's as the server relays it; at 0 the match client switches to the new room.
/// </summary>
public sealed partial class RematchAndPowerSelection_OnlineModeScreen : Screen, IPowerLoadoutCard, IUpdatable
{
    static RematchAndPowerSelection_OnlineModeScreen() => ClassWide.OnReset(static () => Instance = null);

    public static RematchAndPowerSelection_OnlineModeScreen? Instance { get; private set; }

    public MatchmakingElementData playerDataRef = new(), opponentDataRef = new();
    public Node opponentDataCanvasRef = null!, powerContentParent = null!;
    public Label GameTimerTextRef = null!;
    public float MaxSeconds = RematchTexts.Seconds;
    public Routine? timerCor;

    /// <summary>The own card's slots, by slot index; a tap takes that power out of the loadout.</summary>
    public List<RematchSlot> ownSlots = [];

    private readonly List<PowerSelectionButton> tiles = [];
    private Node ownEmpty = null!, opponentEmpty = null!;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
        opponentDataCanvasRef.SetActive(true);
        FillCards();
        InitializeAllPowers();
        PowerLoadoutViews.matchmaking = this;
        PowerChanges.emitChange = Send;
        SyncLoadout();
        OnlineGame.OnPowerChangedAction += OnPowerChangeMethod;
        // Every show counts down afresh: a second rematch has its own ten seconds.
        timerCor?.Stop();
        timerCor = StartRoutine(Countdown());
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        timerCor?.Stop();
        timerCor = null;
        if (ReferenceEquals(PowerLoadoutViews.matchmaking, this)) PowerLoadoutViews.matchmaking = null;
        PowerChanges.emitChange = null;
        OnlineGame.OnPowerChangedAction -= OnPowerChangeMethod;
    }

    /// <inheritdoc />
    public override void Disable() => base.Disable();

    /// <inheritdoc />
    public override void Redraw() => base.Redraw();

    /// <summary>The back button and key: leaving asks first.</summary>
    public override void Back()
    {
        SoundManager.instance?.PlayButtonClick();
        var views = ViewController.instance;
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup)
            .SetMessageCallback("Confirm", RematchTexts.LeaveQuestion, Leave, "Yes", null, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    /// <summary>The countdown, 10 down to 0, one a second; at 0 the new room is joined.</summary>
    public IEnumerator Countdown()
    {
        MaxSeconds = RematchTexts.Seconds;
        while (MaxSeconds >= 0)
        {
            GameTimerTextRef.Text = string.Format(CultureInfo.InvariantCulture, RematchTexts.Countdown, (int)MaxSeconds);
            if (MaxSeconds <= 3) SoundManager.instance?.PlayTickTickSfx();
            yield return Wait.RealSeconds(1);
            MaxSeconds--;
        }
        timerCor = null;
        if (RematchRequest.newRoomId.Length > 0) OnlineGame.instance?.UpdateRoomListner(RematchRequest.newRoomId);
    }

    /// <summary>"resChangePowerUp" of the opponent: its slots show the loadout it now has; the player's own is ignored.</summary>
    public void OnPowerChangeMethod(SRES_ResChangePowerUp change)
    {
        if (change.user_id == MyGameData.userProfile.user_id || PowerManager.instance is not { } manager) return;
        for (var i = 0; i < change.powerups.Count && i < opponentDataRef.powerSelectionSlots.Count; i++)
        {
            var type = change.powerups[i].powerupType;
            if (manager.listOfPowers.Find(p => p.powerType == type) is not null) ShowIn(opponentDataRef.powerSelectionSlots[i], type);
        }
        for (var i = change.powerups.Count; i < opponentDataRef.powerSelectionSlots.Count; i++) ShowIn(opponentDataRef.powerSelectionSlots[i], PowerTypes.none);
        ShowOpponentNote();
    }

    /// <summary>The hub equipped a power: the own card follows the loadout, each slot taking its power out on a tap.</summary>
    public void UpdatePlayerPowerElements(PowerSelectionSlot slot, int slotIndex)
    {
        Log.Info($"Rematch slot {slotIndex}: {slot.powerTypeRef}");
        RefreshOwnSlots();
    }

    /// <summary>A tile for each owned power kind, equipping on a tap and telling the server first.</summary>
    public void InitializeAllPowers()
    {
        ClearTiles();
        if (PowerManager.instance is not { } manager) return;
        foreach (var power in manager.listOfPowers) AddTile(manager, power).powerButtonRef.OnClick.Subscribe(LastTile.OnClickPowerButton);
        RefreshOwnSlots();
    }

    /// <summary>A tile for one power, without its tap.</summary>
    public void InitializeNewPower(PowerBase power)
    {
        if (PowerManager.instance is { } manager) AddTile(manager, power);
    }

    /// <summary>Leaving after the confirmation: the room is left and the connection closed a moment later.</summary>
    public void LeavePublicMatch() => Board.Game.instance?.ResetWithPlayers();

    /// <summary>Each frame the own card follows the loadout, whichever way it changed.</summary>
    public void Update()
    {
        if (canvas.Enabled && OwnSlotsStale()) RefreshOwnSlots();
    }

    private static void Send(SREQ_PowerChangeData change)
    {
        OnlineGame.instance?.Emit_ReqPowerChange(change);
        RematchRequest.Track(change);
    }

    // The shown loadout is the one played: when the server holds another, it hears every copy out and the shown ones in.
    private static void SyncLoadout()
    {
        var shown = PowerManager.instance?.playersPowerList.FirstOrDefault()?.listOfEquippedPowers.Select(static p => p.powerType).ToList() ?? [];
        if (shown.SequenceEqual(RematchRequest.serverLoadout)) return;
        foreach (var held in RematchRequest.serverLoadout.ToList()) Send(new SREQ_PowerChangeData { powerupType = held, operation = SREQ_PowerChangeData.Unequip });
        foreach (var type in shown) Send(new SREQ_PowerChangeData { powerupType = type, operation = SREQ_PowerChangeData.Equip });
    }

    private void Leave()
    {
        Log.Info(RematchTexts.Leaving);
        OnlineGame.instance?.LeaveRoom();
        RematchRequest.Clear();
        var views = ViewController.instance;
        // As with the wait before a match: once left, Back from the card list never returns to this screen.
        if (views.viewHistoryScreen.TryPeek(out var top) && top == this) views.viewHistoryScreen.Pop();
        views.ChangeView(ScreenName.GameModeScreen);
        opponentDataCanvasRef.SetActive(false);
        StartRoutine(Delayed.RealSeconds(0.5f, LeavePublicMatch));
    }

    private PowerSelectionButton LastTile => tiles[^1];
}
