/*
 * Turns one loadout slot into candidate requests for the computer player, which tries each on a
 * copy of the board and keeps the best. For filters boxes or lines by conditions matching those of
 * the power rules, so that Apply accepts the result, and cuts them to a random sample. Bonus then
 * adds the value that the box count misses. Nothing here changes the board or the loadout.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>The uses of one slot that the computer opponent weighs, and what they are worth beyond the board.</summary>
internal static class PowerChoices
{
    /// <summary>Uses of the slot's power with targets the game offers, a few of each kind.</summary>
    public static IEnumerable<PowerRequest> For(Board board, string me, string opponent, IReadOnlyList<Powerup> loadout,
        int slot, Random random)
    {
        var kind = loadout[slot].powerupType;
        // A domino gives two requests for each sampled box, one per direction, so 12 boxes make 24
        // requests. Kinds without a target give a single request, and an unknown kind gives none.
        return kind switch
        {
            PowerTypes.DestroyBox => Boxes(board, cell => board.OwnerOf(cell) == opponent, random)
                .Select(cell => new PowerRequest(kind, slot, cell.Id)),
            PowerTypes.StealBox => Boxes(board, cell => board.OwnerOf(cell) == opponent && !board.IsShielded(cell), random)
                .Select(cell => new PowerRequest(kind, slot, cell.Id)),
            PowerTypes.DominoEffect => Boxes(board, cell => board.OwnerOf(cell) == me, random)
                .SelectMany(cell => new[] { MatchTexts.Right, MatchTexts.Bottom }
                    .Select(direction => new PowerRequest(kind, slot, cell.Id, Direction: direction))),
            PowerTypes.SkipTurn => Lines(board, line => board.CanDraw(line, me), random)
                .Select(line => Named(board, kind, slot, line)),
            PowerTypes.BlockLine => Lines(board, line => !board.IsDrawn(line) && !board.IsBlocked(line), random)
                .Select(line => Named(board, kind, slot, line)),
            PowerTypes.SwapPower => SwapsForSteal(loadout, slot),
            PowerTypes.ShuffleLines or PowerTypes.ReverseTurn or PowerTypes.BoxShield => [new PowerRequest(kind, slot)],
            _ => [],
        };
    }

    /// <summary>What a use is worth beyond the boxes on the board: shields that will hold, a steal in hand.</summary>
    public static double Bonus(Board before, Board after, PowerRequest request, string opponent) =>
        request.Kind switch
        {
            PowerTypes.BoxShield => ComputerTuning.ShieldedBoxValue *
                after.Cells.Count(cell => after.IsShielded(cell) && !before.IsShielded(cell)),
            PowerTypes.SwapPower when before.Cells.Any(cell => before.OwnerOf(cell) == opponent && !before.IsShielded(cell))
                => ComputerTuning.StealInHandValue,
            _ => 0,
        };

    /// <summary>
    /// Offers at most one swap, always for a steal, and leaves the wallet's stock unchecked.
    /// </summary>
    private static IEnumerable<PowerRequest> SwapsForSteal(IReadOnlyList<Powerup> loadout, int slot)
    {
        // An unused steal already in hand makes a second one not worth a swap.
        if (loadout.Any(p => p is { isUsed: false, powerupType: PowerTypes.StealBox }))
            return [];
        // Takes the first unused slot of a kind given up for a steal, never the swap's own slot.
        // With slots SwapPower, BoxShield, SkipTurn and slot 0, the request has OldSlot 2.
        return Enumerable.Range(0, loadout.Count)
            .Where(old => old != slot && loadout[old] is { isUsed: false } p && ComputerTuning.GivenUpForSteal.Contains(p.powerupType))
            .Take(1)
            .Select(old => new PowerRequest(PowerTypes.SwapPower, slot, OldSlot: old, NewKind: PowerTypes.StealBox));
    }

    /// <summary>
    /// Names the line by a box and a side, the form in which the line rules parse their target.
    /// </summary>
    private static PowerRequest Named(Board board, PowerTypes kind, int slot, Line line)
    {
        var (cell, side) = board.NameOf(line);
        return new PowerRequest(kind, slot, cell.Id, Sides.Name(side));
    }

    /// <summary>
    /// Completeness is tested first, so the condition passed in only sees complete boxes.
    /// </summary>
    private static IEnumerable<Cell> Boxes(Board board, Func<Cell, bool> offered, Random random) =>
        Some(board.Cells.Where(board.IsComplete).Where(offered), random);

    private static IEnumerable<Line> Lines(Board board, Func<Line, bool> offered, Random random) =>
        Some(board.Lines.Where(offered), random);

    /// <summary>
    /// Sorting by random keys before the cut gives each choice the same chance. ToList draws the
    /// sample once, so later enumeration neither reshuffles it nor reads a board changed since.
    /// </summary>
    private static IEnumerable<T> Some<T>(IEnumerable<T> choices, Random random) =>
        choices.OrderBy(_ => random.Next()).Take(ComputerTuning.TargetsWeighed).ToList();
}
