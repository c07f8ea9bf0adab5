using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Protocol;

/// <summary>
/// The JSON dialect of the HTTP interface. Records are plain public fields whose JSON keys are the field names exactly
/// as spelled; fields travel in declaration order; enumerations travel as their integer values; absent or
/// <c>null</c> keys leave a field at its default and undeclared keys are ignored.
/// </summary>
public static class ProtocolJson
{
    /// <summary>Options shared by every reader and writer of the HTTP records.</summary>
    public static JsonSerializerOptions Options { get; } = Create();

    /// <summary>Writes a record as compact JSON.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Reads a record. Empty text reads as a record at its defaults. Throws <see cref="JsonException"/> when the text
    /// is not JSON or a value has the wrong type.
    /// </summary>
    public static T Read<T>(string text) where T : new() =>
        NullToDefaults.Fill(string.IsNullOrWhiteSpace(text) ? new T() : JsonSerializer.Deserialize<T>(text, Options) ?? new T());

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            PropertyNameCaseInsensitive = false,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            MaxDepth = 32,
        };
        options.Converters.Add(new NullAsZero<int>(static (ref Utf8JsonReader r) => r.GetInt32()));
        options.Converters.Add(new NullAsZero<float>(static (ref Utf8JsonReader r) => r.GetSingle()));
        options.Converters.Add(new NullAsZero<double>(static (ref Utf8JsonReader r) => r.GetDouble()));
        options.Converters.Add(new NullAsZero<bool>(static (ref Utf8JsonReader r) => r.GetBoolean()));
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
