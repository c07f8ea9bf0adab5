using System.Text.Json;
using System.Threading.Channels;
using Quorvane.Backend.Matches.Rules;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// One room from its first join to its result. The match owns its state alone: every request, timer and drop is
/// posted to its bounded queue and handled there, one at a time, so a fault or a flood in one match reaches no other.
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
    private readonly Channel<Action> work;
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
    private DateTimeOffset turnEndsAt;
    private DateTimeOffset busyUntil;
    private SRES_LastGameMove lastMove = new();
    private MatchSeat? finalWinner;
    private string finalReason = "";
    private bool concluded;
    private bool computerDeferred;

    public Match(Room room, MatchContext context)
    {
        this.room = room;
        this.context = context;
        settings = context.Settings;
        ledger = context.Ledger;
        registry = context.Registry;
        clock = context.Clock;
        log = context.Log;
        work = Channel.CreateBounded<Action>(new BoundedChannelOptions(Math.Max(8, settings.QueueLength))
        {
            SingleReader = true,
            FullMode = BoundedChannelFullMode.Wait,
        });
        startAlarm = new Alarm(this);
        turnAlarm = new Alarm(this);
        computerAlarm = new Alarm(this);
        endAlarm = new Alarm(this);
        powerAlarm = new Alarm(this);
        dropAlarms = [new Alarm(this), new Alarm(this)];
        _ = Task.Run(Serve);
    }

    public string Id => room.Id;

    /// <summary>Queues a player's request; a request that finds the queue full is dropped.</summary>
    public void Post(Action request)
    {
        if (!work.Writer.TryWrite(request))
            log.LogInformation("Match {Id} is flooded; a request was dropped", Id);
    }

    /// <summary>Queues the match's own work (timers and drops), which waits for room rather than being dropped.</summary>
    private void PostSure(Action action)
    {
        if (!work.Writer.TryWrite(action))
            _ = work.Writer.WriteAsync(action).AsTask();
    }

    private async Task Serve()
    {
        await foreach (var action in work.Reader.ReadAllAsync())
        {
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
    }

    /// <summary>Ends the match's queue and lets the hub forget it.</summary>
    private void Close()
    {
        foreach (var alarm in (Alarm[])[startAlarm, turnAlarm, computerAlarm, endAlarm, powerAlarm, .. dropAlarms])
            alarm.Cancel();
        work.Writer.TryComplete();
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
            connection.Emit(Id, Write(envelope));
    }

    /// <summary>Sends one message, the same for both, to everyone here.</summary>
    private void SendAll(SRES_Switcher envelope)
    {
        string? text = null;
        foreach (var seat in seats)
            if (seat.Connection is { IsConnected: true } connection)
                connection.Emit(Id, text ??= Write(envelope));
    }

    /// <summary>A timer whose firing is handled in the match's queue; setting it again or cancelling it voids the last.</summary>
    private sealed class Alarm(Match match)
    {
        private ITimer? timer;
        private int generation;

        public void Set(TimeSpan after, Action action)
        {
            Cancel();
            var armed = generation;
            timer = match.clock.CreateTimer(_ => match.PostSure(() =>
            {
                if (armed == generation)
                    action();
            }), null, after < TimeSpan.Zero ? TimeSpan.Zero : after, Timeout.InfiniteTimeSpan);
        }

        public void Cancel()
        {
            generation++;
            timer?.Dispose();
            timer = null;
        }
    }
}
