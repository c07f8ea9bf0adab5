using System.Collections;
using Quorvane.Engine;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerManager
{
    /// <summary>Unequips the copy at a position of a player's loadout; its count returns to the owned instance.</summary>
    public override void ResetPowerInEquippedList(int index, int player)
    {
        Log.Info("ResetPowerInEquippedList() called");
        if (Player(player) is not { } wrapper) return;
        if (index < 0 || index >= wrapper.listOfEquippedPowers.Count)
        {
            Log.Warn($"ResetPowerInEquippedList: player {player} has no power at {index}");
            return;
        }
        var copy = wrapper.listOfEquippedPowers[index];
        SetPowerState(copy.powerType, PowerState.Un_Equipped, player);
        IncreasePowerAmount(copy.powerType, 1);
        wrapper.listOfEquippedPowers.RemoveAt(index);
        Log.Info(copy.Node.Name);
        wrapper.UnEquipPowerCalled.Raise((this, copy));
        copy.Node.Destroy();
        StartRoutine(ManageEmptySlot(index));
    }

    /// <summary>Unequips every copy of the local player, last first.</summary>
    public void UnequipAllPowerups()
    {
        if (Player(0) is not { } wrapper) return;
        for (var i = wrapper.listOfEquippedPowers.Count - 1; i >= 0; i--)
        {
            var copy = wrapper.listOfEquippedPowers[i];
            ResetPowerInEquippedList(copy.slotIndex, copy.playerIndex);
        }
    }

    /// <summary>The player's first equipped copy in a slot, stamped with the player; null when no copy holds it.</summary>
    public override PowerBase? GetPowerBaseElement(int slot, int player)
    {
        var copy = Player(player)?.listOfEquippedPowers.Find(power => power.slotIndex == slot);
        if (copy is null)
        {
            Log.Warn($"GetPowerBaseElement: player {player} has nothing in slot {slot}");
            return null;
        }
        copy.playerIndex = player;
        return copy;
    }

    /// <summary>
    /// The manager's own unequip listener: the copies above the removed slot move down one; a player's last Swap
    /// takes the swap picker's tiles with it.
    /// </summary>
    public override void UnEquipeActionCallback((object? sender, PowerBase power) unequip)
    {
        if (RenumberAfter(unequip.power)) PowerSelection_Screen.instance?.ClearSwapPicker(unequip.power.playerIndex);
    }

    /// <summary>A short while after an unequip the pre-match screen refills its empty slots.</summary>
    public IEnumerator ManageEmptySlot(int slot)
    {
        yield return Wait.Seconds(PowerTuning.EmptySlotDelay);
        PowerLoadoutViews.preMatch?.InstentiateEmptyLine();
    }
}
