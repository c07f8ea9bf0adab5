using System.Text.Json.Serialization;

namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>private-room</c>, the room-code check: <c>meta.code</c> 1 names an open room.</summary>
public sealed class RES_ValidateRoomResponse
{
    public RES_ValidateRoomResponseData data = new();
    public RES_MetaData meta = new();
}

/// <summary>
/// The check's data, which travels empty: its two members are properties, not fields, and take no part in the JSON,
/// so they stay at 0 and empty text whatever the server sends. Only <see cref="RES_ValidateRoomResponse.meta"/> counts.
/// </summary>
public sealed class RES_ValidateRoomResponseData
{
    [JsonIgnore]
    public int code { get; set; }

    [JsonIgnore]
    public string message { get; set; } = "";
}
