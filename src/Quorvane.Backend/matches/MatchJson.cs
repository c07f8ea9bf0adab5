using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// Writers made at build time for the messages of every move, so that a move's messages are written without
/// reflection; they write exactly what the protocol's own options write. Every other message is written through
/// those options.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(SRES_ResValidMove))]
[JsonSerializable(typeof(SRES_ResPowerUsedMove))]
[JsonSerializable(typeof(SRES_ResTurnTimer))]
[JsonSerializable(typeof(SRES_ResTurnMissed))]
internal sealed partial class MatchJson : JsonSerializerContext
{
    /// <summary>The writer of a message's type: a generated one when there is one.</summary>
    public static JsonTypeInfo For(Type type) =>
        Default.GetTypeInfo(type) ?? ProtocolJson.Options.GetTypeInfo(type);
}
