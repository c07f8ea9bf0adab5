/*
 * Checks vector sprites made by Sprite.Record: how long their baked images are kept, and whether a
 * baked image lands on the same pixels as the vector drawing. The first two tests age the images
 * by hand: Draw bakes or reuses an image, the static Sprite.EndDrawing closes one drawing, and
 * BakedCount shows what is left. The theory draws one pattern as plain vectors and as a sprite,
 * marks both surfaces and compares the pixels.
 */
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
        // The larger box needs an image of its own, so one sprite holds an image for each of the
        // two sizes.
        left.Draw(canvas, new SKRect(0, 0, 20, 20), null, 1);
        Assert.Equal(2, left.BakedCount);

        // The extra SweepEvery rounds leave time for a sweep to come after the KeepFor rounds have
        // passed, wherever the sweep count stood at the start.
        for (var i = 0; i < PictureSprite.KeepFor + PictureSprite.SweepEvery; i++)
        {
            // Drawn in each round at one size, this sprite shows that use keeps an image alive
            // while the other one ages.
            used.Draw(canvas, new SKRect(0, 0, 10, 10), null, 1);
            Sprite.EndDrawing();
        }

        Assert.Equal(1, used.BakedCount);
        Assert.Equal(0, left.BakedCount);
        canvas.Clear(SKColors.Transparent);
        left.Draw(canvas, new SKRect(20, 20, 40, 40), null, 1);
        // Two images were freed, but only the size now drawn is baked again.
        Assert.Equal(1, left.BakedCount);
        using var drawn = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);
        // Pixel (30, 30) is the middle of the new box, where no earlier draw reached, so red here
        // proves that the new image has its content.
        Assert.Equal(SKColors.Red, pixels.GetPixel(30, 30));
    }

    [Fact]
    public void Past_the_budget_the_images_unused_the_longest_go_sooner_and_those_in_use_stay()
    {
        // Each image is a 100-pixel drawing's worth: three of them are over a budget of eight 25-pixel drawings.
        using var red = new SKPaint { Color = SKColors.Red };
        // ToList is needed: a lazy query would record new sprites each time it is enumerated, and
        // the counts would be read from sprites that were never drawn.
        var sprites = Enumerable.Range(0, 3).Select(_ => (PictureSprite)Sprite.Record(10, 10, c => c.DrawRect(0, 0, 10, 10, red))).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(10, 10));
        var canvas = surface.Canvas;
        foreach (var sprite in sprites) sprite.Draw(canvas, new SKRect(0, 0, 10, 10), null, 1);
        Assert.All(sprites, sprite => Assert.Equal(1, sprite.BakedCount));

        for (var i = 0; i < PictureSprite.KeepOverBudgetFor + PictureSprite.SweepEvery; i++)
        {
            sprites[2].Draw(canvas, new SKRect(0, 0, 10, 10), null, 1);
            // The budget is 8 * 25 = 200 pixels, while the three images take 3 * 100 = 300.
            Sprite.EndDrawing(25);
        }

        Assert.Equal([0, 0, 1], sprites.Select(sprite => sprite.BakedCount));
    }

    private const int Size = 300;

    // Hard-edged squares on whole units: any shift or stretch of the baked image shows at their edges.
    private static readonly Sprite Squares = Sprite.Record(Size, Size, DrawSquares);

    /// <summary>
    /// Used for the sprite and for the expected surface alike, so a difference in pixels can only
    /// come from how the sprite is drawn. The last squares run from 280 to 300 and end exactly at
    /// the sprite's edge.
    /// </summary>
    private static void DrawSquares(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Orange };
        for (var x = 0; x < Size; x += 40)
            for (var y = 0; y < Size; y += 40) canvas.DrawRect(x, y, 20, 20, paint);
    }

    // A large sprite square to the pixels is baked at its very size: drawn directly, or recorded in device space and
    // played back elsewhere as a cached image is, it covers exactly the pixels that its vector drawing does.
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 2f)]
    [InlineData(true, 2f)]
    public void A_large_sprite_on_whole_pixels_lands_where_its_drawing_does(bool recorded, float scale)
    {
        // 300 units give 340 pixels at scale 1 and 640 at scale 2; the margin lets a sprite that
        // is too large or shifted show.
        var pixels = (int)(Size * scale) + 40;
        using var expected = SKSurface.Create(new SKImageInfo(pixels, pixels));
        // Translating before scaling keeps the offset at 7 and 5 pixels at both scales.
        expected.Canvas.Translate(7, 5);
        expected.Canvas.Scale(scale);
        DrawSquares(expected.Canvas);
        Mark(expected.Canvas);

        using var actual = SKSurface.Create(new SKImageInfo(pixels, pixels));
        if (recorded)
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(new SKRect(0, 0, pixels + 20, pixels + 20));
            // Recorded at (17, 15) and played back 10 pixels up and left, the sprite ends at (7,
            // 5), the same place as in the direct case.
            Draw(canvas, 17, 15, scale);
            using var picture = recorder.EndRecording();
            actual.Canvas.Translate(-10, -10);
            actual.Canvas.DrawPicture(picture);
        }
        else Draw(actual.Canvas, 7, 5, scale);

        using var a = expected.Snapshot();
        using var b = actual.Snapshot();
        Assert.Equal(Pixels(a), Pixels(b));
    }

    private static void Draw(SKCanvas canvas, float x, float y, float scale)
    {
        canvas.Translate(x, y);
        canvas.Scale(scale);
        Squares.Draw(canvas, new SKRect(0, 0, Size, Size), null, scale);
        Mark(canvas);
    }

    // What is drawn after the sprite keeps the canvas's matrix.
    private static void Mark(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Blue };
        // The mark covers 290 to 295, inside the last orange square; if Draw left its own matrix
        // behind, the mark would move and the pixels would differ.
        canvas.DrawRect(Size - 10, Size - 10, 5, 5, paint);
    }

    private static uint[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(p => (uint)p)];
    }
}
