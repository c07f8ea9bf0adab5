namespace Quorvane.Backend.Matches;

/// <summary>Knockout tournaments, read from <c>Backend:Tournaments</c>.</summary>
public sealed class TournamentSettings
{
    /// <summary>The players a tournament needs: a knockout of this many, a power of two.</summary>
    public int Players { get; set; } = 4;

    /// <summary>How long a tournament may take to fill before it is called off.</summary>
    public TimeSpan FillWithin { get; set; } = TimeSpan.FromMinutes(10);

    /// <summary>How long a round's room waits for its second player before the first goes through.</summary>
    public TimeSpan WalkoverAfter { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>The board of every round.</summary>
    public int Rows { get; set; } = 6;

    public int Columns { get; set; } = 3;

    public string ProtoId { get; set; } = "64116831765a5de381ffd0a3";
}
