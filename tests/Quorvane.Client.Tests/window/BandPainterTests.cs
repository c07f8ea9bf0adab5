using System.Runtime.InteropServices;
using Quorvane.Desktop.Window;
using SkiaSharp;

namespace Quorvane.Client.Tests.Window;

public sealed class BandPainterTests
{
    // Noise, a translucent rectangle and turned text all cross the bands' edges; a band that drew at the wrong
    // rows, missed rows or spilled over its neighbour's would show against one drawing of the whole. (Where a band's
    // edge cuts a curve or a filtered image, Skia may round its edge pixels otherwise than in the whole; so the noise
    // is drawn pixel for pixel and the shape is square.)
    private static SKPicture Frame(int width, int height)
    {
        var noise = new SKBitmap(16, 16);
        var random = new Random(7);
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++) noise.SetPixel(x, y, new SKColor((uint)random.Next() | 0xFF000000));
        using var image = SKImage.FromBitmap(noise);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        canvas.DrawImage(image, new SKRect(0, 0, 16 * 8, 16 * 16), new SKSamplingOptions(SKFilterMode.Nearest), null);
        using var ink = new SKPaint { Color = SKColors.White.WithAlpha(200) };
        canvas.DrawRect(width * 0.2f, height * 0.15f, width * 0.5f, height * 0.7f, ink);
        canvas.RotateDegrees(17, width / 2f, height / 2f);
        using var font = new SKFont(SKTypeface.Default, height / 5f);
        canvas.DrawText("Bands", width * 0.1f, height * 0.8f, SKTextAlign.Left, font, ink);
        return recorder.EndRecording();
    }

    private static byte[] Whole(SKPicture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    [Theory]
    [InlineData(1, 97, 61)]
    [InlineData(3, 97, 61)]
    [InlineData(8, 120, 200)]
    [InlineData(8, 40, 5)] // fewer rows than bands
    public void Bands_painted_side_by_side_match_one_drawing_of_the_whole(int threads, int width, int height)
    {
        using var picture = Frame(width, height);
        var expected = Whole(picture, width, height);
        // Rows padded past the width, as a window's buffer may be: the padding must stay untouched.
        var pitch = width * 4 + 12;
        var buffer = new byte[pitch * height];
        var pinned = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            using var painter = new BandPainter(threads);
            for (var frame = 0; frame < 3; frame++)
            {
                Array.Fill(buffer, (byte)0x5A);
                painter.Paint(picture, pinned.AddrOfPinnedObject(), width, height, pitch, SKColorType.Bgra8888);
                var maxd = 0; var count = 0;
                for (var row = 0; row < height; row++) for (var x = 0; x < width * 4; x++) { var d = Math.Abs(buffer[row * pitch + x] - expected[row * width * 4 + x]); if (d > 0) count++; maxd = Math.Max(maxd, d); }
                Console.Error.WriteLine($"DIFF threads {threads} {width}x{height}: max {maxd} count {count}");
                for (var row = 0; row < height; row++)
                {
                    Assert.True(buffer.AsSpan(row * pitch, width * 4).SequenceEqual(expected.AsSpan(row * width * 4, width * 4)), $"row {row} of frame {frame}");
                    Assert.True(buffer.AsSpan(row * pitch + width * 4, 12).IndexOfAnyExcept((byte)0x5A) < 0, $"padding of row {row}");
                }
            }
        }
        finally
        {
            pinned.Free();
        }
    }

    [Fact]
    public void A_painter_has_one_to_eight_threads_and_refuses_work_once_disposed()
    {
        Assert.Equal([1, 1, 4, 8], new[] { 0, 1, 4, 15 }.Select(BandPainter.ThreadsFor));
        Assert.Throws<ArgumentOutOfRangeException>(() => new BandPainter(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new BandPainter(BandPainter.MostThreads + 1));
        var painter = new BandPainter(2);
        painter.Dispose();
        using var picture = Frame(4, 4);
        Assert.Throws<ObjectDisposedException>(() => painter.Paint(picture, 1, 4, 4, 16, SKColorType.Bgra8888));
    }
}
