using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// Puts a new power from the actor's wallet into another unused slot. Naming no slot, or a power the wallet no longer
/// holds, spends the swap and changes nothing else.
/// </summary>
internal sealed class SwapPowerRule : PowerRule
{
    /// <summary>The slot number that names no slot.</summary>
    private const int NoSlot = -1;

    public override PowerTypes Kind => PowerTypes.SwapPower;
    public override bool TurnPasses => true;

    public override bool TryApply(PowerUse use, SRES_MoveData move)
    {
        var (old, kind, loadout) = (use.Request.OldSlot, use.Request.NewKind, use.Loadout);
        if (old == NoSlot)
            return true;
        if (old < 0 || old >= loadout.Count || old == use.Request.Slot || loadout[old] is not { isUsed: false })
            return false;
        if (!PowerRules.IsPower(kind))
            return false;
        if (!use.InStock(kind))
            return true;
        loadout[old] = new Powerup { powerupType = kind };
        move.oldPowerupIndex = old;
        move.newPowerupType = kind;
        return true;
    }
}
