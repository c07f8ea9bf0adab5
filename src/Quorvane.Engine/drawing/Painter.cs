using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>A graphic drawn by a routine handed in: for shapes that change every frame.</summary>
public sealed class Painter(Action<SKCanvas, SKRect, DrawContext> paint) : Graphic
{
    /// <summary>Makes a painter that does not block input.</summary>
    public static Painter Passive(Action<SKCanvas, SKRect, DrawContext> paint) => new(paint) { BlocksInput = false };

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context) => paint(canvas, rect, context);
}
