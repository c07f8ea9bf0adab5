using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// The state of one board: who drew each line, who blocked it, who owns each box and which boxes are shielded.
/// A box has an owner exactly while its four sides are drawn; only an owned box can be shielded; a drawn line is
/// never blocked. Plain code: no clock, no socket, no storage.
/// </summary>
public sealed class Board
{
    /// <summary>The most rows or columns a board can have while box ids stay two digits.</summary>
    public const int MaxSize = 9;

    private readonly string[] drawers;
    private readonly string[] blockers;
    private readonly string[] owners;
    private readonly bool[] shields;

    public Board(int rows, int columns)
    {
        if (rows is < 1 or > MaxSize || columns is < 1 or > MaxSize)
            throw new ArgumentOutOfRangeException(nameof(rows), $"a board is 1 to {MaxSize} boxes each way");
        Rows = rows;
        Columns = columns;
        var lines = (rows + 1) * columns + rows * (columns + 1);
        drawers = Filled(lines);
        blockers = Filled(lines);
        owners = Filled(rows * columns);
        shields = new bool[rows * columns];
    }

    private Board(Board other)
    {
        Rows = other.Rows;
        Columns = other.Columns;
        drawers = (string[])other.drawers.Clone();
        blockers = (string[])other.blockers.Clone();
        owners = (string[])other.owners.Clone();
        shields = (bool[])other.shields.Clone();
    }

    public int Rows { get; }
    public int Columns { get; }
    public int LineCount => drawers.Length;

    /// <summary>Every box, row by row.</summary>
    public IEnumerable<Cell> Cells
    {
        get
        {
            for (var row = 0; row < Rows; row++)
                for (var column = 0; column < Columns; column++)
                    yield return new Cell(row, column);
        }
    }

    /// <summary>Every line: the horizontal ones row by row, then the vertical ones.</summary>
    public IEnumerable<Line> Lines
    {
        get
        {
            for (var row = 0; row <= Rows; row++)
                for (var column = 0; column < Columns; column++)
                    yield return new Line(true, row, column);
            for (var row = 0; row < Rows; row++)
                for (var column = 0; column <= Columns; column++)
                    yield return new Line(false, row, column);
        }
    }

    public IEnumerable<Line> OpenLines => Lines.Where(line => !IsDrawn(line));

    /// <summary>A copy to try changes on without touching this board.</summary>
    public Board Clone() => new(this);

    public bool IsFull => Array.TrueForAll(owners, owner => owner.Length > 0);

    public bool Contains(Cell cell) =>
        cell.Row >= 0 && cell.Row < Rows && cell.Column >= 0 && cell.Column < Columns;

    /// <summary>Reads a wire box id; false for anything that names no box of this board.</summary>
    public bool TryParseCell(string? id, out Cell cell)
    {
        cell = default;
        if (id is not { Length: 2 } || !char.IsAsciiDigit(id[0]) || !char.IsAsciiDigit(id[1]))
            return false;
        cell = new Cell(id[0] - '0', id[1] - '0');
        return Contains(cell);
    }

    /// <summary>Reads a line named on the wire by a box and one of its sides.</summary>
    public bool TryParseLine(string? boxId, string? side, out Line line)
    {
        line = default;
        if (!TryParseCell(boxId, out var cell) || Sides.Parse(side) is not { } named)
            return false;
        line = LineOf(cell, named);
        return true;
    }

    public static Line LineOf(Cell cell, Side side) => side switch
    {
        Side.Top => new Line(true, cell.Row, cell.Column),
        Side.Bottom => new Line(true, cell.Row + 1, cell.Column),
        Side.Left => new Line(false, cell.Row, cell.Column),
        _ => new Line(false, cell.Row, cell.Column + 1),
    };

    /// <summary>How the wire names a line: by the box above or to its left, else by the one below or to its right.</summary>
    public (Cell Cell, Side Side) NameOf(Line line)
    {
        var cell = CellsOf(line).First();
        return (cell, Sides.All.First(side => LineOf(cell, side) == line));
    }

    /// <summary>The one or two boxes a line is a side of.</summary>
    public IEnumerable<Cell> CellsOf(Line line)
    {
        var (before, after) = Beside(line);
        if (Contains(before))
            yield return before;
        if (Contains(after))
            yield return after;
    }

    /// <summary>The places of the boxes above and below a horizontal line, or left and right of a vertical one.</summary>
    private static (Cell Before, Cell After) Beside(Line line) => line.Horizontal
        ? (new Cell(line.Row - 1, line.Column), new Cell(line.Row, line.Column))
        : (new Cell(line.Row, line.Column - 1), new Cell(line.Row, line.Column));

    /// <summary>The box on the other side of a box's side, if the board has one.</summary>
    public Cell? Neighbour(Cell cell, Side side)
    {
        var next = side switch
        {
            Side.Top => cell with { Row = cell.Row - 1 },
            Side.Bottom => cell with { Row = cell.Row + 1 },
            Side.Left => cell with { Column = cell.Column - 1 },
            _ => cell with { Column = cell.Column + 1 },
        };
        return Contains(next) ? next : null;
    }

    public string DrawerOf(Line line) => drawers[Index(line)];
    public bool IsDrawn(Line line) => drawers[Index(line)].Length > 0;
    public string BlockerOf(Line line) => blockers[Index(line)];
    public bool IsBlocked(Line line) => blockers[Index(line)].Length > 0;
    public string OwnerOf(Cell cell) => owners[Index(cell)];
    public bool IsShielded(Cell cell) => shields[Index(cell)];
    public int DrawnSides(Cell cell)
    {
        var drawn = 0;
        for (var side = Side.Top; side <= Side.Left; side++)
            if (IsDrawn(LineOf(cell, side)))
                drawn++;
        return drawn;
    }
    public bool IsComplete(Cell cell) => DrawnSides(cell) == 4;

    /// <summary>Whether the player may draw the line: it is open, and unblocked or blocked by that player.</summary>
    public bool CanDraw(Line line, string player) =>
        !IsDrawn(line) && (!IsBlocked(line) || BlockerOf(line) == player);

    /// <summary>Whether the player has any line left to draw.</summary>
    public bool HasMoveFor(string player)
    {
        for (var i = 0; i < drawers.Length; i++)
            if (drawers[i].Length == 0 && (blockers[i].Length == 0 || blockers[i] == player))
                return true;
        return false;
    }

    /// <summary>
    /// Draws the line for the player, which ends any block on it, and gives the player every box it completes.
    /// Returns those boxes.
    /// </summary>
    public IReadOnlyList<Cell> Draw(Line line, string player)
    {
        var index = Index(line);
        drawers[index] = player;
        blockers[index] = "";
        List<Cell>? completed = null;
        var (before, after) = Beside(line);
        foreach (var cell in (ReadOnlySpan<Cell>)[before, after])
        {
            if (!Contains(cell) || OwnerOf(cell).Length > 0 || !IsComplete(cell))
                continue;
            owners[Index(cell)] = player;
            (completed ??= []).Add(cell);
        }
        return completed ?? (IReadOnlyList<Cell>)[];
    }

    /// <summary>Undraws a line; a box it was a side of loses its owner and its shield.</summary>
    public void Undraw(Line line)
    {
        drawers[Index(line)] = "";
        foreach (var cell in CellsOf(line))
        {
            owners[Index(cell)] = "";
            shields[Index(cell)] = false;
        }
    }

    /// <summary>Only <paramref name="player"/> may draw the open line until it is drawn.</summary>
    public void Block(Line line, string player)
    {
        if (!IsDrawn(line))
            blockers[Index(line)] = player;
    }

    /// <summary>Hands a complete box to another player.</summary>
    public void SetOwner(Cell cell, string player)
    {
        if (IsComplete(cell))
            owners[Index(cell)] = player;
    }

    /// <summary>Shields or unshields an owned box.</summary>
    public void SetShield(Cell cell, bool shielded) =>
        shields[Index(cell)] = shielded && OwnerOf(cell).Length > 0;

    public int ScoreOf(string player)
    {
        var score = 0;
        foreach (var owner in owners)
            if (owner == player)
                score++;
        return score;
    }

    /// <summary>Both players' scores, in the order given.</summary>
    public List<SRES_Score> Scores(params ReadOnlySpan<string> players)
    {
        List<SRES_Score> scores = [];
        foreach (var player in players)
            scores.Add(new SRES_Score { player_id = player, score = ScoreOf(player) });
        return scores;
    }

    /// <summary>The complete wire record of one box.</summary>
    public SRES_Box Record(Cell cell)
    {
        LineBlockElement Block(Side side)
        {
            var blocker = BlockerOf(LineOf(cell, side));
            return new LineBlockElement { blockElement = blocker.Length > 0, blockUserId = blocker };
        }

        string Drawer(Side side) => DrawerOf(LineOf(cell, side));

        return new SRES_Box
        {
            boxId = cell.Id,
            top = Drawer(Side.Top).Length > 0,
            right = Drawer(Side.Right).Length > 0,
            bottom = Drawer(Side.Bottom).Length > 0,
            left = Drawer(Side.Left).Length > 0,
            topUserId = Drawer(Side.Top),
            rightUserId = Drawer(Side.Right),
            bottomUserId = Drawer(Side.Bottom),
            leftUserId = Drawer(Side.Left),
            box = OwnerOf(cell),
            topBlock = Block(Side.Top),
            rightBlock = Block(Side.Right),
            bottomBlock = Block(Side.Bottom),
            leftBlock = Block(Side.Left),
            isShield = IsShielded(cell),
        };
    }

    /// <summary>Every box's record, row by row.</summary>
    public List<SRES_Box> Records() => [.. Cells.Select(Record)];

    /// <summary>
    /// Draws neutral lines for a Fast start, about <paramref name="percent"/> of a quarter of all lines, never
    /// leaving a box with more than two drawn sides, so that the first mover cannot take anything for free.
    /// </summary>
    public void PreFill(Random random, int percent)
    {
        var target = percent * (LineCount / 4) / 100;
        var candidates = Lines.ToList();
        var drawn = 0;
        while (drawn < target && candidates.Count > 0)
        {
            var pick = random.Next(candidates.Count);
            var line = candidates[pick];
            candidates[pick] = candidates[^1];
            candidates.RemoveAt(candidates.Count - 1);
            if (CellsOf(line).Any(cell => DrawnSides(cell) >= 2))
                continue;
            drawers[Index(line)] = MatchTexts.DefaultDrawer;
            drawn++;
        }
    }

    private int Index(Line line)
    {
        if (line.Horizontal)
        {
            if (line.Row < 0 || line.Row > Rows || line.Column < 0 || line.Column >= Columns)
                throw new ArgumentOutOfRangeException(nameof(line), line, "no such line on this board");
            return line.Row * Columns + line.Column;
        }
        if (line.Row < 0 || line.Row >= Rows || line.Column < 0 || line.Column > Columns)
            throw new ArgumentOutOfRangeException(nameof(line), line, "no such line on this board");
        return (Rows + 1) * Columns + line.Row * (Columns + 1) + line.Column;
    }

    private int Index(Cell cell)
    {
        if (!Contains(cell))
            throw new ArgumentOutOfRangeException(nameof(cell), cell, "no such box on this board");
        return cell.Row * Columns + cell.Column;
    }

    private static string[] Filled(int count) => Enumerable.Repeat("", count).ToArray();
}
