using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The way into every online match: the player picks a board theme and up to three powers, then Play sends the join
/// of the road that led here (a prize pool, a new private room or a friend's code) with that loadout.
/// </summary>
public sealed partial class PowerAndThemeSelection_OnlineModeScreen : Screen, IPowerLoadoutScreen, IUpdatable
{
    static PowerAndThemeSelection_OnlineModeScreen() => ClassWide.OnReset(static () => Instance = null);

    public static PowerAndThemeSelection_OnlineModeScreen? Instance { get; private set; }

    public List<ThemeButtonUIData> theme_Buttons = [];
    public Button playButton = null!;

    /// <summary>The roads into a match, as Play tells them apart.</summary>
    public enum Road
    {
        Public,
        Create,
        Join,
    }

    // Play is dead from the first press until its answer: set to the join reply seen at the press while it waits.
    private bool waiting;
    private RES_QuickJoinResponse? replyAtPress;
    private bool themesBound;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
        PowerLoadoutViews.preMatch ??= this;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        BindThemes();
        SetCurrentTheme(MyGameData.currentThemeID.Length > 0 ? MyGameData.currentThemeID : ThemeChoice.Stored(ThemeSettingsScreen.DefaultTheme));
        // The owned powers may have been loaded before this screen was made.
        if (powerContentParent.Children.Count == 0 && PowerManager.instance?.listOfPowers.Count > 0) InitializeAllPowers();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ReferenceEquals(PowerLoadoutViews.preMatch, this)) PowerLoadoutViews.preMatch = null;
    }

    /// <inheritdoc />
    public override void Show()
    {
        var views = ViewController.instance;
        if (views.HasPopup(PopupName.BottomBarPopup)) views.HidePopup(PopupName.BottomBarPopup);
        UnequipAll();
        ResetSlots();
        SetPlayable(true);
        base.Show();
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        EmptySlots();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        Log.Info("Back button called");
        UnequipAll();
    }

    /// <summary>Records the chosen board theme and marks its button; an id no button carries marks none.</summary>
    public void SetCurrentTheme(string themeID)
    {
        ThemeChoice.Store(themeID);
        Log.Info("Current Selected Theme : " + themeID);
        ThemeChoice.Mark(theme_Buttons, themeID);
    }

    /// <summary>The road that Play takes now.</summary>
    public static Road CurrentRoad => MyGameData.currentGameMode_state != GameMode_State.Private ? Road.Public
        : MyGameData.isUserCreateRoom ? Road.Create : Road.Join;

    /// <summary>The local loadout as the server takes it: the equipped types in slot order.</summary>
    public static List<PowerTypes> EquippedPowerIds() =>
        PowerManager.instance?.playersPowerList.FirstOrDefault()?.listOfEquippedPowers
            .Select(static power => power.powerType).Where(static type => type != PowerTypes.none).ToList() ?? [];

    /// <summary>
    /// Play: the road's join with the equipped powers. It is dead from the press until the server answers; a join
    /// without a code sends nothing.
    /// </summary>
    public void OnClickPlayButton()
    {
        if (waiting) return;
        var road = CurrentRoad;
        if (road == Road.Join && MyGameData.currentRoomId.Length == 0) return;
        var powers = EquippedPowerIds();
        SetPlayable(false);
        replyAtPress = MyGameData.currentAPIQuickJoinResponse;
        switch (road)
        {
            case Road.Public:
                OnlineEntry.JoinPublic(this, powers, RefusedForCoins);
                break;
            case Road.Create:
                OnlineEntry.CreatePrivate(this, powers, RefusedForCoins);
                break;
            default:
                OnlineEntry.JoinPrivate(this, powers, RefusedToJoin);
                break;
        }
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>
    /// A refused or lost request makes Play live again; an accepted one keeps it dead while the connection opens and
    /// the matchmaking screen takes over.
    /// </summary>
    public void Update()
    {
        if (!waiting || OnlineEntry.IsJoining) return;
        if (ReferenceEquals(MyGameData.currentAPIQuickJoinResponse, replyAtPress)) SetPlayable(true);
    }

    /// <summary>Leaves a public match: the players' records start over.</summary>
    public void LeavePublicMatch() => Game.instance?.ResetWithPlayers();

    private void SetPlayable(bool playable)
    {
        waiting = !playable;
        playButton.Interactable = playable;
    }

    private void BindThemes()
    {
        if (themesBound) return;
        themesBound = true;
        ThemeChoice.Bind(theme_Buttons, id =>
        {
            SetCurrentTheme(id);
            SoundManager.instance?.PlaySelectSfx();
        });
    }

    private static void UnequipAll()
    {
        if (PowerManager.instance is not { } manager) return;
        manager.UnequipAllPowerups();
        manager.OnUserProfileUpdate(MyGameData.userProfile);
    }

    // The close action of a refusal for want of coins: the loadout and the opponent's card are cleared and the shop opens on its coins.
    private static void RefusedForCoins()
    {
        ClearMatchmakingCard();
        PowerShop.Open(0);
    }

    private void RefusedToJoin()
    {
        ClearMatchmakingCard();
        ViewController.instance.HidePopup(PopupName.MessagePopup);
        Back();
    }

    private static void ClearMatchmakingCard()
    {
        if (Matchmaking_OnlineModeScreen.Instance is not { } matchmaking) return;
        matchmaking.playerDataRef.Reset();
        matchmaking.ShowOpponentArea(false);
    }
}
