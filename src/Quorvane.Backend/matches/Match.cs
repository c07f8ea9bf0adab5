using System.Collections.Concurrent;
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
    private readonly ConcurrentQueue<Action> work = new();
    private readonly List<MatchSeat> seats = new(Room.Capacity);
    private readonly Random random = new();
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
    private SRES_LastGameMove lastMove = new();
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
        startAlarm = new Alarm(this);
        turnAlarm = new Alarm(this);
        computerAlarm = new Alarm(this);
        endAlarm = new Alarm(this);
        powerAlarm = new Alarm(this);
        dropAlarms = [new Alarm(this), new Alarm(this)];
        if (room.Tournament is not null)
            computerAlarm.Set(context.Tournaments.WalkoverAfter, Walkover);
    }

    public string Id => room.Id;

    /// <summary>Whether the match is over and takes no more work.</summary>
    public bool IsClosed => closed;

    /// <summary>Queues a player's request; a request that finds the queue full is dropped.</summary>
    public void Post(Action request)
    {
        if (Interlocked.Increment(ref queued) > settings.QueueLength)
        {
            Interlocked.Decrement(ref queued);
            if (!closed)
                log.LogInformation("Match {Id} is flooded; a request was dropped", Id);
            return;
        }
        Enqueue(request);
    }

    /// <summary>Queues the match's own work (timers and drops), which is never dropped.</summary>
    private void PostSure(Action action)
    {
        Interlocked.Increment(ref queued);
        Enqueue(action);
    }

    /// <summary>
    /// Adds to the queue and, unless another thread is working through it, works through it here: the match runs on
    /// whichever thread brought it work, one action at a time, without a thread of its own.
    /// </summary>
    private void Enqueue(Action action)
    {
        if (closed)
        {
            Interlocked.Decrement(ref queued);
            return;
        }
        work.Enqueue(action);
        while (Interlocked.CompareExchange(ref running, 1, 0) == 0)
        {
            while (work.TryDequeue(out var next))
            {
                Interlocked.Decrement(ref queued);
                Run(next);
            }
            Volatile.Write(ref running, 0);
            if (work.IsEmpty)
                return;
        }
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
        foreach (var alarm in (Alarm[])[startAlarm, turnAlarm, computerAlarm, endAlarm, powerAlarm, .. dropAlarms])
            alarm.Dispose();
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

    private MatchSeat? SeatOf(string playerId) => seats.Find(s => s.PlayerId == playerId);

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
            connection.Emit(Prepare(envelope));
    }

    /// <summary>Sends one message, the same for both, to everyone here.</summary>
    private void SendAll(SRES_Switcher envelope)
    {
        OutgoingEvent? prepared = null;
        foreach (var seat in seats)
            if (seat.Connection is { IsConnected: true } connection)
                connection.Emit(prepared ??= Prepare(envelope));
    }

    private OutgoingEvent Prepare(SRES_Switcher envelope) =>
        SocketConnection.Prepare(Id, envelope, MatchJson.For(envelope.GetType()));

    /// <summary>
    /// A timer whose firing is handled in the match's queue. Setting it again or cancelling it voids the last setting,
    /// even when that one's firing is already on its way.
    /// </summary>
    private sealed class Alarm
    {
        private readonly Match match;
        private readonly ITimer timer;
        private Action? pending;
        private DateTimeOffset due;
        private int generation;

        public Alarm(Match match)
        {
            this.match = match;
            timer = match.clock.CreateTimer(_ => Fire(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        public void Set(TimeSpan after, Action action)
        {
            after = after < TimeSpan.Zero ? TimeSpan.Zero : after;
            generation++;
            pending = action;
            due = match.Now + after;
            timer.Change(after, Timeout.InfiniteTimeSpan);
        }

        public void Cancel()
        {
            generation++;
            pending = null;
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        public void Dispose() => timer.Dispose();

        private void Fire()
        {
            var armed = Volatile.Read(ref generation);
            match.PostSure(() =>
            {
                if (armed != generation || pending is not { } action)
                    return;
                // A timer may fire a moment before the clock says it is due: wait out the rest.
                var early = due - match.Now;
                if (early > TimeSpan.Zero)
                {
                    timer.Change(early, Timeout.InfiniteTimeSpan);
                    return;
                }
                pending = null;
                action();
            });
        }
    }
}
