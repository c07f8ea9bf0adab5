using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>Who a piece of a how-to-use scene belongs to.</summary>
public enum ClipSide { None = 0, You = 1, Rival = 2 }

/// <summary>One line of a scene's board, by row and column: a top side when <see cref="Across"/>, else a left side.</summary>
public readonly record struct ClipLine(bool Across, int Row, int Col)
{
    /// <summary>The top side of box (row, col), or the bottom side of the row above.</summary>
    public static ClipLine Top(int row, int col) => new(true, row, col);

    /// <summary>The left side of box (row, col), or the right side of the column before.</summary>
    public static ClipLine Left(int row, int col) => new(false, row, col);

    public static ClipLine Bottom(int row, int col) => new(true, row + 1, col);

    public static ClipLine Right(int row, int col) => new(false, row, col + 1);
}

/// <summary>
/// The state of a how-to-use scene at one moment: a small board, the power buttons of both players, the pointer and
/// the player to move. Every change keeps the time it happened, so that the painter can animate it.
/// </summary>
public sealed class ClipBoard(int cols, int rows)
{
    public const float Never = -100;

    public int Cols { get; } = cols;

    public int Rows { get; } = rows;

    public sealed class LineState
    {
        public ClipSide Drawer, Was, Blocker;
        public float At = Never, BlockedAt = Never, RefusedAt = Never;
    }

    public sealed class BoxState
    {
        public ClipSide Owner, Was;
        public float At = Never, BlastAt = Never, ShieldAt = Never, ShieldBrokenAt = Never;
        public bool Shield;
    }

    public sealed class ButtonState
    {
        public PowerTypes Power, Was;
        public ClipSide Side;
        public float SelectedAt = Never, SpentAt = Never, ChangedAt = Never, DirectionAt = Never;
        public bool Selected, Spent;
    }

    private readonly Dictionary<ClipLine, LineState> lines = [];
    private readonly Dictionary<(int, int), BoxState> boxes = [];

    public List<ButtonState> Buttons { get; } = [];

    /// <summary>The stock offered by an open swap picker; empty when it is closed.</summary>
    public List<PowerTypes> Picker { get; } = [];

    public float PickerAt = Never;

    public ClipSide Turn = ClipSide.You;
    public float TurnAt = Never;

    /// <summary>Where the pointer last tapped, in board units (dots at whole numbers), and when; and whose hand it is.</summary>
    public (float X, float Y) TapAt = (-1, -1);
    public (float X, float Y) TapFrom = (-1, -1);
    public float TappedAt = Never;
    public ClipSide Hand = ClipSide.You;

    public LineState Line(ClipLine line)
    {
        if (!lines.TryGetValue(line, out var state)) lines[line] = state = new LineState();
        return state;
    }

    public BoxState Box(int row, int col)
    {
        if (!boxes.TryGetValue((row, col), out var state)) boxes[(row, col)] = state = new BoxState();
        return state;
    }

    public IEnumerable<ClipLine> AllLines()
    {
        for (var r = 0; r <= Rows; r++)
            for (var c = 0; c < Cols; c++) yield return ClipLine.Top(r, c);
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c <= Cols; c++) yield return ClipLine.Left(r, c);
    }

    public static IEnumerable<ClipLine> SidesOf(int row, int col) =>
        [ClipLine.Top(row, col), ClipLine.Bottom(row, col), ClipLine.Left(row, col), ClipLine.Right(row, col)];

    public bool IsClosed(int row, int col) => SidesOf(row, col).All(side => Line(side).Drawer != ClipSide.None);

    /// <summary>Draws a line for a side; every box it closes becomes that side's.</summary>
    public void Draw(ClipLine line, ClipSide side, float at)
    {
        var state = Line(line);
        state.Was = state.Drawer;
        state.Drawer = side;
        state.At = at;
        if (state.Blocker != ClipSide.None) state.Blocker = ClipSide.None;
        foreach (var (row, col) in BoxesOf(line))
            if (IsClosed(row, col) && Box(row, col).Owner == ClipSide.None) Own(row, col, side, at);
    }

    public void Undraw(ClipLine line, float at)
    {
        var state = Line(line);
        if (state.Drawer == ClipSide.None) return;
        state.Was = state.Drawer;
        state.Drawer = ClipSide.None;
        state.At = at;
    }

    public void Own(int row, int col, ClipSide side, float at)
    {
        var box = Box(row, col);
        box.Was = box.Owner;
        box.Owner = side;
        box.At = at;
    }

    /// <summary>Closes a box with all four sides for its owner, with no animation: a scene's starting position.</summary>
    public void Closed(int row, int col, ClipSide side)
    {
        foreach (var line in SidesOf(row, col))
            if (Line(line).Drawer == ClipSide.None) Line(line).Drawer = side;
        Box(row, col).Owner = side;
    }

    public IEnumerable<(int Row, int Col)> BoxesOf(ClipLine line)
    {
        if (line.Across)
        {
            if (line.Row > 0) yield return (line.Row - 1, line.Col);
            if (line.Row < Rows) yield return (line.Row, line.Col);
        }
        else
        {
            if (line.Col > 0) yield return (line.Row, line.Col - 1);
            if (line.Col < Cols) yield return (line.Row, line.Col);
        }
    }

    /// <summary>Moves the pointer to a point of the board and taps there.</summary>
    public void Tap(float x, float y, float at, ClipSide hand = ClipSide.You)
    {
        TapFrom = TapAt;
        TapAt = (x, y);
        TappedAt = at;
        Hand = hand;
    }

    public void PassTurn(float at)
    {
        Turn = Turn == ClipSide.You ? ClipSide.Rival : ClipSide.You;
        TurnAt = at;
    }
}
