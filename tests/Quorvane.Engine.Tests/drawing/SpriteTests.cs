using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Drawing;

public class SpriteTests
{
    [Fact]
    public void A_vector_sprite_frees_its_images_once_unused_for_a_while_and_bakes_them_again_when_drawn()
    {
        using var red = new SKPaint { Color = SKColors.Red };
        var used = (PictureSprite)Sprite.Record(10, 10, c => c.DrawRect(0, 0, 10, 10, red));
        var left = (PictureSprite)Sprite.Record(10, 10, c => c.DrawRect(0, 0, 10, 10, red));
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        var canvas = surface.Canvas;
        left.Draw(canvas, new SKRect(0, 0, 10, 10), null, 1);
        left.Draw(canvas, new SKRect(0, 0, 20, 20), null, 1);
        Assert.Equal(2, left.BakedCount);

        for (var i = 0; i < PictureSprite.KeepFor + PictureSprite.SweepEvery; i++)
        {
            used.Draw(canvas, new SKRect(0, 0, 10, 10), null, 1);
            Sprite.EndDrawing();
        }

        Assert.Equal(1, used.BakedCount);
        Assert.Equal(0, left.BakedCount);
        canvas.Clear(SKColors.Transparent);
        left.Draw(canvas, new SKRect(20, 20, 40, 40), null, 1);
        Assert.Equal(1, left.BakedCount);
        using var drawn = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);
        Assert.Equal(SKColors.Red, pixels.GetPixel(30, 30));
    }
}
