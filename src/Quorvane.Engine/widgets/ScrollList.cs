using System.Numerics;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using SkiaSharp;

namespace Quorvane.Engine.Widgets;

/// <summary>Makes a node a scrolling column: a masked viewport whose content grows with its children.</summary>
public static class ScrollList
{
    /// <summary>
    /// Turns <paramref name="viewport"/> into a vertical list: it clips, takes drags and the wheel everywhere
    /// (also between rows), and scrolls <paramref name="content"/>, a column pinned to its top that stretches
    /// its children across and fits their height.
    /// </summary>
    public static ScrollView Attach(Node viewport, float spacing, out Node content, float cornerRadius = 0, float padding = 0)
    {
        content = new Node("content")
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = Vector2.Zero,
        };
        content.Add(new Stack(vertical: true) { Spacing = spacing, Padding = padding, FitContent = true, StretchCross = true, Main = Align.Start });
        viewport.Add(new Picture { Color = SKColors.Transparent });
        viewport.Add(new Mask { CornerRadius = cornerRadius });
        var scroll = viewport.Add(new ScrollView { Content = content });
        viewport.AddChild(content);
        return scroll;
    }
}
