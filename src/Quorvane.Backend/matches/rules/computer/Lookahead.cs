namespace Quorvane.Backend.Matches.Rules;

/// <summary>A short look ahead: the boxes each player can take at once, and what the next line hands over.</summary>
internal static class Lookahead
{
    /// <summary>Closes for the player every box it can, one after another; returns how many.</summary>
    public static int TakeAll(Board board, string player)
    {
        var taken = 0;
        var waiting = new Stack<Cell>(board.Cells.Where(cell => board.DrawnSides(cell) == 3));
        while (waiting.TryPop(out var cell))
        {
            if (ClosingLine(board, cell, player) is not { } line)
                continue;
            taken += board.Draw(line, player).Count;
            foreach (var next in board.CellsOf(line))
                waiting.Push(next);
        }
        return taken;
    }

    /// <summary>The box's last open side, when the player may draw it.</summary>
    public static Line? ClosingLine(Board board, Cell cell, string player)
    {
        if (board.DrawnSides(cell) != 3)
            return null;
        var line = Sides.All.Select(side => Board.LineOf(cell, side)).First(side => !board.IsDrawn(side));
        return board.CanDraw(line, player) ? line : null;
    }

    /// <summary>The boxes that the other player takes at once after the player draws the line.</summary>
    public static int HandedOver(Board board, Line line, string player, string other)
    {
        var after = board.Clone();
        after.Draw(line, player);
        return TakeAll(after, other);
    }

    /// <summary>The fewest boxes that the player's next line hands over; 0 while a safe line is left.</summary>
    public static int LeastHandedOver(Board board, string player, string other)
    {
        var least = int.MaxValue;
        foreach (var line in board.Lines.Where(line => board.CanDraw(line, player)))
        {
            least = Math.Min(least, HandedOver(board, line, player, other));
            if (least == 0)
                break;
        }
        return least == int.MaxValue ? 0 : least;
    }

    /// <summary>
    /// The lead of <paramref name="me"/> once the player to move has taken what it can and drawn its least costly
    /// line, and the other player has taken what that line handed over.
    /// </summary>
    public static double Outlook(Board board, string mover, string me, string opponent)
    {
        var after = board.Clone();
        var other = mover == me ? opponent : me;
        TakeAll(after, mover);
        var handed = LeastHandedOver(after, mover, other);
        var lead = after.ScoreOf(me) - after.ScoreOf(opponent);
        return mover == me ? lead - handed : lead + handed;
    }
}
