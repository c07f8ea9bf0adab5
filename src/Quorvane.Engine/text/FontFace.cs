using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvane.Engine.Text;

/// <summary>
/// One typeface of a family at one weight, with the shaper and the vertical metrics that layout needs.
/// Faces are made by <see cref="FontRegistry"/> and live as long as it does.
/// </summary>
public sealed class FontFace : IDisposable
{
    /// <summary>The usual weight of body text.</summary>
    public const int Regular = 400;

    /// <summary>The weight that a bold tag asks for at least.</summary>
    public const int Bold = 700;

    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly Lock shaping = new();
    private SKShaper? shaper;

    internal FontFace(string family, int weight, SKTypeface typeface)
    {
        Family = family;
        Weight = weight;
        Typeface = typeface;
        using var font = new SKFont(typeface, 1f);
        font.GetFontMetrics(out var metrics);
        // Skia reports ascent as a negative offset from the baseline; layout wants both as distances.
        Ascent = -metrics.Ascent;
        Descent = metrics.Descent;
        Leading = metrics.Leading;
    }

    /// <summary>The family name under which the face was registered.</summary>
    public string Family { get; }

    /// <summary>The weight under which the face was registered (100 to 900).</summary>
    public int Weight { get; }

    /// <summary>The typeface that draws the glyphs.</summary>
    public SKTypeface Typeface { get; }

    internal float Ascent { get; }

    internal float Descent { get; }

    internal float Leading { get; }

    /// <summary>
    /// Shapes <paramref name="length"/> characters of <paramref name="text"/> from <paramref name="start"/>, left to
    /// right, with <paramref name="font"/>. The text around the range is context; clusters index into the whole text.
    /// </summary>
    internal SKShaper.Result Shape(string text, int start, int length, SKFont font)
    {
        // The buffer is reused, so layouts made on other threads (tests run in parallel) must take turns.
        lock (shaping)
        {
            shaper ??= new SKShaper(Typeface);
            buffer.ClearContents();
            buffer.AddUtf16(text, start, length);
            buffer.GuessSegmentProperties();
            // Line layout keeps glyphs in logical order; right-to-left scripts are not laid out by this engine.
            buffer.Direction = Direction.LeftToRight;
            return shaper.Shape(buffer, font);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        shaper?.Dispose();
        buffer.Dispose();
        Typeface.Dispose();
    }
}
