using System.Text;
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>
/// Boards drawn as text for the players "a" and "b", dots as '+'. A horizontal line is '-' (drawn by a), '=' (by b),
/// '*' (by the Fast start), '.' (open), 'A' or 'B' (open, blocked by a or b); a vertical one is '|', ':', '*', '.',
/// 'A' or 'B' alike. A box is ' ' (open), 'a' or 'b' (owned) or 'A' or 'B' (owned and shielded).
/// </summary>
internal static class BoardText
{
    public const string A = "a";
    public const string B = "b";

    public static Board Parse(string text)
    {
        var rows = text.Split('\n').Select(row => row.TrimEnd('\r')).ToArray();
        var board = new Board(rows.Length / 2, rows[0].Length / 2);
        foreach (var line in board.Lines)
        {
            var mark = Mark(rows, line);
            if (Drawer(mark) is { } drawer)
                board.Draw(line, drawer);
            else if (mark is 'A' or 'B')
                board.Block(line, char.ToLowerInvariant(mark).ToString());
            else if (mark != '.')
                throw new FormatException($"'{mark}' is no line");
        }
        foreach (var cell in board.Cells)
        {
            var mark = rows[2 * cell.Row + 1][2 * cell.Column + 1];
            if (mark == ' ' && board.IsComplete(cell) || mark != ' ' && !board.IsComplete(cell))
                throw new FormatException($"box {cell.Id} is '{mark}' but has {board.DrawnSides(cell)} sides");
            if (mark == ' ')
                continue;
            board.SetOwner(cell, char.ToLowerInvariant(mark).ToString());
            board.SetShield(cell, char.IsUpper(mark));
        }
        return board;
    }

    public static string Render(Board board)
    {
        var rows = Enumerable.Range(0, 2 * board.Rows + 1)
            .Select(row => new StringBuilder(row % 2 == 0 ? Dots(board.Columns) : new string(' ', 2 * board.Columns + 1)))
            .ToArray();
        foreach (var line in board.Lines)
        {
            var (row, column) = Place(line);
            var drawer = board.DrawerOf(line);
            rows[row][column] = drawer switch
            {
                "" => board.IsBlocked(line) ? char.ToUpperInvariant(board.BlockerOf(line)[0]) : '.',
                MatchTexts.DefaultDrawer => '*',
                A => line.Horizontal ? '-' : '|',
                _ => line.Horizontal ? '=' : ':',
            };
        }
        foreach (var cell in board.Cells.Where(cell => board.OwnerOf(cell).Length > 0))
        {
            var owner = board.OwnerOf(cell)[0];
            rows[2 * cell.Row + 1][2 * cell.Column + 1] = board.IsShielded(cell) ? char.ToUpperInvariant(owner) : owner;
        }
        return string.Join('\n', rows.Select(row => row.ToString()));
    }

    /// <summary>The ids of the records, space-separated.</summary>
    public static string Ids(IEnumerable<SRES_Box> boxes) => string.Join(' ', boxes.Select(box => box.boxId));

    private static char Mark(string[] rows, Line line)
    {
        var (row, column) = Place(line);
        return rows[row][column];
    }

    private static (int Row, int Column) Place(Line line) => line.Horizontal
        ? (2 * line.Row, 2 * line.Column + 1)
        : (2 * line.Row + 1, 2 * line.Column);

    private static string? Drawer(char mark) => mark switch
    {
        '-' or '|' => A,
        '=' or ':' => B,
        '*' => MatchTexts.DefaultDrawer,
        _ => null,
    };

    private static string Dots(int columns) => string.Concat(Enumerable.Repeat("+.", columns)) + "+";
}
