using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the three power managers share, the match's, the one-device match's and the lesson board's: the owned
/// instances with their counts and states, one record per player with the loadout and the selection, the equip
/// that takes the next slot, the renumbering after an unequip, and the counting of each player's run of turns.
/// </summary>
public abstract class PowerManagerBase : Component
{
    /// <summary>The owned instances, one per type.</summary>
    public List<PowerBase> listOfPowers = [];

    /// <summary>One record per player; position = player index, 0 the local player.</summary>
    public List<PlayerPowerWrapper> playersPowerList = [];

    /// <summary>The owned instance of a type, or null.</summary>
    public PowerBase? Owned(PowerTypes type) => listOfPowers.Find(power => power.powerType == type);

    private PowerBase? OwnedOrWarn(PowerTypes type, string caller)
    {
        var power = Owned(type);
        if (power is null) Log.Warn($"{caller}: {type} is not in listOfPowers");
        return power;
    }

    /// <summary>The record of a player, or null with a warning when there is none.</summary>
    protected PlayerPowerWrapper? Player(int index)
    {
        if (index >= 0 && index < playersPowerList.Count) return playersPowerList[index];
        Log.Warn($"There is no power record for player {index}");
        return null;
    }

    /// <summary>The record of the player to move, or null.</summary>
    protected PlayerPowerWrapper? Mover()
    {
        var index = MyGameData.players.FindIndex(player => player.userID == MyGameData.currentTurnPlayerID);
        return index >= 0 && index < playersPowerList.Count ? playersPowerList[index] : null;
    }

    /// <summary>Adds to the owned count of a type.</summary>
    public void IncreasePowerAmount(PowerTypes type, int amount) => ChangeAmount(type, amount, nameof(IncreasePowerAmount));

    /// <summary>Takes from the owned count of a type; the count may go below zero.</summary>
    public void DecreasePowerAmount(PowerTypes type, int amount) => ChangeAmount(type, -amount, nameof(DecreasePowerAmount));

    private void ChangeAmount(PowerTypes type, int delta, string caller)
    {
        if (OwnedOrWarn(type, caller) is not { } power) return;
        power.Amount += delta;
        power.UpdateAmountUI.Raise((this, power.Amount));
    }

    /// <summary>Records a state and its player on the owned instance of a type.</summary>
    public void SetPowerState(PowerTypes type, PowerState state, int player)
    {
        if (OwnedOrWarn(type, nameof(SetPowerState)) is not { } power) return;
        power.powerState = state;
        power.playerIndex = player;
        power.UpdatePowerUI.Raise((this, new PowerStateWrapper(type, state)));
    }

    /// <summary>Equips one copy of a type for a player; the listeners of the player's record make the copy and its views.</summary>
    public void SetPowerInEquippedList(PowerTypes type, int player)
    {
        if (OwnedOrWarn(type, nameof(SetPowerInEquippedList)) is not { } power || Player(player) is not { } record) return;
        power.playerIndex = player;
        SetPowerState(type, PowerState.Equipped, player);
        record.EquipPowerCalled.Raise((this, power));
    }

    /// <summary>Unequips the copy at list position <paramref name="index"/> of a player's loadout.</summary>
    public abstract void ResetPowerInEquippedList(int index, int player);

    /// <summary>The player's equipped copy at list position <paramref name="slot"/>, stamped with the player; or null.</summary>
    public virtual PowerBase? GetPowerBaseElement(int slot, int player)
    {
        var loadout = Player(player)?.listOfEquippedPowers;
        if (loadout is null || slot < 0 || slot >= loadout.Count) return null;
        var copy = loadout[slot];
        copy.playerIndex = player;
        return copy;
    }

    /// <summary>Ends and clears every player's selection, and restarts the previous move's pulse.</summary>
    public void CancelCurrentSelectedPower()
    {
        foreach (var record in playersPowerList)
        {
            if (record.currrentSelectedPower is not { } selected) continue;
            PowerBase.PowerUsedEndCallback.Raise((selected, false));
            PulsePreviousMove();
            record.currrentSelectedPower = null;
        }
    }

    /// <summary>Restarts the pulse of the previous move on the board this manager serves.</summary>
    protected virtual void PulsePreviousMove() => Game.instance?.HighlightPreviousMoveLine(true);

    /// <summary>Listens, or stops listening, to the equips and unequips of every player's record.</summary>
    protected void HearRecords(bool on)
    {
        foreach (var record in playersPowerList)
        {
            if (on)
            {
                record.EquipPowerCalled.Subscribe(EquipeActionCallback);
                record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
            }
            else
            {
                record.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
                record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
            }
        }
    }

    /// <summary>The manager's own equip listener: the new copy takes the next empty slot.</summary>
    public void EquipeActionCallback((object? sender, PowerBase power) equip)
    {
        if (Player(equip.power.playerIndex) is { } record) equip.power.slotIndex = record.listOfEquippedPowers.Count;
    }

    /// <summary>The manager's own unequip listener.</summary>
    public abstract void UnEquipeActionCallback((object? sender, PowerBase power) unequip);

    /// <summary>
    /// After an unequip the copies above the removed slot move down one; true when that was the player's last Swap,
    /// whose picker then goes too.
    /// </summary>
    protected bool RenumberAfter(PowerBase removed)
    {
        if (Player(removed.playerIndex) is not { } record) return false;
        var list = record.listOfEquippedPowers;
        for (var i = list.Count - 1; i >= 0 && i >= removed.slotIndex; i--) list[i].slotIndex--;
        return removed.powerType == PowerTypes.SwapPower && !list.Exists(power => power.powerType == PowerTypes.SwapPower);
    }

    /// <summary>
    /// Counts the turns at a turn change: the mover's run grows, the others' end. <paramref name="showPanel"/>, when
    /// given, shows the mover's panel unless the mover has used a power in this run, and hides the others'.
    /// </summary>
    protected void CountTurns(Action<bool, int>? showPanel = null)
    {
        for (var i = 0; i < playersPowerList.Count && i < MyGameData.players.Count; i++)
        {
            var record = playersPowerList[i];
            if (MyGameData.players[i].userID == MyGameData.currentTurnPlayerID)
            {
                showPanel?.Invoke(true, i);
                record.PlayerTurnCount++;
            }
            else
            {
                showPanel?.Invoke(false, i);
                record.PlayerTurnCount = 0;
                record.PowerUsedInLastTurn = false;
            }
            if (record.PowerUsedInLastTurn && record.PlayerTurnCount > 0) showPanel?.Invoke(false, i);
        }
    }
}
