using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>
/// A stretch of displayed text in one style, or one inline icon (a single object-replacement character).
/// </summary>
/// <param name="Size">The font size before shrinking, in canvas units.</param>
/// <param name="Color">The colour given by a tag, or null for the layout's colour.</param>
internal readonly record struct TextSpan(int Start, int Length, float Size, SKColor? Color, bool Bold, Sprite? Icon)
{
    /// <summary>The character that stands for an icon in the displayed text.</summary>
    public const char IconChar = '\uFFFC';

    public int End => Start + Length;
}

/// <summary>The displayed characters of a text, with tags removed, and the spans that style them.</summary>
internal sealed record ParsedText(string Text, IReadOnlyList<TextSpan> Spans);
