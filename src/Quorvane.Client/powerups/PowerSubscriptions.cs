namespace Quorvane.Client.Powerups;

/// <summary>What every tile and slot asks of the manager: every player's unequips, and the copies of a type in a loadout.</summary>
internal static class PowerSubscriptions
{
    public static void JoinUnequips(Action<(object? sender, PowerBase power)> listener)
    {
        foreach (var player in PowerManager.instance?.playersPowerList ?? []) player.UnEquipPowerCalled.Subscribe(listener);
    }

    public static void LeaveUnequips(Action<(object? sender, PowerBase power)> listener)
    {
        foreach (var player in PowerManager.instance?.playersPowerList ?? []) player.UnEquipPowerCalled.Unsubscribe(listener);
    }

    /// <summary>How many copies of <paramref name="type"/> the player's loadout holds.</summary>
    public static int CopiesOf(Protocol.PowerTypes type, int player)
    {
        var list = PowerManager.instance?.playersPowerList;
        if (list is null || player < 0 || player >= list.Count) return 0;
        return list[player].listOfEquippedPowers.Count(power => power.powerType == type);
    }
}
