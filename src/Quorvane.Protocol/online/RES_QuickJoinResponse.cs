namespace Quorvane.Protocol;

/// <summary>
/// Reply of every join (<c>public-join</c>, <c>private-room</c> POST and PUT, <c>table/quick-join</c>): code 0 is a
/// refusal, any other code starts the match.
/// </summary>
public sealed class RES_QuickJoinResponse
{
    public RES_QuickJoinResponseData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The room a join leads to and its board.</summary>
public sealed class RES_QuickJoinResponseData
{
    /// <summary>The room; also the name of the match connection's room channel.</summary>
    public string room_id = "";
    public string state = "";

    /// <summary>The board's box columns.</summary>
    public int board_col;

    /// <summary>The board's box rows.</summary>
    public int board_row;

    /// <summary>The shareable code of a created private room.</summary>
    public string private_code = "";
    public RES_PoolDetailsData poolCardDetails = new();
}

/// <summary>The pool a room was joined through.</summary>
public sealed class RES_PoolDetailsData
{
    public string poolId = "";

    /// <summary>1 coins, 2 gems.</summary>
    public int spendType;
    public int spendAmount;
}
