using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>A wedge of a wheel: from twelve o'clock clockwise, <see cref="Fill"/> of a full turn, in two tones.</summary>
public sealed class WheelSlice : Graphic
{
    private float fill = 1;
    private SKColor inner = SKColors.White;

    /// <summary>The wedge's share of the wheel, 0 to 1.</summary>
    public float Fill { get => fill; set => Set(ref fill, Math.Clamp(value, 0, 1)); }

    /// <summary>The colour at the hub; <see cref="Graphic.Color"/> is the colour at the rim.</summary>
    public SKColor Inner { get => inner; set => Set(ref inner, value); }

    public WheelSlice() => BlocksInput = false;

    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (Fill <= 0) return;
        var radius = Math.Min(rect.Width, rect.Height) / 2;
        var centre = new SKPoint(rect.MidX, rect.MidY);
        var disc = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using var shader = SKShader.CreateRadialGradient(centre, radius, [context.Fade(Inner), context.Fade(Color)], [0.15f, 1], SKShaderTileMode.Clamp);
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Shader = shader;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(disc, -90, Fill * 360, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.DrawPath(wedge, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = context.Fade(SKColors.White.WithAlpha(90));
        canvas.DrawPath(wedge, paint);
        paint.Style = SKPaintStyle.Fill;
    }
}
