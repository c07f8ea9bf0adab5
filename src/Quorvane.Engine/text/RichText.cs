using System.Globalization;
using System.Text;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>
/// The markup of styled text: <c>&lt;size=N&gt;</c> (canvas units, or <c>N%</c> of the base size),
/// <c>&lt;color=#RRGGBB&gt;</c> or <c>#RRGGBBAA</c>, <c>&lt;b&gt;</c>, their closers <c>&lt;/size&gt;</c>,
/// <c>&lt;/color&gt;</c> and <c>&lt;/b&gt;</c>, and inline icons <c>&lt;sprite="Sheet" name="Icon"&gt;</c> or
/// <c>&lt;sprite name="Icon"&gt;</c>, and the line break <c>&lt;br&gt;</c>. The entities <c>&amp;lt;</c> and <c>&amp;amp;</c> stand for <c>&lt;</c> and
/// <c>&amp;</c>. Anything else, including a tag that is unknown, malformed, unclosed or names a missing icon, is shown
/// as it is written.
/// </summary>
public static class RichText
{
    private const int LongestTag = 256;

    /// <summary>
    /// Makes <paramref name="text"/> show literally inside markup, so that text from a player is never read as tags:
    /// <c>$"Well played, {RichText.Escape(name)}!"</c>.
    /// </summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>Resolves the markup of <paramref name="source"/> into displayed characters and styled spans.</summary>
    internal static ParsedText Parse(string source, float baseSize, Func<string?, string, Sprite?>? icons)
    {
        var text = new StringBuilder(source.Length);
        var spans = new List<TextSpan>();
        var sizes = new Stack<float>();
        var colors = new Stack<SKColor>();
        var bold = 0;
        var spanStart = 0;

        void Close()
        {
            if (text.Length > spanStart)
            {
                var size = sizes.Count > 0 ? sizes.Peek() : baseSize;
                SKColor? color = colors.Count > 0 ? colors.Peek() : null;
                spans.Add(new TextSpan(spanStart, text.Length - spanStart, size, color, bold > 0, null));
            }
            spanStart = text.Length;
        }

        bool Apply(RichTag tag)
        {
            switch (tag.Name, tag.Closing)
            {
                case ("b", false) when tag.Value is null && tag.Attributes.Count == 0:
                    Close();
                    bold++;
                    return true;
                case ("b", true) when bold > 0:
                    Close();
                    bold--;
                    return true;
                case ("size", false) when tag.Attributes.Count == 0 && ParseSize(tag.Value, baseSize) is { } size:
                    Close();
                    sizes.Push(size);
                    return true;
                case ("size", true) when sizes.Count > 0:
                    Close();
                    sizes.Pop();
                    return true;
                case ("color", false) when tag.Attributes.Count == 0 && ParseColor(tag.Value) is { } color:
                    Close();
                    colors.Push(color);
                    return true;
                case ("color", true) when colors.Count > 0:
                    Close();
                    colors.Pop();
                    return true;
                case ("br", false) when tag.Value is null && tag.Attributes.Count == 0:
                    text.Append('\n');
                    return true;
                case ("sprite", false) when tag.Attributes.Count == 1 && tag.Attributes.TryGetValue("name", out var name)
                                            && icons?.Invoke(tag.Value, name) is { } sprite:
                    Close();
                    var iconSize = sizes.Count > 0 ? sizes.Peek() : baseSize;
                    text.Append(TextSpan.IconChar);
                    spans.Add(new TextSpan(spanStart, 1, iconSize, null, false, sprite));
                    spanStart = text.Length;
                    return true;
                default:
                    return false;
            }
        }

        for (var i = 0; i < source.Length; i++)
        {
            var c = source[i];
            if (c == '<')
            {
                var end = source.IndexOf('>', i + 1, Math.Min(LongestTag, source.Length - i - 1));
                var inner = end < 0 ? -1 : source.IndexOf('<', i + 1, end - i - 1);
                if (end > i && inner < 0 && RichTag.Read(source.AsSpan(i + 1, end - i - 1)) is { } tag && Apply(tag))
                {
                    i = end;
                    continue;
                }
            }
            else if (c == '&')
            {
                if (string.CompareOrdinal(source, i, "&lt;", 0, 4) == 0)
                {
                    text.Append('<');
                    i += 3;
                    continue;
                }
                if (string.CompareOrdinal(source, i, "&amp;", 0, 5) == 0)
                {
                    text.Append('&');
                    i += 4;
                    continue;
                }
            }
            text.Append(c);
        }
        Close();
        return new ParsedText(text.ToString(), spans);
    }

    /// <summary>Wraps unstyled text in a single span.</summary>
    internal static ParsedText Plain(string text, float baseSize) =>
        new(text, text.Length == 0 ? [] : [new TextSpan(0, text.Length, baseSize, null, false, null)]);

    private static float? ParseSize(string? value, float baseSize)
    {
        if (value is null)
            return null;
        var percent = value.EndsWith('%');
        var number = percent ? value[..^1] : value;
        if (!float.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size))
            return null;
        size = percent ? baseSize * size / 100f : size;
        return size is > 0 and <= 4096 ? size : null;
    }

    private static SKColor? ParseColor(string? value)
    {
        if (value is not { Length: 7 or 9 } || value[0] != '#')
            return null;
        if (!uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
            return null;
        var argb = value.Length == 7 ? 0xFF000000 | hex : (hex >> 8) | (hex << 24);
        return new SKColor(argb);
    }
}
