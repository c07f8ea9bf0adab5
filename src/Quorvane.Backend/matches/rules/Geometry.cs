using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>A side of a box.</summary>
public enum Side
{
    Top,
    Right,
    Bottom,
    Left,
}

/// <summary>The sides in the order that box records and the client's rewrites walk them.</summary>
public static class Sides
{
    public static IReadOnlyList<Side> All { get; } = [Side.Top, Side.Right, Side.Bottom, Side.Left];

    /// <summary>The side that a wire text names, or null for anything else.</summary>
    public static Side? Parse(string? text) => text switch
    {
        MatchTexts.Top => Side.Top,
        MatchTexts.Right => Side.Right,
        MatchTexts.Bottom => Side.Bottom,
        MatchTexts.Left => Side.Left,
        _ => null,
    };

    public static string Name(Side side) => side switch
    {
        Side.Top => MatchTexts.Top,
        Side.Right => MatchTexts.Right,
        Side.Bottom => MatchTexts.Bottom,
        _ => MatchTexts.Left,
    };
}

/// <summary>A box of the board, by row (from the top) and column (from the left).</summary>
public readonly record struct Cell(int Row, int Column)
{
    // The ids of every box of a board up to ten by ten, made once: a move names its box without a new string.
    private static readonly string[] SmallIds = [.. Enumerable.Range(0, 100).Select(i => $"{i / 10}{i % 10}")];

    /// <summary>The wire id: the row's digits followed by the column's.</summary>
    public string Id => Row is >= 0 and < 10 && Column is >= 0 and < 10 ? SmallIds[Row * 10 + Column] : $"{Row}{Column}";
}

/// <summary>
/// A line between two dots. A horizontal line at (row, column) is the top of box (row, column) and the bottom of the
/// box above it; a vertical one is the left of box (row, column) and the right of the box to its left.
/// </summary>
public readonly record struct Line(bool Horizontal, int Row, int Column);
