using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>A glowing bar that fills from the left between its minimum and maximum, with a bright head where it ends.</summary>
public sealed class ProgressBar : Graphic
{
    private static readonly SKColor Track = Palette.Inset;
    private float current;

    /// <summary>The value of an empty bar.</summary>
    public float minValue = StartupTuning.BarMinimum;

    /// <summary>The value of a full bar.</summary>
    public float maxValue = StartupTuning.BarMaximum;

    /// <summary>The value shown, clamped to the range when drawn.</summary>
    public float value
    {
        get => current;
        set => Set(ref current, value);
    }

    /// <summary>How full the bar is, 0 to 1.</summary>
    public float Fraction => maxValue > minValue ? Math.Clamp((current - minValue) / (maxValue - minValue), 0, 1) : 0;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var radius = rect.Height / 2;
        canvas.DrawRoundRect(rect, radius, radius, context.Fill(Track));
        var outline = context.Fill(Palette.PanelOutline);
        outline.Style = SKPaintStyle.Stroke;
        outline.StrokeWidth = 4;
        canvas.DrawRoundRect(rect, radius, radius, outline);
        if (Fraction <= 0) return;
        var inner = SKRect.Inflate(rect, -8, -8);
        var width = Math.Max(inner.Height, inner.Width * Fraction);
        var bar = new SKRect(inner.Left, inner.Top, inner.Left + width, inner.Bottom);
        // The glow is a few widening, fading copies of the bar: no blur, so each frame stays cheap.
        for (var i = 3; i >= 1; i--)
        {
            var halo = SKRect.Inflate(bar, i * 6, i * 6);
            canvas.DrawRoundRect(halo, halo.Height / 2, halo.Height / 2, context.Fill(Palette.You.WithAlpha((byte)(34 / i))));
        }
        var fill = context.Fill(Palette.You);
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(bar.Left, 0), new SKPoint(inner.Right, 0),
            [context.Fade(Palette.You), context.Fade(Palette.Opponent)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(bar, bar.Height / 2, bar.Height / 2, fill);
        fill.Shader?.Dispose();
        fill.Shader = null;
        var shine = context.Fill(SKColors.White.WithAlpha(45));
        var top = new SKRect(bar.Left + 10, bar.Top + 4, bar.Right - 10, bar.MidY - 2);
        if (top.Width > 0) canvas.DrawRoundRect(top, top.Height / 2, top.Height / 2, shine);
        canvas.DrawCircle(bar.Right - bar.Height / 2, bar.MidY, bar.Height * 0.32f, context.Fill(SKColors.White));
    }
}
