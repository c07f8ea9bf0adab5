using System.Globalization;
using System.Text;

namespace Quorvane.Backend.Accounts;

/// <summary>What a name, avatar and country must be.</summary>
internal static class ProfileRules
{
    /// <summary>
    /// A name of the allowed length in visible characters, without control or format characters (which would hide a
    /// name, or turn the text around it), and not blank.
    /// </summary>
    public static bool IsName(string name, AccountSettings settings)
    {
        var trimmed = name.Trim();
        var length = new StringInfo(trimmed).LengthInTextElements;
        return length >= settings.NameMinLength && length <= settings.NameMaxLength && !HasControl(trimmed)
               && !HasFormat(trimmed) && !trimmed.All(IsBlank);
    }

    /// <summary>
    /// A name from elsewhere made valid: trimmed, without control characters, cut to the longest allowed length;
    /// empty when nothing usable is left.
    /// </summary>
    public static string UsableName(string name, AccountSettings settings)
    {
        var kept = name.EnumerateRunes().Where(r => !Rune.IsControl(r) && Rune.GetUnicodeCategory(r) != UnicodeCategory.Format);
        var text = new StringInfo(string.Concat(kept.Select(r => r.ToString())).Trim());
        var cut = text.LengthInTextElements > settings.NameMaxLength
            ? text.SubstringByTextElements(0, settings.NameMaxLength).TrimEnd()
            : text.String;
        return IsName(cut, settings) ? cut : "";
    }

    public static bool IsCountry(string country, AccountSettings settings)
    {
        var trimmed = country.Trim();
        return trimmed.Length > 0 && trimmed.Length <= settings.CountryMaxLength && !HasControl(trimmed);
    }

    /// <summary>The avatar index from its decimal text; null when it is not a number in range.</summary>
    public static int? Avatar(string text, AccountSettings settings) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        && index <= settings.HighestAvatar
            ? index
            : null;

    private static bool HasControl(string text) => text.Any(char.IsControl);

    /// <summary>
    /// Whether the text holds a format character (bidirectional overrides, zero-width spaces, tags and the like),
    /// apart from a zero-width joiner between two visible characters, which joins the parts of one emoji.
    /// </summary>
    private static bool HasFormat(string text)
    {
        var runes = text.EnumerateRunes().ToArray();
        for (var i = 0; i < runes.Length; i++)
        {
            if (Rune.GetUnicodeCategory(runes[i]) != UnicodeCategory.Format)
                continue;
            var joins = runes[i].Value == ZeroWidthJoiner && i > 0 && i < runes.Length - 1 && Visible(runes[i - 1])
                        && Visible(runes[i + 1]);
            if (!joins)
                return true;
        }
        return false;
    }

    private const int ZeroWidthJoiner = 0x200D;

    private static bool Visible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.Control) && !IsBlank(rune);

    // Spaces that trimming leaves behind, such as the braille blank and the Hangul fillers, show nothing either.
    private static bool IsBlank(char c) => !char.IsSurrogate(c) && IsBlank(new Rune(c));

    private static bool IsBlank(Rune rune) =>
        Rune.IsWhiteSpace(rune) || rune.Value is 0x2800 or 0x3164 or 0x115F or 0x1160 or 0xFFA0;
}
