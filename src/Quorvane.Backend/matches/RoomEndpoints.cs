using Quorvane.Backend.Accounts;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// The way into a match: the pool cards, the public join, and private rooms made, checked and joined by code. Funds
/// and the loadout are checked at each join; the fee itself is taken when the match starts.
/// </summary>
internal sealed class RoomEndpoints(AuthGate gate, RoomRegistry registry, RoomSettings settings, EntryRules entry)
{
    public const string UnknownPool = "This prize pool is not available.";
    public const string UnknownBoard = "This board is not available.";
    public const string NoCode = "Enter a room code.";
    public const string NoRoom = "No room has this code.";
    public const string RoomFull = "This room is already full.";
    public const string RoomOpen = "Room found";

    private const int Coins = 1;

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("pool-card", (HttpContext c, RoomEndpoints e) => e.Pools(c));
        api.MapPost("public-join", (HttpContext c, RoomEndpoints e) => e.JoinPublic(c)).Limit(Limited.Room);
        api.MapPost("table/quick-join", (HttpContext c, RoomEndpoints e) => e.QuickJoin(c)).Limit(Limited.Room);
        api.MapPost("private-room", (HttpContext c, RoomEndpoints e) => e.CreateOrJoin(c)).Limit(Limited.Room);
        api.MapGet("private-room", (HttpContext c, RoomEndpoints e) => e.Check(c)).Limit(Limited.Lookup);
        api.MapPut("private-room", (HttpContext c, RoomEndpoints e) => e.JoinByCode(c)).Limit(Limited.Lookup);
    }

    /// <summary>The same cards serve public matchmaking and private rooms, so the game type only has to be sent.</summary>
    private IResult Pools(HttpContext context)
    {
        gate.Require(context);
        return Replies.Of(new Res_OnlinePublic_Root
        {
            data = settings.Pools.Select(p => new Res_OnlinePublic_PricePool
            {
                spendAmount = p.Fee,
                spendType = Coins,
                earnAmount = Prize(p),
                poolStatus = p.ComingSoon
                    ? Res_OnlinePublic_PricePool.CardState.comingSoon
                    : Res_OnlinePublic_PricePool.CardState.active,
                poolId = p.Id,
            }).ToList(),
            meta = new Meta { code = ReplyCodes.Ok, message = Replies.Done },
        });
    }

    private async Task<IResult> JoinPublic(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<Res_OnlinePublic_UserRoomData>(context);
        var pool = OpenPool(request.poolId);
        if (pool is null)
            return Refuse(UnknownPool);
        var refusal = entry.Check(session.PlayerId, pool, request.powerupIds);
        if (refusal is not null)
            return Refuse(refusal);
        return Joined(registry.JoinPublic(session.PlayerId, pool, request.powerupIds));
    }

    /// <summary>The older quick join: a public seat at the first open pool, without power-ups.</summary>
    private IResult QuickJoin(HttpContext context)
    {
        var session = gate.Require(context);
        var pool = settings.Pools.FirstOrDefault(p => !p.ComingSoon);
        if (pool is null)
            return Refuse(UnknownPool);
        var refusal = entry.Check(session.PlayerId, pool, []);
        return refusal is null ? Joined(registry.JoinPublic(session.PlayerId, pool, [])) : Refuse(refusal);
    }

    /// <summary>
    /// Makes a room on a board prototype, or, in the older form that sends only a code, joins one. A room made without a
    /// pool is played for nothing.
    /// </summary>
    private async Task<IResult> CreateOrJoin(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<PrivateRoomRequest>(context);
        if (request.private_code.Trim().Length > 0)
            return Join(session.PlayerId, request.private_code, request.powerupIds);
        var board = settings.Boards.FirstOrDefault(b => b.Id == request.protoId.Trim());
        if (board is null)
            return Refuse(UnknownBoard);
        PoolSetting? pool = null;
        if (request.poolId.Trim().Length > 0 && (pool = OpenPool(request.poolId)) is null)
            return Refuse(UnknownPool);
        var refusal = entry.Check(session.PlayerId, pool, request.powerupIds);
        if (refusal is not null)
            return Refuse(refusal);
        return Joined(registry.CreatePrivate(session.PlayerId, pool, board, request.powerupIds));
    }

    /// <summary>Code 1 when the code names a room with a free seat (or the player's own); otherwise a refusal.</summary>
    private IResult Check(HttpContext context)
    {
        var session = gate.Require(context);
        var code = context.Request.Query["private_code"].ToString();
        var room = code.Trim().Length == 0 ? null : registry.FindByCode(code);
        var message = code.Trim().Length == 0 ? NoCode
            : room is null ? NoRoom
            : room.IsFull && !registry.IsSeated(room, session.PlayerId) ? RoomFull
            : null;
        return Replies.Of(new RES_ValidateRoomResponse
        {
            meta = message is null ? Replies.Ok(RoomOpen) : Replies.Refused(message),
        });
    }

    private async Task<IResult> JoinByCode(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_JoinPrivateRoomData>(context);
        return Join(session.PlayerId, request.private_code, request.powerupIds);
    }

    /// <summary>An unknown code is 404; a full room, missing funds or a bad loadout is a refusal.</summary>
    private IResult Join(string playerId, string code, IReadOnlyList<PowerTypes> powers)
    {
        if (code.Trim().Length == 0)
            return Refuse(NoCode);
        var room = registry.FindByCode(code);
        if (room is null)
            return Replies.Flat(StatusCodes.Status404NotFound, NoRoom);
        var refusal = registry.IsSeated(room, playerId) ? null : entry.Check(playerId, room.Pool, powers);
        if (refusal is not null)
            return Refuse(refusal);
        return registry.JoinPrivate(room, playerId, powers) ? Joined(room) : Refuse(RoomFull);
    }

    private PoolSetting? OpenPool(string poolId) =>
        settings.Pools.FirstOrDefault(p => p.Id == poolId.Trim() && !p.ComingSoon);

    private int Prize(PoolSetting pool) => pool.Fee * settings.PrizeFactor;

    private static Reply<RES_QuickJoinResponse> Refuse(string message) =>
        Replies.Of(new RES_QuickJoinResponse { meta = Replies.Refused(message) });

    private static Reply<RES_QuickJoinResponse> Joined(Room room) => Replies.Of(new RES_QuickJoinResponse
    {
        data = new RES_QuickJoinResponseData
        {
            room_id = room.Id,
            state = room.IsFull ? "full" : "waiting",
            board_col = room.Columns,
            board_row = room.Rows,
            private_code = room.Code,
            poolCardDetails = new RES_PoolDetailsData
            {
                poolId = room.Pool?.Id ?? "",
                spendType = Coins,
                spendAmount = room.Pool?.Fee ?? 0,
            },
        },
        meta = Replies.Ok(),
    });

    /// <summary>
    /// POST <c>private-room</c> in either of its forms: a creation sends the board and the pool, the older join only a
    /// code.
    /// </summary>
    internal sealed class PrivateRoomRequest
    {
        public string protoId = "";
        public string poolId = "";
        public string private_code = "";
        public List<PowerTypes> powerupIds = [];
    }
}
