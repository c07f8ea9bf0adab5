/*
 * Draws the square picture that goes out with a share, once, on the first read of Picture; later
 * reads get the same sprite. The recording paints in order, so the ground must come first, then
 * the creatures, then the line of dots over them.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The picture shared with the game: the two mascots on the night ground.</summary>
public static class ShareArt
{
    private const float Size = 512;

    /// <summary>The share picture, drawn once.</summary>
    public static Sprite Picture => picture.Value;

    private static readonly Lazy<Sprite> picture = new(static () => Sprite.Record(Size, Size, static canvas =>
    {
        using var ground = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(0, 0, Size, Size), 96, 96, ground);
        Creature.Draw(canvas, new SKRect(40, 90, 320, 410), CreatureLook.Player, CreaturePose.Rest);
        // Drawn second, so the rival stands in front where the two rectangles overlap, x 250 to
        // 320; both end at y 410.
        Creature.Draw(canvas, new SKRect(250, 150, 470, 410), CreatureLook.Rival, CreaturePose.Rest);
        DotLine(canvas, 96, 416, 456);
    }));

    // The game's line of dots, cyan turning pink.
    private static void DotLine(SKCanvas canvas, float left, float right, float y)
    {
        using var line = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 8,
            StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateLinearGradient(new SKPoint(left, y), new SKPoint(right, y), [Palette.You, Palette.Opponent], SKShaderTileMode.Clamp),
        };
        canvas.DrawLine(left, y, right, y, line);
        using var dot = new SKPaint { IsAntialias = true, Color = Palette.Dot };
        // Four gaps give five dots with one on each end: for 96 to 416 they fall at x 96, 176,
        // 256, 336 and 416.
        for (var i = 0; i < 5; i++) canvas.DrawCircle(left + (right - left) * i / 4, y, 12, dot);
    }
}
