using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>The pieces the match set-up screens share: the header with its way back, cards and glows.</summary>
internal static class SetupPieces
{
    /// <summary>A back arrow in the top-left corner, the title and a muted line under it.</summary>
    public static Node Header(string title, string subtitle, Action onBack) => new Node("header").StretchWide(420, 1).With(
        Kit.IconButton(Icon.Back, "Back", onBack, 130).Anchor(0, 1).At(Kit.Margin, -Kit.Margin),
        Kit.Title(title, 92, Palette.Text, 960).Anchor(0.5f, 1).At(0, -200),
        Kit.Text(subtitle, 42, Palette.TextMuted, 600, 960).Anchor(0.5f, 1).At(0, -336));

    /// <summary>A title in the display face, set flush left.</summary>
    public static Node LeftTitle(string text, float size, SKColor color, float width)
    {
        var node = Kit.Title(text, size, color, width);
        node.Get<Engine.Widgets.Label>()!.Alignment = Engine.Text.HorizontalAlignment.Left;
        return node.Anchor(0, 0.5f);
    }

    /// <summary>A card of the panel colours outlined in a hue.</summary>
    public static Node Card(float width, float height, SKColor outline, params Node?[] children) =>
        new Node("card").Sized(width, height)
            .With(new Picture { Sprite = ControlArt.Panel(width, height, 48, Palette.PanelTop, Palette.PanelBottom, outline), PreserveAspect = false })
            .With(children);

    /// <summary>A soft round glow of a colour, drawn behind a figure.</summary>
    public static Node Glow(float size, SKColor color) => new Node("glow").Sized(size, size).With(Painter.Steady((canvas, rect, context) =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.MidY), rect.Width / 2,
            [context.Fade(color.WithAlpha(110)), context.Fade(color.WithAlpha(0))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(rect.MidX, rect.MidY, rect.Width / 2, paint);
    }));

    /// <summary>A row of stars, the first <paramref name="lit"/> of them gold.</summary>
    public static Node Stars(int lit, int count = 3, float size = 64)
    {
        var stars = new Node?[count];
        for (var i = 0; i < count; i++) stars[i] = Kit.Icon(Icon.Star, size, i < lit ? null : Palette.Slot);
        return Kit.Row(10, stars);
    }
}
