using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>What the power manager and the equip hub need of the pre-match power screen.</summary>
public interface IPowerLoadoutScreen
{
    /// <summary>The three slot holders, by slot index.</summary>
    IReadOnlyList<Node> powerSelectionSlots { get; }

    /// <summary>Takes the empty-slot placeholder out of a holder.</summary>
    void DestroyEmptyLine(int slotIndex);

    /// <summary>Puts a placeholder into every holder that has no child.</summary>
    void InstentiateEmptyLine();

    /// <summary>Builds the picker tiles from the owned powers.</summary>
    void InitializeAllPowers();

    /// <summary>Adds the picker tile of a power type owned later.</summary>
    void InitializeNewPower(PowerBase power);
}

/// <summary>What the equip hub needs of the matchmaking card: a copy of each new slot.</summary>
public interface IPowerLoadoutCard
{
    void UpdatePlayerPowerElements(PowerSelectionSlot slot, int slotIndex);
}

/// <summary>The screens of a match's start that show the loadout; each registers itself when it is made.</summary>
public static class PowerLoadoutViews
{
    static PowerLoadoutViews() => ClassWide.OnReset(static () =>
    {
        preMatch = null;
        matchmaking = null;
    });

    public static IPowerLoadoutScreen? preMatch;

    public static IPowerLoadoutCard? matchmaking;
}
