using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

// Restart after an online result: a new connection asks for a rematch on the finished room's channel; once both
// players agreed, the rematch screen counts down while loadouts change, and the room switch starts the new match.
public sealed partial class OnlineGame
{
    /// <summary>Restart's request: asks at once when connected, else on the connection that this opens.</summary>
    public void AskForRematch()
    {
        RematchRequest.asked = true;
        RematchRequest.newRoomId = "";
        RematchRequest.serverLoadout = StillEquippable();
        Server.Alerts.Show(RematchTexts.Asking, RematchTexts.GiveUp, GiveUpRematch);
        if (MyGameData.isSocketConnected) AskOnFinishedRoom();
        else Sockets.instance?.ConnectSocket();
    }

    /// <summary>
    /// The loadout the rematch is asked with: the finished match's, less each copy that its use there left the player
    /// without. The back end takes out the same copies, and the rematch screen can change the rest.
    /// </summary>
    private static List<PowerTypes> StillEquippable()
    {
        if (PowerManager.instance is not { } manager || manager.playersPowerList.FirstOrDefault() is not { } mine) return [];
        var equipped = mine.listOfEquippedPowers;
        for (var i = equipped.Count - 1; i >= 0; i--)
            if (manager.Owned(equipped[i].powerType) is { Amount: < 0 }) manager.ResetPowerInEquippedList(i, 0);
        return [.. equipped.Select(static p => p.powerType).Where(static t => t != PowerTypes.none)];
    }

    /// <summary>On a connection while a rematch is asked: the finished room's channel, and the request instead of a join.</summary>
    private void AskOnFinishedRoom()
    {
        Sockets.ListenToThis(MyGameData.currentRoomId, OnResponseStr);
        Emit_ReqPublicOnlineRematch();
    }

    /// <summary>
    /// "resRematch": a new room opens the rematch screen once; a refusal says why and ends the request; the
    /// waiting answer keeps the asking message up.
    /// </summary>
    public void OnRematchAnswer(SRES_ResUserReJoined answer)
    {
        if (!RematchRequest.asked) return;
        if (answer.room_id.Length > 0)
        {
            if (RematchRequest.newRoomId == answer.room_id) return;
            RematchRequest.newRoomId = answer.room_id;
            var views = ViewController.instance;
            if (views.HasPopup(PopupName.MessagePopup)) views.HidePopup(PopupName.MessagePopup);
            views.ChangeView(ScreenName.RematchPublicOnlineScreen);
            return;
        }
        if (answer.joinedPlayers > 0) return;
        RematchRequest.Clear();
        Sockets.instance?.DisconnectSocket(static () => { });
        Server.Alerts.Show(answer.message, RematchTexts.GiveUp);
    }

    /// <summary>
    /// The room switch at the end of the rematch countdown: the new room's board and channel, and its join.
    /// </summary>
    public void UpdateRoomListner(string NewRoomId)
    {
        Sockets.RemoveThisListener(MyGameData.currentRoomId);
        MyGameData.currentRoomId = NewRoomId;
        RematchRequest.Clear();
        var gameplay = ViewController.instance.GetScreen<GameplayScreen>(ScreenName.GameplayScreen);
        gameplay.SetCurrentTheme();
        gameplay.ShowPauseButton(false);
        gameplay.ShowHomeButton(true);
        gameplay.ShowTimer(true);
        MyGameData.ResetData(false);
        MyGameData.isRematch = true;
        var board = MyGameData.currentAPIQuickJoinResponse.data;
        Game.instance?.GenerateBoard(board.board_row, board.board_col);
        Sockets.ListenToThis(NewRoomId, OnResponseStr);
        Emit_ReqJoinRoom();
    }

    /// <summary>The player stops waiting: the connection closes and the opponent is told in time by the server.</summary>
    private static void GiveUpRematch()
    {
        if (!RematchRequest.asked || RematchRequest.newRoomId.Length > 0) return;
        RematchRequest.Clear();
        Sockets.instance?.DisconnectSocket(static () => { });
        Log.Info("The rematch was given up.");
    }
}
