using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The frames of "PU Selection", the glow of an aimed slot: a soft ring round the slot with a bright comet running
/// once round it over the frames.
/// </summary>
public static class SelectionGlowFrames
{
    /// <summary>Frames of one round.</summary>
    public const int Count = 12;

    private const float Margin = 30, Radius = 44, Outside = 17, Tail = 0.3f;

    private static readonly Dictionary<float, IReadOnlyList<Sprite>> Made = [];

    /// <summary>The frames for a slot of <paramref name="size"/>, drawn once.</summary>
    public static IReadOnlyList<Sprite> Of(float size)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(size, out var frames)) Made[size] = frames = [.. Enumerable.Range(0, Count).Select(i => Frame(size, i / (float)Count))];
            return frames;
        }
    }

    private static Sprite Frame(float size, float at) => Sprite.Record(size + 2 * Margin, size + 2 * Margin, canvas =>
    {
        // The ring runs just outside the slot's white aiming frame.
        var rect = new SKRect(Margin - Outside, Margin - Outside, size + Margin + Outside, size + Margin + Outside);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = SKColors.White.WithAlpha(190) };
        using var haze = SKImageFilter.CreateBlur(10, 10);
        ring.ImageFilter = haze;
        canvas.DrawRoundRect(rect, Radius, Radius, ring);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, Radius, Radius);
        using var path = builder.Detach();
        using var measure = new SKPathMeasure(path, true);
        var length = measure.Length;
        using var soften = SKImageFilter.CreateBlur(3, 3);
        using var comet = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, ImageFilter = soften };
        // The tail fades in small steps behind the head.
        const int Steps = 16;
        for (var s = 0; s < Steps; s++)
        {
            var from = (at - Tail * (s + 1) / Steps + 1) % 1 * length;
            using var segment = new SKPathBuilder();
            if (!measure.GetSegment(from, from + length * Tail / Steps + 1, segment, true)) continue;
            using var piece = segment.Detach();
            comet.StrokeWidth = 10 - s * 0.5f;
            comet.Color = SKColors.White.WithAlpha((byte)(255 * (1 - s / (float)Steps)));
            canvas.DrawPath(piece, comet);
        }
    });
}
