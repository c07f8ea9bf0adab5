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
        // The spinner and its word sit on a plate over a soft dim, so that they never read as part of the control under
        // them; neither takes a tap, as the loader never holds up what lies beneath.
        return new Node("content").Stretch().With(
            new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120), BlocksInput = false }),
            new Node("plate").Sized(PlateSize, PlateSize).At(0, -40).With(new Picture
            {
                Sprite = ControlArt.Panel(PlateSize, PlateSize, 48, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline),
                PreserveAspect = false,
                BlocksInput = false,
            }),
            spinner.At(0, 20),
            Kit.Text("Loading…", 40, Palette.TextMuted, 700, PlateSize - 40).At(0, -140));
    }

    private const float PlateSize = 380;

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
