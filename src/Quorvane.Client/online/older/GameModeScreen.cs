/*
 * Routes the player from the online menu into one of three kinds of play. The public choice
 * records the mode in MyGameData, asks the server for a seat, and builds the board and connects
 * through OlderEntry only in the reply's callback. Private and tournament play just open their own
 * screens.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;

namespace Quorvane.Client.Online;

/// <summary>The older online mode screen: a quick public match, the private rooms, or the tournaments.</summary>
public sealed partial class GameModeScreen : Screen
{
    public const string LookingForPlayer = "Looking for another player\nPlease wait...";
    public const string LeaveQuestion = "Are you sure you want to leave?";

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
        // Starts the menu music only when another track is current, so coming back from a menu
        // screen doesn't restart it.
        if (SoundManager.instance is { } sound && sound.currentBg != sound.mainMenu) sound.PlayMainMenuBackgroundMusic();
    }

    /// <summary>A seat in the first open prize pool, then the wait for an opponent on the board.</summary>
    public void OnClickPublic()
    {
        MyGameData.isTournamentGame = false;
        MyGameData.currentGameMode_state = GameMode_State.Public;
        // The callback takes the board size from the stored response, so the board can't be made
        // sooner; the click sound below doesn't wait for it.
        StartRoutine(ApiCalls.instance.API_POST_QuickJoin(() =>
        {
            var board = MyGameData.currentAPIQuickJoinResponse.data;
            OlderEntry.SetUpGameplay(board.board_row, board.board_col);
            // Passing a question makes Leave ask first; this screen is the host that runs the
            // delayed reset.
            OlderEntry.WaitAndConnect(LookingForPlayer, "Leave", () => OlderEntry.LeaveRoom(this), LeaveQuestion);
        }));
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickPrivate()
    {
        MyGameData.isTournamentGame = false;
        MyGameData.currentGameMode_state = GameMode_State.Private;
        ViewController.instance.ChangeView(ScreenName.PrivateGameScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickTournament()
    {
        ViewController.instance.ChangeView(ScreenName.TournamentGameScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickBack();
    }
}
