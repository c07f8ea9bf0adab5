using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>The match's ground: two soft hazes and a faint grid of points, baked once.</summary>
public static class NeonBackground
{
    public static Sprite Sprite { get; } = Sprite.Record(1080, 2160, Draw);

    public static Sprite MissedMark { get; } = Sprite.Record(24, 24, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Warning };
        canvas.DrawCircle(12, 12, 12, paint);
    });

    /// <summary>How far in from each side the ground fades into the window's backdrop, in canvas units.</summary>
    public const float EdgeFade = 220;

    // In a window wider than the canvas the window's own backdrop shows beside it: the hazes and the points fade out
    // towards the sides, so that no edge shows where the match's ground meets it.
    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.SaveLayer();
        Haze(canvas, paint, 300, 520, 520, Palette.Secondary.WithAlpha(64));
        Haze(canvas, paint, 800, 1600, 560, Palette.You.WithAlpha(36));
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(18);
        for (var y = 45; y < 2160; y += 90)
            for (var x = 45; x < 1080; x += 90) canvas.DrawCircle(x, y, 3.5f, paint);
        var inner = EdgeFade / 1080;
        using var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(1080, 0),
                [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0, inner, 1 - inner, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, 1080, 2160, fade);
        canvas.Restore();
    }

    private static void Haze(SKCanvas canvas, SKPaint paint, float x, float y, float radius, SKColor colour)
    {
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, paint);
    }
}
