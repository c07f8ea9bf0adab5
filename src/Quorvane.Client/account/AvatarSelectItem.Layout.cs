/*
 * Builds the node tree of one selectable avatar in code, with a selection ring drawn once and
 * shared by the items. Template puts the frame and its check badge over the picture, then adds the
 * component that shows and hides that frame.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Account;

public sealed partial class AvatarSelectItem
{
    private const float ArtSize = 256;

    /// <summary>
    /// Recorded on first use, then reused by each template.
    /// </summary>
    private static readonly Lazy<Sprite> Ring = new(static () => Sprite.Record(ArtSize, ArtSize, canvas =>
    {
        const float centre = ArtSize / 2;
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 22,
            Color = Palette.You.WithAlpha(90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8),
        };
        // With centre at 128, the glow's stroke spans radii 99 to 121 before blurring and the
        // ring's 106 to 118, so both fit the 256 square.
        canvas.DrawCircle(centre, centre, centre - 18, glow);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Palette.You };
        canvas.DrawCircle(centre, centre, centre - 16, ring);
    }));

    /// <summary>The template of an item: the avatar's picture, its selection ring with a check, and its button.</summary>
    public static Node Template(float size = ArtSize)
    {
        var frame = new Node("selected frame").Stretch().With(new Picture { Sprite = Ring.Value, BlocksInput = false });
        // The corner radius is half the side, 38.4 of 76.8, which makes a circle. It follows
        // ArtSize, so another template size leaves the badge unchanged.
        var badge = new Node("badge").Sized(ArtSize * 0.3f, ArtSize * 0.3f).Anchor(0.86f, 0.86f)
            .With(new Picture { Color = Palette.You, CornerRadius = ArtSize * 0.15f, BlocksInput = false })
            .With(Kit.Icon(Icon.Check, ArtSize * 0.2f, Palette.Ink));
        frame.AddChild(badge);
        var node = new Node("avatar").Sized(size, size)
            .With(new Picture())
            .With(new Button { Label = "avatar", HoverScale = 1.06f, PressScale = 0.92f })
            .With(frame);
        // The item's OnCreate looks up the node's Picture and Button, so both are added before it.
        var item = node.Add(new AvatarSelectItem { selectedFrame = frame });
        node.Add(new AvatarItemHolder { avatarSelectItem = item });
        return node;
    }
}
