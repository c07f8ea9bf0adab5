using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the kinds of an online match share: selected from the bar, they ask the match server to apply them with
/// one request and settle the player's side at once. The server's answer changes the board.
/// </summary>
public abstract class OnlinePower(PowerTypes kind, string kindName) : PowerBase(kind, kindName)
{
    /// <summary>The owner's record in the power manager.</summary>
    protected PlayerPowerWrapper? Entry => PowerManager.instance?.playersPowerList.ElementAtOrDefault(playerIndex);

    /// <summary>The first player who is not this power's owner.</summary>
    protected string OpponentId => MyGameData.players.Find(p => p.userID != userID)?.userID ?? "";

    /// <summary>Whether the kind passes the move once used.</summary>
    protected virtual bool PassesTurn => true;

    /// <summary>Whether the previous move pulses again once the kind is used.</summary>
    protected virtual bool PulsesAfterUse => true;

    /// <inheritdoc />
    public override void InitializePower(PlayerPowerWrapper wrapper)
    {
        base.InitializePower(wrapper);
        wrapper.currrentSelectedPower = this;
        Game.instance?.HighlightPreviousMoveLine(false);
        PowerUsedStartCallback.Raise((this, this));
        OnSelected();
    }

    /// <summary>What follows the selection: the kinds without a target are used at once.</summary>
    protected virtual void OnSelected()
    {
        if (Wants == Target.None) ApplyPowerBehaviour();
    }

    /// <inheritdoc />
    public override void ApplyPowerBehaviour()
    {
        if (Wants == Target.None) Use(Request());
    }

    /// <inheritdoc />
    public override void ApplyPowerBehaviour(Box box)
    {
        if (Wants != Target.Box) return;
        var request = Request();
        request.boxId = box.ID;
        Use(request);
    }

    /// <summary>The request of a use: the kind and the slot it was equipped in.</summary>
    protected SREQ_PowerUseData Request() => new() { powerupType = MyPowerType, usedPowerupIndex = slotIndex };

    /// <summary>The whole use: the turn check, the request, and the player's side settled.</summary>
    protected void Use(SREQ_PowerUseData request)
    {
        if (!IsTurnOfMover()) return;
        Fill(request);
        OnlineGame.instance?.Emit_ReqUsePowerUp(request);
        Settle();
    }

    /// <summary>Adds the kind's own fields to the request.</summary>
    protected virtual void Fill(SREQ_PowerUseData request) { }

    /// <summary>The use ends, the count drops, the selection goes and the run is spent; then the kind's extras.</summary>
    protected void Settle()
    {
        PowerUsedEndCallback.Raise((this, true));
        if (PulsesAfterUse) Game.instance?.HighlightPreviousMoveLine(true);
        SpendRun();
        AfterUse();
        if (PassesTurn) ChangeTurn();
    }

    /// <summary>The count drops by one, the selection ends and the player's panel stays closed for the run.</summary>
    protected void SpendRun()
    {
        PowerManager.instance?.DecreasePowerAmount(MyPowerType, 1);
        if (Entry is not { } entry) return;
        entry.currrentSelectedPower = null;
        entry.PowerUsedInLastTurn = true;
    }

    /// <summary>What the kind does after its use is settled.</summary>
    protected virtual void AfterUse() { }

    /// <summary>The player at the mover's position is the one the server named to move.</summary>
    protected static bool IsTurnOfMover()
    {
        var players = MyGameData.players;
        var named = players.Find(p => p.userID == MyGameData.currentTurnPlayerID);
        var at = players.ElementAtOrDefault(MyGameData.currentPlayer);
        if (at is not null && named is not null && at.userID == named.userID) return true;
        Log.Info("Player ID : " + at?.userID + " != " + named?.userID);
        return false;
    }

    /// <summary>The line as the wire names it: one of its boxes and that box's side.</summary>
    protected static void NameLine(SREQ_PowerUseData request, Line line)
    {
        var (box, side) = OnlineGame.WireName(line);
        request.boxId = box?.ID ?? "";
        request.move = side;
    }
}
