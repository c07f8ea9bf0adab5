/*
 * Builds the ad's node tree once, when OnCreate calls Build and hides the result until the first
 * Play. Build keeps the labels that Play fills for each ad, and Timer keeps the ring and the
 * number that Run changes on every frame. The close button leads to OnClickClose, which ends the
 * ad early.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class HouseAdView
{
    private Node Build()
    {
        var ground = new Node("ad").Stretch().With(new Picture { Color = Palette.GroundTop, GradientTo = Palette.GroundBottom });
        ground.With(
            Kit.Text(AdTexts.Sponsored, 36, Palette.TextMuted, 600, 600).Anchor(0.5f, 1).At(0, -180),
            Kit.Title("", 80, Palette.Reward).Anchor(0.5f, 1).At(0, -250).Out(out var name),
            Kit.Mascot(CreatureLook.Player, 460, tappable: false).Anchor(0.5f, 1).At(0, -640),
            Kit.Panel(900, 520, 48,
                Kit.Title(AdTexts.TipHeader, 56, Palette.You, 800).Anchor(0.5f, 1).At(0, -60),
                Kit.Text("", 46, Palette.Text, 700, 780, 300).Anchor(0.5f, 1).At(0, -160).Out(out var words)).Anchor(0.5f, 1).At(0, -1150),
            Kit.Text("", 38, Palette.TextMuted, 600, 900).Anchor(0.5f, 0).At(0, 260).Out(out var footnote),
            Timer().Anchor(0, 1).At(130, -130),
            Kit.IconButton(Icon.Close, "Close Ad", OnClickClose, Kit.Target + 10).Anchor(1, 1).At(-130, -130));
        // Play writes to these labels without a null check, so they must be set before Build
        // returns.
        network = name.Get<Label>()!;
        tip = words.Get<Label>()!;
        tip.Wrap = true;
        note = footnote.Get<Label>()!;
        return ground;
    }

    private Node Timer()
    {
        const float size = 130;
        // The ring is a sibling of the number, not its parent, so Run can turn it while the digits
        // stay upright.
        ring = new Node("ring").Sized(size, size).With(new Picture { Sprite = Ring(size), BlocksInput = false });
        var number = Kit.Text("5", 56, Palette.Text, 800, size, size);
        countdown = number.Get<Label>()!;
        return new Node("timer").Sized(size, size).With(ring, number);
    }

    /// <summary>
    /// The arc spans 250 of 360 degrees, and the gap of 110 is what makes the turning visible. At
    /// size 130 its radius is 55 and its stroke covers 50 to 60, inside the disc's radius of 65.
    /// </summary>
    private static Sprite Ring(float size) => Sprite.Record(size, size, canvas =>
    {
        using var back = new SkiaSharp.SKPaint { Color = Palette.Inset, IsAntialias = true };
        canvas.DrawCircle(size / 2, size / 2, size / 2, back);
        using var arc = new SkiaSharp.SKPaint { Color = Palette.You, IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SkiaSharp.SKStrokeCap.Round };
        canvas.DrawArc(new SkiaSharp.SKRect(10, 10, size - 10, size - 10), -90, 250, false, arc);
    });
}
