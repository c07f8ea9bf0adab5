/*
 * Two players for whole-match tests, each answering the same two questions: which power to ask
 * for, if any, and which line to draw. One guesses from the match's own random source, so a seed
 * repeats its game, and the other hands both questions to the server's computer player. A null
 * power means that none is asked for.
 */
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>Draws any line it may, and now and then asks for a power use made of guesses, good or bad.</summary>
internal sealed class GuessingSide(double powerChance) : IMatchSide
{
    private static readonly string[] sideTexts = [MatchTexts.Top, MatchTexts.Right, MatchTexts.Bottom, MatchTexts.Left, "", "up"];
    private static readonly string[] directions = [MatchTexts.Right, MatchTexts.Bottom, "", MatchTexts.Left];

    public PowerRequest? Power(Board board, string me, string opponent, List<Powerup> loadout, Random random)
    {
        if (random.NextDouble() >= powerChance)
            return null;
        // Runs from -1 to the loadout's count, so with three powers the slots -1 and 3 ask for one
        // that does not exist.
        var slot = random.Next(-1, loadout.Count + 1);
        // A real slot keeps its own power five times in six; otherwise the kind is a guess and may
        // not match the slot.
        var kind = slot >= 0 && slot < loadout.Count && random.Next(6) > 0 ? loadout[slot].powerupType : AnyKind(random);
        var cells = board.Cells.ToList();
        var boxId = random.Next(10) == 0 ? "9" : cells[random.Next(cells.Count)].Id;
        return new PowerRequest(kind, slot, boxId, Pick(sideTexts, random), Pick(directions, random),
            random.Next(-2, loadout.Count + 1), AnyKind(random));
    }

    /// <summary>
    /// Needs at least one line open to this player, as picking from an empty array throws.
    /// </summary>
    public Line Line(Board board, string me, string opponent, Random random) =>
        Pick(board.Lines.Where(line => board.CanDraw(line, me)).ToArray(), random);

    private static PowerTypes AnyKind(Random random) => (PowerTypes)random.Next(0, 11);

    private static T Pick<T>(T[] choices, Random random) => choices[random.Next(choices.Length)];
}

/// <summary>The server's computer opponent, with or without its powers.</summary>
internal sealed class ComputerSide(bool usesPowers = true) : IMatchSide
{
    public PowerRequest? Power(Board board, string me, string opponent, List<Powerup> loadout, Random random) =>
        usesPowers ? ComputerPlayer.ChoosePower(board, me, opponent, loadout, random) : null;

    public Line Line(Board board, string me, string opponent, Random random) =>
        ComputerPlayer.ChooseLine(board, me, opponent, random);
}
