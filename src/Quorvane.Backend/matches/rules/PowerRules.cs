using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// The nine powers of an online match, applied to the server's board. The caller checks the turn, the one power per
/// run of turns and the payment; these rules check the slot and the target.
/// </summary>
public static class PowerRules
{
    private static readonly Dictionary<PowerTypes, PowerRule> rules = new PowerRule[]
    {
        new DestroyBoxRule(), new SkipTurnRule(), new StealBoxRule(), new BlockLineRule(), new SwapPowerRule(),
        new ShuffleLinesRule(), new ReverseTurnRule(), new DominoEffectRule(), new BoxShieldRule(),
    }.ToDictionary(rule => rule.Kind);

    /// <summary>Whether the value names one of the nine powers.</summary>
    public static bool IsPower(PowerTypes kind) => rules.ContainsKey(kind);

    /// <summary>
    /// Applies the use to the board and the loadout, marking the slot used, or returns null and changes nothing when
    /// the request is not one the game offers: a slot out of range, of another kind or already used, a kind outside
    /// the nine, or a target that is missing or that the board would not offer for that kind.
    /// </summary>
    /// <param name="inStock">Whether the actor's wallet still holds a power of a kind, for a swap's new one.</param>
    /// <param name="random">Pairs the lines of a shuffle.</param>
    public static PowerOutcome? Apply(Board board, PowerRequest request, string actor, string opponent,
        List<Powerup> loadout, Func<PowerTypes, bool> inStock, Random random)
    {
        if (!rules.TryGetValue(request.Kind, out var rule) || request.Slot < 0 || request.Slot >= loadout.Count)
            return null;
        if (loadout[request.Slot] is not { isUsed: false } slot || slot.powerupType != request.Kind)
            return null;
        var move = new SRES_MoveData { userId = actor, powerupType = request.Kind, usedPowerupIndex = request.Slot };
        if (!rule.TryApply(new PowerUse(board, request, actor, opponent, loadout, inStock, random), move))
            return null;
        slot.isUsed = true;
        move.powerups = [.. loadout.Select(p => new Powerup { powerupType = p.powerupType, isUsed = p.isUsed })];
        return new PowerOutcome(move, rule.TurnPasses, rule.Steps(move));
    }
}
