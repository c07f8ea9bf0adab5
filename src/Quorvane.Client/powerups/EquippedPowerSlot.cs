using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the equipped slots on one device and in the lessons share: one power of a player's loadout, a tap that gives
/// it up, and the player's unequips, which take the slot away with its power or move it down after a lower one.
/// </summary>
public abstract class EquippedPowerSlot : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public int powerIndex = -1;
    public int playerIndex;

    /// <summary>The power manager of the slot's kind of match.</summary>
    protected abstract PowerManagerBase? Manager { get; }

    /// <summary>Takes the slot out of its screen's list of slots before it goes.</summary>
    protected abstract void LeaveScreen();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
    }

    /// <summary>Binds the slot to a power of a player's loadout.</summary>
    public virtual void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef)
    {
        Node.Name += type;
        powerTypeRef = type;
        powerNameText.Text = PowerName;
        powerIndex = slotIndex;
        playerIndex = playerIndexRef;
    }

    /// <summary>Gives the slot's power up.</summary>
    public virtual void OnClickPowerSlotButton() => Manager?.ResetPowerInEquippedList(powerIndex, playerIndex);

    /// <summary>A power left a loadout: this slot goes with its power, or moves down after a lower one of its player.</summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        var removed = e.power;
        if (removed.playerIndex != playerIndex) return;
        if (removed.powerType == powerTypeRef && removed.slotIndex == powerIndex)
        {
            LeaveScreen();
            Node.Destroy();
        }
        else if (removed.slotIndex < powerIndex) powerIndex--;
    }
}
