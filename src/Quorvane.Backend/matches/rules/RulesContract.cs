/*
 * Carries one power use from request to outcome: Apply checks only the slot, marks it used in the
 * caller's loadout and passes the turn, while the computer side takes the first line it may draw
 * and declines every power.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

public sealed record PowerRequest(PowerTypes Kind, int Slot, string BoxId, string Move, string Direction,
    int OldSlot, PowerTypes NewKind);

public sealed record PowerOutcome(SRES_MoveData LastMove, bool TurnPasses, int DominoSteps);

public static class PowerRules
{
    public static PowerOutcome? Apply(Board board, PowerRequest request, string actor, string opponent,
        List<Powerup> loadout, Func<PowerTypes, bool> inStock, Random random)
    {
        if (request.Slot < 0 || request.Slot >= loadout.Count || loadout[request.Slot].isUsed ||
            loadout[request.Slot].powerupType != request.Kind)
            return null;
        // Marked before the answer is built, so the powerups sent back already show the slot used;
        // the new list holds the same Powerup objects as the loadout.
        loadout[request.Slot].isUsed = true;
        return new PowerOutcome(new SRES_MoveData
        {
            userId = actor,
            powerupType = request.Kind,
            usedPowerupIndex = request.Slot,
            powerups = [.. loadout],
        }, true, 0);
    }
}

public static class ComputerPlayer
{
    /// <summary>
    /// First throws InvalidOperationException when the player may draw no line.
    /// </summary>
    public static Line ChooseLine(Board board, string me, string opponent, Random random) =>
        board.Lines.First(l => board.CanDraw(l, me));

    public static PowerRequest? ChoosePower(Board board, string me, string opponent,
        IReadOnlyList<Powerup> loadout, Random random) => null;
}
