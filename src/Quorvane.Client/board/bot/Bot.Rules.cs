using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

public sealed partial class Bot
{
    /// <summary>The first working box with <paramref name="lines"/> drawn sides; with the flag, only one in no chain.</summary>
    public Box? GetBoxWithLines(int lines, bool searchInChains)
    {
        foreach (var candidate in availableBoxes)
        {
            if (candidate.completedLines != lines) continue;
            if (searchInChains && GameDataAndEnums.ChainContains(chains, candidate)) continue;
            return candidate;
        }
        return null;
    }

    /// <summary>The first open side of the chosen box: its last one, when it has three drawn sides.</summary>
    public Line? GetLastAvailableLine() => finalBox is { availableLines.Count: > 0 } b ? b.availableLines[0] : null;

    public void GetRandomBoxAndLine()
    {
        finalBox = GetRandomBox();
        finalLine = GetRandomLine();
        moveType = "Random Box, Random Line";
    }

    public Box GetRandomBox() => availableBoxes[GameRandom.Shared.Next(0, availableBoxes.Count)];

    public Line? GetRandomLine() =>
        finalBox is { availableLines.Count: > 0 } b ? b.availableLines[GameRandom.Shared.Next(0, b.availableLines.Count)] : null;

    /// <summary>The working boxes whose drawn sides are not two.</summary>
    public List<Box> GetBoxWithout2Lines()
    {
        boxesWithout2Lines = availableBoxes.FindAll(static b => b.completedLines != 2);
        return boxesWithout2Lines;
    }

    /// <summary>
    /// A random box that does not have two drawn sides, with a side that gives nothing away; each box that has
    /// none is dropped from the working list and the next is tried.
    /// </summary>
    public void BoxWithout2Lines()
    {
        while (true)
        {
            var candidates = GetBoxWithout2Lines();
            if (candidates.Count == 0)
            {
                finalBox = null;
                return;
            }
            finalBox = candidates[GameRandom.Shared.Next(0, candidates.Count)];
            finalLine = GetLineThatDoesNotMakeAThirdOne();
            availableBoxes.Remove(finalBox);
            if (finalLine is not null) return;
        }
    }

    /// <summary>
    /// A side of the chosen box, in shuffled order, that is safe: a border side always is; an inner side is not
    /// when one of its boxes has exactly two drawn sides and the other at most two.
    /// </summary>
    public Line? GetLineThatDoesNotMakeAThirdOne()
    {
        returnLine = null;
        if (finalBox is null) return null;
        randomLinesList = [.. finalBox.availableLines];
        Helper.FYShuffle(randomLinesList);
        foreach (var side in randomLinesList)
        {
            if (!IsSafe(side)) continue;
            returnLine = side;
            break;
        }
        return returnLine;
    }

    private static bool IsSafe(Line side)
    {
        if (side.connectingBox1 is not { } a || side.connectingBox2 is not { } b) return true;
        return !(a.completedLines == 2 && b.completedLines <= 2 || b.completedLines == 2 && a.completedLines <= 2);
    }
}
