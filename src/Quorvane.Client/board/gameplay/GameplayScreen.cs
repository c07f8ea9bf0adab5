using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board.Gameplay;

/// <summary>
/// The screen on which every match is played: it holds the board and the match's theme above it, and passes
/// score, turn and timer changes on to the theme, so that nothing else needs to know the theme.
/// </summary>
public sealed partial class GameplayScreen : Screen
{
    static GameplayScreen() => ClassWide.OnReset(static () => instance = null);

    public static GameplayScreen? instance { get; private set; }

    public List<ThemeData> themes =
    [
        new(NeonTemplate.OnlineId, NeonTemplate.Online),
        new(NeonTemplate.LocalId, NeonTemplate.Local),
    ];

    public Node? gameThemeObject;
    public GameTheme? gameTheme;
    public ThemeData? randomTheme;
    public bool gameStarted;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
        Node.Add(new Game());
        Node.Add(new Bot());
        HearOnlineMatch();
    }

    // An online match tells the screen when it has started; it is joined where online play lives.
    partial void HearOnlineMatch();

    // The screen hears these for the whole run, shown or not.
    private (GameEvent Event, Action Handler)[] Listeners =>
    [
        (Game.onPlayerTurnUpdate, UpdatePlayerTurn),
        (Game.onGameOver, OnGameOver),
        (GridSelectionScreen.SetPlayerData, SetPlayersData),
        (GridSelectionScreen.UpdateTurn, UpdatePlayerTurn),
        (GridSelectionScreen_PassAndPlay.SetPlayerData, SetPlayersData),
        (GridSelectionScreen_PassAndPlay.UpdateTurn, UpdatePlayerTurn),
    ];

    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var (gameEvent, handler) in Listeners) gameEvent.Subscribe(handler);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var (gameEvent, handler) in Listeners) gameEvent.Unsubscribe(handler);
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        HideInactiveUI();
        CheckInputBlocker();
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        HideInactiveUI();
        gameTheme?.HideChatBox();
        Game.instance?.CancelPending();
        PowerUpAnimationCompleted();
    }

    /// <inheritdoc />
    public override void Back()
    {
        if (MyGameData.currentGameMode != GameMode.Online) OnClickPause();
        else if (gameStarted) OnClickHome();
        else ConfirmLeave();
    }

    /// <summary>Makes the theme of the match, fixed by the mode, and reports the match's start.</summary>
    public void SetCurrentTheme()
    {
        var id = MyGameData.currentGameMode == GameMode.Online ? NeonTemplate.OnlineId : NeonTemplate.LocalId;
        MyGameData.prefs.SetString(MyGameData.Prefs_CurrentGamePlayThemeID, id);
        MyGameData.currentThemeID = id;
        ClearTheme();
        randomTheme = themes.Find(theme => theme.themeID == id);
        if (randomTheme is null) return;
        MakeTheme(randomTheme);
        Log.Info("Set theme-" + id);
        var record = MyGameData.matchStartEventData;
        FillMatchRecord(record);
        AnalyticsManager.LogEvent(AnalyticsEvents.MatchStarted, record);
    }

    /// <summary>Makes a theme drawn at random, other than the current one when one is set.</summary>
    public void SetRandomTheme()
    {
        ClearTheme();
        var current = MyGameData.currentThemeID;
        var drawn = current is "" or "Random" ? Helper.GetRandom(themes) : GetNewTheme(current);
        randomTheme = drawn;
        MyGameData.currentThemeID = drawn.themeID;
        MakeTheme(drawn);
        MyGameData.currentThemeSoundID = drawn.themeID;
        MyGameData.currentThemeID = "Random";
    }

    // A theme other than the current one, when the list holds another.
    private ThemeData GetNewTheme(string current)
    {
        ThemeData drawn;
        do drawn = Helper.GetRandom(themes); while (drawn.themeID == current && themes.Any(t => t.themeID != current));
        return drawn;
    }

    private void ClearTheme()
    {
        gameThemeObject?.Destroy();
        gameThemeObject = null;
        gameTheme = null;
        foreach (var child in content.Children) child.Destroy();
    }

    private void MakeTheme(ThemeData theme)
    {
        gameThemeObject = theme.themeTemplate();
        content.AddChild(gameThemeObject);
        gameTheme = gameThemeObject.Get<GameTheme>();
        gameTheme?.SetupTheme();
    }

    /// <summary>Fills the fields that every match record shares.</summary>
    public static void FillMatchRecord(AnalyticsMatchStartEventData record)
    {
        record.SelectedMode = MyGameData.currentGameMode;
        record.CurrentSelectedQuickMode = MyGameData.IscurrentGameModeQuick;
        record.CurrentSelectedMode_Grid = MyGameData.currentGameMode_grid;
        record.CurrentSelectedGamePlayTheme = MyGameData.currentThemeID;
        record.CurrentSelectedMode_State = MyGameData.currentGameMode == GameMode.VsComputer
            ? MyGameData.currentBotType.ToString()
            : MyGameData.currentGameMode_state.ToString();
    }

    public void StartBGSound() => SoundManager.instance?.PlayGameplayBackgroundMusic(MyGameData.currentThemeSoundID);

    public void ShowPauseButton(bool status) => gameTheme?.ShowPauseButton(status);

    public void ShowHomeButton(bool status) => gameTheme?.ShowHomeButton(status);

    public void ShowTimer(bool status) => gameTheme?.ShowTimer(status);

    public void SetPlayersData() => gameTheme?.SetPlayersData();

    public void UpdatePlayerTurn()
    {
        if (!isGamePaused) gameTheme?.UpdatePlayerTurn();
    }

    public void UpdateScoreData() => gameTheme?.UpdateScoreData();

    public void UpdateScoreDataAfterAnimation() => gameTheme?.UpdateScoreDataAfterAnimation();

    public void BlockInput(bool status) => gameTheme?.BlockInput(status);

    /// <summary>Blocks the board while the computer is to move; pass-and-play leaves it free, online the server decides.</summary>
    public void CheckInputBlocker()
    {
        if (gameTheme is null || MyGameData.currentGameMode == GameMode.Online) return;
        gameTheme.BlockInput(MyGameData.currentGameMode != GameMode.PassAndPlay && MyGameData.currentPlayer != 0);
    }

    public SKColor GetLineHighlightColor() => gameTheme?.lineHighlightColor ?? SKColors.White;

    public SKColor GetLineRemoveHighlightColor() => gameTheme?.lineDeleteHighlightColor ?? SKColors.Red;

    public void PowerUpGamePlayOverlayVisibility(bool userStatus, bool opponentStatus) =>
        gameTheme?.PowerUpGamePlayOverlayVisibility(userStatus, opponentStatus);

    public void EnablePowerDeselectBoardClick() => gameTheme?.EnablePowerDeselectBoardClick();

    public void DisablePowerDeselectBoardClick() => gameTheme?.DisablePowerDeselectBoardClick();
}
