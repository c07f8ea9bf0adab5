using System.Numerics;

namespace Quorvane.Engine.Layout;

/// <summary>Lays children out in a row (left to right) or a column (top to bottom).</summary>
public sealed class Stack(bool vertical) : LayoutGroup
{
    private readonly List<Node> scratch = [];

    /// <summary>True for a column, false for a row.</summary>
    public bool Vertical { get; } = vertical;

    /// <summary>Where the children sit across the main axis.</summary>
    public Align Cross { get; set; } = Align.Center;

    /// <summary>Where the run of children sits along the main axis, when it is shorter than the node.</summary>
    public Align Main { get; set; } = Align.Center;

    /// <summary>Stretches every child across the main axis to the node's inner size.</summary>
    public bool StretchCross { get; set; }

    /// <inheritdoc />
    public override void Arrange()
    {
        var children = ActiveChildren(scratch);
        var total = 0f;
        foreach (var child in children) total += Along(child.Size);
        total += Spacing * Math.Max(0, children.Count - 1);
        var size = Node.Size;
        if (FitContent)
        {
            var fitted = total + 2 * Padding;
            Node.SizeDelta += Vertical ? new Vector2(0, fitted - size.Y) : new Vector2(fitted - size.X, 0);
            size = Node.Size;
        }
        var length = Along(size) - 2 * Padding;
        var cursor = Padding + Main switch
        {
            Align.Start => 0,
            Align.End => length - total,
            _ => (length - total) / 2,
        };
        var crossLength = Across(size) - 2 * Padding;
        foreach (var child in children)
        {
            if (StretchCross)
            {
                child.SizeDelta = Vertical ? new Vector2(crossLength, child.SizeDelta.Y) : new Vector2(child.SizeDelta.X, crossLength);
            }
            var childSize = child.Size;
            var along = cursor + Along(childSize) / 2;
            var across = Padding + Cross switch
            {
                Align.Start => Across(childSize) / 2,
                Align.End => crossLength - Across(childSize) / 2,
                _ => crossLength / 2,
            };
            if (Vertical) Place(child, across, along);
            else Place(child, along, across);
            cursor += Along(childSize) + Spacing;
        }
    }

    private float Along(Vector2 v) => Vertical ? v.Y : v.X;

    private float Across(Vector2 v) => Vertical ? v.X : v.Y;
}
