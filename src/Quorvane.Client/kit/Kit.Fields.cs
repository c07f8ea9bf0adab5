using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>The height of a text field or a dropdown.</summary>
    public const float FieldHeight = 120;

    private const float FieldRadius = 36;
    private const float RingSeconds = 0.16f;

    /// <summary>
    /// A single-line text field in a dark well: the muted <paramref name="placeholder"/> while empty, a pencil at the
    /// right, a lighter edge under the pointer and a glowing cyan ring while it has focus.
    /// </summary>
    public static Node TextField(string placeholder, float width, out TextField field)
    {
        field = new TextField
        {
            Placeholder = placeholder,
            FontSize = 40,
            // A name of sixteen wide letters still shows whole.
            MinFontSize = 28,
            Weight = 700,
            Color = Palette.Text,
            PlaceholderColor = Palette.TextMuted.WithAlpha(170),
            CaretColor = Palette.You,
            SelectionColor = Palette.You.WithAlpha(90),
            PaddingLeft = 36,
            PaddingRight = 96,
        };
        var node = new Node("field:" + placeholder).Sized(width, FieldHeight)
            .With(new Picture { Sprite = ControlArt.Panel(width, FieldHeight, FieldRadius, Palette.Inset, Palette.Frame, Palette.PanelOutline), PreserveAspect = false });
        var hover = HoverSheen(width, FieldHeight);
        var pencil = Icon(Art.Icon.Edit, 52, Palette.TextMuted).Anchor(1, 0.5f).At(-34, 0);
        var pencilPicture = pencil.Get<Picture>()!;
        node.With(hover.Node, pencil, FocusRing(width, FieldHeight, out var ring));
        node.Add(field);
        field.HoverChanged.Subscribe(on => hover.Color = SkiaSharp.SKColors.White.WithAlpha(on ? (byte)16 : (byte)0));
        field.FocusChanged.Subscribe(on =>
        {
            ShowRing(ring, on);
            pencilPicture.Color = on ? Palette.You : Palette.TextMuted;
        });
        return node;
    }

    // The ring is its own node above the face so that it can fade in and out without touching the text.
    private static Node FocusRing(float width, float height, out Picture ring)
    {
        ring = new Picture { Sprite = FieldArt.FocusRing(width, height, FieldRadius), PreserveAspect = false, BlocksInput = false, Alpha = 0 };
        return new Node("focus ring").Sized(width + 2 * FieldArt.Bleed, height + 2 * FieldArt.Bleed).With(ring);
    }

    private static void ShowRing(Picture ring, bool on)
    {
        if (ring.Node.Stage is null) return;
        ring.Node.FadeTo(ring, on ? 1 : 0, RingSeconds);
        if (on)
        {
            ring.Node.Scale = new System.Numerics.Vector2(1.03f);
            ring.Node.ScaleTo(1, RingSeconds * 1.5f).SetEase(Ease.OutBack);
        }
    }

    private static Picture HoverSheen(float width, float height)
    {
        var sheen = new Picture { Color = SkiaSharp.SKColors.White.WithAlpha(0), CornerRadius = FieldRadius, BlocksInput = false };
        new Node("hover").Sized(width - 6, height - 6).With(sheen);
        return sheen;
    }
}
