/*
 * Builds the manager's node tree and returns its root, filling the manager's power list and player
 * records before attaching it to that root.
 */
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>The pass-and-play manager as the scene holds it: one owned instance of each offered kind with its stock, and two players with three slots each.</summary>
public static class PassAndPlayScene
{
    public static Node Manager()
    {
        var node = new Node("PowerManager_PassAndPlay");
        var owned = new Node("owned powers");
        node.AddChild(owned);
        var manager = new PowerManager_PassAndPlay();
        PassAndPlayPower[] kinds =
        [
            new DestroyBox_Power_PassAndPlay(), new SkipTurn_Power_PassAndPlay(), new StealBox_Power_PassAndPlay(),
            new BlockLine_Power_PassAndPlay(), new SwapPowerup_Power_PassAndPlay(), new ShuffleLines_Power_PassAndPlay(),
            new ReverseTurn_Power_PassAndPlay(), new DominoEffect_Power_PassAndPlay(), new BoxShield_Power_PassAndPlay(),
        ];
        foreach (var kind in kinds)
        {
            // The same instance goes on its own node and into the manager's list, so a change to
            // its amount shows through both.
            kind.Amount = PassAndPlayTuning.StartingAmount;
            owned.AddChild(new Node("owned " + kind.Kind).With(kind));
            manager.listOfPowers.Add(kind);
        }
        // The order matters: a power finds its player's record by using playerIndex as the
        // position in this list. With no record there, Entry is null and ending a use clears no
        // selection.
        for (var i = 0; i < PowerTuning.Players; i++)
        {
            var equipped = new Node($"equipped powers {i}");
            node.AddChild(equipped);
            manager.playersPowerList.Add(new PlayerPowerWrapper { EquippedPowersParent = equipped, EquipPowerMaxAmount = PowerTuning.EquipLimit });
        }
        return node.With(manager);
    }
}
