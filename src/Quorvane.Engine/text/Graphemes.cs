using System.Globalization;

namespace Quorvane.Engine.Text;

/// <summary>
/// Boundaries between user-perceived characters, so that a caret or a cut never falls inside a surrogate pair or
/// between a letter and its combining marks.
/// </summary>
internal static class Graphemes
{
    /// <summary>The boundary after the character that starts at <paramref name="index"/>.</summary>
    public static int Next(string text, int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    /// <summary>The last boundary before <paramref name="index"/>, or 0.</summary>
    public static int Previous(string text, int index)
    {
        var previous = 0;
        for (var i = 0; i < text.Length && i < index; i = Next(text, i))
            previous = i;
        return previous;
    }

    /// <summary>The last boundary at or before <paramref name="index"/>, clamped to the text.</summary>
    public static int Floor(string text, int index)
    {
        if (index <= 0)
            return 0;
        if (index >= text.Length)
            return text.Length;
        var boundary = 0;
        for (var i = 0; i <= index; i = Next(text, i))
            boundary = i;
        return boundary;
    }

    /// <summary>Marks each index of <paramref name="text"/> (and its end) that is a boundary.</summary>
    public static bool[] Starts(string text)
    {
        var starts = new bool[text.Length + 1];
        for (var i = 0; i < text.Length; i = Next(text, i))
            starts[i] = true;
        starts[text.Length] = true;
        return starts;
    }
}
