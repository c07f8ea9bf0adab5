/*
 * Runs a knockout from gathering players to naming a champion. Reserve adds an entrant, Arrive
 * attaches a connection, and Begin starts once the places are full and all have connected; if the
 * fill timer fires first, CallOff cancels instead. NextRound pairs those still in and Pair opens
 * their rooms, whose ends come back through RoundOver. The last open room of a round triggers the
 * next one. Public methods and the timer callback take the lock, and the private helpers count on
 * it being held.
 */
using System.Text.Json;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// A knockout without fees. Players reserve a place by code and arrive on the tournament's channel; once all are
/// here the server pairs them round by round into rooms of their own, and the winners wait for the next round. A tie
/// goes to whoever moved second; an opponent who never comes, or leaves, is a walkover. Guarded by one lock.
/// </summary>
internal sealed class Tournament
{
    /// <summary>
    /// Stays held while openRound, the ack and Emit run, so a slow callback holds up the whole
    /// tournament.
    /// </summary>
    private readonly Lock gate = new();
    private readonly TournamentSettings settings;
    /// <summary>
    /// Opens a room for two player ids; false means that it did not open and no RoundOver is
    /// awaited for it.
    /// </summary>
    private readonly Func<Room, string[], bool> openRound;
    private readonly List<Entrant> entrants = [];
    /// <summary>
    /// Those through to the next round: winners in the order their rooms end, behind a player who
    /// had no opponent.
    /// </summary>
    private List<Entrant> advancing = [];
    /// <summary>
    /// Ids of the current round's rooms still awaiting RoundOver; empty means that the round is
    /// over.
    /// </summary>
    private readonly HashSet<string> roundsOpen = [];
    private ITimer? fillTimer;
    private int round;

    public Tournament(string code, TournamentSettings settings, TimeProvider clock, Func<Room, string[], bool> openRound)
    {
        Code = code;
        this.settings = settings;
        this.openRound = openRound;
        // The infinite period makes the timer fire once only.
        fillTimer = clock.CreateTimer(_ => CallOff(), null, settings.FillWithin, Timeout.InfiniteTimeSpan);
    }

    public string Id { get; } = Guid.NewGuid().ToString("N");

    public string Code { get; }

    /// <summary>The player who made the tournament.</summary>
    public string Creator { get; init; } = "";

    public TournamentState State { get; private set; } = TournamentState.Gathering;

    /// <summary>
    /// Halvings needed to reach one player: 8 gives 3, and 5 gives 3 as well, since log2 of 5 is
    /// about 2.32. The floor of 2 keeps 0 or 1 from yielding a result below 1.
    /// </summary>
    private int Rounds => (int)Math.Ceiling(Math.Log2(Math.Max(2, settings.Players)));

    /// <summary>Keeps a place for the player, or finds the one kept; returns why not, or null. A player who left is out for good.</summary>
    public string? Reserve(string playerId)
    {
        lock (gate)
        {
            // Looked up before the state and the count, so a player with a place gets it back even
            // when the tournament is full or running.
            if (entrants.Find(e => e.PlayerId == playerId) is { } known)
                return known.Out ? TournamentWords.Left : null;
            if (State != TournamentState.Gathering)
                return TournamentWords.Closed;
            // Counts reserved places, including those of players who have not arrived yet.
            if (entrants.Count >= settings.Players)
                return TournamentWords.Full;
            entrants.Add(new Entrant(playerId));
            return null;
        }
    }

    /// <summary>A player with a place arrives on the channel, or comes back to it.</summary>
    public bool Arrive(SocketConnection connection, MatchSeat profile, bool rejoin, Action<string> ack)
    {
        lock (gate)
        {
            var entrant = entrants.Find(e => e.PlayerId == connection.PlayerId);
            if (entrant is null)
                return false;
            (entrant.Connection, entrant.Profile) = (connection, profile);
            // Acknowledged before any broadcast or start message, so the arriving player gets the
            // answer first.
            ack(State == TournamentState.Gathering ? Write(JoinedCount()) : Envelopes.Ack);
            // A rejoin, or an arrival after gathering, only renews the connection and profile; it
            // neither announces a count nor starts the tournament.
            if (State != TournamentState.Gathering || rejoin)
                return true;
            foreach (var each in entrants)
                Send(each, JoinedCount());
            // Both tests are needed: a full list may hold players who only reserved, and the
            // connected ones may be too few.
            if (entrants.Count == settings.Players && entrants.All(e => e.Connection is not null))
                Begin();
            return true;
        }
    }

    /// <summary>"reqLeaveTournament": the player is out; a place is freed while the tournament still gathers.</summary>
    public void Leave(string playerId)
    {
        lock (gate)
        {
            var entrant = entrants.Find(e => e.PlayerId == playerId);
            if (entrant is null)
                return;
            // Removing the entrant lets the same player reserve again. After gathering the entry
            // stays, marked out, so that Reserve refuses a return.
            if (State == TournamentState.Gathering)
            {
                entrants.Remove(entrant);
                foreach (var other in entrants)
                    Send(other, JoinedCount());
                return;
            }
            // The open room is not touched here; the flag keeps the player from advancing when
            // RoundOver or NextRound looks at it.
            entrant.Out = true;
        }
    }

    /// <summary>
    /// A round's room is over: the winner goes through (told so by a walkover when the room was never played), and
    /// when every room of the round is over the next round begins, or the champion is named.
    /// </summary>
    public void RoundOver(string roomId, string? winnerId, bool walkover)
    {
        lock (gate)
        {
            // Removal doubles as the check, so a repeated or unknown room id cannot advance a
            // winner twice.
            if (!roundsOpen.Remove(roomId))
                return;
            // A null winner matches no entrant, so nobody goes through from that room, yet the
            // round can still end.
            if (entrants.Find(e => e.PlayerId == winnerId) is { Out: false } winner)
            {
                advancing.Add(winner);
                if (walkover)
                    Send(winner, new SRES_ResNextRoundWinner
                    {
                        resNextRoundWinner = new SRES_ResNextRoundWinnerData { message = TournamentWords.Walkover },
                    });
            }
            if (roundsOpen.Count == 0)
                NextRound();
        }
    }

    private void Begin()
    {
        State = TournamentState.Running;
        fillTimer?.Dispose();
        fillTimer = null;
        foreach (var entrant in entrants)
        {
            Send(entrant, new SRES_ResTournamentStarting
            {
                resTournamentStarting = new SRES_ResTournamentStartingData { message = TournamentWords.Starting },
            });
        }
        advancing = [.. entrants];
        NextRound();
    }

    private void NextRound()
    {
        // Checked again because a winner may leave while waiting for the other rooms.
        var players = advancing.Where(e => !e.Out).ToList();
        advancing = [];
        // With nobody left the tournament still ends, but no champion is announced.
        if (players.Count <= 1)
        {
            State = TournamentState.Done;
            if (players.Count == 1)
                Send(players[0], new SRES_ResTournamentCompleted
                {
                    resTournamentCompleted = new SRES_ResTournamentCompletedData
                    {
                        winner = TournamentWords.Champion(players[0].Profile?.Name ?? ""),
                    },
                });
            return;
        }
        round++;
        foreach (var player in players)
            Send(player, new SRES_ResTournamentStarted
            {
                resTournamentStarted = new SRES_ResTournamentStartedData { message = TournamentWords.Round(round, Rounds) },
            });
        // Pairs neighbours in list order. Five players give rooms 0 and 1 and send the fifth
        // through; that player then heads the next list and meets the first winner.
        for (var i = 0; i < players.Count; i += 2)
        {
            if (i + 1 == players.Count)
            {
                advancing.Add(players[i]);
                Send(players[i], new SRES_ResNextRoundWinner
                {
                    resNextRoundWinner = new SRES_ResNextRoundWinnerData { message = TournamentWords.Walkover },
                });
                continue;
            }
            Pair(players[i], players[i + 1], i / 2);
        }
        // With no room open no RoundOver would come to move things on. At most the unpaired player
        // is left by then, so this call ends the tournament.
        if (roundsOpen.Count == 0)
            NextRound();
    }

    private void Pair(Entrant first, Entrant second, int index)
    {
        var room = new Room(Guid.NewGuid().ToString("N"), null, settings.Rows, settings.Columns, "", settings.ProtoId)
        {
            Tournament = this,
        };
        // Registered before opening, so that RoundOver recognises the room however early it ends.
        // If opening fails, the id is withdrawn and neither player advances.
        roundsOpen.Add(room.Id);
        if (!openRound(room, [first.PlayerId, second.PlayerId]))
        {
            roundsOpen.Remove(room.Id);
            return;
        }
        // Each player gets a separate message, because the participant records are built for the
        // one viewing them.
        foreach (var viewer in new[] { first, second })
        {
            Send(viewer, new SRES_ResRoomID
            {
                resRoomId = new SRES_ResRoomIDData
                {
                    _id = room.Id,
                    aParticipantId = [first.PlayerId, second.PlayerId],
                    state = "waiting",
                    max_player = Room.Capacity,
                    aParticipant = [.. new[] { first, second }.Select(e =>
                        (e.Profile?.Record(room.Id, "waiting") ?? new SRESClass_AParticipant { user_id = e.PlayerId })
                        .SeenBy(viewer.PlayerId))],
                    table_Round = round,
                    tournament_id = Id,
                    roomIndex = index,
                    round = round,
                    board_row = room.Rows,
                    board_col = room.Columns,
                },
            });
        }
    }

    private void CallOff()
    {
        lock (gate)
        {
            // The callback may already be waiting for the lock when Begin disposes the timer, so
            // the state decides.
            if (State != TournamentState.Gathering)
                return;
            State = TournamentState.Cancelled;
            foreach (var entrant in entrants)
                Send(entrant, new SRES_ResTournamentCancel
                {
                    resTournamentCancel = new SRES_ResTournamentCancelData { message = TournamentWords.Cancelled },
                });
        }
    }

    private SRES_ResTournamentJoined JoinedCount() => new()
    {
        resTournamentJoined = new SRES_ResTournamentJoinedData
        {
            playerCount = entrants.Count,
            totalPlayerCount = settings.Players,
        },
    };

    /// <summary>
    /// A message to an absent or disconnected entrant is dropped, not queued.
    /// </summary>
    private void Send(Entrant entrant, SRES_Switcher message)
    {
        if (entrant.Connection is { IsConnected: true } connection)
            connection.Emit(Id, Write(message));
    }

    /// <summary>
    /// The runtime type is passed because serialising by the declared base type would omit the
    /// members of the derived message.
    /// </summary>
    private static string Write(SRES_Switcher message) =>
        JsonSerializer.Serialize(message, message.GetType(), ProtocolJson.Options);

    /// <summary>
    /// Connection and Profile stay null until the player first arrives; Out is never reset.
    /// </summary>
    private sealed class Entrant(string playerId)
    {
        public string PlayerId { get; } = playerId;
        public SocketConnection? Connection { get; set; }
        public MatchSeat? Profile { get; set; }
        public bool Out { get; set; }
    }
}

/// <summary>
/// Gathering leads to Running or Cancelled, and Running to Done; the last two are final.
/// </summary>
internal enum TournamentState
{
    Gathering,
    Running,
    Done,
    Cancelled,
}
