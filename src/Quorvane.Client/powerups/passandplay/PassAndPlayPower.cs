using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the power kinds of a match on one device share: they report to the pass-and-play manager, change the
/// board themselves and end a use by passing the turn. No owned amount is spent and no cut-in plays.
/// </summary>
public abstract class PassAndPlayPower(PowerTypes kind, string kindName) : PowerBase(kind, kindName)
{
    /// <summary>The owner's record in the manager.</summary>
    protected PlayerPowerWrapper? Entry =>
        PowerManager_PassAndPlay.instance is { } manager && playerIndex >= 0 && playerIndex < manager.playersPowerList.Count
            ? manager.playersPowerList[playerIndex] : null;

    /// <summary>The player who owns this power in the match.</summary>
    protected PlayerData? Owner => MyGameData.players.Find(p => p.userID == userID);

    /// <inheritdoc />
    public override void InitializePower(PlayerPowerWrapper wrapper)
    {
        base.InitializePower(wrapper);
        wrapper.currrentSelectedPower = this;
        Game.instance?.HighlightPreviousMoveLine(PulseWhileSelected);
        PowerUsedStartCallback.Raise((this, this));
        OnSelected();
    }

    /// <summary>Whether the previous move keeps pulsing while the power waits.</summary>
    protected virtual bool PulseWhileSelected => false;

    /// <summary>What follows the selection; the kinds without a target apply at once.</summary>
    protected virtual void OnSelected()
    {
        if (Wants == Target.None) ApplyPowerBehaviour();
    }

    /// <summary>The first four steps of a consumed use: the use ends, the pulse returns, the selection goes, the run is spent.</summary>
    protected void EndUse()
    {
        PowerUsedEndCallback.Raise((this, true));
        Game.instance?.HighlightPreviousMoveLine(true);
        if (Entry is { } entry)
        {
            entry.currrentSelectedPower = null;
            entry.PowerUsedInLastTurn = true;
        }
    }

    /// <summary>A consumed use that passes the turn.</summary>
    protected void Consume()
    {
        EndUse();
        ChangeTurn();
    }

    /// <summary>A consumed use that keeps the move: the player's panel goes, and he still draws a line.</summary>
    protected void ConsumeKeepingMove()
    {
        PowerUsedEndCallback.Raise((this, true));
        Game.instance?.HighlightPreviousMoveLine(true);
        if (Entry is { } entry) entry.currrentSelectedPower = null;
        var index = MyGameData.players.FindIndex(p => p.userID == userID);
        if (index >= 0) PowerSelection_Screen_PassAndPlay.instance?.PowerPannelManagement(false, index);
        if (Entry is { } spent) spent.PowerUsedInLastTurn = true;
    }
}
