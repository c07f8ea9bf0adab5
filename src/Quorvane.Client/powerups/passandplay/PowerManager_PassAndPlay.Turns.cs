using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Core;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerManager_PassAndPlay
{
    private static bool InMode => MyGameData.currentGameMode == GameMode.PassAndPlay;

    private static PowerSelection_Screen_PassAndPlay? Screen => PowerSelection_Screen_PassAndPlay.instance;

    /// <summary>Shows the panel of the player to move until he has used a power in his run of turns.</summary>
    public void OnTurnUpdate()
    {
        if (!InMode) return;
        CancelCurrentSelectedPower();
        CountTurns((show, i) => Screen?.PowerPannelManagement(show, i));
    }

    /// <summary>After a match: selections and turn counters cleared, panels off, and for a restart the panel of the player to move.</summary>
    public void OnGameOverReset(bool IsHome)
    {
        if (!InMode) return;
        CancelCurrentSelectedPower();
        for (var i = 0; i < playersPowerList.Count; i++)
        {
            playersPowerList[i].PlayerTurnCount = 0;
            playersPowerList[i].PowerUsedInLastTurn = false;
            Screen?.PowerPannelManagement(false, i);
        }
        // A restart draws its first player after the result screen's reset: the turn update waits for it.
        if (!IsHome) StartRoutine(AfterRestart());
    }

    private IEnumerator AfterRestart()
    {
        yield return null;
        if (InMode) OnMatchStarted();
    }

    /// <summary>
    /// The start of a match on one device: every equipped power carries its player's id, the panels sit on the
    /// players' cards, and the player drawn to move sees his panel.
    /// </summary>
    public void OnMatchStarted()
    {
        if (!InMode) return;
        StampOwners();
        Screen?.PlacePanels();
        OnTurnUpdate();
    }

    /// <summary>Gives every equipped power the id of its player.</summary>
    public void StampOwners()
    {
        var players = MyGameData.players;
        for (var i = 0; i < players.Count && i < playersPowerList.Count; i++)
            foreach (var power in playersPowerList[i].listOfEquippedPowers) (power.userID, power.playerIndex) = (players[i].userID, i);
    }
}
