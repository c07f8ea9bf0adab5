using System.Numerics;
using SkiaSharp;

namespace Quorvane.Engine;

public sealed partial class Node
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 position;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 scale = Vector2.One;
    private float rotation;

    private bool layoutDirty = true;
    private Vector2 size;
    private SKMatrix world;

    /// <summary>Lower-left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => SetLayout(ref anchorMin, value); }

    /// <summary>Upper-right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => SetLayout(ref anchorMax, value); }

    /// <summary>The point of the node's own rectangle that <see cref="Position"/> places, as fractions.</summary>
    public Vector2 Pivot { get => pivot; set => SetLayout(ref pivot, value); }

    /// <summary>Offset of the pivot from the anchors' reference point, in units, y up.</summary>
    public Vector2 Position { get => position; set => SetLayout(ref position, value); }

    /// <summary>Size beyond the span between the anchors; the whole size when both anchors coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => SetLayout(ref sizeDelta, value); }

    /// <summary>Scale about the pivot.</summary>
    public Vector2 Scale { get => scale; set => SetLayout(ref scale, value); }

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            if (rotation == value) return;
            rotation = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>The laid-out size in units.</summary>
    public Vector2 Size
    {
        get
        {
            if (layoutDirty) Relayout();
            return size;
        }
        set => SizeDelta = sizeDelta + (value - Size);
    }

    /// <summary>The node's rectangle in its own drawing space (y down, origin at the pivot).</summary>
    public SKRect LocalRect
    {
        get
        {
            var s = Size;
            var left = -pivot.X * s.X;
            var top = -(1 - pivot.Y) * s.Y;
            return new SKRect(left, top, left + s.X, top + s.Y);
        }
    }

    /// <summary>Maps the node's drawing space to the stage's canvas (y down, units).</summary>
    public SKMatrix WorldMatrix
    {
        get
        {
            if (layoutDirty) Relayout();
            return world;
        }
    }

    /// <summary>The product of the scales of this node and its ancestors.</summary>
    public Vector2 WorldScale
    {
        get
        {
            var result = scale;
            for (var p = Parent; p is not null; p = p.Parent) result *= p.scale;
            return result;
        }
    }

    /// <summary>The node's rectangle on the canvas, as the bounds of its transformed corners.</summary>
    public SKRect WorldRect => WorldMatrix.MapRect(LocalRect);

    /// <summary>The centre of the node's rectangle on the canvas.</summary>
    public SKPoint WorldCenter => WorldMatrix.MapPoint(LocalRect.MidX, LocalRect.MidY);

    internal void CopyLayoutFrom(Node other)
    {
        anchorMin = other.anchorMin;
        anchorMax = other.anchorMax;
        pivot = other.pivot;
        position = other.position;
        sizeDelta = other.sizeDelta;
        scale = other.scale;
        rotation = other.rotation;
        MarkLayoutDirty();
    }

    private void SetLayout(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkLayoutDirty();
    }

    /// <summary>Marks this subtree for a new layout and for drawing, and tells the parent's layout group.</summary>
    public void MarkLayoutDirty()
    {
        MarkPaintChanged();
        MarkSubtreeDirty();
        Stage?.OnLayoutChanged(this);
    }

    private void MarkSubtreeDirty()
    {
        if (layoutDirty) return;
        layoutDirty = true;
        foreach (var child in children) child.MarkSubtreeDirty();
    }

    private void Relayout()
    {
        SKMatrix parentWorld;
        Vector2 parentSize;
        SKRect parentRect;
        if (Parent is { } parent)
        {
            parentWorld = parent.WorldMatrix;
            parentSize = parent.Size;
            parentRect = parent.LocalRect;
        }
        else
        {
            var canvas = Stage?.CanvasSize ?? sizeDelta;
            parentSize = canvas;
            parentRect = new SKRect(0, 0, canvas.X, canvas.Y);
            parentWorld = SKMatrix.Identity;
        }
        size = parentSize * (anchorMax - anchorMin) + sizeDelta;
        var x = parentRect.Left + parentSize.X * (anchorMin.X + (anchorMax.X - anchorMin.X) * pivot.X) + position.X;
        var y = parentRect.Bottom - parentSize.Y * (anchorMin.Y + (anchorMax.Y - anchorMin.Y) * pivot.Y) - position.Y;
        var local = SKMatrix.CreateTranslation(x, y);
        if (rotation != 0) local = local.PreConcat(SKMatrix.CreateRotationDegrees(-rotation));
        if (scale != Vector2.One) local = local.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
        world = parentWorld.PreConcat(local);
        layoutDirty = false;
    }
}
