using Quorvane.Backend.Economy;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

// After the result: a rematch when both players ask and can pay, and the loadouts they change meanwhile. All of it
// travels on this room's channel until the players join the new room.
internal sealed partial class Match
{
    private Room? rematch;

    /// <summary>
    /// "reqRematch". Answered in the acknowledgement: the new room once both have asked (both are told), else why
    /// there is none yet. The computer always agrees.
    /// </summary>
    public void Rematch(SocketConnection connection, Action<string> ack)
    {
        var seat = SeatOf(connection.PlayerId);
        if (seat is null)
        {
            ack(RematchRefusal(connection.PlayerId, MatchWords.RematchGone));
            return;
        }
        if (seat.Connection is not { IsConnected: true })
            seat.Connection = connection;
        if (!concluded)
        {
            ack(RematchRefusal(seat.PlayerId, MatchWords.RematchNotOver));
            return;
        }
        seat.WantsRematch = true;
        var other = Other(seat);
        if (rematch is null && !other.IsComputer && !other.WantsRematch)
        {
            ack(Write(RematchState(seat, 1, "", MatchWords.RematchWaiting)));
            return;
        }
        if (rematch is null)
        {
            var humans = seats.Where(s => !s.IsComputer).ToList();
            // A power used up in the finished match leaves the rematch's loadout rather than stopping the rematch.
            foreach (var human in humans)
            {
                var owned = context.Entry.StillOwned(human.PlayerId, human.NextLoadout);
                human.NextLoadout.Clear();
                human.NextLoadout.AddRange(owned);
            }
            var broke = humans.FirstOrDefault(s => context.Entry.Check(s.PlayerId, room.Pool, s.NextLoadout) is not null);
            if (broke is not null)
            {
                var refusal = context.Entry.Check(broke.PlayerId, room.Pool, broke.NextLoadout)!;
                foreach (var human in humans)
                {
                    human.WantsRematch = false;
                    if (human != seat)
                        Send(human, RematchRefused(human, human == broke ? refusal : MatchWords.RematchOpponentCannotPay));
                }
                ack(Write(RematchRefused(seat, broke == seat ? refusal : MatchWords.RematchOpponentCannotPay)));
                return;
            }
            rematch = registry.Rematch(room, [.. humans.Select(s => (s.PlayerId, (IReadOnlyList<PowerTypes>)s.NextLoadout))],
                other.IsComputer ? MatchSeats.Again(other) : null);
            foreach (var human in humans.Where(h => h != seat))
                Send(human, RematchState(human, humans.Count, rematch.Id, ""));
        }
        ack(Write(RematchState(seat, 2, rematch.Id, "")));
    }

    /// <summary>"reqChangePowerUp" while the result shows: the rematch loadout changes, and the opponent is told.</summary>
    public void ChangeLoadout(MatchSeat seat, SREQ_PowerChangeData change, Action<string> ack)
    {
        var loadout = seat.NextLoadout;
        if (phase == Phase.Finished && PowerKinds.IsPower((int)change.powerupType))
        {
            if (change.operation == SREQ_PowerChangeData.Equip && loadout.Count < EntryRules.MaxPowers)
                loadout.Add(change.powerupType);
            else if (change.operation == SREQ_PowerChangeData.Unequip)
                loadout.Remove(change.powerupType);
            // Once the rematch's room is made, its seat follows the countdown's changes until the player joins it.
            if (rematch is not null)
                registry.Reload(rematch, seat.PlayerId, loadout);
        }
        var changed = new SRES_ChangePowerUpRoot
        {
            resChangePowerUp = new SRES_ResChangePowerUp
            {
                user_id = seat.PlayerId,
                powerups = [.. loadout.Select(p => new Powerup { powerupType = p })],
            },
        };
        Send(Other(seat), changed);
        ack(Write(changed));
    }

    /// <summary>The finished room closes: whoever still waits for a rematch hears that the opponent did not want one.</summary>
    private void DeclineWaitingRematches()
    {
        if (rematch is not null)
            return;
        foreach (var seat in seats.Where(s => s.WantsRematch && !s.IsComputer))
            Send(seat, RematchRefused(seat, MatchWords.RematchDeclined));
    }

    /// <summary>A "resRematch" that names no room, with the reason.</summary>
    public static string RematchRefusal(string playerId, string message) => Write(new SRES_ResRematchRoot
    {
        resRematch = new SRES_ResRematch { resUserJoined = new SRES_ResUserReJoined { user_id = playerId, message = message } },
    });

    private static SRES_ResRematchRoot RematchRefused(MatchSeat seat, string message) =>
        RematchState(seat, 0, "", message);

    private static SRES_ResRematchRoot RematchState(MatchSeat seat, int joined, string roomId, string message) => new()
    {
        resRematch = new SRES_ResRematch
        {
            resUserJoined = new SRES_ResUserReJoined
            {
                joinedPlayers = joined,
                user_id = seat.PlayerId,
                room_id = roomId,
                message = message,
            },
        },
    };
}
