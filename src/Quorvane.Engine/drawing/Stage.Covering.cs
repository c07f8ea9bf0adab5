using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    // The live graphics that say where they are opaque, and, for the drawing under way, the device rectangles that
    // they hide, each with the place in the drawing order of the layer that draws it.
    private readonly List<Graphic> opaque = [];
    private readonly List<(SKRoundRect Shape, int Layer)> covers = [];
    private readonly List<SKRoundRect> shapes = [];
    private int drawingLayer;

    // The anti-aliased device pixels at the edges of a drawing, half covered: past its reach, inside an opaque shape.
    private const float EdgeBleed = 1;

    // Finds what each opaque graphic hides now: only while it is drawn whole, upright and at full opacity.
    private void FindCovers(SKMatrix baseMatrix)
    {
        covers.Clear();
        foreach (var graphic in opaque)
        {
            var node = graphic.Node;
            if (graphic.Color.Alpha < 255 || graphic is Picture { Fill: < 1 } || LayerOf(node) is not { } layer || InheritedAlpha(node) < 1) continue;
            var matrix = baseMatrix.PreConcat(node.WorldMatrix);
            if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0) continue;
            var inset = graphic.OpaqueInset ?? 0;
            var rect = matrix.MapRect(SKRect.Inflate(node.LocalRect, -inset, -inset));
            rect.Inflate(-EdgeBleed, -EdgeBleed);
            if (rect.Width <= 0 || rect.Height <= 0) continue;
            // The shapes are kept from drawing to drawing, so that finding the covers allocates nothing.
            if (covers.Count == shapes.Count) shapes.Add(new SKRoundRect());
            var shape = shapes[covers.Count];
            shape.SetRect(rect, graphic.OpaqueRadius * matrix.ScaleX, graphic.OpaqueRadius * matrix.ScaleY);
            covers.Add((shape, layer));
        }
    }

    // The place in the drawing order of the layer that draws the node, or null when it is not drawn.
    private int? LayerOf(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            for (var i = 0; i < layers.Count; i++)
                if (layers[i].Node == n) return i;
            if (n.Get<Canvas>() is { IsLive: false }) return null;
        }
        return null;
    }

    // Whether a graphic of the layer being drawn lies wholly under an opaque graphic of a layer above it; a graphic
    // that does not say where it draws never does.
    private bool IsCovered(Graphic graphic, SKRect rect, SKMatrix matrix) =>
        covers.Count > 0 && !baking && graphic.Reach(rect) is { } reach && IsCovered(matrix.MapRect(reach));

    // Whether a device rectangle of the layer being drawn lies wholly under an opaque graphic of a layer above it.
    private bool IsCovered(SKRect device)
    {
        if (covers.Count == 0 || baking) return false;
        device.Inflate(EdgeBleed, EdgeBleed);
        foreach (var (shape, layer) in covers)
            if (layer > drawingLayer && shape.Contains(device)) return true;
        return false;
    }

    internal void RegisterOpaque(Graphic graphic)
    {
        if (graphic.OpaqueInset is not null && !opaque.Contains(graphic)) opaque.Add(graphic);
    }

    internal void UnregisterOpaque(Graphic graphic) => opaque.Remove(graphic);
}
