using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>One grid point: its neighbours and the lines to them.</summary>
public sealed class Dot : Component
{
    public Dot? neighbour_Upper, neighbour_Lower, neighbour_Left, neighbour_Right;
    public bool hasUpperNeighbour, hasLowerNeighbour, hasLeftNeighbour, hasRightNeighbour;
    public Line? line_Upper, line_Lower, line_Left, line_Right;
    public bool isConnectedToUpperNeighbour, isConnectedToLowerNeighbour, isConnectedToLeftNeighbour, isConnectedToRightNeighbour;

    /// <summary>The dot's neighbour on one side, or null.</summary>
    public Dot? Neighbour(ConnectionType side) => side switch
    {
        ConnectionType.Upper => neighbour_Upper,
        ConnectionType.Lower => neighbour_Lower,
        ConnectionType.Left => neighbour_Left,
        _ => neighbour_Right,
    };

    /// <summary>The dot's line on one side, or null.</summary>
    public Line? LineTo(ConnectionType side) => side switch
    {
        ConnectionType.Upper => line_Upper,
        ConnectionType.Lower => line_Lower,
        ConnectionType.Left => line_Left,
        _ => line_Right,
    };

    /// <summary>Whether the line to that side has been made.</summary>
    public bool IsConnected(ConnectionType side) => side switch
    {
        ConnectionType.Upper => isConnectedToUpperNeighbour,
        ConnectionType.Lower => isConnectedToLowerNeighbour,
        ConnectionType.Left => isConnectedToLeftNeighbour,
        _ => isConnectedToRightNeighbour,
    };

    /// <summary>Records the line to that side.</summary>
    public void Connect(ConnectionType side, Line line)
    {
        switch (side)
        {
            case ConnectionType.Upper: line_Upper = line; isConnectedToUpperNeighbour = true; break;
            case ConnectionType.Lower: line_Lower = line; isConnectedToLowerNeighbour = true; break;
            case ConnectionType.Left: line_Left = line; isConnectedToLeftNeighbour = true; break;
            default: line_Right = line; isConnectedToRightNeighbour = true; break;
        }
    }

    /// <summary>The side across from <paramref name="side"/>.</summary>
    public static ConnectionType Opposite(ConnectionType side) => side switch
    {
        ConnectionType.Upper => ConnectionType.Lower,
        ConnectionType.Lower => ConnectionType.Upper,
        ConnectionType.Left => ConnectionType.Right,
        _ => ConnectionType.Left,
    };
}
