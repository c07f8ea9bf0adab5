namespace Quorvane.Backend.Matches;

/// <summary>The prize pools on offer and the boards that rooms are played on.</summary>
public sealed class RoomSettings
{
    /// <summary>The pool cards, in the order they are listed.</summary>
    public List<PoolSetting> Pools { get; set; } =
    [
        new() { Id = "pool-100", Fee = 100, Rows = 6, Columns = 3 },
        new() { Id = "pool-250", Fee = 250, Rows = 7, Columns = 4 },
        new() { Id = "pool-500", Fee = 500, Rows = 8, Columns = 5 },
        new() { Id = "pool-1000", Fee = 1000, Rows = 8, Columns = 5 },
        new() { Id = "pool-soon", Fee = 2500, Rows = 8, Columns = 5, ComingSoon = true },
    ];

    /// <summary>The board prototypes a private room may be made on, by id.</summary>
    public List<BoardSetting> Boards { get; set; } =
    [
        new() { Id = "64116831765a5de381ffd0a3", Rows = 6, Columns = 3 },
        new() { Id = "640b1f90c4a9d1675323afa6", Rows = 7, Columns = 4 },
        new() { Id = "64116829765a5de381ffd0a2", Rows = 8, Columns = 5 },
    ];

    /// <summary>The prize is the fee times this.</summary>
    public int PrizeFactor { get; set; } = 2;

    /// <summary>How long a seat is kept for a player whose match connection has not reached the room.</summary>
    public TimeSpan SeatLifetime { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>The length of a private room's code.</summary>
    public int CodeLength { get; set; } = 6;
}

/// <summary>One prize pool: its fee in coins and the board of its public rooms.</summary>
public sealed class PoolSetting
{
    public string Id { get; set; } = "";
    public int Fee { get; set; }
    public int Rows { get; set; }
    public int Columns { get; set; }
    public bool ComingSoon { get; set; }
}

/// <summary>One board prototype.</summary>
public sealed class BoardSetting
{
    public string Id { get; set; } = "";
    public int Rows { get; set; }
    public int Columns { get; set; }
}
