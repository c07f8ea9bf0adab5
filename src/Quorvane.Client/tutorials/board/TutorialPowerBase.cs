using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The base of the nine lesson kinds: each selects itself for the learner, waits for its target where it has one,
/// and applies its whole effect on the lesson board itself.
/// </summary>
public abstract class TutorialPowerBase(PowerTypes kind, string kindName) : PowerBase(kind, kindName)
{
    /// <summary>Kinds without a target apply inside their selection step.</summary>
    protected virtual bool AppliesAtOnce => false;

    /// <summary>The selection step keeps the previous move pulsing (the shield) or stops it.</summary>
    protected virtual bool KeepsPulse => false;

    protected static TutorialScreen? Screen => TutorialScreen.Current;

    protected static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    /// <inheritdoc />
    public override void InitializePower(PlayerPowerWrapper wrapper, bool status)
    {
        base.InitializePower(wrapper, status);
        wrapper.currrentSelectedPower = this;
        Screen?.HighlightPreviousMoveLine(KeepsPulse);
        PowerUsedStartCallback.Raise((this, this));
        if (AppliesAtOnce) ApplyPowerBehaviour();
    }

    /// <summary>The closing steps: the use is announced, the pulse restarts, and the owner's selection is spent.</summary>
    protected void Close()
    {
        PowerUsedEndCallback.Raise((this, true));
        Screen?.HighlightPreviousMoveLine(true);
        Spend();
    }

    /// <summary>The owner's record loses its selection and has used a power this turn.</summary>
    protected void Spend()
    {
        if (Manager is not { } manager || playerIndex < 0 || playerIndex >= manager.playersPowerList.Count) return;
        var record = manager.playersPowerList[playerIndex];
        record.currrentSelectedPower = null;
        record.PowerUsedInLastTurn = true;
    }

    /// <summary>The player to move is the one whose turn it is; otherwise nothing happens and the selection stays.</summary>
    protected static bool TurnCheck()
    {
        var players = MyGameData.players;
        var current = MyGameData.currentPlayer >= 0 && MyGameData.currentPlayer < players.Count ? players[MyGameData.currentPlayer] : null;
        var mover = players.Find(p => p.userID == MyGameData.currentTurnPlayerID);
        if (current is not null && current.userID == mover?.userID) return true;
        Log.Info($"Turn check failed: {current?.userID} and {MyGameData.currentTurnPlayerID}");
        return false;
    }

    /// <summary>The power's owner.</summary>
    protected Board.PlayerData? Owner => MyGameData.players.Find(p => p.userID == userID);
}
