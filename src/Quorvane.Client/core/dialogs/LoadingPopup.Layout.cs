using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

public sealed partial class LoadingPopup
{
    protected override Node Build()
    {
        var spinner = new Node("spinner").Sized(180, 180).With(Painter.Passive(DrawSpinner));
        spinner.Add(new Rotate { targetRotation = -360, duration = 1.1f, cycleType = AnimationCycleType.Continuous, curve = Curve.Linear });
        return new Node("content").Stretch().With(
            spinner,
            Kit.Text("Loading…", 40, Palette.TextMuted, 700).At(0, -150));
    }

    private static readonly SKPaint Arc = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round };

    private static void DrawSpinner(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var ring = rect;
        ring.Inflate(-12, -12);
        Arc.Color = context.Fade(Palette.Slot);
        canvas.DrawOval(ring, Arc);
        Arc.Color = context.Fade(Palette.You);
        canvas.DrawArc(ring, -90, 110, false, Arc);
        Arc.Color = context.Fade(Palette.Opponent);
        canvas.DrawArc(ring, 90, 110, false, Arc);
    }
}
