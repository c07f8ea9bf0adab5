using System.Globalization;

namespace Quorvane.Backend.Accounts;

/// <summary>What a name, avatar and country must be.</summary>
internal static class ProfileRules
{
    /// <summary>A name of the allowed length in visible characters, without control characters.</summary>
    public static bool IsName(string name, AccountSettings settings)
    {
        var trimmed = name.Trim();
        var length = new StringInfo(trimmed).LengthInTextElements;
        return length >= settings.NameMinLength && length <= settings.NameMaxLength && !HasControl(trimmed);
    }

    /// <summary>
    /// A name from elsewhere made valid: trimmed, without control characters, cut to the longest allowed length;
    /// empty when nothing usable is left.
    /// </summary>
    public static string UsableName(string name, AccountSettings settings)
    {
        var text = new StringInfo(new string(name.Where(c => !char.IsControl(c)).ToArray()).Trim());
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
}
