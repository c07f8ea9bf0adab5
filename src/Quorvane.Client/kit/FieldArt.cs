using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>
/// The baked pieces of fields and lists: the glowing cyan ring of a control that has focus, the soft shadow under
/// a list that floats over the screen, and the chevron of a dropdown. Each is recorded once per size.
/// </summary>
public static class FieldArt
{
    /// <summary>How far a ring or shadow reaches beyond the control it surrounds, on each side.</summary>
    public const float Bleed = 22;

    private static readonly Dictionary<(int, int, int), Sprite> Rings = [];
    private static readonly Dictionary<(int, int, int), Sprite> Shadows = [];
    private static Sprite? chevron;

    /// <summary>A cyan ring with a soft glow around a control of the given size; the sprite is larger by <see cref="Bleed"/> each side.</summary>
    public static Sprite FocusRing(float width, float height, float radius) =>
        Cached(Rings, width, height, radius, canvas =>
        {
            var rect = new SKRect(Bleed - 3, Bleed - 3, Bleed + width + 3, Bleed + height + 3);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Palette.You.WithAlpha(120) };
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            canvas.DrawRoundRect(rect, radius + 3, radius + 3, paint);
            paint.MaskFilter = null;
            paint.StrokeWidth = 4.5f;
            paint.Color = Palette.You;
            canvas.DrawRoundRect(rect, radius + 3, radius + 3, paint);
        });

    /// <summary>A dark, blurred shadow for a floating card of the given size, dropped a little; larger by <see cref="Bleed"/> each side.</summary>
    public static Sprite Shadow(float width, float height, float radius) =>
        Cached(Shadows, width, height, radius, canvas =>
        {
            var rect = new SKRect(Bleed, Bleed + 10, Bleed + width, Bleed + height + 8);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(200) };
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        });

    /// <summary>A rounded chevron pointing down, white, for tinting.</summary>
    public static Sprite Chevron => chevron ??= Sprite.Record(48, 48, canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White,
        };
        canvas.DrawLine(10, 17, 24, 31, paint);
        canvas.DrawLine(24, 31, 38, 17, paint);
    });

    private static Sprite Cached(Dictionary<(int, int, int), Sprite> cache, float width, float height, float radius, Action<SKCanvas> draw)
    {
        var key = ((int)width, (int)height, (int)radius);
        if (!cache.TryGetValue(key, out var sprite))
        {
            sprite = Sprite.Record(width + 2 * Bleed, height + 2 * Bleed, draw);
            cache[key] = sprite;
        }
        return sprite;
    }
}
