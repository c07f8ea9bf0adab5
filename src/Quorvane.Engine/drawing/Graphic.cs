using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// A component that draws in its node's rectangle. A graphic with <see cref="BlocksInput"/> takes taps and
/// drags wherever it is, however transparent it is drawn. Every setter of what a graphic draws records the
/// change (<see cref="Node.MarkPaintChanged"/>), so that a <see cref="Cache"/> above knows when to redraw;
/// a graphic that draws from state it cannot see change is <see cref="Volatile"/>.
/// </summary>
public abstract class Graphic : Component, IFadable
{
    private SKColor color = SKColors.White;

    /// <summary>The tint; its alpha multiplies everything the graphic draws.</summary>
    public SKColor Color
    {
        get => color;
        set => Set(ref color, value);
    }

    /// <summary>Opacity from 0 to 1, the tint's alpha.</summary>
    public float Alpha
    {
        get => color.Alpha / 255f;
        set => Color = color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255), 0, 255));
    }

    /// <summary>Whether the pointer hits this graphic.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>
    /// Whether the drawing may change without any setter saying so (it reads clocks or other objects): the
    /// graphic then counts as changed in every drawing, and a <see cref="Cache"/> above draws it live.
    /// </summary>
    public bool Volatile { get; set; }

    /// <summary>
    /// How far in from the edges of its rectangle the graphic is wholly opaque, in units, or null when it is not; the
    /// opaque part has its corners rounded by <see cref="OpaqueRadius"/>. While the graphic is drawn whole, upright and at
    /// full opacity, graphics of the layers below whose <see cref="Reach"/> lies inside that part are not drawn, as
    /// nothing of them would show. Set it before the graphic is enabled.
    /// </summary>
    public float? OpaqueInset { get; set; }

    /// <summary>The corner radius of the opaque part, in units.</summary>
    public float OpaqueRadius { get; set; }

    /// <summary>
    /// Where the graphic may draw, in the node's drawing space, given its rectangle; null when it cannot say, and then it
    /// is always drawn.
    /// </summary>
    public virtual SKRect? Reach(SKRect rect) => null;

    /// <summary>Draws into <paramref name="rect"/>, the node's rectangle in its own drawing space.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect rect, DrawContext context);

    /// <summary>Whether a point of the node's drawing space hits the graphic; the rectangle by default.</summary>
    public virtual bool Hits(SKPoint local, SKRect rect) => rect.Contains(local);

    /// <summary>Records that the drawing changed; safe before the graphic is attached.</summary>
    protected void Changed() => Node?.MarkPaintChanged();

    /// <summary>Sets a field that the drawing depends on, recording a change when the value differs.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        Changed();
        return true;
    }
}

/// <summary>What a graphic needs to draw: the scale, the inherited opacity and a reusable paint.</summary>
public sealed class DrawContext
{
    /// <summary>Device pixels per canvas unit.</summary>
    public float Scale { get; internal set; } = 1;

    /// <summary>Opacity inherited from groups, 0 to 1.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>A paint to reset and use for one draw call.</summary>
    public SKPaint Paint { get; } = new() { IsAntialias = true };

    /// <summary>The paint reset to fill with a colour whose alpha is multiplied by <see cref="Alpha"/>.</summary>
    public SKPaint Fill(SKColor color)
    {
        var paint = Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Fade(color);
        return paint;
    }

    /// <summary>
    /// Opens a layer that fades what is drawn into it, until the matching <see cref="SKCanvas.Restore"/>, by
    /// <see cref="Alpha"/> as one picture, when that is below 1: overlapping shapes then fade together instead of
    /// showing through each other. The layer holds only <paramref name="bounds"/> (the drawing's own units), so that
    /// compositing it costs no more than that. Returns whether a layer was opened.
    /// </summary>
    public bool BeginFade(SKCanvas canvas, SKRect bounds)
    {
        if (Alpha >= 0.999f) return false;
        var paint = Paint;
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha((byte)(255 * Alpha));
        canvas.SaveLayer(bounds, paint);
        return true;
    }

    /// <summary>The colour with its alpha multiplied by <see cref="Alpha"/>.</summary>
    public SKColor Fade(SKColor color) =>
        Alpha >= 1 ? color : color.WithAlpha((byte)(color.Alpha * Alpha));
}
