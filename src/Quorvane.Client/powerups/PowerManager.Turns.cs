using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerManager
{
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
        CountTurns((show, i) => hub?.PowerPannelManagement(show, i));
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
}
