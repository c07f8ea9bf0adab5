namespace Quorvane.Engine.Drawing;

/// <summary>
/// Marks a subtree that is drawn and hit as one layer. Disabling the canvas hides the subtree from drawing
/// and input while its components go on working. Top-level canvases, and nested ones that override, are
/// drawn in ascending <see cref="Order"/>; equal orders keep tree order.
/// </summary>
public sealed class Canvas : Component
{
    private int order;
    private bool overrideOrder;

    /// <summary>The layer's place in the draw order.</summary>
    public int Order { get => order; set => Paint.Set(this, ref order, value); }

    /// <summary>For a nested canvas: draw as its own layer at <see cref="Order"/> instead of in place.</summary>
    public bool OverrideOrder { get => overrideOrder; set => Paint.Set(this, ref overrideOrder, value); }
}

/// <summary>Groups a subtree for opacity and input, like a layer's alpha and its raycast switches.</summary>
public sealed class Group : Component, IFadable
{
    private float alpha = 1;

    /// <summary>Opacity multiplied into everything below.</summary>
    public float Alpha { get => alpha; set => Paint.Set(this, ref alpha, value); }

    /// <summary>Whether controls below answer to input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below can be hit at all.</summary>
    public bool BlocksInput { get; set; } = true;
}

/// <summary>Clips the drawing and hit-testing of the node's children to its rectangle.</summary>
public sealed class Mask : Component
{
    private float cornerRadius;

    /// <summary>Corner radius of the clip, in units.</summary>
    public float CornerRadius { get => cornerRadius; set => Paint.Set(this, ref cornerRadius, value); }
}

internal static class Paint
{
    // Components may be configured before they join a node.
    public static void Set<T>(Component component, ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        ((Node?)component.Node)?.MarkPaintChanged();
    }
}
