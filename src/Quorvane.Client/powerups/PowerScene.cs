using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>The power manager as the scene holds it: the catalogue and a record for each of the two players, each with the equip limit of three.</summary>
public static class PowerScene
{
    public static Node Manager()
    {
        var node = new Node("PowerManager");
        var owned = new Node("owned powers");
        var manager = new PowerManager { powersScriptable = PowerCatalogue.Make(), OwnedPowersParentRef = owned };
        for (var i = 0; i < PowerTuning.Players; i++)
        {
            var equipped = new Node($"equipped powers {i}");
            node.AddChild(equipped);
            manager.playersPowerList.Add(new PlayerPowerWrapper { EquippedPowersParent = equipped, EquipPowerMaxAmount = PowerTuning.EquipLimit });
        }
        node.AddChild(owned);
        return node.With(manager);
    }
}
