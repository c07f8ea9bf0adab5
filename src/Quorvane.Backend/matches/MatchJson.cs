using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// Writers made at build time for the messages of every move, so that a move's messages are written without
/// reflection; they write exactly what the protocol's own options write, except that a plain move leaves out what a
/// move never sets (see <see cref="ValidMoveWriter"/>). Every other message is written through those options.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(SRES_ResValidMove))]
[JsonSerializable(typeof(SRES_ResPowerUsedMove))]
[JsonSerializable(typeof(SRES_ResTurnTimer))]
[JsonSerializable(typeof(SRES_ResTurnMissed))]
internal sealed partial class MatchJson : JsonSerializerContext
{
    private static readonly JsonTypeInfo ValidMove =
        JsonMetadataServices.CreateValueInfo<SRES_ResValidMove>(ProtocolJson.Options, new ValidMoveWriter());

    /// <summary>The writer of a message's type: one of ours when there is one.</summary>
    public static JsonTypeInfo For(Type type) =>
        type == typeof(SRES_ResValidMove) ? ValidMove : Default.GetTypeInfo(type) ?? ProtocolJson.Options.GetTypeInfo(type);
}

/// <summary>
/// Writes "resValidMove", the message of every move, without the fields that a plain move leaves at their starting
/// values: the board, which a move leaves unread, and the power fields, which a reader takes at their starting values
/// when they are missing. The unused power indexes go out as -1, as always. A message with any of those fields set is
/// written whole.
/// </summary>
internal sealed class ValidMoveWriter : JsonConverter<SRES_ResValidMove>
{
    public override SRES_ResValidMove Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("The server only writes this message.");

    public override void Write(Utf8JsonWriter writer, SRES_ResValidMove value, JsonSerializerOptions options)
    {
        var data = value.resValidMove;
        if (!IsPlain(data))
        {
            JsonSerializer.Serialize(writer, value, MatchJson.Default.SRES_ResValidMove);
            return;
        }
        var move = data.lastMove;
        writer.WriteStartObject();
        writer.WriteString("eventName", value.eventName);
        writer.WriteStartObject("resValidMove");
        writer.WriteStartObject("lastMove");
        writer.WriteString("boxId", move.boxId);
        writer.WriteString("move", move.move);
        writer.WriteString("userId", move.userId);
        writer.WriteNumber("usedPowerupIndex", move.usedPowerupIndex);
        writer.WriteNumber("oldPowerupIndex", move.oldPowerupIndex);
        writer.WriteEndObject();
        writer.WriteStartArray("scoreBoard");
        foreach (var score in data.scoreBoard)
        {
            writer.WriteStartObject();
            writer.WriteString("player_id", score.player_id);
            writer.WriteNumber("score", score.score);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private static bool IsPlain(SRES_ResValidMoveData data) =>
        data is { board: [], lastMove: { } move, scoreBoard: { } scores } && !scores.Contains(null!) &&
        move is { powerupType: default(PowerTypes), newPowerupType: default(PowerTypes), powerups: [], direction: "", boxes: [] } &&
        move.boxId is not null && move.move is not null && move.userId is not null && IsBlank(move.box);

    private static bool IsBlank(SRES_Box? box) =>
        box is
        {
            boxId: "", top: false, right: false, bottom: false, left: false, topUserId: "", rightUserId: "",
            bottomUserId: "", leftUserId: "", box: "", isShield: false,
        } && IsBlank(box.topBlock) && IsBlank(box.rightBlock) && IsBlank(box.bottomBlock) && IsBlank(box.leftBlock);

    private static bool IsBlank(LineBlockElement? block) => block is { blockElement: false, blockUserId: "" };
}
