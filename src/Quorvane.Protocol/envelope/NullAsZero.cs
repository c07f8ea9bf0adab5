/*
 * Lets ProtocolJson read int, float, double and bool fields from replies that carry null for them;
 * each registration supplies the getter that Read calls for the other tokens.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Protocol;

/// <summary>Reads a JSON <c>null</c> as the type's default value; any other token goes to <c>read</c>.</summary>
internal sealed class NullAsZero<T>(NullAsZero<T>.ReadValue read) : JsonConverter<T> where T : struct
{
    public delegate T ReadValue(ref Utf8JsonReader reader);

    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return default;
        // The getters throw InvalidOperationException for a wrong token kind, such as a string for
        // an int, and FormatException for a number that does not fit, such as 1.5 for an int; both
        // become the JsonException that ProtocolJson.Read promises.
        try
        {
            return read(ref reader);
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException($"expected a {typeof(T).Name}", e);
        }
        catch (FormatException e)
        {
            throw new JsonException($"expected a {typeof(T).Name}", e);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case int i: writer.WriteNumberValue(i); break;
            case float f: writer.WriteNumberValue(f); break;
            case double d: writer.WriteNumberValue(d); break;
            case bool b: writer.WriteBooleanValue(b); break;
            default: throw new NotSupportedException(typeof(T).Name);
        }
    }
}
