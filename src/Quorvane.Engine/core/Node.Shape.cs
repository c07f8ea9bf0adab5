using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Fluent shorthands for placing a node, so that templates read like the picture.</summary>
public static class NodeShape
{
    /// <summary>A fixed size, anchored at the parent's centre (or wherever set later).</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Anchors both corners at one point of the parent and places the pivot there too.</summary>
    public static Node Anchor(this Node node, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(x, y);
        return node;
    }

    /// <summary>Offsets the pivot from its anchor point, y up.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public static Node Stretch(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.Pivot = new Vector2(0.5f, 0.5f);
        node.SizeDelta = new Vector2(-left - right, -top - bottom);
        node.Position = new Vector2((left - right) / 2, (bottom - top) / 2);
        return node;
    }

    /// <summary>Spans the parent's width at a fixed height, pinned to a vertical fraction.</summary>
    public static Node StretchWide(this Node node, float height, float y = 0.5f, float margin = 0)
    {
        node.AnchorMin = new Vector2(0, y);
        node.AnchorMax = new Vector2(1, y);
        node.Pivot = new Vector2(0.5f, y);
        node.SizeDelta = new Vector2(-2 * margin, height);
        return node;
    }

    /// <summary>Sets the pivot alone.</summary>
    public static Node PivotAt(this Node node, float x, float y)
    {
        node.Pivot = new Vector2(x, y);
        return node;
    }

    /// <summary>Adds a component and returns the node.</summary>
    public static Node With<T>(this Node node, T component) where T : Component
    {
        node.Add(component);
        return node;
    }

    /// <summary>Hands out a reference to the node while building a template.</summary>
    public static Node Out(this Node node, out Node self)
    {
        self = node;
        return node;
    }

    /// <summary>Starts inactive.</summary>
    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
