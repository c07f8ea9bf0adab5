using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Board;

// The board edits of a power's result: one box rewritten as the match server has it, side by side.
public sealed partial class Game
{
    /// <summary>Lets taps reach the lines (true), or through them to the boxes below (false).</summary>
    public void LinesTakeTaps(bool on)
    {
        if (linesParent is not { } lines) return;
        var group = lines.Get<Group>() ?? lines.Add(new Group());
        group.BlocksInput = on;
    }

    /// <summary>Shows <paramref name="line"/> of <paramref name="box"/> drawn by <paramref name="playerId"/>, as the server has it.</summary>
    public void SetLineCompleteData(Box box, Line line, string playerId)
    {
        if (line.isLineComplete && line.playerID == playerId) return;
        SetLineCompleteData(line, playerId);
    }

    /// <summary>Shows <paramref name="line"/> of <paramref name="box"/> undrawn and open to every player, as the server has it.</summary>
    public void ResetLineCompleteData(Box box, Line line, string playerId)
    {
        if (!line.isLineComplete && !line.isBlockedLine) return;
        if (MyGameData.completedLines.Contains(line)) Log.Info($"RemovedLine: {line.Node.Name}, playerID: {line.playerID}");
        line.ResetLineData();
        line.image.Neutral = false;
        line.TakeMoves();
        foreach (var side in new[] { line.connectingBox1, line.connectingBox2 }) side?.Recount();
    }

    /// <summary>
    /// Makes one box exactly as the server record tells it: each side drawn by its drawer, blocked by its blocker or
    /// open, then the owner and the shield. A record naming no box of this board is skipped.
    /// </summary>
    public Box? RewriteBox(SRES_Box record)
    {
        if (GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == record.boxId) is not { } box)
        {
            Log.Warn("No box found with ID : " + record.boxId);
            return null;
        }
        foreach (var (side, drawn, by, block) in ServerSides(box, record))
        {
            if (drawn) SetLineCompleteData(box, side, by);
            else if (block.blockElement)
            {
                if (side.isLineComplete) ResetLineCompleteData(box, side, by);
                if (!side.isBlockedLine || side.playerID != block.blockUserId) side.AddBlockLinePower(block.blockUserId, true);
            }
            else ResetLineCompleteData(box, side, by);
        }
        if (record.box.Length == 0) box.CheckBoxUnComplete_Alternate();
        else box.CheckBoxComplete_Alternate(record.box);
        box.ManageShield(record.isShield);
        return box;
    }
}
