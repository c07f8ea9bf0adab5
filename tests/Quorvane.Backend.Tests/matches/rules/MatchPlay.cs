using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>How one side of a played-out match picks its power uses and its lines.</summary>
internal interface IMatchSide
{
    PowerRequest? Power(Board board, string me, string opponent, List<Powerup> loadout, Random random);
    Line Line(Board board, string me, string opponent, Random random);
}

/// <summary>
/// Plays a match to the end as the match server runs one: a power at most once in a run of turns, the move kept
/// after a closed box or a power that keeps it, and passed when the player to move has no line to draw.
/// Checks the board and every answer after each step.
/// </summary>
internal sealed class MatchPlay(Board board, IMatchSide sideA, IMatchSide sideB, List<Powerup> loadoutA,
    List<Powerup> loadoutB, Random random)
{
    public Board Board => board;

    /// <summary>The kinds of the power uses accepted.</summary>
    public List<PowerTypes> Used { get; } = [];

    /// <summary>The uses refused, which the sides that never guess must not have.</summary>
    public int Refused { get; private set; }

    /// <summary>Plays until every box is owned; returns the steps it took.</summary>
    public int Play(int bound)
    {
        var (mover, other) = (BoardText.A, BoardText.B);
        var powerUsed = false;
        for (var step = 0; step < bound; step++)
        {
            if (board.IsFull)
                return step;
            var passes = Act(mover, other, ref powerUsed);
            PowerFixture.HoldsInvariants(board);
            if (passes)
                (mover, other, powerUsed) = (other, mover, false);
        }
        Assert.Fail($"the match did not end within {bound} steps:\n{BoardText.Render(board)}");
        return bound;
    }

    /// <summary>One step of the player to move; returns whether the move passes to the other player.</summary>
    private bool Act(string mover, string other, ref bool powerUsed)
    {
        var (side, loadout) = mover == BoardText.A ? (sideA, loadoutA) : (sideB, loadoutB);
        if (!board.HasMoveFor(mover))
            return true;
        if (!powerUsed && side.Power(board, mover, other, loadout, random) is { } request
            && Apply(request, mover, other, loadout) is { } outcome)
        {
            powerUsed = true;
            return outcome.TurnPasses;
        }
        var line = side.Line(board, mover, other, random);
        Assert.True(board.CanDraw(line, mover), $"{mover} may not draw {line}");
        return board.Draw(line, mover).Count == 0;
    }

    private PowerOutcome? Apply(PowerRequest request, string mover, string other, List<Powerup> loadout)
    {
        var outcome = PowerRules.Apply(board, request, mover, other, loadout, _ => random.Next(3) > 0, random);
        if (outcome is null)
        {
            Refused++;
            return null;
        }
        Used.Add(request.Kind);
        var move = outcome.LastMove;
        PowerFixture.AgreesWithBoard(board, move);
        Assert.Equal(mover, move.userId);
        Assert.Equal(loadout.Select(p => (p.powerupType, p.isUsed)), move.powerups.Select(p => (p.powerupType, p.isUsed)));
        Assert.True(loadout[request.Slot].isUsed);
        Assert.Equal(request.Kind == PowerTypes.DominoEffect ? move.boxes.Count : 0, outcome.DominoSteps);
        return outcome;
    }
}
