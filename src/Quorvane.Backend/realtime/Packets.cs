using System.Text;
using System.Text.Json;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// The text packets of the real-time protocol: a transport type digit, and for messages a second digit for the
/// namespace packet, an optional acknowledgement id and a JSON body.
/// </summary>
internal static class Packets
{
    public const char Open = '0';
    public const char Close = '1';
    public const char Ping = '2';
    public const char Pong = '3';
    public const char Message = '4';

    /// <summary>A ping packet, whole.</summary>
    public const string PingPacket = "2";

    public const char Connect = '0';
    public const char Disconnect = '1';
    public const char Event = '2';
    public const char Ack = '3';
    public const char ConnectError = '4';

    public static string OpenPacket(string sid, SocketSettings settings) =>
        $$"""{{Open}}{"sid":{{Quote(sid)}},"upgrades":[],"pingInterval":{{settings.PingIntervalMs}},"pingTimeout":{{settings.PingTimeoutMs}},"maxPayload":{{settings.MaxPayloadBytes}}}""";

    // The namespace packets below are sent inside a transport message, which adds its own type digit.

    public static string Connected(string sid) => $$"""0{"sid":{{Quote(sid)}}}""";

    public static string Refused(string message) => $$"""4{"message":{{Quote(message)}}}""";

    private static string Quote(string text) => JsonSerializer.Serialize(text);

    public const string DisconnectPacket = "1";

    /// <summary>
    /// A namespace packet read from a message's UTF-8 text, after its transport type; null when it is not well formed.
    /// An event's name is the string of <paramref name="knownNames"/> that it equals, when one does (the handlers' own),
    /// so that the usual events make no string for their names.
    /// </summary>
    public static Incoming? Read(ReadOnlySpan<byte> text, ReadOnlySpan<string> knownNames)
    {
        if (text.Length == 0)
            return null;
        var type = (char)text[0];
        if (type is < '0' or > '6')
            return null;
        var rest = text[1..];
        var nsp = "/";
        if (rest.Length > 0 && rest[0] == '/')
        {
            // The namespace runs to a comma, or to the end of a packet that carries nothing else.
            var comma = rest.IndexOf((byte)',');
            nsp = Encoding.UTF8.GetString(comma < 0 ? rest : rest[..comma]);
            rest = comma < 0 ? [] : rest[(comma + 1)..];
        }
        long? ackId = null;
        var digits = 0;
        while (digits < rest.Length && char.IsAsciiDigit((char)rest[digits]))
            digits++;
        if (digits > 0)
        {
            if (digits > 15)
                return null;
            ackId = long.Parse(rest[..digits]);
            rest = rest[digits..];
        }
        if (type == Event && rest.Length > 0)
            return ReadEvent(rest, knownNames) is var (name, argument)
                ? new Incoming(type, nsp, ackId, null, name, argument)
                : null;
        JsonElement? body = null;
        if (rest.Length > 0)
        {
            body = ReadBody(rest);
            if (body is null)
                return null;
        }
        return new Incoming(type, nsp, ackId, body);
    }

    private static string? Known(ReadOnlySpan<char> name, ReadOnlySpan<string> knownNames)
    {
        foreach (var known in knownNames)
            if (name.SequenceEqual(known))
                return known;
        return null;
    }

    // Longer names than this are rare enough to be read into a string of their own.
    private const int NameStackLimit = 128;

    /// <summary>
    /// An event's body, <c>["name", argument, ...]</c>, read in one pass with nothing kept but the name and the first
    /// argument as <see cref="TextOf"/> gives it ("" when there is none); null when the text is not exactly one JSON
    /// array that starts with a string.
    /// </summary>
    private static (string Name, string Argument)? ReadEvent(ReadOnlySpan<byte> bytes, ReadOnlySpan<string> knownNames)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray || !reader.Read() ||
                reader.TokenType != JsonTokenType.String)
                return null;
            string name;
            if (reader.HasValueSequence || reader.ValueSpan.Length > NameStackLimit)
                name = reader.GetString()!;
            else
            {
                Span<char> chars = stackalloc char[NameStackLimit];
                chars = chars[..reader.CopyString(chars)];
                name = Known(chars, knownNames) ?? new string(chars);
            }
            var argument = "";
            if (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (reader.TokenType == JsonTokenType.String)
                    argument = reader.GetString()!;
                else
                {
                    var start = (int)reader.TokenStartIndex;
                    reader.Skip();
                    argument = Encoding.UTF8.GetString(bytes[start..(int)reader.BytesConsumed]);
                }
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    reader.Skip();
            }
            // The array must end, and only whitespace may follow it.
            return reader.TokenType == JsonTokenType.EndArray && reader.CurrentDepth == 0 && !reader.Read()
                ? (name, argument)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The one JSON value that the text holds, read once into an element of its own; null when the text is not
    /// exactly one JSON value.
    /// </summary>
    private static JsonElement? ReadBody(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            var value = JsonElement.ParseValue(ref reader);
            // Only whitespace may follow the value, as when the whole text is read as one document.
            return reader.Read() ? null : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>An argument as the text it carries: a JSON string's value, any other value's JSON.</summary>
    public static string TextOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : element.GetRawText();
}

/// <summary>A namespace packet; an event's name and first argument are read at once, in place of its body.</summary>
internal readonly record struct Incoming(char Type, string Namespace, long? AckId, JsonElement? Body, string? EventName = null,
    string EventArgument = "");

