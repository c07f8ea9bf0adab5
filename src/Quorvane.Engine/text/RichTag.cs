/*
 * Splits the text between a tag's angle brackets into a name, an optional value and attributes, in
 * one pass from left to right. Read checks the order of the pieces and hands its cursor by
 * reference to ReadName and ReadValue, which move it past what they take. A piece out of place
 * refuses the whole body; whether the name means anything is left to the caller.
 */
namespace Quorvane.Engine.Text;

/// <summary>
/// The pieces of one tag's body, such as <c>sprite="Sheet" name="Icon"</c> or <c>/color</c>.
/// </summary>
internal sealed record RichTag(string Name, bool Closing, string? Value, IReadOnlyDictionary<string, string> Attributes)
{
    /// <summary>
    /// Shared by tags without attributes, so it must stay empty.
    /// </summary>
    private static readonly Dictionary<string, string> None = [];

    /// <summary>Reads a tag body; null when it is not shaped like a tag, so that it stays literal.</summary>
    public static RichTag? Read(ReadOnlySpan<char> body)
    {
        var closing = body.StartsWith("/");
        if (closing)
            body = body[1..];
        var at = 0;
        var name = ReadName(body, ref at);
        if (name.Length == 0)
            return null;
        string? value = null;
        if (at < body.Length && body[at] == '=')
        {
            at++;
            value = ReadValue(body, ref at);
            if (value is null)
                return null;
        }
        Dictionary<string, string>? attributes = null;
        while (at < body.Length)
        {
            // Values end at a space or a quote, so size=12"x" is refused here, at the quote.
            if (body[at] != ' ')
                return null;
            while (at < body.Length && body[at] == ' ')
                at++;
            if (at == body.Length)
                break;
            var key = ReadName(body, ref at);
            if (key.Length == 0 || at >= body.Length || body[at] != '=')
                return null;
            at++;
            var attribute = ReadValue(body, ref at);
            if (attribute is null)
                return null;
            attributes ??= new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // Keys ignore case, so name="A" NAME="B" counts as a duplicate and is refused.
            if (!attributes.TryAdd(key, attribute))
                return null;
        }
        if (closing && (value is not null || attributes is not null))
            return null;
        return new RichTag(name.ToLowerInvariant(), closing, value, attributes ?? None);
    }

    private static string ReadName(ReadOnlySpan<char> body, ref int at)
    {
        var start = at;
        while (at < body.Length && char.IsAsciiLetter(body[at]))
            at++;
        return body[start..at].ToString();
    }

    private static string? ReadValue(ReadOnlySpan<char> body, ref int at)
    {
        if (at < body.Length && body[at] == '"')
        {
            var close = body[(at + 1)..].IndexOf('"');
            if (close < 0)
                return null;
            var quoted = body.Slice(at + 1, close).ToString();
            // The index counts from after the opening quote: for "Icon" it is 4, and the cursor
            // moves 6, past both quotes.
            at += close + 2;
            return quoted;
        }
        var start = at;
        while (at < body.Length && body[at] != ' ' && body[at] != '"')
            at++;
        // A bare value may not be empty, while a quoted one may.
        return at > start ? body[start..at].ToString() : null;
    }
}
