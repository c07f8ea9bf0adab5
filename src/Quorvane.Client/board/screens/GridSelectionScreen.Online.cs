using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Board;

public sealed partial class GridSelectionScreen
{
    // Shown while the mode is online, a grid button asks the back end for a private room on that grid instead of
    // starting a local match; the room's code is shared while the board waits for the friend.
    private void CreatePrivateRoom() => StartRoutine(ApiCalls.instance.API_POST_CreatePrivateRoom(
        new REQ_CreatePrivateRoomData { protoId = MyGameData.currentProto_id }, static () =>
        {
            MyGameData.currentGameMode_state = GameMode_State.Private;
            MyGameData.isUserCreateRoom = true;
            var room = MyGameData.currentAPIPrivateRoomResponse.data;
            OlderEntry.SetUpGameplay(room.board_row, room.board_col);
            var views = ViewController.instance;
            views.GetPopup<ShareCodePopup>(PopupName.ShareCodePopup).SetCode(MyGameData.currentPrivateCode);
            views.ShowPopup(PopupName.ShareCodePopup, true);
            Sockets.instance?.ConnectSocket();
        }));
}
