using Quorvane.Backend.Matches.Rules;
using Quorvane.Backend.Realtime;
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
        turnAlarm.Set(settings.TurnTime + settings.TurnGrace + wait, missTurn);
        SendAll(TurnTimer((int)settings.TurnTime.TotalMilliseconds));
        if (seats[turn].IsComputer)
            computerAlarm.Set(ThinkingTime() + wait, computerActs);
    }

    /// <summary>The turn under way, in the match's one turn message, which is sent before anything else is made.</summary>
    private SRES_ResTurnTimer TurnTimer(int ttl)
    {
        var data = turnTimer.resTurnTimer;
        data.user_id = seats[turn].PlayerId;
        data.ttl = ttl;
        data.timestamp = Now.ToUnixTimeMilliseconds();
        return turnTimer;
    }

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

    /// <summary>"reqMove" from a connection: a move by the seat that it holds here, if it holds one.</summary>
    public void MoveFor(SocketConnection connection, string? boxId, string? side)
    {
        if (SeatOf(connection.PlayerId) is { } seat && seat.Connection == connection)
            Move(seat, boxId, side);
    }

    /// <summary>A line drawn by the player to move. Anything else is refused without a word.</summary>
    public void Move(MatchSeat seat, string? boxId, string? side)
    {
        if (phase != Phase.Playing || Paused || IndexOf(seat) != turn || !IsCurrent(seat) || Now < busyUntil)
            return;
        if (!board!.TryParseCell(boxId, out var cell) || Sides.Parse(side) is not { } named)
            return;
        var line = Board.LineOf(cell, named);
        if (board.CanDraw(line, seat.PlayerId))
            Draw(seat, line, cell, named);
    }

    /// <summary>
    /// Draws the line named by the box and side that the mover named it by, and tells both. The names that go out and
    /// stay in the match's state are the board's own texts, never the request's.
    /// </summary>
    private void Draw(MatchSeat seat, Line line, Cell cell, Side side)
    {
        var completed = board!.Draw(line, seat.PlayerId);
        var (boxId, sideName) = (cell.Id, Sides.Name(side));
        (lastMove.boxId, lastMove.move, lastMove.userId) = (boxId, sideName, seat.PlayerId);
        var valid = validMove.resValidMove;
        (valid.lastMove.boxId, valid.lastMove.move, valid.lastMove.userId) = (boxId, sideName, seat.PlayerId);
        FillScores(valid.scoreBoard);
        SendAll(validMove);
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

    /// <summary>Writes both players' scores, in seat order, into a list kept for the purpose.</summary>
    private void FillScores(List<SRES_Score> scores)
    {
        while (scores.Count < 2)
            scores.Add(new SRES_Score());
        for (var i = 0; i < 2; i++)
            (scores[i].player_id, scores[i].score) = (seats[i].PlayerId, board!.ScoreOf(seats[i].PlayerId));
    }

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
            computerAlarm.Set(busyUntil - Now, computerActs);
            return;
        }
        var opponent = Other(seat).PlayerId;
        if (settings.ComputerUsesPowers && !seat.UsedPowerThisRun &&
            ComputerPlayer.ChoosePower(board!, seat.PlayerId, opponent, seat.Loadout, random) is { } power &&
            TryPower(seat, power, ComputerCutIn))
            return;
        var line = ComputerPlayer.ChooseLine(board!, seat.PlayerId, opponent, random);
        var (cell, side) = board!.NameOf(line);
        Draw(seat, line, cell, side);
    }
}
