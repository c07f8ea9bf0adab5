/*
 * Tests which shared static state MyGameData.FullResetGameData clears and which it leaves. The
 * test fills the fields with marker objects, resets once, and then compares references.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Core;

public sealed class SharedStateTests
{
    [Fact]
    public void A_full_reset_forgets_the_match_messages_and_keeps_the_waiting_room_powers_and_chat()
    {
        using var scene = new Scene();
        // Each chained assignment also keeps a local reference, so the asserts can tell the same
        // object from a replacement, even if the two hold equal data.
        var winner = MyGameData.currentSocketWinnerResponse = new SRES_ResWinner();
        var timer = MyGameData.currentSocketTurnTimerResponse = new SRES_ResTurnTimer();
        var table = MyGameData.currentSocketTableStateResponse = new SRES_ResTableState();
        var login = MyGameData.currentAPILoginResponse = new RES_LoginResponse();
        var waiting = MyGameData.currentSocketTableStateWaitingResponse = new SRES_ResTableWaitingState();
        var power = MyGameData.currentSocketPowerUsedMoveResponse = new SRES_ResPowerUsedMove();
        var chat = MyGameData.currentChatResponse = new SRES_MessageRecieve();
        MyGameData.currentRoomId = "room";
        OnlineGame.myPowers = [PowerTypes.DestroyBox];
        MyGameData.isSocketConnected = true;

        MyGameData.FullResetGameData();

        // NotSame proves only that the old object is gone; it would accept null as well as a new
        // instance.
        Assert.NotSame(winner, MyGameData.currentSocketWinnerResponse);
        Assert.NotSame(timer, MyGameData.currentSocketTurnTimerResponse);
        Assert.NotSame(table, MyGameData.currentSocketTableStateResponse);
        Assert.NotSame(login, MyGameData.currentAPILoginResponse);
        // These three must still be the very objects stored before the reset.
        Assert.Same(waiting, MyGameData.currentSocketTableStateWaitingResponse);
        Assert.Same(power, MyGameData.currentSocketPowerUsedMoveResponse);
        Assert.Same(chat, MyGameData.currentChatResponse);
        Assert.Equal("", MyGameData.currentRoomId);
        // The powers live in OnlineGame, yet the reset reaches them too. Assert.Empty rejects
        // null, so a collection must remain.
        Assert.Empty(OnlineGame.myPowers);
        Assert.False(MyGameData.isSocketConnected);
    }
}
