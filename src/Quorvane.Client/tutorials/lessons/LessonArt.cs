using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>The pictures of the lessons, each recorded once: the hand, the arrows, rings, glows and the board's dots.</summary>
public static class LessonArt
{
    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>The pointing glove; its fingertip is at the top left, over the point it shows.</summary>
    public static Sprite Hand => Once("hand", () => Sprite.Record(170, 170, canvas =>
    {
        // A finger pointing up from a rounded fist: the outline is drawn under every part, then the glove over it.
        SKRect[] parts = [new(18, 10, 58, 112), new(40, 62, 150, 160), new(60, 50, 96, 100), new(92, 56, 128, 104), new(122, 68, 156, 112)];
        float[] radii = [20, 38, 18, 18, 17];
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(90) };
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12, Color = Palette.Ink };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        for (var i = 0; i < parts.Length; i++)
        {
            var shifted = parts[i];
            shifted.Offset(6, 8);
            canvas.DrawRoundRect(shifted, radii[i], radii[i], shadow);
        }
        for (var i = 0; i < parts.Length; i++) canvas.DrawRoundRect(parts[i], radii[i], radii[i], outline);
        for (var i = 0; i < parts.Length; i++) canvas.DrawRoundRect(parts[i], radii[i], radii[i], fill);
        using var cuff = new SKPaint { IsAntialias = true, Color = Palette.Reward };
        canvas.DrawRoundRect(new SKRect(96, 128, 160, 164), 14, 14, cuff);
    }));

    /// <summary>A gold arrow pointing down.</summary>
    public static Sprite Arrow => Once("arrow", () => Sprite.Record(130, 130, canvas =>
    {
        using var path = Polygon.Of((65, 124), (8, 62), (40, 62), (40, 6), (90, 6), (90, 62), (122, 62));
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 130), [Palette.Gold.Top, Palette.Gold.Bottom], SKShaderTileMode.Clamp) };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Palette.Gold.Lip, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, line);
    }));

    /// <summary>A chevron pointing right, turned by <paramref name="degrees"/>.</summary>
    public static Sprite Chevron(float degrees) => Once("chevron" + degrees, () => Sprite.Record(70, 70, canvas =>
    {
        canvas.RotateDegrees(degrees, 35, 35);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Palette.Reward, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKPathBuilder();
        builder.MoveTo(24, 14);
        builder.LineTo(48, 35);
        builder.LineTo(24, 56);
        using var path = builder.Detach();
        canvas.DrawPath(path, line);
    }));

    /// <summary>A claimed box's border in the owner's colour, the piece that flies to the score panel.</summary>
    public static Sprite Border(SKColor hue) => Once("border" + hue, () => Sprite.Record(200, 200, canvas =>
    {
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = hue };
        canvas.DrawRoundRect(new SKRect(10, 10, 190, 190), 30, 30, line);
    }));

    /// <summary>A ring of a hue, with a soft halo.</summary>
    public static Sprite Ring(SKColor hue) => Once("ring" + hue, () => Sprite.Record(200, 200, canvas =>
    {
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = hue.WithAlpha(70) };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = hue };
        canvas.DrawCircle(100, 100, 84, halo);
        canvas.DrawCircle(100, 100, 84, line);
    }));

    /// <summary>A soft round glow of a hue.</summary>
    public static Sprite Glow(SKColor hue) => Once("glow" + hue, () => Sprite.Record(240, 240, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 120), 120, [hue.WithAlpha(170), hue.WithAlpha(60), hue.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(120, 120, 120, paint);
    }));

    /// <summary>The glowing frame round the power slots while the slot arrow shows.</summary>
    public static Sprite Stencil(float width, float height) => Once($"stencil{width}x{height}", () => Sprite.Record(width, height, canvas =>
    {
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = Palette.Reward.WithAlpha(60) };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = Palette.Reward };
        var rect = new SKRect(16, 16, width - 16, height - 16);
        canvas.DrawRoundRect(rect, 56, 56, halo);
        canvas.DrawRoundRect(rect, 56, 56, line);
    }));

    /// <summary>A board dot.</summary>
    public static Sprite Dot => Once("dot", () => Sprite.Record(46, 46, canvas =>
    {
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.DotCore.WithAlpha(80) };
        using var core = new SKPaint { IsAntialias = true, Color = Palette.Dot };
        canvas.DrawCircle(23, 23, 22, glow);
        canvas.DrawCircle(23, 23, 14, core);
    }));

    /// <summary>The speech bubble's tail, pointing down-left at the guide.</summary>
    /// <summary>
    /// The speech bubble's tail: its base is a vertical edge that lies just inside the bubble's left border, so the
    /// bubble opens into it, and its two outer edges carry the bubble's outline down to a point by the guide.
    /// </summary>
    public static Sprite BubbleTail => Once("tail", () => Sprite.Record(TailSize, TailSize, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(TailBase, 8);
        builder.LineTo(0, 72);
        builder.LineTo(TailBase, 56);
        builder.Close();
        using var path = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.PanelBottom };
        canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round, Color = Palette.PanelOutline };
        canvas.DrawLine(TailBase, 8, 0, 72, edge);
        canvas.DrawLine(0, 72, TailBase, 56, edge);
    }));

    /// <summary>The tail's side, and how far across it its base stands.</summary>
    public const float TailSize = 80, TailBase = 56;

    private static Sprite Once(string key, Func<Sprite> make)
    {
        if (!Made.TryGetValue(key, out var sprite)) Made[key] = sprite = make();
        return sprite;
    }
}
