using Quorvane.Backend.Matches.Rules;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

// From the first join to the first turn: seats, the waiting room, the computer opponent, the fees and the table.
internal sealed partial class Match
{
    /// <summary>
    /// A join of the room, or a rejoin. A seat's first join gets the whole start on the channel, even when it comes
    /// flagged as a rejoin; a rejoin is answered in the acknowledgement with the state of the match.
    /// </summary>
    public void Join(SocketConnection connection, SREQ_SocketRequest request, Action<string> ack)
    {
        var seat = SeatOf(connection.PlayerId);
        if (seat is null)
        {
            var powers = phase == Phase.Waiting ? SeatedPowers(connection.PlayerId) : null;
            if (powers is null)
            {
                RefuseJoin(connection, phase == Phase.Waiting ? MatchWords.NoSeat : MatchWords.MatchUnderWay, ack);
                return;
            }
            seat = context.Seats.Person(connection, powers);
            seats.Add(seat);
        }
        context.Seated(this, seat.PlayerId);
        var returning = seat.Away;
        seat.Connection = connection;
        if (!seat.Announced)
        {
            seat.Announced = true;
            seat.WantsFast = request.isBoardPreFilled;
            Send(seat, new SRES_ResUserJoined { resUserJoined = JoinedRecord(seat) });
            if (request.isReconnect)
                ack(Envelopes.Ack);
            OnArrival(seat, returning);
            return;
        }
        var state = StateFor(seat);
        if (request.isReconnect)
            ack(Write(state));
        else
            Send(seat, state);
        OnArrival(seat, returning);
    }

    private void OnArrival(MatchSeat seat, bool returning)
    {
        if (returning)
            Return(seat);
        if (phase != Phase.Waiting)
            return;
        if (room.Tournament is not null)
        {
            MeetInRound(seat);
            return;
        }
        if (TryStart() || phase == Phase.Finished)
            return;
        SendWaitingRoom();
        if (room.Computer is { } computer && seats.Count == 1)
            ComputerReturns(computer);
        else if (!room.IsPrivate && seats.Count == 1)
            computerAlarm.Set(settings.ComputerAfter, ComputerSitsDown);
    }

    /// <summary>A rematch against the computer: the same opponent sits down as soon as the player is here.</summary>
    private void ComputerReturns(MatchSeat computer)
    {
        if (!seats[0].IsHere)
            return;
        seats.Add(MatchSeats.Again(computer));
        if (!TryStart() && phase == Phase.Waiting)
            SendWaitingRoom();
    }

    private void RefuseJoin(SocketConnection connection, string message, Action<string> ack)
    {
        connection.Emit(Id, Write(new SRES_ResUserJoined
        {
            resUserJoined = new SRES_ResUserJoinedData { room_id = Id, user_id = connection.PlayerId, message = message },
        }));
        ack(Envelopes.Ack);
    }

    private SRES_ResUserJoinedData JoinedRecord(MatchSeat seat) => new()
    {
        _id = $"{Id}:{seat.PlayerId}",
        user_id = seat.PlayerId,
        room_id = Id,
        user_name = seat.Name,
        socket_id = seat.Connection?.Id ?? "",
        state = "joined",
        user_type = seat.IsComputer ? "bot" : "user",
    };

    /// <summary>What a player coming back is told: the waiting room, the whole table, or the result.</summary>
    private SRES_Switcher StateFor(MatchSeat seat) => phase switch
    {
        Phase.Waiting or Phase.Starting when room.Tournament is not null =>
            new SRES_ResUserJoined { resUserJoined = JoinedRecord(seat) },
        Phase.Waiting or Phase.Starting => WaitingRoom(seat),
        Phase.Playing => TableState(seat, rejoin: true),
        _ => concluded ? ResultFor(seat) : TableState(seat, rejoin: true),
    };

    private void SendWaitingRoom()
    {
        foreach (var seat in seats)
            Send(seat, WaitingRoom(seat));
    }

    private SRES_ResTableWaitingState WaitingRoom(MatchSeat viewer) => new()
    {
        resWaitingRoom = new SRES_ResWaitingRoom
        {
            aParticipant = Participants(viewer, "waiting"),
            state = seats.Count < Room.Capacity ? "waiting" : "full",
        },
    };

    private List<SRESClass_AParticipant> Participants(MatchSeat viewer, string state) =>
        [.. seats.Where(s => s.Announced).Select(s => s.Record(Id, state).SeenBy(viewer.PlayerId))];

    /// <summary>
    /// A public room's lone player gets a computer opponent; a person who took the other seat but has not arrived
    /// gets one more wait before the computer takes it.
    /// </summary>
    private void ComputerSitsDown()
    {
        if (phase != Phase.Waiting || seats.Count != 1 || !seats[0].IsHere)
            return;
        var pending = registry.SeatsOf(room).Where(s => s.PlayerId != seats[0].PlayerId).ToList();
        if (pending.Count > 0 && !computerDeferred)
        {
            computerDeferred = true;
            computerAlarm.Set(settings.ComputerAfter, ComputerSitsDown);
            return;
        }
        foreach (var absent in pending)
            registry.Leave(absent.PlayerId);
        seats.Add(context.Seats.Computer(random));
        if (!TryStart() && phase == Phase.Waiting)
            SendWaitingRoom();
    }

    /// <summary>
    /// With both players here, takes the fees and sends the one two-player waiting room; the table follows after the
    /// start delay. A player who can no longer pay is turned away and the other waits on.
    /// </summary>
    private bool TryStart()
    {
        if (phase != Phase.Waiting || seats.Count < Room.Capacity || seats.Any(s => !s.Announced || !s.IsHere))
            return false;
        var fee = room.Pool?.Fee ?? 0;
        var prize = fee * context.Rooms.PrizeFactor;
        var humans = seats.Where(s => !s.IsComputer).ToList();
        // The loadouts' copies are held first, so that no other match of the same player can spend them meanwhile.
        var unheld = humans.FirstOrDefault(s =>
            !context.Holds.TryHold(s.PlayerId, Id, [.. s.Loadout.Select(p => p.powerupType)]));
        if (unheld is not null)
        {
            context.Holds.Release(Id, humans.Select(s => s.PlayerId));
            TurnAway(unheld, EntryRules.PowerInUse);
            return false;
        }
        var broke = ledger.Start(Id, fee, prize, [.. humans.Select(s => s.PlayerId)]);
        if (broke is not null)
        {
            context.Holds.Release(Id, humans.Select(s => s.PlayerId));
            TurnAway(SeatOf(broke)!, MatchWords.CannotPay);
            return false;
        }
        computerAlarm.Cancel();
        registry.Close(room);
        phase = Phase.Starting;
        board = new Board(room.Rows, room.Columns);
        if (seats.Where(s => !s.IsComputer).All(s => s.WantsFast))
            board.PreFill(random, settings.FastFillPercent);
        if (room.Tournament is null)
            SendWaitingRoom();
        startAlarm.Set(settings.StartDelay, BeginPlay);
        return true;
    }

    /// <summary>A player who can no longer sit down is told why and loses the seat; the other waits on.</summary>
    private void TurnAway(MatchSeat seat, string message)
    {
        var refusal = JoinedRecord(seat);
        refusal.message = message;
        Send(seat, new SRES_ResUserJoined { resUserJoined = refusal });
        seats.Remove(seat);
        registry.Leave(seat.PlayerId);
        if (seats.All(s => s.IsComputer))
        {
            phase = Phase.Finished;
            Close();
        }
    }

    private void BeginPlay()
    {
        phase = Phase.Playing;
        turn = firstTurn = random.Next(Room.Capacity);
        foreach (var seat in seats)
            Send(seat, TableState(seat, rejoin: false));
        StartTurn(turn, TimeSpan.Zero);
    }

    /// <summary>
    /// The table as <paramref name="viewer"/> may see it. A fresh standard board goes out empty; a Fast one and the
    /// answer to a rejoin list every box.
    /// </summary>
    private SRES_ResTableState TableState(MatchSeat viewer, bool rejoin)
    {
        var ids = seats.Select(s => s.PlayerId).ToArray();
        var fresh = !rejoin && board!.Lines.All(line => !board.IsDrawn(line));
        return new SRES_ResTableState
        {
            resTableState = new SRES_ResTableStateData
            {
                isReconnect = rejoin,
                oTurnInfo = new SRES_TurnInfoData
                {
                    user_turn = seats[turn].PlayerId,
                    ttl = RemainingMs(),
                    nTotalTurnTime = (long)settings.TurnTime.TotalMilliseconds,
                },
                table = new SRES_Table
                {
                    _id = Id,
                    proto_id = room.ProtoId,
                    aParticipantId = [.. ids],
                    state = "initialized",
                    max_player = Room.Capacity,
                    user_turn = seats[turn].PlayerId,
                    aParticipant = Participants(viewer, "playing"),
                    table_Round = 1,
                    turn_time = (int)settings.TurnTime.TotalMilliseconds,
                    scoreBoard = board!.Scores(ids),
                    board = fresh ? [] : board.Records(),
                    lastGameMove = lastMove,
                },
            },
        };
    }
}
