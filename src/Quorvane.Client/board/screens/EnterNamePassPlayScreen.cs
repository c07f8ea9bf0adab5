using Quorvane.Client.Core;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

/// <summary>The names of the two players of a match on one device, remembered for the next time.</summary>
public sealed partial class EnterNamePassPlayScreen : Screen
{
    public TextField player1NameInput = null!, player2NameInput = null!;

    /// <summary>Shown while a name is missing.</summary>
    public Engine.Node emptyFieldWarning = null!;

    public override void Show()
    {
        base.Show();
        player1NameInput.Text = Prefs.GetString(MyGameData.Prefs_previousPlayer1Name, "");
        player2NameInput.Text = Prefs.GetString(MyGameData.Prefs_previousPlayer2Name, "");
        emptyFieldWarning.SetActive(false);
    }

    /// <summary>
    /// With both names given, stores them, makes the two players and goes on to the grid; an exactly empty
    /// field only shows the warning. A name of blanks counts as a name.
    /// </summary>
    public void OnClickPlay()
    {
        var first = player1NameInput.Text;
        var second = player2NameInput.Text;
        if (first.Length == 0 || second.Length == 0)
        {
            ShowWarning();
            return;
        }
        Prefs.SetString(MyGameData.Prefs_previousPlayer1Name, first);
        Prefs.SetString(MyGameData.Prefs_previousPlayer2Name, second);
        MyGameData.players.Clear();
        Game.instance?.AddPlayer("0", first, PlayerType.Player);
        Game.instance?.AddPlayer("1", second, PlayerType.Player);
        var views = ViewController.instance;
        var grid = views.GetScreen<GridSelectionScreen_PassAndPlay>(ScreenName.GridSelectionPassAndPlayScreen);
        grid.SetCurrentTheme(ThemeChoice.Stored(ThemeSettingsScreen.DefaultTheme));
        grid.OnClickGridSize(0);
        views.ChangeView(ScreenName.GridSelectionPassAndPlayScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        player1NameInput.Text = "";
        player2NameInput.Text = "";
        SoundManager.instance?.PlayButtonClick();
    }

    public override void Back()
    {
        base.Back();
        OnClickBack();
    }
}
