using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

/// <summary>Class-wide look-ups over the board and the chain helpers of the computer opponent.</summary>
public static class GameDataAndEnums
{
    static GameDataAndEnums() => ClassWide.OnReset(static () =>
    {
        box = tempBox = null;
        count = 0;
        returnStatus = false;
        sortedChains = [];
        boxes = [];
        connectingBoxes = [];
    });

    public static Box? box;
    public static int count;
    public static bool returnStatus;
    public static Box? tempBox;
    public static List<List<Box>> sortedChains = [];
    public static List<Box> boxes = [];
    public static List<Box> connectingBoxes = [];

    /// <summary>The first box of the board, row by row, that matches; the board in shared state is always the one scanned.</summary>
    public static Box? FindBox(Box[,]? grid, Func<Box, bool> predicate)
    {
        box = null;
        foreach (var candidate in Scan())
        {
            if (!predicate(candidate)) continue;
            box = candidate;
            break;
        }
        return box;
    }

    /// <summary>The number of boxes of the board that match.</summary>
    public static int CountBox(Box[,]? grid, Func<Box, bool> predicate)
    {
        count = 0;
        foreach (var candidate in Scan())
            if (predicate(candidate)) count++;
        return count;
    }

    private static IEnumerable<Box> Scan()
    {
        if (MyGameData.boxes is not { } all) yield break;
        for (var i = 0; i < all.GetLength(0); i++)
            for (var j = 0; j < all.GetLength(1); j++)
                if (all[i, j] is { } found) yield return found;
    }

    /// <summary>The one or two boxes beside a line, box 1 first.</summary>
    public static List<Box> GetConnectingBoxes(Line line)
    {
        connectingBoxes = [];
        if (line.connectingBox1 is { } first) connectingBoxes.Add(first);
        if (line.connectingBox2 is { } second) connectingBoxes.Add(second);
        return connectingBoxes;
    }

    /// <summary>Whether any chain holds the box.</summary>
    public static bool ChainContains(List<List<Box>> chains, Box target)
    {
        returnStatus = false;
        foreach (var chain in chains)
            if (chain.Contains(target)) return returnStatus = true;
        return returnStatus;
    }

    /// <summary>The first chain holding the box, or null.</summary>
    public static List<Box>? FindChain(Box target, List<List<Box>> chains)
    {
        foreach (var chain in chains)
            if (chain.Contains(target)) return chain;
        return null;
    }

    /// <summary>The first box, chain by chain, with exactly <paramref name="lines"/> drawn sides.</summary>
    public static Box? FindChainWithBoxLines(List<List<Box>> chains, int lines)
    {
        tempBox = null;
        foreach (var chain in chains)
            foreach (var candidate in chain)
                if (candidate.completedLines == lines) return tempBox = candidate;
        return tempBox;
    }

    /// <summary>
    /// The first box of the first chain, in length order (stable), whose first box has <paramref name="lines"/> drawn
    /// sides; <paramref name="sortedCount"/> counts the chains that start so.
    /// </summary>
    public static Box? GetBoxFromSortedChainsWithStartingLine(List<List<Box>> chains, int lines, bool sortByShortestChain, out int sortedCount)
    {
        sortedChains = sortByShortestChain
            ? [.. chains.OrderBy(static c => c.Count)]
            : [.. chains.OrderByDescending(static c => c.Count)];
        sortedCount = 0;
        Box? found = null;
        foreach (var chain in sortedChains)
        {
            if (chain.Count == 0 || chain[0].completedLines != lines) continue;
            sortedCount++;
            found ??= chain[0];
        }
        return found;
    }

    /// <summary>The side's name for diagnostics: "Top", "Bottom", "Left", else "Right".</summary>
    public static string GetLineDirection(Box? of, Line? line) =>
        of is null || line is null ? "Right" : line == of.top ? "Top" : line == of.bottom ? "Bottom" : line == of.left ? "Left" : "Right";
}
