using System.Globalization;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary>"#" when asked, then red, green and blue as two upper-case hexadecimal digits each; no alpha.</summary>
    public static string HexFromColor(SKColor color, bool includeHash) =>
        (includeHash ? "#" : "") + color.Red.ToString("X2", CultureInfo.InvariantCulture) +
        color.Green.ToString("X2", CultureInfo.InvariantCulture) + color.Blue.ToString("X2", CultureInfo.InvariantCulture);

    /// <summary>Reads "RRGGBB" after any leading "#"; alpha is 1.</summary>
    /// <exception cref="FormatException">The text does not hold six hexadecimal digits.</exception>
    public static SKColor ColorFromHex(string color)
    {
        var digits = color.TrimStart('#');
        if (digits.Length < 6) throw new FormatException($"\"{color}\" is not a colour of six hexadecimal digits.");
        return new SKColor(Channel(digits, 0), Channel(digits, 2), Channel(digits, 4));
    }

    private static byte Channel(string digits, int start) =>
        byte.Parse(digits.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>A colour from channels of 0 to 255.</summary>
    public static SKColor ColorFromInt(int r, int g, int b, int a) =>
        new((byte)Math.Clamp(r, 0, 255), (byte)Math.Clamp(g, 0, 255), (byte)Math.Clamp(b, 0, 255), (byte)Math.Clamp(a, 0, 255));

    /// <summary>A new picture of that size in pixels, every pixel <paramref name="col"/>.</summary>
    public static Sprite MakeTex(int width, int height, SKColor col)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(col);
        return Sprite.FromImage(SKImage.FromBitmap(bitmap));
    }
}
