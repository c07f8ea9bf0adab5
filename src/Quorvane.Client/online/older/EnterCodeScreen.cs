using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>The older private-room code entry: a code joins the room and the match starts on the board.</summary>
public sealed partial class EnterCodeScreen : Screen
{
    public const string JoiningGame = "Joining the Game\nPlease wait...";

    public TextField codeInput = null!;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
    }

    /// <summary>Joins the room of the typed code; an empty code does nothing.</summary>
    public void OnClickJoinGame()
    {
        var code = codeInput.Text;
        if (code.Length == 0) return;
        StartRoutine(ApiCalls.instance.API_POST_JoinPrivateRoom(new REQ_JoinPrivateRoomData { private_code = code }, () =>
        {
            MyGameData.currentGameMode_state = GameMode_State.Private;
            var room = MyGameData.currentAPIPrivateRoomResponse.data;
            OlderEntry.SetUpGameplay(room.board_row, room.board_col);
            OlderEntry.WaitAndConnect(JoiningGame, "Cancel", static () =>
            {
                Game.instance?.ResetWithPlayers();
                ViewController.instance.ChangeView(ScreenName.EnterCodeScreen);
            });
            SoundManager.instance?.PlayButtonClick();
        }));
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.PrivateGameScreen);
        codeInput.Text = "";
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickBack();
    }
}
