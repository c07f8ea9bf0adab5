/*
 * Groups open boxes into chains of reachable neighbours and picks the hard strength's move from
 * them. HardMove calls GetChainMove, which rebuilds chains through MakeChains, sets finalBox, then
 * gets finalLine from GetLastAvailableLine or TwoBoxMove. The chains outlast the move, and a
 * non-empty list makes the next HardMove try this path first. If finalLine is still null, Choose
 * picks at random.
 */
using Quorvane.Engine;

namespace Quorvane.Client.Board;

public sealed partial class Bot
{
    /// <summary>Groups the working boxes into chains, seeded first by boxes with three drawn sides, then two.</summary>
    public void MakeChains()
    {
        while (true)
        {
            // Each seed must be in no chain yet, so every pass uses one up and the loop ends;
            // chains must be cleared beforehand.
            tempBox = GetBoxWithLines(3, true) ?? GetBoxWithLines(2, true);
            if (tempBox is null) return;
            accessedBoxes.Add(tempBox);
            // The list grows while it is walked, so an index is used: a foreach over it would
            // throw on the first Add.
            for (var index = 0; index < accessedBoxes.Count; index++)
                foreach (var neighbour in accessedBoxes[index].accessableNeighbours)
                    if (!accessedBoxes.Contains(neighbour)) accessedBoxes.Add(neighbour);
            chains.Add([.. accessedBoxes]);
            accessedBoxes.Clear();
        }
    }

    /// <summary>Takes what the opponent left, or hands over the shortest chain.</summary>
    public void GetChainMove()
    {
        chains.Clear();
        MakeChains();
        if (chains.Count == 0)
        {
            finalBox = null;
            return;
        }
        Log.Info("*************** Total Chains ******************");
        for (var i = 0; i < chains.Count; i++)
            Log.Info("Chain-" + i + " => " + string.Join(" .. ", chains[i].Select(static b => b.Node.Name)));

        finalBox = GameDataAndEnums.FindChainWithBoxLines(chains, 3);
        if (finalBox is not null)
        {
            var chain = GameDataAndEnums.FindChain(finalBox, chains)!;
            // A lone two-box chain with a three-sided box goes to TwoBoxMove, which draws the
            // outer side instead of taking the box; with a second such chain waiting, the box is
            // taken.
            if (chain.Count != 2 || chains.Count(static c => c[0].completedLines == 3) >= 2) finalLine = GetLastAvailableLine();
            else TwoBoxMove(false);
        }
        else
        {
            finalBox = GameDataAndEnums.GetBoxFromSortedChainsWithStartingLine(chains, 2, true, out var startingWithTwo);
            if (finalBox is not null)
            {
                var chain = GameDataAndEnums.FindChain(finalBox, chains)!;
                TwoBoxMove(chain.Count != 2 || startingWithTwo >= 2);
            }
        }
        if (finalBox is null) GetRandomBoxAndLine();
    }

    /// <summary>
    /// Chooses a side of the chosen box's chain: with <paramref name="doMiddleLine"/> a side between two boxes,
    /// without it an outer border side.
    /// </summary>
    public void TwoBoxMove(bool doMiddleLine)
    {
        twoBoxChain = [.. GameDataAndEnums.FindChain(finalBox!, chains)!];
        counter = 0;
        compare = doMiddleLine ? 2 : 1;
        if (twoBoxChain.Count == 1)
        {
            finalLine = GetRandomLine();
            return;
        }
        if (twoBoxChain.Count == 2)
        {
            foreach (var member in twoBoxChain)
            {
                // Boxes with three drawn sides have one open side and are skipped; when both are
                // skipped, counter is 2 and finalBox's own last side is taken.
                if (member.availableLines.Count != 2)
                {
                    counter++;
                    continue;
                }
                finalLine = member.availableLines.Find(l => GameDataAndEnums.GetConnectingBoxes(l).Count == compare);
                if (finalLine is not null) break;
            }
            if (counter == 2 && finalLine is null) finalLine = GetLastAvailableLine();
            return;
        }
        finalLine = finalBox!.availableLines.Find(l => GameDataAndEnums.GetConnectingBoxes(l).Count == compare);
    }
}
