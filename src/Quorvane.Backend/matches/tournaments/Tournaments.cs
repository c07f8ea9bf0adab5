using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Quorvane.Backend.Matches;

/// <summary>The tournaments in memory, by id and by their readable code.</summary>
internal sealed class Tournaments(TournamentSettings settings, RoomSettings rooms, TimeProvider clock)
{
    private readonly ConcurrentDictionary<string, Tournament> byId = new();
    private readonly ConcurrentDictionary<string, Tournament> byCode = new();

    /// <summary>Opens a round's room as a match for its two players; set by the match hub.</summary>
    public Func<Room, string[], bool> OpenRound { get; set; } = (_, _) => false;

    private readonly Lock making = new();

    /// <summary>
    /// A new tournament made by <paramref name="creator"/>; a creator has one open at a time, so one who still has a
    /// tournament gathering players gets that one again.
    /// </summary>
    public Tournament Create(string creator)
    {
        lock (making)
        {
            Forget();
            if (byId.Values.FirstOrDefault(t => t.Creator == creator && t.State == TournamentState.Gathering) is { } open)
                return open;
            while (true)
            {
                var code = RandomNumberGenerator.GetString(RoomRegistry.CodeAlphabet, rooms.CodeLength);
                var tournament = new Tournament(code, settings, clock, (room, players) => OpenRound(room, players))
                {
                    Creator = creator,
                };
                if (!byCode.TryAdd(code, tournament))
                    continue;
                byId[tournament.Id] = tournament;
                return tournament;
            }
        }
    }

    public Tournament? FindByCode(string code) => byCode.GetValueOrDefault(code.Trim().ToUpperInvariant());

    public Tournament? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>Lets go of tournaments that are over.</summary>
    private void Forget()
    {
        foreach (var (id, tournament) in byId)
        {
            if (tournament.State is TournamentState.Done or TournamentState.Cancelled)
            {
                byId.TryRemove(id, out _);
                byCode.TryRemove(tournament.Code, out _);
            }
        }
    }
}
