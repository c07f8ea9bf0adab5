/*
 * Draws the node tree and finds the node under a point, both over a list of layers rebuilt and
 * sorted at the start of each call. Rendering takes the layers bottom up and, within one, draws a
 * node's own graphics before its children; hit testing runs that order backwards, so what was
 * drawn last is asked first. Opacity travels down in the shared draw context, which a node sets
 * for its subtree and then puts back. Children of a node with a live cache go through the cached
 * runs, which call back into the same node walk.
 */
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    /// <summary>
    /// Sorted bottom to top. A layer's position here is its identity during a drawing: the covers
    /// store it and compare it with drawingLayer.
    /// </summary>
    private readonly List<(Node Node, int Order, int Index)> layers = [];
    private readonly DrawContext drawContext = new();
    /// <summary>
    /// Index breaks ties because List.Sort is not stable: of two canvases with order 5, the one met
    /// later in the tree lies on top.
    /// </summary>
    private static readonly Comparison<(Node Node, int Order, int Index)> LayerOrder =
        static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);

    /// <summary>Draws the stage; <paramref name="scale"/> is device pixels per canvas unit.</summary>
    public void Render(SKCanvas canvas, float scale)
    {
        CollectLayers();
        drawContext.Scale = scale;
        var baseMatrix = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScale(scale, scale));
        rendering = true;
        canvas.Save();
        try
        {
            // Needs the sorted layers, since each cover records its layer's position.
            FindCovers(baseMatrix);
            // The loop counter is a field because the cover test reads it to tell which covers lie
            // above the layer being drawn.
            for (drawingLayer = 0; drawingLayer < layers.Count; drawingLayer++)
            {
                var layer = layers[drawingLayer].Node;
                // Starts from the parent, as DrawNode multiplies in the layer node's own groups
                // itself.
                drawContext.Alpha = InheritedAlpha(layer.Parent);
                if (drawContext.Alpha > 0) DrawNode(canvas, baseMatrix, layer, layer);
            }
        }
        finally
        {
            canvas.Restore();
            rendering = false;
            // Advances the paint epoch after releasing caches this drawing did not use. A change
            // made while drawing epoch 7 was stamped 8, which is now the current epoch.
            EndDrawing();
            Sprite.EndDrawing((long)(CanvasSize.X * scale * CanvasSize.Y * scale));
        }
    }

    /// <summary>The topmost node whose graphic takes the pointer at a canvas point (units, y down).</summary>
    public Node? HitTest(SKPoint point)
    {
        CollectLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            // A group above the layer's node lies outside the walk of HitNode, so it is checked
            // here.
            if (!BlocksInputAbove(layer.Node.Parent)) continue;
            if (HitNode(layer.Node, layer.Node, point) is { } hit) return hit;
        }
        return null;
    }

    // Children and components are walked by index: a foreach over the read-only lists would box an enumerator
    // for every node of every frame.
    private void CollectLayers()
    {
        layers.Clear();
        // The root is a layer even without a canvas, with order 0 then.
        layers.Add((Root, Root.Get<Canvas>()?.Order ?? 0, 0));
        var children = Root.Children;
        for (var i = 0; i < children.Count; i++) CollectLayers(children[i], insideCanvas: false);
        layers.Sort(LayerOrder);
    }

    private void CollectLayers(Node node, bool insideCanvas)
    {
        if (!node.ActiveInHierarchy) return;
        var canvas = node.Get<Canvas>();
        if (canvas is not null)
        {
            // Leaves out the whole subtree; IsOtherLayer also stops the walk of the enclosing
            // layer here, so nothing below is drawn or hit.
            if (!canvas.IsLive) return;
            if (!insideCanvas || canvas.OverrideOrder) layers.Add((node, canvas.Order, layers.Count));
            insideCanvas = true;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) CollectLayers(children[i], insideCanvas);
    }

    /// <summary>
    /// Must agree with CollectLayers: a node refused here is drawn as a layer of its own or not at
    /// all, and a nested live canvas without its own order stays in the enclosing layer.
    /// </summary>
    private bool IsOtherLayer(Node node, Node layer)
    {
        if (node == layer) return false;
        if (node.Get<Canvas>() is not { } canvas) return false;
        return !canvas.IsLive || canvas.OverrideOrder || IsTopLevelCanvas(node);
    }

    private bool IsTopLevelCanvas(Node node)
    {
        // Stops short of the root, whose canvas does not count, just as CollectLayers starts its
        // children with insideCanvas false.
        for (var p = node.Parent; p is not null && p != Root; p = p.Parent)
            if (p.Get<Canvas>() is not null) return false;
        return true;
    }

    /// <summary>
    /// Multiplies live groups from the node itself up to the root: 0.5 inside 0.5 gives 0.25, and
    /// null gives 1.
    /// </summary>
    private static float InheritedAlpha(Node? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
            if (node.Get<Group>() is { IsLive: true } group) alpha *= group.Alpha;
        return alpha;
    }

    private static bool BlocksInputAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Get<Group>() is { IsLive: true, BlocksInput: false }) return false;
        return true;
    }

    private void DrawNode(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer)
    {
        if (!node.ActiveInHierarchy || IsOtherLayer(node, layer)) return;
        var alphaBefore = drawContext.Alpha;
        var alpha = alphaBefore * OwnAlpha(node, out var mask, out var cache);
        // Returns before the context is changed, so there is nothing to put back.
        if (alpha <= Invisible) return;
        drawContext.Alpha = alpha;
        DrawGraphics(canvas, baseMatrix, node);
        var children = node.Children;
        if (children.Count > 0)
        {
            // The clip comes after the node's own graphics, so a mask limits only the children.
            if (mask is not null) Clip(canvas, baseMatrix, node, mask);
            // During a bake a nested cache is bypassed, because the bake is still using the shared
            // recorder and pending list.
            if (cache is not null && !baking) DrawCachedChildren(canvas, baseMatrix, node, layer, cache);
            else
            {
                for (var i = 0; i < children.Count; i++) DrawNode(canvas, baseMatrix, children[i], layer);
            }
            if (mask is not null) canvas.Restore();
        }
        drawContext.Alpha = alphaBefore;
    }

    // Below this inherited opacity a node and all below it are not drawn.
    private const float Invisible = 0.002f;

    // The opacity the node's own groups apply, with its live mask and cache.
    private static float OwnAlpha(Node node, out Mask? mask, out Cache? cache)
    {
        // Several live groups on one node multiply, while the last live mask and cache win.
        var alpha = 1f;
        mask = null;
        cache = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Group { IsLive: true } group) alpha *= group.Alpha;
            else if (component is Mask { IsLive: true } m) mask = m;
            else if (component is Cache { IsLive: true } c) cache = c;
        }
        return alpha;
    }

    // The node's own graphics, at the opacity already in the context.
    private void DrawGraphics(SKCanvas canvas, SKMatrix baseMatrix, Node node)
    {
        var rect = node.LocalRect;
        var matrix = baseMatrix.PreConcat(node.WorldMatrix);
        // Sets the full matrix rather than adding to the current one, so whatever a sibling or
        // cached image left behind does not matter.
        canvas.SetMatrix(matrix);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsLive: true } graphic) continue;
            if (!IsCovered(graphic, rect, matrix)) graphic.Draw(canvas, rect, drawContext);
            // Outside the cover test, so a hidden volatile graphic still marks its node.
            if (graphic.Volatile) node.MarkPaintChanged();
        }
    }

    // Saves the canvas and clips it to a masked node's rectangle, for its children; the caller restores.
    private static void Clip(SKCanvas canvas, SKMatrix baseMatrix, Node node, Mask mask)
    {
        canvas.Save();
        canvas.SetMatrix(baseMatrix.PreConcat(node.WorldMatrix));
        if (mask.CornerRadius > 0) canvas.ClipRoundRect(new SKRoundRect(node.LocalRect, mask.CornerRadius), antialias: true);
        else canvas.ClipRect(node.LocalRect);
    }

    private Node? HitNode(Node node, Node layer, SKPoint point)
    {
        if (!node.ActiveInHierarchy || IsOtherLayer(node, layer)) return null;
        var blocks = true;
        var masked = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Group { IsLive: true, BlocksInput: false }) blocks = false;
            else if (component is Mask { IsLive: true }) masked = true;
        }
        if (!blocks) return null;
        // A matrix without an inverse, such as one with zero scale, rules out the node and its
        // children.
        if (!node.WorldMatrix.TryInvert(out var inverse)) return null;
        var local = inverse.MapPoint(point);
        var rect = node.LocalRect;
        // Outside a mask the children are skipped, but the node's own graphics are still tested,
        // matching how they are drawn unclipped.
        if (!masked || rect.Contains(local))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
                if (HitNode(node.Children[i], layer, point) is { } hit) return hit;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, BlocksInput: true } graphic && graphic.Hits(local, rect)) return node;
        }
        return null;
    }
}
