using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

// What a local button hears: the start and end of every selection, every unequip, and the end of a match.
public sealed partial class PowerGameplayButton
{
    /// <summary>Joins every player's unequips, the two power events and the end of a match.</summary>
    public void addAllEvents()
    {
        if (joined) return;
        joined = true;
        if (PowerManager.instance is { } manager)
            foreach (var player in manager.playersPowerList) player.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
        PowerBase.HearSelections(true, managePowerUseStartCallback, managePowerUseEndCallback);
        PowerManager.onGameOverResetButtons.Subscribe(ResetButton);
    }

    public void removeAllEvents()
    {
        if (!joined) return;
        joined = false;
        if (PowerManager.instance is { } manager)
            foreach (var player in manager.playersPowerList) player.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
        PowerBase.HearSelections(false, managePowerUseStartCallback, managePowerUseEndCallback);
        PowerManager.onGameOverResetButtons.Unsubscribe(ResetButton);
    }

    /// <summary>A selection started: only the selected slot of this player's bar keeps its frame.</summary>
    public void managePowerUseStartCallback((object? sender, PowerBase power) selection)
    {
        var power = selection.power;
        if (power is not OnlinePower) return;
        if (power.playerIndex == playerIndex && MyPlacementRef != ButtonPlacementType.OnlyForDisplay) FollowSelection(power);
        // The domino's arrow stands where its icon was.
        if (powerTypeRef == PowerTypes.DominoEffect && power.slotIndex == powerIndex && power.playerIndex == playerIndex) powerIconImage.Node.SetActive(false);
    }

    /// <summary>A selection ended: the used slot is spent, a cancelled one ready again.</summary>
    public void managePowerUseEndCallback((PowerBase power, bool used) end)
    {
        if (end.power is not OnlinePower || end.power.playerIndex != playerIndex || MyPlacementRef == ButtonPlacementType.OnlyForDisplay) return;
        EndSelection(end.used);
        if (powerTypeRef == PowerTypes.none) return;
        powerButtonRef.SetActive(isConsumed);
        usedMark.SetActive(isConsumed);
        powerIconImage.Node.SetActive(!isConsumed);
    }

    /// <summary>A power left a loadout: this slot's own goes with its button, the slots above it move down one.</summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) unequip)
    {
        var removed = unequip.power;
        if (IsRemovedBy(removed))
        {
            PowerSelection_Screen.instance?.playerPowerUIWrappers.ElementAtOrDefault(removed.playerIndex)?.listOfEquippedPowersGameplayUI.Remove(this);
            removeAllEvents();
            Node.DestroyNow();
            return;
        }
        Rebind(OnClickPowerButton);
    }
}
