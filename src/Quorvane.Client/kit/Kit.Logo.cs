/*
 * Stacks a blurred glow, the title and a line of dots into one node sized by a single scale. The
 * glow is a sprite recorded on first use and kept, while DrawDots paints through a Painter with
 * one shared paint.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>The game's name in the glowing display face over a line of dots, cyan turning pink.</summary>
    public static Node Logo(float scale = 1)
    {
        var title = Title("QUORVANE", 150 * scale, Palette.Text, 980 * scale);
        // The sprite is recorded at 1000 by 260 whatever the scale; only the node's size changes,
        // so logos of different scales share it.
        var glow = Image(LogoGlow(), 1000 * scale, 260 * scale, "glow");
        var dots = new Node("dots").Sized(620 * scale, 40 * scale).At(0, -130 * scale).With(Painter.Steady(DrawDots));
        return new Node("logo").Sized(1000 * scale, 320 * scale).With(glow, title, dots);
    }

    private static Sprite? logoGlow;

    // The glow is baked once: a blur drawn live every frame would cost far more than the whole hub.
    private static Sprite LogoGlow() => logoGlow ??= Sprite.Record(1000, 260, canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.You.WithAlpha(120),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40),
        };
        canvas.DrawRoundRect(new SKRect(120, 80, 880, 180), 50, 50, paint);
    });

    private static readonly SKPaint DotPaint = new() { IsAntialias = true, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round };

    private static void DrawDots(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        const int count = 5;
        var y = rect.MidY;
        for (var i = 0; i < count - 1; i++)
        {
            var x0 = rect.Left + rect.Width * i / (count - 1);
            var x1 = rect.Left + rect.Width * (i + 1) / (count - 1);
            // Four segments join five dots, so i < 2 turns the colour at the middle dot; another
            // count needs another split.
            DotPaint.Color = context.Fade(i < 2 ? Palette.You : Palette.Opponent);
            canvas.DrawLine(x0, y, x1, y, DotPaint);
        }
        // Dots come after the segments to cover their joints: at a height of 40 the radius is
        // 12.8, against a line half-width of 4.
        DotPaint.Color = context.Fade(Palette.Dot);
        for (var i = 0; i < count; i++) canvas.DrawCircle(rect.Left + rect.Width * i / (count - 1), y, rect.Height * 0.32f, DotPaint);
    }
}
