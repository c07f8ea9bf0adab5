using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board;

/// <summary>The grid, the Fast option and the board theme of a match of two players on one device.</summary>
public sealed partial class GridSelectionScreen_PassAndPlay : GridSelectionBase
{
    public const string DefaultTheme = "Neon_Theme_PassAndPlay";

    static GridSelectionScreen_PassAndPlay() => ClassWide.OnReset(static () =>
    {
        SetPlayerData.Clear();
        UpdateTurn.Clear();
    });

    /// <summary>Raised once the board of the match is built.</summary>
    public static GameEvent SetPlayerData { get; } = new();

    /// <summary>Raised once the first player is drawn.</summary>
    public static GameEvent UpdateTurn { get; } = new();

    public List<ThemeButtonUIData> theme_Buttons = [];

    /// <summary>The selection layers of the three grid buttons, in board-id order.</summary>
    public List<Picture> gridButtons = [];

    protected override void Start()
    {
        InitializeButtons();
        SetCurrentTheme(ThemeChoice.Stored(DefaultTheme));
    }

    /// <summary>The first button picks a random theme, each further one the theme of the gameplay screen at its place.</summary>
    public void InitializeButtons() => ThemeChoice.Bind(theme_Buttons, SetCurrentTheme);

    /// <summary>Chooses a theme and stores it at once.</summary>
    public void SetCurrentTheme(string themeID)
    {
        ThemeChoice.Store(themeID);
        UpdateUi(themeID);
    }

    /// <summary>Marks the first button of the theme; an id no button carries marks none.</summary>
    public void UpdateUi(string themeID) => ThemeChoice.Mark(theme_Buttons, themeID);

    /// <summary>Picks a grid without starting: its button is marked, the others are not.</summary>
    public void OnClickGridSize(int boardID)
    {
        SoundManager.instance?.PlayButtonClick();
        GridTable.Select(boardID);
        TakeGridSize();
        for (var i = 0; i < gridButtons.Count; i++) gridButtons[i].Alpha = i == boardID ? 0.65f : 0;
    }

    /// <summary>The play button: the match starts on the chosen grid.</summary>
    public void StartGamePlay() => StartLocalMatch(SetPlayerData, UpdateTurn);

    public void OnClickBack()
    {
        var views = ViewController.instance;
        if (MyGameData.currentGameMode == GameMode.VsComputer) views.ChangeView(ScreenName.BotSelectionScreen);
        else if (MyGameData.currentGameMode == GameMode.Online) views.ChangeView(ScreenName.PrivateGameScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    // The on-screen arrow always leads back: where no screen is named for the mode, one step back.
    private void OnClickBackArrow()
    {
        if (MyGameData.currentGameMode is GameMode.VsComputer or GameMode.Online) OnClickBack();
        else Back();
    }

    public override void Back()
    {
        base.Back();
        OnClickBack();
    }
}
