using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>
    /// The mark of a chosen card or button: a bright rim in the player's colour just outside its edge, with a faint
    /// wash inside, so that a choice reads from across the screen rather than by a small tick alone.
    /// </summary>
    public static Node ChosenRim(float radius, float reach = 10) => new Node("chosen").Stretch(-reach, -reach, -reach, -reach).With(Painter.Steady((canvas, rect, context) =>
    {
        var ring = rect;
        ring.Inflate(-4, -4);
        using var paint = new SKPaint { IsAntialias = true, Color = context.Fade(Palette.You.WithAlpha(24)) };
        canvas.DrawRoundRect(ring, radius + reach, radius + reach, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7;
        paint.Color = context.Fade(Palette.You);
        canvas.DrawRoundRect(ring, radius + reach, radius + reach, paint);
    }));
}
