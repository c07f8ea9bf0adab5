using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Board;

// What the match server's board asks of a box: a side marked drawn without a claim, an owner given outright, and a
// claim given back when its line is taken back.
public sealed partial class Box
{
    /// <summary>The four sides, top, right, bottom, left.</summary>
    public Line[] Sides => [top, right, bottom, left];

    /// <summary>The side named as the wire names it, or none.</summary>
    public Line? SideNamed(string side) => side switch
    {
        MatchTexts.Top => top,
        MatchTexts.Right => right,
        MatchTexts.Bottom => bottom,
        MatchTexts.Left => left,
        _ => null,
    };

    /// <summary>Counts <paramref name="line"/> as drawn, without completing the box.</summary>
    public void MarkDrawn(Line line)
    {
        if (line == top) isTopLineComplete = true;
        if (line == bottom) isBottomLineComplete = true;
        if (line == left) isLeftLineComplete = true;
        if (line == right) isRightLineComplete = true;
        availableLines.Remove(line);
        Recount();
    }

    /// <summary>Recomputes the drawn and open sides from the open list.</summary>
    public void Recount()
    {
        foreach (var side in Sides)
            if (!side.isLineComplete && !availableLines.Contains(side)) availableLines.Add(side);
        completedLines = 4 - availableLines.Count;
        remainingLines = availableLines.Count;
    }

    /// <summary>Gives the box to the player whose id is <paramref name="ownerId"/>, as the server decided.</summary>
    public void TakeOwner(string ownerId)
    {
        isBoxComplete = true;
        availableLines.Clear();
        completedLines = 4;
        remainingLines = 0;
        MyGameData.availableBoxes.Remove(this);
        MyGameData.boxCompleteCount++;
        playerID = ownerId;
        var index = MyGameData.players.FindIndex(p => p.userID == ownerId);
        var owner = index >= 0 ? MyGameData.players[index] : null;
        if (owner is not null && !owner.boxes.Contains(this)) owner.boxes.Add(this);
        ShowOwnership(owner, index);
    }

    /// <summary>Undoes the claim that <paramref name="line"/> made, if it made one.</summary>
    public void GiveBack(Line line)
    {
        if (Sides.Contains(line) && isBoxComplete) ReleaseOwner();
    }
}
