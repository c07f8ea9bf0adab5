using System.Security.Cryptography;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>A room waiting for its players: its board, its stake and who holds its seats.</summary>
internal sealed class Room(string id, PoolSetting? pool, int rows, int columns, string code, string protoId = "")
{
    public const int Capacity = 2;

    public string Id { get; } = id;

    /// <summary>The pool whose fee and prize are at stake; none for a private room made without one.</summary>
    public PoolSetting? Pool { get; } = pool;
    public int Rows { get; } = rows;
    public int Columns { get; } = columns;

    /// <summary>The code of a private room; empty for a public one.</summary>
    public string Code { get; } = code;

    /// <summary>The board prototype the room is played on.</summary>
    public string ProtoId { get; } = protoId;

    /// <summary>The seated players with their loadouts, in the order they sat down; guarded by the registry's lock.</summary>
    internal List<Seat> Seats { get; } = [];

    public bool IsPrivate => Code.Length > 0;

    /// <summary>The tournament whose round the room plays; null for any other room.</summary>
    public Tournament? Tournament { get; init; }

    /// <summary>Whether the room was made for a rematch: only its own players sit in it.</summary>
    public bool IsRematch { get; init; }

    /// <summary>The computer opponent of the match that this room rematches, who sits down again at once.</summary>
    public MatchSeat? Computer { get; init; }
    public bool IsFull => Seats.Count >= Capacity;
}

/// <summary>
/// A player's seat, the power-ups they sat down with in slot order, when they last asked for it and whether their
/// match connection has reached the room.
/// </summary>
internal sealed record Seat(string PlayerId, IReadOnlyList<PowerTypes> Powers, DateTimeOffset Taken,
    bool Connected = false);

/// <summary>
/// The seats of rooms not yet started, held in memory behind one lock. A player holds at most one seat: a join of the
/// room they already sit in returns that seat, and a join elsewhere gives it up. A seat whose player never connects
/// expires after <see cref="RoomSettings.SeatLifetime"/>.
/// </summary>
internal sealed class RoomRegistry(RoomSettings settings, TimeProvider clock)
{
    /// <summary>Letters and digits that are hard to confuse when read out: no 0, O, 1 or I.</summary>
    public const string CodeAlphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";

    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> byId = [];
    private readonly Dictionary<string, Room> byCode = [];
    private readonly Dictionary<string, Room> byPlayer = [];

    // No seat can expire before this: the seats are looked through only once it has come.
    private DateTimeOffset nextExpiry = DateTimeOffset.MaxValue;

    /// <summary>Seats the player in an open public room of the pool, or in a new one.</summary>
    public Room JoinPublic(string playerId, PoolSetting pool, IReadOnlyList<PowerTypes> powers)
    {
        lock (gate)
        {
            Expire();
            if (byPlayer.TryGetValue(playerId, out var held) && !held.IsPrivate && held.Pool == pool)
                return Renew(held, playerId);
            var room = byId.Values.FirstOrDefault(r => !r.IsPrivate && !r.IsRematch && r.Pool == pool && !r.IsFull)
                       ?? Add(new Room(NewId(), pool, pool.Rows, pool.Columns, "", ProtoOf(pool.Rows, pool.Columns)));
            Seat(room, playerId, powers);
            return room;
        }
    }

    /// <summary>Makes a private room with a fresh code and seats its creator.</summary>
    public Room CreatePrivate(string playerId, PoolSetting? pool, BoardSetting board,
        IReadOnlyList<PowerTypes> powers)
    {
        lock (gate)
        {
            Expire();
            var room = Add(new Room(NewId(), pool, board.Rows, board.Columns, NewCode(), board.Id));
            Seat(room, playerId, powers);
            return room;
        }
    }

    /// <summary>
    /// A room for the rematch of <paramref name="finished"/>, on the same board and stake, with its players already
    /// seated; a private room gets a new code. A computer opponent of the finished match comes back to the new one.
    /// </summary>
    public Room Rematch(Room finished, IReadOnlyList<(string PlayerId, IReadOnlyList<PowerTypes> Powers)> players,
        MatchSeat? computer = null)
    {
        lock (gate)
        {
            Expire();
            var room = Add(new Room(NewId(), finished.Pool, finished.Rows, finished.Columns,
                finished.IsPrivate ? NewCode() : "", finished.ProtoId)
            { IsRematch = true, Computer = computer });
            foreach (var (playerId, powers) in players)
                Seat(room, playerId, powers);
            return room;
        }
    }

    /// <summary>A seated player's loadout changes before the match starts, as a rematch's players change theirs.</summary>
    public void Reload(Room room, string playerId, IReadOnlyList<PowerTypes> powers)
    {
        lock (gate)
        {
            var index = room.Seats.FindIndex(s => s.PlayerId == playerId);
            if (index >= 0)
                room.Seats[index] = room.Seats[index] with { Powers = [.. powers] };
        }
    }

    /// <summary>The room that a code names, whatever its case and surrounding spaces.</summary>
    public Room? FindByCode(string code)
    {
        lock (gate)
        {
            Expire();
            return byCode.GetValueOrDefault(code.Trim().ToUpperInvariant());
        }
    }

    /// <summary>Whether the player already sits in the room.</summary>
    public bool IsSeated(Room room, string playerId)
    {
        lock (gate)
            return room.Seats.Any(s => s.PlayerId == playerId);
    }

    /// <summary>Seats the player in a private room; false when it is full or gone.</summary>
    public bool JoinPrivate(Room room, string playerId, IReadOnlyList<PowerTypes> powers)
    {
        lock (gate)
        {
            Expire();
            if (room.Seats.Any(s => s.PlayerId == playerId))
            {
                Renew(room, playerId);
                return true;
            }
            if (room.IsFull || !byId.ContainsKey(room.Id))
                return false;
            Seat(room, playerId, powers);
            return true;
        }
    }

    /// <summary>The waiting room of this id, or null.</summary>
    public Room? Find(string roomId)
    {
        lock (gate)
        {
            Expire();
            return byId.GetValueOrDefault(roomId);
        }
    }

    /// <summary>Marks the player's seat as reached by their match connection, so that it no longer expires.</summary>
    public bool Connect(string roomId, string playerId)
    {
        lock (gate)
        {
            Expire();
            if (!byId.TryGetValue(roomId, out var room))
                return false;
            var index = room.Seats.FindIndex(s => s.PlayerId == playerId);
            if (index < 0)
                return false;
            room.Seats[index] = room.Seats[index] with { Connected = true };
            return true;
        }
    }

    /// <summary>The room's seats as they stand now.</summary>
    public IReadOnlyList<Seat> SeatsOf(Room room)
    {
        lock (gate)
            return [.. room.Seats];
    }

    /// <summary>Takes a room out of the registry, once its match starts; its code no longer admits anyone.</summary>
    public void Close(Room room)
    {
        lock (gate)
        {
            if (!byId.Remove(room.Id))
                return;
            if (room.IsPrivate)
                byCode.Remove(room.Code);
            foreach (var seat in room.Seats)
                byPlayer.Remove(seat.PlayerId);
        }
    }

    /// <summary>Gives up the player's seat; a room left empty is closed.</summary>
    public void Leave(string playerId)
    {
        lock (gate)
            Unseat(playerId);
    }

    private void Seat(Room room, string playerId, IReadOnlyList<PowerTypes> powers)
    {
        Unseat(playerId);
        var taken = clock.GetUtcNow();
        room.Seats.Add(new Seat(playerId, [.. powers], taken));
        byPlayer[playerId] = room;
        ExpireNoSoonerThan(taken);
    }

    private Room Renew(Room room, string playerId)
    {
        var index = room.Seats.FindIndex(s => s.PlayerId == playerId);
        room.Seats[index] = room.Seats[index] with { Taken = clock.GetUtcNow() };
        return room;
    }

    private void ExpireNoSoonerThan(DateTimeOffset taken)
    {
        if (taken + settings.SeatLifetime < nextExpiry)
            nextExpiry = taken + settings.SeatLifetime;
    }

    private void Expire()
    {
        var now = clock.GetUtcNow();
        if (now <= nextExpiry)
            return;
        var oldest = now - settings.SeatLifetime;
        var stale = new List<string>();
        var earliest = DateTimeOffset.MaxValue;
        foreach (var (playerId, room) in byPlayer)
        {
            foreach (var seat in room.Seats)
            {
                if (seat.PlayerId != playerId || seat.Connected)
                    continue;
                if (seat.Taken < oldest)
                    stale.Add(playerId);
                else if (seat.Taken < earliest)
                    earliest = seat.Taken;
            }
        }
        nextExpiry = earliest == DateTimeOffset.MaxValue ? earliest : earliest + settings.SeatLifetime;
        foreach (var playerId in stale)
            Unseat(playerId);
    }

    private void Unseat(string playerId)
    {
        if (!byPlayer.Remove(playerId, out var room))
            return;
        room.Seats.RemoveAll(s => s.PlayerId == playerId);
        if (room.Seats.Count > 0)
            return;
        byId.Remove(room.Id);
        if (room.IsPrivate)
            byCode.Remove(room.Code);
    }

    private Room Add(Room room)
    {
        byId[room.Id] = room;
        if (room.IsPrivate)
            byCode[room.Code] = room;
        return room;
    }

    private string NewCode()
    {
        string code;
        do
            code = RandomNumberGenerator.GetString(CodeAlphabet, settings.CodeLength);
        while (byCode.ContainsKey(code));
        return code;
    }

    private string ProtoOf(int rows, int columns) =>
        settings.Boards.FirstOrDefault(b => b.Rows == rows && b.Columns == columns)?.Id ?? "";

    private static string NewId() => Guid.NewGuid().ToString("N");
}
