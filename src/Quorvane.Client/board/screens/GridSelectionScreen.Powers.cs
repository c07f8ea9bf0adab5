using Quorvane.Client.Core;
using Quorvane.Client.Powerups;

namespace Quorvane.Client.Board;

public sealed partial class GridSelectionScreen
{
    // At a match start every equipped power gets the id of the player at its place (except when two share the
    // device, whose powers have their own owners), then the powers hear of the first turn.
    private static void HandOutPowers(bool stampOwners)
    {
        if (PowerManager.instance is not { } manager) return;
        var players = MyGameData.players;
        if (stampOwners)
        {
            for (var i = 0; i < manager.playersPowerList.Count && i < players.Count; i++)
                foreach (var power in manager.playersPowerList[i].listOfEquippedPowers) power.userID = players[i].userID;
        }
        manager.OnTurnUpdate();
    }
}
