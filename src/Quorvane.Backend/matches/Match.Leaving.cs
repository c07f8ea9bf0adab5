using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

// Drops, returns, leaving, and the end of a match with its prize.
internal sealed partial class Match
{
    /// <summary>A connection ended. Only the seat's live connection counts; one it replaced does not.</summary>
    public void Drop(SocketConnection connection)
    {
        var seat = SeatOf(connection.PlayerId);
        if (seat is null || seat.Connection != connection || phase == Phase.Finished)
            return;
        seat.Away = true;
        var index = IndexOf(seat);
        if (phase == Phase.Waiting)
        {
            computerAlarm.Cancel();
            dropAlarms[index].Set(settings.DropWait, () => Unseat(seat));
            return;
        }
        turnAlarm.Cancel();
        computerAlarm.Cancel();
        Send(Other(seat), new SRES_ResInactiveOpponentState
        {
            resInactiveOpponent = new SRES_InactiveOpponent
            {
                ttl = (int)settings.DropWait.TotalMilliseconds,
                message1 = MatchWords.OpponentAway,
                message2 = MatchWords.WaitingForReturn,
                user_id = seat.PlayerId,
            },
        });
        dropAlarms[index].Set(settings.DropWait, () => Finish(Other(seat), MatchWords.ReasonDropped));
    }

    /// <summary>A dropped player is back: both are told, and the turn under way starts again.</summary>
    private void Return(MatchSeat seat)
    {
        seat.Away = false;
        dropAlarms[IndexOf(seat)].Cancel();
        if (phase == Phase.Waiting)
            return;
        SendAll(new SRES_ResActiveOpponentState());
        if (phase == Phase.Playing && !Paused)
            StartTurn(turn, busyUntil > Now ? busyUntil - Now : TimeSpan.Zero);
    }

    /// <summary>"reqLeave": before the start it only frees the seat; from the start it forfeits the match.</summary>
    public void Leave(MatchSeat seat)
    {
        if (!IsCurrent(seat))
            return;
        if (phase == Phase.Waiting)
            Unseat(seat);
        else if (phase != Phase.Finished)
            Finish(Other(seat), MatchWords.ReasonLeft);
    }

    private void Unseat(MatchSeat seat)
    {
        if (phase != Phase.Waiting)
            return;
        dropAlarms[IndexOf(seat)].Cancel();
        seats.Remove(seat);
        registry.Leave(seat.PlayerId);
        if (seats.Count == 0)
        {
            Close();
            return;
        }
        SendWaitingRoom();
        if (!room.IsPrivate && seats[0].IsHere)
            computerAlarm.Set(settings.ComputerAfter, ComputerSitsDown);
    }

    private void FinishByScore()
    {
        var (first, second) = (board!.ScoreOf(seats[0].PlayerId), board.ScoreOf(seats[1].PlayerId));
        var tie = room.Tournament is null ? null : seats[1 - firstTurn];
        Finish(first == second ? tie : first > second ? seats[0] : seats[1], MatchWords.ReasonBoard);
    }

    /// <summary>
    /// Ends the match at once for every request, and announces the result once the cut-in under way is over: the
    /// prize, or the fees back after a draw, is paid before "resWinner" goes out.
    /// </summary>
    private void Finish(MatchSeat? winner, string reason)
    {
        if (phase == Phase.Finished)
            return;
        phase = Phase.Finished;
        // No power can be used from here on: the copies the loadouts held are free for the players' next matches.
        ReleaseHolds();
        foreach (var alarm in (Alarm[])[startAlarm, turnAlarm, computerAlarm, powerAlarm, .. dropAlarms])
            alarm.Cancel();
        endAlarm.Set(busyUntil > Now ? busyUntil - Now : TimeSpan.Zero, () => Conclude(winner, reason));
    }

    private void ReleaseHolds() => context.Holds.Release(Id, seats.Where(s => !s.IsComputer).Select(s => s.PlayerId));

    private void Conclude(MatchSeat? winner, string reason)
    {
        ledger.Finish(Id, winner?.PlayerId, faulted);
        (finalWinner, finalReason, concluded) = (winner, reason, true);
        foreach (var seat in seats)
            Send(seat, ResultFor(seat));
        room.Tournament?.RoundOver(Id, winner?.PlayerId, walkover: false);
        endAlarm.Set(settings.FinishedLinger, () =>
        {
            DeclineWaitingRematches();
            Close();
        });
    }

    private SRES_ResWinner ResultFor(MatchSeat viewer)
    {
        var fee = room.Pool?.Fee ?? 0;
        var prize = fee * context.Rooms.PrizeFactor;
        return new SRES_ResWinner
        {
            resWinner = new SRES_ResWinnerData
            {
                winner_id = finalWinner?.PlayerId ?? MatchTexts.MatchDraw,
                scoreBoard = Scores(),
                reason = finalReason,
                winMessage = MatchWords.WinMessage(finalWinner == viewer, finalWinner is null, prize),
                spendAmount = fee,
                aParticipant = Participants(viewer, "finished"),
            },
        };
    }

    /// <summary>
    /// A fault in the match's own code. A match not yet started lets its seats go; a started one ends as a draw, so
    /// that every fee goes back.
    /// </summary>
    private void Abort()
    {
        if (phase == Phase.Waiting)
        {
            foreach (var seat in seats.ToList())
                registry.Leave(seat.PlayerId);
            Close();
        }
        else if (phase != Phase.Finished)
        {
            busyUntil = Now;
            faulted = true;
            Finish(null, MatchWords.ReasonFault);
        }
        else if (!concluded)
        {
            Conclude(finalWinner, finalReason);
        }
    }
}
