using Quorvane.Client.Board;
using Quorvane.Client.Core;

namespace Quorvane.Client.Online;

// Snapshots of the lines: what the board shows drawn, and what the last power result says is drawn, as inactive
// copies beside the lines they copy, for comparing the two.
public sealed partial class OnlineGame
{
    /// <summary>Copies of the lines the board shows with an owner.</summary>
    public List<Line> localLines { get; private set; } = [];

    /// <summary>Copies of the lines the last power result names with a drawer.</summary>
    public List<Line> serverLines { get; private set; } = [];

    /// <summary>Takes a copy of every line on the board that has an owner.</summary>
    public void GetLocalOcuppiedLines() =>
        localLines = [.. MyGameData.lines.Where(static line => line.playerID.Length > 0).Select(static line => Snapshot(line, line.playerID))];

    /// <summary>Takes a copy of every side the last power result names with a drawer, each line once.</summary>
    public void GetServerOcuppiedLines()
    {
        serverLines = [];
        var copied = new HashSet<Line>();
        foreach (var server in MyGameData.currentSocketPowerUsedMoveResponse.resUsePowerUp.lastMove.boxes)
        {
            if (GameDataAndEnums.FindBox(MyGameData.boxes, box => box.ID == server.boxId) is not { } local) continue;
            foreach (var (line, drawer) in new[] { (local.top, server.topUserId), (local.bottom, server.bottomUserId), (local.left, server.leftUserId), (local.right, server.rightUserId) })
                if (drawer.Length > 0 && copied.Add(line)) serverLines.Add(Snapshot(line, drawer));
        }
    }

    private static Line Snapshot(Line line, string owner)
    {
        var copy = line.Node.Copy();
        copy.SetActive(false);
        line.Node.Parent?.AddChild(copy);
        var snapshot = copy.Get<Line>()!;
        snapshot.playerID = owner;
        return snapshot;
    }
}
