using System.Numerics;

namespace Quorvane.Engine.Layout;

/// <summary>Where children sit across a row or column.</summary>
public enum Align { Start, Center, End }

/// <summary>
/// Places the node's active children. A group is arranged again in the frame's layout pass whenever the
/// node, or one of its children, changed size, activity or order.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Space between children, in units.</summary>
    public float Spacing { get; set; }

    /// <summary>Inner margin on every side, in units.</summary>
    public float Padding { get; set; }

    /// <summary>Grows or shrinks the node along the main axis to fit its children.</summary>
    public bool FitContent { get; set; }

    /// <inheritdoc />
    protected override void OnEnable() => Stage.RequestLayout(this);

    /// <summary>Places the children.</summary>
    public abstract void Arrange();

    /// <summary>Puts a child's centre at (x, y), measured from the node's top-left corner, y down.</summary>
    protected static void Place(Node child, float x, float y)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.Pivot = new Vector2(0.5f, 0.5f);
        child.Position = new Vector2(x, -y);
    }

    /// <summary>The active children, in order.</summary>
    protected List<Node> ActiveChildren(List<Node> into)
    {
        into.Clear();
        foreach (var child in Node.Children)
            if (child.ActiveSelf && !child.IsGone) into.Add(child);
        return into;
    }
}
