namespace Quorvane.Protocol;

/// <summary>Reply of the older private-room creation and join by POST <c>private-room</c>; code 1 is success.</summary>
public sealed class RES_PrivateRoomResponse
{
    public RES_PrivateRoomData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The private room created or joined.</summary>
public sealed class RES_PrivateRoomData
{
    public string room_id = "";
    public string state = "";
    public int board_col;
    public int board_row;

    /// <summary>The room's join code, on creation.</summary>
    public string private_code = "";
}
