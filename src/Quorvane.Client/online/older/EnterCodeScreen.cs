using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>The older private-room code entry: a code joins the room and the match starts on the board.</summary>
public sealed partial class EnterCodeScreen : CodeEntryScreen
{
    public const string JoiningGame = "Joining the Game\nPlease wait...";

    protected override ScreenName BackTo => ScreenName.PrivateGameScreen;

    protected override ScreenName Self => ScreenName.EnterCodeScreen;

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
            OlderEntry.WaitAndConnect(JoiningGame, "Cancel", CancelWait);
            SoundManager.instance?.PlayButtonClick();
        }));
    }
}
