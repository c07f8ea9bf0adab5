using SkiaSharp;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Quorvane.Client.Platform;

/// <summary>QR codes: a text written as a picture, and a picture read back as its text.</summary>
public static class QrCodes
{
    /// <summary>A square picture of <paramref name="size"/> pixels, dark modules on white, with a quiet border.</summary>
    public static SKImage Write(string text, int size)
    {
        var matrix = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, size, size,
            new Dictionary<EncodeHintType, object> { [EncodeHintType.MARGIN] = 2 });
        var info = new SKImageInfo(matrix.Width, matrix.Height, SKColorType.Gray8);
        using var bitmap = new SKBitmap(info);
        for (var y = 0; y < matrix.Height; y++)
            for (var x = 0; x < matrix.Width; x++)
                bitmap.SetPixel(x, y, matrix[x, y] ? SKColors.Black : SKColors.White);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The text of the QR code in <paramref name="image"/>, or null when it holds none that reads.</summary>
    public static string? Read(SKImage image)
    {
        using var gray = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Gray8));
        using (var canvas = new SKCanvas(gray)) canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        var source = new RGBLuminanceSource(gray.Bytes, gray.Width, gray.Height, RGBLuminanceSource.BitmapFormat.Gray8);
        try
        {
            return new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(source)))?.Text;
        }
        catch (ReaderException)
        {
            return null;
        }
    }
}
