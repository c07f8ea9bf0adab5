/*
 * Paints the scratch cover as a recorded sprite, back to front: a diagonal gradient, pale slanted
 * stripes, scattered stars, then three cards across the middle.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>The scratch cover: brushed silver foil with gold stars and a row of question cards.</summary>
internal static class ScratchArt
{
    public static Sprite Cover(float width, float height) => Sprite.Record(width, height, canvas =>
    {
        var rect = new SKRect(0, 0, width, height);
        using var foil = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height),
            [new SKColor(0xC9, 0xC6, 0xE8), new SKColor(0x8E, 0x88, 0xC4), new SKColor(0xD8, 0xD4, 0xF2), new SKColor(0x7B, 0x74, 0xB8)],
            [0, 0.35f, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = foil, IsAntialias = true };
        canvas.DrawRect(rect, paint);
        using var stripe = new SKPaint { Color = SKColors.White.WithAlpha(40), StrokeWidth = 18, IsAntialias = true };
        // Each line climbs at 45 degrees from the bottom edge to the top, so the loop starts at
        // -height to reach the left side too.
        for (var x = -height; x < width; x += 60) canvas.DrawLine(x, height, x + height, 0, stripe);
        var star = Icons.Get(Icon.Star);
        // The fixed seed gives the same star layout for the same size.
        var random = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            var size = 34 + random.Next(30);
            var x = random.Next((int)(width - size));
            var y = random.Next((int)(height - size));
            star.Draw(canvas, new SKRect(x, y, x + size, y + size), null, 2);
        }
        var card = Icons.Get(Icon.QuestionCard);
        for (var i = 0; i < 3; i++)
        {
            // At width 760 the cards start at 170, 320 and 470 and the last ends at 590, which
            // centres the row.
            var x = width / 2 - 210 + i * 150;
            card.Draw(canvas, new SKRect(x, height / 2 - 60, x + 120, height / 2 + 60), null, 2);
        }
    });
}
