using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>
/// The pieces every view is made of. Each returns a node that a layout nests, shaped like the picture:
/// sizes in canvas units, text of 34 or more, targets of 110 or more.
/// </summary>
public static partial class Kit
{
    /// <summary>The margin between the canvas edge and content.</summary>
    public const float Margin = 60;

    /// <summary>The smallest text size.</summary>
    public const float SmallText = 34;

    /// <summary>The smallest tap target.</summary>
    public const float Target = 110;

    /// <summary>A line of text of the given size, weight and colour, shrinking to fit its box.</summary>
    public static Node Text(string text, float size = 40, SKColor? color = null, int weight = 700, float width = 600, float height = 0,
        HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var label = new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = Math.Min(size, SmallText * 0.8f),
            Weight = weight,
            Color = color ?? Palette.Text,
            Alignment = align,
        };
        return new Node("text").Sized(width, height > 0 ? height : size * 1.45f).With(label);
    }

    /// <summary>The share of its size to which a player's name may shrink before it is cut.</summary>
    public const float NameFloor = 0.45f;

    /// <summary>
    /// A player's name: one line that shrinks to fit its width, so that a long name is never broken inside a word,
    /// and is cut with "…" only when even the smallest size is too wide.
    /// </summary>
    public static Node Name(string text, float size, SKColor? color, float width, float height = 0, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var node = Text(text, size, color, 800, width, height, align);
        var label = node.Get<Label>()!;
        label.Wrap = false;
        label.MinFontSize = size * NameFloor;
        label.Ellipsis = true;
        return node;
    }

    /// <summary>A title in the slanted display face.</summary>
    public static Node Title(string text, float size = 72, SKColor? color = null, float width = 900)
    {
        var node = Text(text, size, color, 800, width);
        var label = node.Get<Label>()!;
        label.Family = KitFonts.Display;
        label.Shadow = Palette.Ink.WithAlpha(150);
        return node;
    }

    /// <summary>Children side by side, centred, with spacing.</summary>
    public static Node Row(params Node?[] children) => Row(24, children);

    /// <summary>Children side by side with the given spacing; the row fits their width.</summary>
    public static Node Row(float spacing, params Node?[] children)
    {
        var node = new Node("row").Sized(0, 0).With(children);
        node.Add(new Stack(vertical: false) { Spacing = spacing, FitContent = true });
        node.SizeDelta = new System.Numerics.Vector2(0, TallestOf(children));
        return node;
    }

    /// <summary>Children one under the other, centred, with spacing; the column fits their height.</summary>
    public static Node Column(float spacing, params Node?[] children)
    {
        var node = new Node("column").Sized(WidestOf(children), HeightOf(children, spacing)).With(children);
        node.Add(new Stack(vertical: true) { Spacing = spacing, FitContent = true });
        return node;
    }

    /// <summary>An empty node that takes space in a row or column.</summary>
    public static Node Space(float width, float height) => new Node("space").Sized(width, height);

    /// <summary>The dimming background of a dialog; it blocks every tap beneath.</summary>
    public static Node Overlay() => new Node("overlay").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(190) });

    /// <summary>A rounded card of the panel colours.</summary>
    public static Node Panel(float width, float height, float radius = 36, params Node?[] children) =>
        new Node("panel").Sized(width, height)
            .With(new Picture
            {
                Sprite = ControlArt.Panel(width, height, radius, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline),
                PreserveAspect = false,
                OpaqueInset = ControlArt.PanelEdge,
                OpaqueRadius = radius,
            })
            .With(children);

    /// <summary>A picture of a sprite at a size.</summary>
    public static Node Image(Sprite sprite, float width, float height, string name = "image") =>
        new Node(name).Sized(width, height).With(new Picture { Sprite = sprite, BlocksInput = false });

    /// <summary>An icon of the art kit, tinted when asked.</summary>
    public static Node Icon(Icon icon, float size, SKColor? tint = null) =>
        new Node(icon.ToString()).Sized(size, size).With(new Picture { Sprite = Icons.Get(icon), Color = tint ?? SKColors.White, BlocksInput = false });

    private static float TallestOf(Node?[] nodes)
    {
        var tallest = 0f;
        foreach (var node in nodes) if (node is not null) tallest = Math.Max(tallest, node.SizeDelta.Y);
        return tallest;
    }

    // What a column of these needs from the start, so that a dialog holding it is measured before its first layout.
    private static float HeightOf(Node?[] nodes, float spacing)
    {
        float height = 0, count = 0;
        foreach (var node in nodes)
        {
            if (node is null) continue;
            height += node.SizeDelta.Y;
            count++;
        }
        return height + (spacing * Math.Max(0, count - 1));
    }

    private static float WidestOf(Node?[] nodes)
    {
        var widest = 0f;
        foreach (var node in nodes) if (node is not null) widest = Math.Max(widest, node.SizeDelta.X);
        return widest;
    }
}
