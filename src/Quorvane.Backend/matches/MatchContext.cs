namespace Quorvane.Backend.Matches;

/// <summary>What every match shares: its settings and services, and the hub's word that a match is over.</summary>
internal sealed record MatchContext(
    MatchSettings Settings,
    RoomSettings Rooms,
    MatchLedger Ledger,
    PowerHolds Holds,
    MatchSeats Seats,
    RoomRegistry Registry,
    EntryRules Entry,
    TournamentSettings Tournaments,
    TimeProvider Clock,
    ILogger Log,
    Action<Match> Gone,
    Action<Match, string> Seated);
