namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// Where a player's streak stands on a day. <see cref="Claimed"/> days of cycle <see cref="Cycle"/> are claimed,
/// the last one on <see cref="LastDay"/> (-1 before the first claim of a cycle). A cycle ends after its last day; a
/// missed day breaks the streak, which then offers its next day for the save charge until it is given up.
/// </summary>
internal readonly record struct Streak(long Cycle, int Claimed, long LastDay)
{
    public static Streak Fresh { get; } = new(0, 0, -1);

    /// <summary>
    /// The streak as it reads on <paramref name="today"/>: a finished cycle that was not claimed today is a new one.
    /// </summary>
    public Streak On(long today, int days) =>
        Claimed >= days && LastDay != today ? new Streak(Cycle + 1, 0, -1) : this;

    public bool ClaimedToday(long today) => LastDay == today;

    /// <summary>Broken when a whole day passed since the last claim of an unfinished cycle.</summary>
    public bool IsBroken(long today) => LastDay >= 0 && LastDay < today - 1;

    /// <summary>The day that may be claimed today, or 0.</summary>
    public int Claimable(long today, int days) => ClaimedToday(today) || Claimed >= days ? 0 : Claimed + 1;

    public Streak Claim(long today) => this with { Claimed = Claimed + 1, LastDay = today };

    public Streak GiveUp() => new(Cycle + 1, 0, -1);
}
