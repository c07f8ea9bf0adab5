using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// A graphic drawn by a routine handed in: for shapes that change every frame. It is
/// <see cref="Graphic.Volatile"/> unless its maker says that the routine always draws the same.
/// </summary>
public sealed class Painter : Graphic
{
    private readonly Action<SKCanvas, SKRect, DrawContext> paint;

    /// <summary>Makes a painter that draws with <paramref name="paint"/>.</summary>
    public Painter(Action<SKCanvas, SKRect, DrawContext> paint)
    {
        this.paint = paint;
        Volatile = true;
    }

    /// <summary>Makes a painter that does not block input.</summary>
    public static Painter Passive(Action<SKCanvas, SKRect, DrawContext> paint) => new(paint) { BlocksInput = false };

    /// <summary>
    /// Makes a painter that does not block input and whose routine draws the same for the same rectangle
    /// and opacity, so that a <see cref="Cache"/> may keep its picture.
    /// </summary>
    public static Painter Steady(Action<SKCanvas, SKRect, DrawContext> paint) => new(paint) { BlocksInput = false, Volatile = false };

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context) => paint(canvas, rect, context);
}
