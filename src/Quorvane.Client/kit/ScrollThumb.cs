using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>A slim bar at the right edge of a scrolling list that shows how much there is and where the view is.</summary>
public sealed class ScrollThumb(ScrollView scroll) : Graphic
{
    private const float Width = 7, Inset = 5, Shortest = 60;

    /// <summary>It follows the scroll view, which its setters do not see.</summary>
    protected override void OnCreate() => Volatile = true;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var range = scroll.Range().Y;
        if (range <= 0.5f) return;
        var view = rect.Height - 2 * Inset;
        var length = Math.Max(Shortest, view * rect.Height / (rect.Height + range));
        var at = Math.Clamp(scroll.Normalized, 0, 1) * (view - length);
        var top = rect.Top + Inset + at;
        var bar = new SKRect(rect.Right - Inset - Width, top, rect.Right - Inset, top + length);
        canvas.DrawRoundRect(bar, Width / 2, Width / 2, context.Fill(Palette.TextMuted.WithAlpha(110)));
    }
}
