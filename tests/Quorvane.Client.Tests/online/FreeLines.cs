using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>The lines of a scripted player's board: those drawn so far, and the first one still free.</summary>
internal sealed class FreeLines
{
    private readonly HashSet<(int Row, int Col, string Side)> drawn = [];
    private int rows, cols;

    /// <summary>A new board of that size, with nothing drawn.</summary>
    public void Reset(int boardRows, int boardCols)
    {
        (rows, cols) = (boardRows, boardCols);
        drawn.Clear();
    }

    public void Drawn(string boxId, string side) => drawn.Add(Canonical(boxId, side));

    /// <summary>The move request of the first free line, or null when the board is full.</summary>
    public SREQ_SocketRequest? FirstFree()
    {
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                foreach (var side in new[] { MatchTexts.Top, MatchTexts.Left, MatchTexts.Bottom, MatchTexts.Right })
                {
                    var line = Canonical($"{r}{c}", side);
                    if (drawn.Contains(line)) continue;
                    return new SREQ_SocketRequest
                    {
                        eventName = MatchEvents.reqMove,
                        data = new SREQ_SocketRequestBodyData { boxId = $"{line.Row}{line.Col}", move = line.Side },
                    };
                }
        return null;
    }

    // One name per line: a top side is the bottom of the box above, a left side the right of the box to the left.
    private static (int Row, int Col, string Side) Canonical(string boxId, string side)
    {
        var (r, c) = (boxId[0] - '0', boxId[1] - '0');
        return side switch
        {
            MatchTexts.Top when r > 0 => (r - 1, c, MatchTexts.Bottom),
            MatchTexts.Left when c > 0 => (r, c - 1, MatchTexts.Right),
            _ => (r, c, side),
        };
    }
}
