/*
 * Draws the wheel's pictures in code and holds the sizes and colours its layout uses. Rim and Hub
 * each record a sprite for a wheel type, taking their colours from Rims, and the results are kept
 * in arrays indexed by that type. The pointer and the slice colours are the same for both types.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>The wheel's baked rim and hub, for the lucky wheel and the golden one, and its slice colours.</summary>
internal static class WheelArt
{
    /// <summary>
    /// Rim derives its radii from this, but the icon and amount distances in the screen's layout
    /// are fixed numbers and need adjusting by hand if it changes.
    /// </summary>
    public const float Size = 860;

    /// <summary>Rim colours by wheel type: violet for the lucky wheel, gold for the golden.</summary>
    private static readonly (SKColor Rim, SKColor Edge)[] Rims = [(Palette.Violet.Bottom, Palette.Violet.Lip), (Palette.Gold.Bottom, Palette.Gold.Lip)];

    /// <summary>Alternating slice colours, hub then rim.</summary>
    public static readonly (SKColor Inner, SKColor Outer)[] Slices =
        [(Palette.Cyan.Top, Palette.Cyan.Lip), (Palette.Pink.Top, Palette.Pink.Lip), (Palette.Violet.Top, Palette.Violet.Lip), (Palette.Green.Top, Palette.Green.Lip)];

    /// <summary>
    /// Static initialisers run in textual order, so Rims has to stay above the sprites whose
    /// drawing reads it.
    /// </summary>
    public static Sprite[] RimSprites { get; } = [Rim(0), Rim(1)];

    public static Sprite[] HubSprites { get; } = [Hub(0), Hub(1)];

    /// <summary>The pointer above the wheel.</summary>
    public static Sprite Pointer { get; } = Sprite.Record(120, 140, static canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(10, 10);
        builder.LineTo(110, 10);
        // Canvas y grows downwards, so this corner is the tip, pointing down at the wheel.
        builder.LineTo(60, 130);
        builder.Close();
        using var path = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.Reward };
        using var edge = new SKPaint { IsAntialias = true, Color = Palette.RewardRim, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
    });

    // A ring with bulbs around the slices.
    private static Sprite Rim(int type) => Sprite.Record((int)Size, (int)Size, canvas =>
    {
        var (rim, edge) = Rims[type];
        var c = Size / 2;
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 44, Color = rim };
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = edge };
        // With c at 430 the band is centred on radius 404 and covers 382 to 426. The outlines sit
        // on those two edges, and the outer one reaches 430, exactly the sprite's border.
        canvas.DrawCircle(c, c, c - 26, ring);
        canvas.DrawCircle(c, c, c - 4, outline);
        canvas.DrawCircle(c, c, c - 48, outline);
        using var bulb = new SKPaint { IsAntialias = true, Color = Palette.RewardPale };
        for (var i = 0; i < 16; i++)
        {
            // Sixteen bulbs stand 22.5 degrees apart, clockwise from the top: bulb 0 is at (430,
            // 26) and bulb 4 at (834, 430).
            var angle = i * MathF.PI / 8;
            canvas.DrawCircle(c + MathF.Sin(angle) * (c - 26), c - MathF.Cos(angle) * (c - 26), 9, bulb);
        }
    });

    private static Sprite Hub(int type) => Sprite.Record(200, 200, canvas =>
    {
        var (rim, edge) = Rims[type];
        // The gradient's centre lies up and left of the disc's centre at (100, 100), which puts
        // the highlight off centre. Clamp keeps the rim colour beyond radius 110, which the disc's
        // lower right edge passes.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(80, 80), 110, [Palette.RewardPale, rim], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = edge };
        canvas.DrawCircle(100, 100, 90, fill);
        canvas.DrawCircle(100, 100, 90, outline);
        Icons.Get(Icon.Star).Draw(canvas, new SKRect(50, 50, 150, 150), null, 2);
    });
}
