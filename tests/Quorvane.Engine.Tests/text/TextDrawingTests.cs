/*
 * Draws a TextLayout into a bitmap and judges the result by its pixels. Sample builds a layout
 * with two red letters and a green icon, Render draws it on black inside Box, Cell turns two caret
 * positions into a pixel area, and Count counts the matching pixels there. Glyph shapes depend on
 * the font, so colours are tested by thresholds and not against a stored image.
 */
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Tests;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Text;

public class TextDrawingTests
{
    /// <summary>
    /// The box starts away from the origin, so a draw that ignored its left or top would leave
    /// pixels outside it.
    /// </summary>
    private static readonly SKRect Box = new(50, 40, 350, 160);

    private static readonly Sprite Green = Sprite.Record(30, 30, canvas => canvas.Clear(SKColors.Lime));

    /// <summary>
    /// The shown text is two letters, a space and the icon, so the letters lie between carets 0 and
    /// 2 and the icon between 3 and 4.
    /// </summary>
    private static TextLayout Sample() => new(TestFonts.Registry, TestFonts.Family)
    {
        Text = "<color=#FF0000>HH</color> <sprite name=\"Green\">",
        FontSize = 60,
        Icons = (_, name) => name == "Green" ? Green : null,
    };

    [Fact]
    public void Draws_coloured_glyphs_and_icons_inside_the_box_only()
    {
        using var layout = Sample();
        using var bitmap = Render(layout, SKColors.White);
        var line = layout.GetCaretRect(0);
        // The colour limits are loose because smoothed glyph edges blend with the black behind
        // them.
        Assert.True(Count(bitmap, Cell(layout, 0, 2, line), c => c.Red > 200 && c.Green < 60) > 50);
        Assert.True(Count(bitmap, Cell(layout, 3, 4, line), c => c.Green > 200 && c.Red < 60) > 50);
        var outside = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                outside += Box.Contains(x, y) || bitmap.GetPixel(x, y) == SKColors.Black ? 0 : 1;
        }
        Assert.Equal(0, outside);
    }

    [Fact]
    public void A_transparent_tint_draws_nothing()
    {
        using var layout = Sample();
        // The letters have a colour of their own, so the tint's alpha must act on tagged colours
        // and on icons too.
        using var bitmap = Render(layout, SKColors.White.WithAlpha(0));
        Assert.Equal(0, Count(bitmap, SKRectI.Create(bitmap.Width, bitmap.Height), c => c != SKColors.Black));
    }

    [Fact]
    public void Drawing_again_allocates_nothing()
    {
        using var layout = Sample();
        using var surface = SKSurface.Create(new SKImageInfo(400, 200));
        // What the first draws build or cache is in place before allocations are measured.
        for (var warm = 0; warm < 300; warm++)
            layout.Draw(surface.Canvas, Box, SKColors.White, 1);
        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            // The alpha runs from 0 to 245 in steps of 5, so a fade must not allocate either.
            for (var frame = 0; frame < 50; frame++)
                layout.Draw(surface.Canvas, Box, new SKColor(255, 255, 255, (byte)(frame * 5)), 1);
        }));
    }

    /// <summary>
    /// The caller owns the returned bitmap and disposes it; the canvas is only needed while
    /// drawing.
    /// </summary>
    private static SKBitmap Render(TextLayout layout, SKColor tint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(400, 200, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        layout.Draw(canvas, Box, tint, 1);
        return bitmap;
    }

    // The pixels between two caret positions on the line, in the bitmap.
    private static SKRectI Cell(TextLayout layout, int from, int to, SKRect line) => SKRectI.Round(new SKRect(
        layout.GetCaretRect(from).MidX + Box.Left, line.Top + Box.Top, layout.GetCaretRect(to).MidX + Box.Left, line.Bottom + Box.Top));

    /// <summary>
    /// The area is clipped to the bitmap, so one that reaches past an edge reads no pixel outside;
    /// its right and bottom edges are excluded.
    /// </summary>
    private static int Count(SKBitmap bitmap, SKRectI area, Func<SKColor, bool> match)
    {
        var count = 0;
        for (var y = Math.Max(0, area.Top); y < Math.Min(bitmap.Height, area.Bottom); y++)
        {
            for (var x = Math.Max(0, area.Left); x < Math.Min(bitmap.Width, area.Right); x++)
                count += match(bitmap.GetPixel(x, y)) ? 1 : 0;
        }
        return count;
    }
}
