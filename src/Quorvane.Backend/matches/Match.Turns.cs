using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

// Turns, their clock, moves and misses. A move touches no storage.
internal sealed partial class Match
{
    /// <summary>
    /// Gives the turn to a player and tells both, with the plain turn time; the server's own deadline also covers
    /// <paramref name="wait"/>, the cut-in still playing. A player whose every open line is blocked against them
    /// passes without a miss. While someone is away the clock stands still.
    /// </summary>
    private void StartTurn(int next, TimeSpan wait)
    {
        if (!board!.HasMoveFor(seats[next].PlayerId))
            next = 1 - next;
        if (next != turn)
            seats[next].UsedPowerThisRun = false;
        turn = next;
        turnAlarm.Cancel();
        computerAlarm.Cancel();
        if (Paused)
            return;
        turnEndsAt = Now + settings.TurnTime + wait;
        turnAlarm.Set(settings.TurnTime + settings.TurnGrace + wait, MissTurn);
        SendAll(TurnTimer((int)settings.TurnTime.TotalMilliseconds));
        if (seats[turn].IsComputer)
            computerAlarm.Set(ThinkingTime() + wait, ComputerActs);
    }

    private SRES_ResTurnTimer TurnTimer(int ttl) => new()
    {
        resTurnTimer = new SRES_ResTurnTimerData
        {
            user_id = seats[turn].PlayerId,
            ttl = ttl,
            timestamp = Now.ToUnixTimeMilliseconds(),
        },
    };

    private int RemainingMs() =>
        phase == Phase.Playing && !Paused
            ? (int)Math.Clamp((turnEndsAt - Now).TotalMilliseconds, 0, settings.TurnTime.TotalMilliseconds)
            : (int)settings.TurnTime.TotalMilliseconds;

    /// <summary>"reqTurnTimer": the turn under way, with the time left, to the one who asked.</summary>
    public void AskTurn(MatchSeat seat)
    {
        if (phase == Phase.Playing && !Paused && IsCurrent(seat))
            Send(seat, TurnTimer(RemainingMs()));
    }

    /// <summary>A line drawn by the player to move. Anything else is refused without a word.</summary>
    public void Move(MatchSeat seat, string? boxId, string? side)
    {
        if (phase != Phase.Playing || Paused || IndexOf(seat) != turn || !IsCurrent(seat) || Now < busyUntil)
            return;
        if (!board!.TryParseLine(boxId, side, out var line) || !board.CanDraw(line, seat.PlayerId))
            return;
        Draw(seat, line, boxId!, side!);
    }

    private void Draw(MatchSeat seat, Line line, string boxId, string side)
    {
        var completed = board!.Draw(line, seat.PlayerId);
        lastMove = new SRES_LastGameMove { boxId = boxId, move = side, userId = seat.PlayerId };
        SendAll(new SRES_ResValidMove
        {
            resValidMove = new SRES_ResValidMoveData
            {
                lastMove = new SRES_MoveData { boxId = boxId, move = side, userId = seat.PlayerId },
                scoreBoard = Scores(),
            },
        });
        if (board.IsFull)
            FinishByScore();
        else
            StartTurn(completed.Count > 0 ? turn : 1 - turn, TimeSpan.Zero);
    }

    private void MissTurn()
    {
        if (phase != Phase.Playing || Paused)
            return;
        var seat = seats[turn];
        seat.Misses++;
        SendAll(new SRES_ResTurnMissed
        {
            resTurnMissed = new SRES_ResTurnMissedData { user_id = seat.PlayerId, miss_turn = seat.Misses },
        });
        if (seat.Misses >= settings.MissLimit)
            Finish(Other(seat), MatchWords.ReasonMisses);
        else
            StartTurn(1 - turn, TimeSpan.Zero);
    }

    private List<SRES_Score> Scores() => board!.Scores(seats[0].PlayerId, seats[1].PlayerId);

    /// <summary>Whether a request comes from the seat's live connection rather than one it replaced.</summary>
    private static bool IsCurrent(MatchSeat seat) => seat.IsComputer || seat.Connection is { IsConnected: true };

    private TimeSpan ThinkingTime() =>
        settings.ComputerThinkMin + (settings.ComputerThinkMax - settings.ComputerThinkMin) * random.NextDouble();

    /// <summary>The computer's turn: a power now and then, else a line; never while a cut-in plays.</summary>
    private void ComputerActs()
    {
        var seat = seats[turn];
        if (phase != Phase.Playing || Paused || !seat.IsComputer)
            return;
        if (Now < busyUntil)
        {
            computerAlarm.Set(busyUntil - Now, ComputerActs);
            return;
        }
        var opponent = Other(seat).PlayerId;
        if (settings.ComputerUsesPowers && !seat.UsedPowerThisRun &&
            ComputerPlayer.ChoosePower(board!, seat.PlayerId, opponent, seat.Loadout, random) is { } power &&
            TryPower(seat, power, ComputerCutIn))
            return;
        var line = ComputerPlayer.ChooseLine(board!, seat.PlayerId, opponent, random);
        var (cell, side) = board!.NameOf(line);
        Draw(seat, line, cell.Id, Sides.Name(side));
    }
}
