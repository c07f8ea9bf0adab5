using System.Numerics;

namespace Quorvane.Engine.Layout;

/// <summary>Lays children out in cells of one size, row by row, the block centred horizontally.</summary>
public sealed class Grid : LayoutGroup
{
    private readonly List<Node> scratch = [];

    /// <summary>The size of every cell.</summary>
    public Vector2 CellSize { get; set; } = new(200, 200);

    /// <summary>Cells per row.</summary>
    public int Columns { get; set; } = 3;

    /// <summary>Whether a last row that is not full is centred under the others, rather than leaving a hole on its right.</summary>
    public bool CentreLastRow { get; set; }

    /// <summary>Space between rows; <see cref="LayoutGroup.Spacing"/> is the space between columns.</summary>
    public float RowSpacing { get; set; }

    /// <inheritdoc />
    public override void Arrange()
    {
        var children = ActiveChildren(scratch);
        var columns = Math.Max(1, Columns);
        var rows = (children.Count + columns - 1) / columns;
        if (FitContent)
        {
            var height = rows * CellSize.Y + Math.Max(0, rows - 1) * RowSpacing + 2 * Padding;
            Node.SizeDelta += new Vector2(0, height - Node.Size.Y);
        }
        var width = columns * CellSize.X + (columns - 1) * Spacing;
        var left = (Node.Size.X - width) / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            var inRow = Math.Min(columns, children.Count - (row * columns));
            var shift = CentreLastRow ? (columns - inRow) * (CellSize.X + Spacing) / 2 : 0;
            children[i].SizeDelta = CellSize;
            Place(children[i],
                left + shift + column * (CellSize.X + Spacing) + CellSize.X / 2,
                Padding + row * (CellSize.Y + RowSpacing) + CellSize.Y / 2);
        }
    }
}
