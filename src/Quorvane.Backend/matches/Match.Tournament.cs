using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

// A tournament's round: its two players are invited rather than seated, meet through each other's "resUserJoined"
// instead of a waiting room, play for nothing, and an opponent who never comes is a walkover.
internal sealed partial class Match
{
    private readonly HashSet<string> invited = [];

    /// <summary>Lets the round's two players in.</summary>
    public void Invite(IEnumerable<string> players) => invited.UnionWith(players);

    /// <summary>The loadout a player sat down with, or null when the player has no seat here.</summary>
    private IReadOnlyList<PowerTypes>? SeatedPowers(string playerId)
    {
        if (room.Tournament is not null)
            return invited.Contains(playerId) ? [] : null;
        return registry.Connect(Id, playerId)
            ? registry.SeatsOf(room).First(s => s.PlayerId == playerId).Powers
            : null;
    }

    /// <summary>Once both are here, each hears of the other, and the round starts.</summary>
    private void MeetInRound(MatchSeat arrived)
    {
        if (seats.Count < Room.Capacity || seats.Any(s => !s.Announced))
            return;
        var other = Other(arrived);
        TryStart();
        Send(arrived, new SRES_ResUserJoined { resUserJoined = JoinedRecord(other) });
        Send(other, new SRES_ResUserJoined { resUserJoined = JoinedRecord(arrived) });
    }

    /// <summary>The round's room waited long enough: whoever came goes through; if nobody did, nobody does.</summary>
    private void Walkover()
    {
        if (phase != Phase.Waiting || room.Tournament is not { } tournament)
            return;
        phase = Phase.Finished;
        tournament.RoundOver(Id, seats.Count == 1 ? seats[0].PlayerId : null, walkover: true);
        Close();
    }
}
