using SkiaSharp;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace Quorvane.Client.Online;

/// <summary>A private room's code as a QR picture, and read back from a camera's.</summary>
public static class RoomCodeQr
{
    /// <summary>The code's QR picture: dark modules on light, with a quiet zone, <paramref name="size"/> pixels square.</summary>
    public static SKBitmap Draw(string code, int size, SKColor dark, SKColor light)
    {
        var hints = new Dictionary<EncodeHintType, object>
        {
            [EncodeHintType.ERROR_CORRECTION] = ErrorCorrectionLevel.M,
            [EncodeHintType.MARGIN] = 2,
            [EncodeHintType.CHARACTER_SET] = "UTF-8",
        };
        var modules = new QRCodeWriter().encode(code, BarcodeFormat.QR_CODE, size, size, hints);
        var picture = new SKBitmap(modules.Width, modules.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < modules.Height; y++)
            for (var x = 0; x < modules.Width; x++)
                picture.SetPixel(x, y, modules[x, y] ? dark : light);
        return picture;
    }

    /// <summary>The text of a QR code in an RGBA picture (top row first), or null when none is found.</summary>
    public static string? Read(byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            return null;
        var source = new RGBLuminanceSource(rgba, width, height, RGBLuminanceSource.BitmapFormat.RGBA32);
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.TRY_HARDER] = true };
        try
        {
            var text = new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(source)), hints)?.Text;
            return string.IsNullOrWhiteSpace(text) ? null : text.Trim();
        }
        catch (ReaderException)
        {
            return null;
        }
    }
}
