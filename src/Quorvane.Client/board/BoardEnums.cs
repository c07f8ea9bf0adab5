namespace Quorvane.Client.Board;

/// <summary>Who plays a seat.</summary>
public enum PlayerType
{
    Player = 0,
    Bot = 1,
}

/// <summary>The direction of a line.</summary>
public enum LineType
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>The neighbour a dot's new line goes to.</summary>
public enum ConnectionType
{
    Upper = 0,
    Lower = 1,
    Left = 2,
    Right = 3,
}

/// <summary>The direction of a swipe.</summary>
public enum DraggedDirection
{
    Up = 0,
    Down = 1,
    Right = 2,
    Left = 3,
}

/// <summary>Where a dot sits on the grid.</summary>
public enum DotType
{
    Corner = 0,
    Edge = 1,
    Grid = 2,
}

/// <summary>The four sides of a box.</summary>
public enum BoxLineType
{
    Top = 0,
    Left = 1,
    Bottom = 2,
    Right = 3,
}
