using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerManager
{
    /// <summary>Cancels every player's selection and restarts the previous move's pulse.</summary>
    public void CancelCurrentSelectedPower()
    {
        foreach (var player in playersPowerList)
        {
            if (player.currrentSelectedPower is not { } selected) continue;
            PowerBase.PowerUsedEndCallback.Raise((selected, false));
            Game.instance?.HighlightPreviousMoveLine(true);
            player.currrentSelectedPower = null;
        }
    }

    /// <summary>Applies the selected power of the player to move on a tapped line.</summary>
    public void OnPowerCallBack(Line line)
    {
        Log.Info(string.Format("Call Power behaviour for this line: {0}", line.ID));
        Mover()?.currrentSelectedPower?.ApplyPowerBehaviour(line);
    }

    /// <summary>Applies the selected power of the player to move on a tapped box.</summary>
    public void OnPowerCallBack(Box box)
    {
        Log.Info("Call Power behaviour for this line");
        Mover()?.currrentSelectedPower?.ApplyPowerBehaviour(box);
        SoundManager.instance?.PlayNormalPopUpSfx();
    }

    /// <summary>
    /// At every turn change: the player to move sees the power panel, the other does not; a player who used a power
    /// gets it back only after the opponent has had a turn.
    /// </summary>
    public void OnTurnUpdate()
    {
        var hub = PowerSelection_Screen.instance;
        if (MyGameData.currentGameMode == GameMode.PassAndPlay)
        {
            for (var i = 0; i < playersPowerList.Count; i++) hub?.PowerPannelManagement(false, i);
            return;
        }
        CancelCurrentSelectedPower();
        for (var i = 0; i < playersPowerList.Count && i < MyGameData.players.Count; i++)
        {
            var player = playersPowerList[i];
            if (MyGameData.players[i].userID == MyGameData.currentTurnPlayerID)
            {
                hub?.PowerPannelManagement(true, i);
                player.PlayerTurnCount++;
            }
            else
            {
                hub?.PowerPannelManagement(false, i);
                player.PlayerTurnCount = 0;
                player.PowerUsedInLastTurn = false;
            }
            if (player.PowerUsedInLastTurn && player.PlayerTurnCount > 0) hub?.PowerPannelManagement(false, i);
        }
    }

    /// <summary>Leaving or restarting a match zeroes the turn counters; a restart runs the turn update.</summary>
    public void OnGameOverReset(bool IsHome)
    {
        if (MyGameData.currentGameMode == GameMode.PassAndPlay) return;
        CancelCurrentSelectedPower();
        foreach (var player in playersPowerList)
        {
            player.PlayerTurnCount = 0;
            player.PowerUsedInLastTurn = false;
        }
        if (!IsHome) OnTurnUpdate();
    }

    private PlayerPowerWrapper? Mover()
    {
        var index = MyGameData.players.FindIndex(player => player.userID == MyGameData.currentTurnPlayerID);
        return index >= 0 && index < playersPowerList.Count ? playersPowerList[index] : null;
    }
}
