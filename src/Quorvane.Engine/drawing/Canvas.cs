namespace Quorvane.Engine.Drawing;

/// <summary>
/// Marks a subtree that is drawn and hit as one layer. Disabling the canvas hides the subtree from drawing
/// and input while its components go on working. Top-level canvases, and nested ones that override, are
/// drawn in ascending <see cref="Order"/>; equal orders keep tree order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The layer's place in the draw order.</summary>
    public int Order { get; set; }

    /// <summary>For a nested canvas: draw as its own layer at <see cref="Order"/> instead of in place.</summary>
    public bool OverrideOrder { get; set; }
}

/// <summary>Groups a subtree for opacity and input, like a layer's alpha and its raycast switches.</summary>
public sealed class Group : Component, IFadable
{
    /// <summary>Opacity multiplied into everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether controls below answer to input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below can be hit at all.</summary>
    public bool BlocksInput { get; set; } = true;
}

/// <summary>Clips the drawing and hit-testing of the node's children to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Corner radius of the clip, in units.</summary>
    public float CornerRadius { get; set; }
}
