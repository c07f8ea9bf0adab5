using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>One player's powers in the manager: the loadout in slot order, its limit, the selection and the turn counters.</summary>
public sealed class PlayerPowerWrapper
{
    /// <summary>The equipped copies; position i holds slot i.</summary>
    public List<PowerBase> listOfEquippedPowers = [];

    /// <summary>The node under which equipped copies live.</summary>
    public Node? EquippedPowersParent;

    /// <summary>How many powers this player may equip; the screens offer three slots.</summary>
    public int EquipPowerMaxAmount = PowerTuning.EquipLimit;

    /// <summary>A type was equipped for this player: the sender and the owned instance.</summary>
    public GameEvent<(object? sender, PowerBase power)> EquipPowerCalled { get; } = new();

    /// <summary>A copy left this player's loadout: the sender and the copy, still readable.</summary>
    public GameEvent<(object? sender, PowerBase power)> UnEquipPowerCalled { get; } = new();

    /// <summary>The power this player has selected, if any.</summary>
    public PowerBase? currrentSelectedPower;

    /// <summary>The player used a power during the current run of own turns.</summary>
    public bool PowerUsedInLastTurn;

    /// <summary>The length of the current run of own turns.</summary>
    public int PlayerTurnCount;

    /// <inheritdoc />
    public override string ToString() => $"player powers ({listOfEquippedPowers.Count} of {EquipPowerMaxAmount} equipped)";
}
