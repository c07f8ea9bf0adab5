using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>
/// What the two grid screens share: the grid of the next match, the Fast switch with its two faces, the
/// information panel, and the start of a match that the device runs itself.
/// </summary>
public abstract class GridSelectionBase : Screen
{
    /// <summary>The box grid of the next offline match.</summary>
    public int rows, cols;

    /// <summary>The Fast switch's face while Fast is on.</summary>
    public Node quickModeOn = null!;

    /// <summary>The Fast switch's face while it is off.</summary>
    public Node quickModeOff = null!;

    /// <summary>What the grids and the Fast option mean.</summary>
    public Node infoPanel = null!;

    public bool isInfoPanelOpen;

    /// <summary>The switch shows the option in force, which the other grid screen may have changed.</summary>
    public override void Show()
    {
        base.Show();
        ShowFastFaces(MyGameData.currentGameMode_option == GameMode_Option.Fast);
    }

    /// <summary>Flips between Standard and Fast; each face shows exactly when its value holds.</summary>
    public void FastModeToggle()
    {
        var fast = MyGameData.currentGameMode_option != GameMode_Option.Fast;
        MyGameData.currentGameMode_option = fast ? GameMode_Option.Fast : GameMode_Option.Standard;
        ShowFastFaces(fast);
        if (fast) SoundManager.instance?.PlaySelectSfx();
        else SoundManager.instance?.PlayDeSelectSfx();
    }

    public void OnInfoButtonClick()
    {
        isInfoPanelOpen = !isInfoPanelOpen;
        infoPanel.SetActive(isInfoPanelOpen);
        if (isInfoPanelOpen && infoPanel.Children.Count > 1)
        {
            var card = infoPanel.Children[1];
            card.Scale = new System.Numerics.Vector2(0.86f);
            card.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
        }
        SoundManager.instance?.PlayButtonClick();
    }

    public override void Hide()
    {
        base.Hide();
        infoPanel.SetActive(false);
        isInfoPanelOpen = false;
    }

    /// <summary>The rows and columns of the stored prototype id; an unknown id leaves them as they were.</summary>
    protected void TakeGridSize()
    {
        if (GridTable.SizeOfCurrentProto() is { } size) (rows, cols) = size;
    }

    /// <summary>Builds the board on the gameplay screen, draws the first player and opens the match.</summary>
    protected void StartLocalMatch(GameEvent setPlayerData, GameEvent updateTurn)
    {
        var views = ViewController.instance;
        var gameplay = views.GetScreen<GameplayScreen>(ScreenName.GameplayScreen);
        gameplay.SetCurrentTheme();
        gameplay.gameTheme?.ShowPauseButton(true);
        gameplay.gameTheme?.ShowHomeButton(false);
        gameplay.gameTheme?.ShowTimer(false);
        Game.instance?.GenerateBoard(rows, cols);
        setPlayerData.Raise();
        Game.DrawFirstPlayer();
        updateTurn.Raise();
        views.ChangeView(ScreenName.GameplayScreen);
        gameplay.StartBGSound();
        Game.instance?.StartBotMove();
    }

    protected void ShowFastFaces(bool fast)
    {
        quickModeOn.SetActive(fast);
        quickModeOff.SetActive(!fast);
    }
}
