using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>A power use as the request named it; texts are the wire's (<c>""</c> when not set).</summary>
/// <param name="Slot">The actor's slot of the power used.</param>
/// <param name="BoxId">The target box, or the box that names the target line.</param>
/// <param name="Move">The side of <paramref name="BoxId"/> that names the target line.</param>
/// <param name="Direction">A domino run's direction: "right", "bottom" or "" for none.</param>
/// <param name="OldSlot">The slot a swap gives away; -1 names none.</param>
/// <param name="NewKind">The power a swap puts in <paramref name="OldSlot"/>.</param>
public sealed record PowerRequest(PowerTypes Kind, int Slot, string BoxId = "", string Move = "", string Direction = "",
    int OldSlot = -1, PowerTypes NewKind = PowerTypes.none)
{
    /// <summary>The request as it came over the wire.</summary>
    public static PowerRequest From(SREQ_PowerUseData data) => new(data.powerupType, data.usedPowerupIndex,
        data.boxId ?? "", data.move ?? "", data.direction ?? "", data.oldPowerupIndex, data.newPowerupType);
}

/// <summary>What an accepted power use did.</summary>
/// <param name="LastMove">The answer's <c>lastMove</c>: the actor, the kind, the slot used, the actor's whole loadout
/// after the use and the fields that the kind fills; its box records are taken after the whole use.</param>
/// <param name="TurnPasses">Whether the move goes to the opponent.</param>
/// <param name="DominoSteps">The boxes of a domino run, which the players' boards fill one after another.</param>
public sealed record PowerOutcome(SRES_MoveData LastMove, bool TurnPasses, int DominoSteps)
{
    /// <summary>
    /// The powers that the use takes from the actor's wallet: only the one used; a power swapped in is taken when it
    /// is used in its turn.
    /// </summary>
    public IReadOnlyList<PowerTypes> Taken => [LastMove.powerupType];
}
