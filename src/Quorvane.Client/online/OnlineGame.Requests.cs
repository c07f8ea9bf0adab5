using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    private static string Room => MyGameData.currentRoomId;

    /// <summary>The first join of the room; the player list starts empty.</summary>
    public void Emit_ReqJoinRoom()
    {
        MyGameData.players.Clear();
        Sockets.EmitEvent(MatchEvents.reqJoinRoom, JoinRequest(reconnect: false));
    }

    public void JoinRoom() => Emit_ReqJoinRoom();

    /// <summary>The rejoin after a drop; the players stay, and the answer comes in the acknowledgement.</summary>
    public void Emit_ReqReJoinRoom() => Sockets.EmitWithAck(MatchEvents.reqJoinRoom, JoinRequest(reconnect: true), OnAck);

    public void ReJoinRoom() => Emit_ReqReJoinRoom();

    public void Emit_ReqReJoinTournamentRoom() => Sockets.EmitWithAck(MatchEvents.reqJoinRoom, new SREQ_SocketRequest
    {
        room_id = Room,
        tournament_id = MyGameData.currentTournamentId,
        isReconnect = true,
    }, OnAck);

    public void ReJoinTournamentRoom() => Emit_ReqReJoinTournamentRoom();

    public void Emit_ReqJoinTournament()
    {
        MyGameData.players.Clear();
        Sockets.EmitEvent(MatchEvents.reqJoinTournament, new SREQ_SocketRequest { tournament_id = MyGameData.currentTournamentId });
    }

    public void JoinTournament() => Emit_ReqJoinTournament();

    public void Emit_ReqReJoinTournament() => Sockets.EmitWithAck(MatchEvents.reqJoinTournament,
        new SREQ_SocketRequest { tournament_id = MyGameData.currentTournamentId, isReconnect = true }, OnAck);

    public void ReJoinTournament() => Emit_ReqReJoinTournament();

    /// <summary>Sends a move: the line named by <paramref name="boxID"/> and its side <paramref name="move"/>.</summary>
    public void Emit_ReqMove(string boxID, string move) => Sockets.EmitEvent(Room, new SREQ_SocketRequest
    {
        eventName = MatchEvents.reqMove,
        data = new SREQ_SocketRequestBodyData { boxId = boxID, move = move },
    });

    public void MakeMove(string boxID, string move) => Emit_ReqMove(boxID, move);

    /// <summary>Leaves the room; the caller closes the connection and resets the match right after.</summary>
    public void Emit_ReqLeave()
    {
        if (Sockets.socket is null) return;
        Sockets.EmitEvent(Room, new SREQ_SocketRequest { eventName = MatchEvents.reqLeave, room_id = Room });
    }

    public void LeaveRoom() => Emit_ReqLeave();

    /// <summary>Leaves the tournament, with the loader up for half a second.</summary>
    public void Emit_ReqLeaveTournament()
    {
        Sockets.EmitEvent(MyGameData.currentTournamentId, new SREQ_SocketRequest { eventName = MatchEvents.reqLeaveTournament });
        ViewController.instance.ShowLoading();
        StartRoutine(LeaveTournamentRoutine());
    }

    /// <summary>The loader of a tournament leave, hidden half a second later.</summary>
    public System.Collections.IEnumerator LeaveTournamentRoutine()
    {
        yield return Wait.RealSeconds(0.5f);
        ViewController.instance.HideLoading();
    }

    public void LeaveTournament() => Emit_ReqLeaveTournament();

    /// <summary>Asks for the turn of the moment, as after a rejoin.</summary>
    public void Emit_ReqTimer() => Sockets.EmitEvent(Room, new SREQ_TimerRequest());

    public void ReqTimer() => Emit_ReqTimer();

    private void OnReqTimer() => Emit_ReqTimer();

    public void Emit_ReqUserStatus() => Sockets.EmitEvent(Room, new SREQ_UserStatusRequest());

    public void SendUserStatus() => Emit_ReqUserStatus();

    /// <summary>Sends a quick-chat phrase or emoji.</summary>
    public void Emit_SendMessage(int msgId, bool isEmoji) => Sockets.EmitEvent(Room, new SREQ_SendChatMessage
    {
        eventName = MatchEvents.reqSendMessage,
        data = new SREQ_ChatData { msgId = msgId, isEmoji = isEmoji },
    });

    /// <summary>Tells the opponent that a power was picked up or put down.</summary>
    public void Emit_SendPowerUpSelected(PowerTypes powerTypes, int usedPowerUpSlotIndex, bool isPowerUpSelected) =>
        Sockets.EmitEvent(Room, new SREQ_OnUserPowerUpSelected
        {
            eventName = MatchEvents.reqPowerUpSelect,
            data = new SREQ_UserPoerUpSelectedData { powerUpType = powerTypes, usedPowerUpIndex = usedPowerUpSlotIndex, isPowerUpSelected = isPowerUpSelected },
        });

    /// <summary>Uses a power; the request carries the length of its cut-in, which the server lets play.</summary>
    public void Emit_ReqUsePowerUp(SREQ_PowerUseData _PowerUseData) => Sockets.EmitWithAck(Room, new SREQ_PowerUse_Root
    {
        eventName = MatchEvents.reqUsePowerUp,
        data = new SREQ_PowerUseData
        {
            powerupType = _PowerUseData.powerupType,
            boxId = _PowerUseData.boxId,
            move = _PowerUseData.move,
            oldPowerupIndex = _PowerUseData.oldPowerupIndex,
            newPowerupType = _PowerUseData.newPowerupType,
            direction = _PowerUseData.direction,
            usedPowerupIndex = _PowerUseData.usedPowerupIndex,
            animationTimer = CutInSeconds(_PowerUseData.powerupType),
        },
    }, OnAck);

    /// <summary>Equips or unequips a power between matches.</summary>
    public void Emit_ReqPowerChange(SREQ_PowerChangeData _PowerUseData) => Sockets.EmitWithAck(Room, new SREQ_PowerChange_Root
    {
        eventName = MatchEvents.reqChangePowerUp,
        data = new SREQ_PowerChangeData { powerupType = _PowerUseData.powerupType, operation = _PowerUseData.operation },
    }, text => AckLogged("ReqPowerChange==> ", text));

    /// <summary>Asks for a rematch in the same room; with no connection nothing is sent.</summary>
    public void Emit_ReqPublicOnlineRematch()
    {
        if (Sockets.socket is null) return;
        Sockets.EmitWithAck(MatchEvents.reqRematch, new SREQ_SocketRequest { room_id = Room }, text => AckLogged("ReqPublicOnlineRematch ==> ", text));
    }

    /// <summary>The length of a power's cut-in in seconds; the cut-ins belong to the powers, so it asks their table.</summary>
    public static Func<PowerTypes, float> CutInSeconds { get; set; } = static type => Powerups.CutInCatalogue.Data.FirstClipLength(type);

    // An acknowledgement can carry the players' records, the device id among them, so its text reaches no log: the
    // dispatcher logs the name of the message it carries.
    private void AckLogged(string prefix, string text)
    {
        Log.Info(prefix + "acknowledged");
        OnResponseStr(text);
    }

    private void OnAck(string text)
    {
        Log.Info("Ack received");
        OnResponseStr(text);
    }

    private static SREQ_SocketRequest JoinRequest(bool reconnect) => MyGameData.isTournamentGame
        ? new SREQ_SocketRequest { room_id = Room, tournament_id = MyGameData.currentTournamentId, isReconnect = reconnect }
        : new SREQ_SocketRequest { room_id = Room, isReconnect = reconnect, isBoardPreFilled = MyGameData.currentGameMode_option == GameMode_Option.Fast };
}
