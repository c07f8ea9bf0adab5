using Quorvane.Client.Board;
using Quorvane.Client.Online;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the two line kinds of an online match share: a free line is the target, the owner keeps the move, and the
/// box and side by which the line was named are kept for the server's answer.
/// </summary>
public abstract class OnlineLinePower(PowerTypes kind, string kindName) : OnlinePower(kind, kindName)
{
    /// <summary>The box and side by which the last tapped line was named.</summary>
    public Box? lineBox;
    public string lineMove = "";

    public override Target Wants => Target.Line;

    protected override bool PassesTurn => false;

    public override bool Offers(Line line) => !line.isLineComplete && !line.isBlockedLine;

    /// <summary>The request of a use on <paramref name="line"/>, whose wire name is kept.</summary>
    protected SREQ_PowerUseData LineRequest(Line line)
    {
        var request = Request();
        NameLine(request, line);
        (lineBox, lineMove) = (OnlineGame.WireName(line).Box, request.move);
        return request;
    }
}
