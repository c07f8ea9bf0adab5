using System.Text.Json;
using Quorvane.Backend.Matches.Rules;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// One room from its first join to its result. The match owns its state alone: every request, timer and drop is
/// posted to its bounded queue and handled from there, one at a time, so a fault or a flood in one match reaches no
/// other.
/// </summary>
internal sealed partial class Match
{
    private enum Phase
    {
        Waiting,
        Starting,
        Playing,
        Finished,
    }

    private readonly Room room;
    private readonly MatchContext context;
    private readonly MatchSettings settings;
    private readonly MatchLedger ledger;
    private readonly RoomRegistry registry;
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly WorkQueue work = new();
    private readonly List<MatchSeat> seats = new(Room.Capacity);
    private readonly Random random = new();
    private readonly AlarmClock alarmClock;
    private readonly Alarm startAlarm;
    private readonly Alarm turnAlarm;
    private readonly Alarm computerAlarm;
    private readonly Alarm endAlarm;
    private readonly Alarm powerAlarm;
    private readonly Alarm[] dropAlarms;
    private Phase phase;
    private Board? board;
    private int turn;
    private int firstTurn;
    private DateTimeOffset turnEndsAt;
    private DateTimeOffset busyUntil;
    private readonly SRES_LastGameMove lastMove = new();

    // What every move sends and sets, made once for the match and filled in afresh each time, on the match's turn:
    // a move then makes no records or delegates, and the match's long-lived state takes in no young objects, which
    // every collection would otherwise have to look through.
    private readonly SRES_ResValidMove validMove = new();
    private readonly SRES_ResTurnTimer turnTimer = new();
    private readonly Action missTurn;
    private readonly Action computerActs;
    private MatchSeat? finalWinner;
    private string finalReason = "";
    private bool concluded;

    /// <summary>Whether the match ended through a fault of its own, which pays the fees back and nothing else.</summary>
    private bool faulted;
    private bool computerDeferred;
    private volatile bool closed;
    private int queued;
    private int running;

    public Match(Room room, MatchContext context)
    {
        this.room = room;
        this.context = context;
        settings = context.Settings;
        ledger = context.Ledger;
        registry = context.Registry;
        clock = context.Clock;
        log = context.Log;
        alarmClock = new AlarmClock(this);
        startAlarm = alarmClock.Add();
        turnAlarm = alarmClock.Add();
        computerAlarm = alarmClock.Add();
        endAlarm = alarmClock.Add();
        powerAlarm = alarmClock.Add();
        dropAlarms = [alarmClock.Add(), alarmClock.Add()];
        missTurn = MissTurn;
        computerActs = ComputerActs;
        if (room.Tournament is not null)
            computerAlarm.Set(context.Tournaments.WalkoverAfter, Walkover);
    }

    public string Id => room.Id;

    /// <summary>Whether the match is over and takes no more work.</summary>
    public bool IsClosed => closed;

    /// <summary>
    /// Queues a player's request; a request that finds the queue full is dropped. A request that may wait on storage
    /// says so with <paramref name="waitsOnStorage"/>: it is then handled in the thread pool, never on a thread that
    /// serves other sockets too.
    /// </summary>
    public void Post(Action request, bool waitsOnStorage = false)
    {
        if (Interlocked.Increment(ref queued) > settings.QueueLength)
        {
            Interlocked.Decrement(ref queued);
            if (!closed)
                log.LogInformation("Match {Id} is flooded; a request was dropped", Id);
            return;
        }
        Enqueue(waitsOnStorage ? new StorageWork(request).Run : request);
    }

    /// <summary>Queues the match's own work (timers and drops), which is never dropped.</summary>
    private void PostSure(Action action)
    {
        Interlocked.Increment(ref queued);
        Enqueue(action);
    }

    /// <summary>
    /// Adds to the queue and, unless another thread is working through it, works through it here: the match runs on
    /// whichever thread brought it work, one action at a time, without a thread of its own. An action that finds
    /// nothing queued and nobody at work runs at once, without passing through the queue.
    /// </summary>
    private void Enqueue(Action action)
    {
        if (closed)
        {
            Interlocked.Decrement(ref queued);
            return;
        }
        var mayRunHere = action.Target is not StorageWork || Thread.CurrentThread.IsThreadPoolThread;
        var turnTaken = mayRunHere && work.IsEmpty && Interlocked.CompareExchange(ref running, 1, 0) == 0;
        // Work queued between the look and the turn came first, and this action goes after it.
        if (turnTaken && work.IsEmpty)
        {
            Interlocked.Decrement(ref queued);
            WorkThrough(action);
            return;
        }
        work.Enqueue(action);
        if (turnTaken || Interlocked.CompareExchange(ref running, 1, 0) == 0)
            WorkThrough();
    }

    /// <summary>
    /// Runs <paramref name="first"/>, then what waits, in order, until the queue is empty; the caller holds the turn.
    /// Work that may wait on storage, reached on a thread outside the pool, takes the turn with it to the pool, and the
    /// rest follows it there.
    /// </summary>
    private void WorkThrough(Action? first = null)
    {
        // What one turn through the queue sends to a player leaves in one write.
        using var hold = SocketConnection.HoldWrites();
        if (first is not null)
            Run(first);
        do
        {
            while (work.TryPeek(out var next))
            {
                if (next.Target is StorageWork && !Thread.CurrentThread.IsThreadPoolThread)
                {
                    ThreadPool.UnsafeQueueUserWorkItem(static match => match.WorkThrough(), this, preferLocal: false);
                    return;
                }
                work.TryDequeue(out _);
                Interlocked.Decrement(ref queued);
                Run(next);
            }
            Volatile.Write(ref running, 0);
        } while (!work.IsEmpty && Interlocked.CompareExchange(ref running, 1, 0) == 0);
    }

    /// <summary>A request that may wait on storage, marked so in the queue.</summary>
    private sealed class StorageWork(Action request)
    {
        public void Run() => request();
    }

    private void Run(Action action)
    {
        if (closed)
            return;
        try
        {
            action();
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Match {Id} failed", Id);
            Abort();
        }
    }

    /// <summary>Ends the match's queue and lets the hub forget it.</summary>
    private void Close()
    {
        alarmClock.Dispose();
        closed = true;
        work.Clear();
        ReleaseHolds();
        context.Gone(this);
    }

    /// <summary>Runs a request for the seat of the connection that sent it; a connection with no seat here gets <paramref name="otherwise"/>.</summary>
    public void OnSeat(SocketConnection connection, Action<MatchSeat> request, Action? otherwise = null)
    {
        if (SeatOf(connection.PlayerId) is { } seat && seat.Connection == connection)
            request(seat);
        else
            otherwise?.Invoke();
    }

    private MatchSeat? SeatOf(string playerId)
    {
        foreach (var seat in seats)
            if (seat.PlayerId == playerId)
                return seat;
        return null;
    }

    private MatchSeat Other(MatchSeat seat) => seats[0] == seat ? seats[1] : seats[0];

    private int IndexOf(MatchSeat seat) => seats.IndexOf(seat);

    private bool Paused => seats.Any(s => s.Away);

    private DateTimeOffset Now => clock.GetUtcNow();

    private static string Write(SRES_Switcher envelope) =>
        JsonSerializer.Serialize(envelope, envelope.GetType(), ProtocolJson.Options);

    /// <summary>Sends a message on the room's channel to a person who is here; the computer needs none.</summary>
    private void Send(MatchSeat seat, SRES_Switcher envelope)
    {
        if (seat.Connection is { IsConnected: true } connection)
            connection.Emit(Id, envelope, MatchJson.For(envelope.GetType()));
    }

    /// <summary>Sends one message, the same for both, to everyone here.</summary>
    private void SendAll(SRES_Switcher envelope)
    {
        OutgoingEvent? prepared = null;
        try
        {
            foreach (var seat in seats)
                if (seat.Connection is { IsConnected: true } connection)
                    connection.Emit(prepared ??= SocketConnection.Prepare(Id, envelope, MatchJson.For(envelope.GetType())));
        }
        finally
        {
            prepared?.Dispose();
        }
    }

    /// <summary>
    /// The match's alarms, on one timer between them, set for the earliest. Setting an alarm later than the timer,
    /// which a move does every turn, or cancelling one leaves the timer alone: when it fires with nothing due, it is
    /// set again for the earliest alarm still waiting. Firings are handled in the match's queue.
    /// </summary>
    private sealed class AlarmClock
    {
        private readonly Match match;
        private readonly ITimer timer;
        private readonly List<Alarm> alarms = [];
        private DateTimeOffset armedFor = DateTimeOffset.MaxValue;

        public AlarmClock(Match match)
        {
            this.match = match;
            timer = match.clock.CreateTimer(_ => match.PostSure(Ring), null, Timeout.InfiniteTimeSpan,
                Timeout.InfiniteTimeSpan);
        }

        public DateTimeOffset Now => match.Now;

        public Alarm Add()
        {
            var alarm = new Alarm(this);
            alarms.Add(alarm);
            return alarm;
        }

        /// <summary>Makes sure that the timer fires by <paramref name="due"/>.</summary>
        public void Wake(DateTimeOffset due)
        {
            if (due >= armedFor)
                return;
            armedFor = due;
            var after = due - Now;
            timer.Change(after > TimeSpan.Zero ? after : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }

        public void Dispose() => timer.Dispose();

        /// <summary>Runs every alarm that is due, earliest first, and sets the timer for the next one.</summary>
        private void Ring()
        {
            armedFor = DateTimeOffset.MaxValue;
            while (!match.closed)
            {
                Alarm? next = null;
                foreach (var alarm in alarms)
                    if (alarm.IsSet && (next is null || alarm.Due < next.Due))
                        next = alarm;
                if (next is null)
                    return;
                // A timer may fire a moment before the clock says it is due: wait out the rest.
                if (next.Due > Now)
                {
                    Wake(next.Due);
                    return;
                }
                next.Ring();
            }
        }
    }

    /// <summary>One of the match's alarms. Setting it again or cancelling it voids the last setting.</summary>
    private sealed class Alarm(AlarmClock clock)
    {
        private Action? pending;

        public DateTimeOffset Due { get; private set; }

        public bool IsSet => pending is not null;

        public void Set(TimeSpan after, Action action)
        {
            pending = action;
            Due = clock.Now + (after > TimeSpan.Zero ? after : TimeSpan.Zero);
            clock.Wake(Due);
        }

        public void Cancel() => pending = null;

        public void Ring()
        {
            var action = pending!;
            pending = null;
            action();
        }
    }
}
