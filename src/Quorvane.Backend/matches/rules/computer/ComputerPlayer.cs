using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// The server's computer opponent. It takes every box it can, keeps from handing over a third side while it can, and
/// otherwise hands over the fewest boxes; now and then it uses a power where one gains it boxes.
/// </summary>
public static class ComputerPlayer
{
    /// <summary>A line the player may draw.</summary>
    /// <exception cref="InvalidOperationException">The player has no line to draw.</exception>
    public static Line ChooseLine(Board board, string me, string opponent, Random random)
    {
        var lines = board.Lines.Where(line => board.CanDraw(line, me)).ToList();
        if (lines.Count == 0)
            throw new InvalidOperationException("the player has no line to draw");

        var closing = lines.Select(line => (line, Closes: board.CellsOf(line).Count(cell => board.DrawnSides(cell) == 3)))
            .Where(pair => pair.Closes > 0).ToList();
        if (closing.Count > 0)
            return Any(closing.Where(pair => pair.Closes == closing.Max(best => best.Closes)).Select(pair => pair.line), random);

        var costs = lines.Select(line => (line, Cost: Lookahead.HandedOver(board, line, me, opponent))).ToList();
        var least = costs.Min(pair => pair.Cost);
        if (least == 0 && random.NextDouble() < ComputerTuning.SlipChance)
            return Any(lines, random);
        return Any(costs.Where(pair => pair.Cost == least).Select(pair => pair.line), random);
    }

    /// <summary>
    /// A power use worth making now, or null: only from an unused slot of the loadout and with a target that the game
    /// offers, so that <see cref="PowerRules.Apply"/> accepts it.
    /// </summary>
    public static PowerRequest? ChoosePower(Board board, string me, string opponent, IReadOnlyList<Powerup> loadout,
        Random random)
    {
        if (random.NextDouble() >= ComputerTuning.PowerChance)
            return null;
        var now = Lookahead.Outlook(board, me, me, opponent);
        PowerRequest? best = null;
        var bestGain = ComputerTuning.PowerMinGain;
        var slots = Enumerable.Range(0, loadout.Count).Where(slot => loadout[slot] is { isUsed: false })
            .DistinctBy(slot => loadout[slot].powerupType);
        foreach (var slot in slots)
        {
            foreach (var request in PowerChoices.For(board, me, opponent, loadout, slot, random))
            {
                var gain = Weigh(board, request, me, opponent, loadout, random) - now;
                if (gain >= bestGain)
                    (best, bestGain) = (request, gain);
            }
        }
        return best;
    }

    /// <summary>The outlook after the use, averaged over tries when chance decides it.</summary>
    private static double Weigh(Board board, PowerRequest request, string me, string opponent,
        IReadOnlyList<Powerup> loadout, Random random)
    {
        var tries = request.Kind == PowerTypes.ShuffleLines ? ComputerTuning.ShufflesTried : 1;
        var total = 0.0;
        for (var i = 0; i < tries; i++)
        {
            var after = board.Clone();
            List<Powerup> slots = [.. loadout.Select(p => new Powerup { powerupType = p.powerupType, isUsed = p.isUsed })];
            if (PowerRules.Apply(after, request, me, opponent, slots, _ => true, new Random(random.Next())) is not { } outcome)
                return double.NegativeInfinity;
            total += Lookahead.Outlook(after, outcome.TurnPasses ? opponent : me, me, opponent)
                + PowerChoices.Bonus(board, after, request, opponent);
        }
        return total / tries;
    }

    private static T Any<T>(IEnumerable<T> choices, Random random)
    {
        var list = choices as IReadOnlyList<T> ?? [.. choices];
        return list[random.Next(list.Count)];
    }
}
