using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

/// <summary>
/// The three grids a match can be played on, keyed by the board id a grid button passes: the grid, the
/// server's board prototype, and the boxes in rows and columns.
/// </summary>
public static class GridTable
{
    /// <summary>One grid.</summary>
    public readonly record struct Entry(GameMode_Grid Grid, string ProtoId, int Rows, int Cols, string Label);

    /// <summary>The grids in board-id order.</summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(GameMode_Grid.SixByThree, MyGameData.proto_6x3, 6, 3, "6 x 3"),
        new(GameMode_Grid.SevenByFour, MyGameData.proto_7x4, 7, 4, "7 x 4"),
        new(GameMode_Grid.EightByFive, MyGameData.proto_8x5, 8, 5, "8 x 5"),
    ];

    /// <summary>Stores the prototype id and the grid of a board id; a board id outside the table changes neither.</summary>
    public static void Select(int boardID)
    {
        if ((uint)boardID >= (uint)All.Count) return;
        MyGameData.currentProto_id = All[boardID].ProtoId;
        MyGameData.currentGameMode_grid = All[boardID].Grid;
    }

    /// <summary>The rows and columns of the stored prototype id, compared in table order; none when it matches no grid.</summary>
    public static (int Rows, int Cols)? SizeOfCurrentProto()
    {
        foreach (var entry in All)
            if (MyGameData.currentProto_id == entry.ProtoId) return (entry.Rows, entry.Cols);
        return null;
    }
}
