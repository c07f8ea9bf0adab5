/*
 * Sends room codes through RoomCodeQr and back: Draw makes the picture, a Skia canvas places it in
 * a larger frame, and Read must return the same text, or null where there is no code.
 */
using Quorvane.Client.Online;
using SkiaSharp;

namespace Quorvane.Client.Tests.Online;

public sealed class RoomCodeQrTests
{
    [Theory]
    [InlineData("K7QX2M", 0f, 1f)]
    [InlineData("K7QX2M", 12f, 0.6f)]
    [InlineData("23456789ABCDEFGH", -8f, 0.8f)]
    public void A_code_drawn_as_a_qr_picture_is_read_back_from_a_camera_like_frame(string code, float turn, float scale)
    {
        using var qr = RoomCodeQr.Draw(code, 240, SKColors.Black, SKColors.White);
        using var frame = new SKBitmap(640, 480, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(frame))
        {
            canvas.Clear(new SKColor(90, 96, 110));
            // The picture is centred on the origin, scaled, turned and then moved to the frame's
            // middle, the reverse of the order of these calls, so it turns about its own centre.
            canvas.Translate(320, 240);
            canvas.RotateDegrees(turn);
            canvas.Scale(scale);
            using var image = SKImage.FromBitmap(qr);
            canvas.DrawImage(image, -qr.Width / 2f, -qr.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
        }

        Assert.Equal(code, RoomCodeQr.Read(frame.Bytes, frame.Width, frame.Height));
    }

    [Fact]
    public void A_frame_without_a_code_or_a_short_buffer_reads_as_nothing()
    {
        var noise = new byte[320 * 240 * 4];
        new Random(7).NextBytes(noise);

        Assert.Null(RoomCodeQr.Read(noise, 320, 240));
        // Far fewer than the 307,200 bytes that 320 by 240 pixels of four bytes take: the answer
        // must be null, not an exception.
        Assert.Null(RoomCodeQr.Read(new byte[16], 320, 240));
        Assert.Null(RoomCodeQr.Read([], 0, 0));
    }
}
