/*
 * Keeps a local copy of one match's board and turn from the messages its two players receive, and
 * uses it to choose a legal move and time the reply. Both seats are filled first, then Join asks
 * the server for the table, and Started completes when it is laid. From then on Heard records
 * whose turn it is, Step plays it, and Heard stops the timing when the answer arrives. Step and
 * the two listeners run on different threads, so they share the match state under one lock.
 */
using System.Diagnostics;
using System.Text.Json;
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Bench.Load;

/// <summary>
/// The two players of one match under load. Once the table is laid, the player to move draws a line once a second;
/// the time from the request to that player's "resValidMove" is the round trip.
/// </summary>
internal sealed class LoadMatch(string roomId, int rows, int columns)
{
    private readonly Board board = new(rows, columns);
    private readonly LoadPlayer[] players = new LoadPlayer[2];
    /// <summary>
    /// Completed inside the lock, so continuations are made to run elsewhere and not on the
    /// listener thread that holds it.
    /// </summary>
    private readonly TaskCompletionSource started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock gate = new();
    /// <summary>
    /// The id of the player to move, or empty when no turn is waiting to be played.
    /// </summary>
    private string turn = "";
    /// <summary>
    /// The timestamp of the move still unanswered, or 0 when there is none; this keeps a match to
    /// one move in flight.
    /// </summary>
    private long sentAt;
    private bool over;

    public string RoomId { get; } = roomId;

    public List<double> RoundTrips { get; } = [];

    public int Errors { get; private set; }

    /// <summary>Whether a move has gone unanswered for longer than <paramref name="limit"/>.</summary>
    public bool Stuck(TimeSpan limit)
    {
        lock (gate)
            return sentAt != 0 && Stopwatch.GetElapsedTime(sentAt) > limit;
    }

    public bool Over => over;

    public Task Started => started.Task;

    public void Seat(int index, LoadPlayer player)
    {
        players[index] = player;
        player.Socket.OnMessage = text => Heard(player, text);
    }

    public async Task Join(CancellationToken cancel)
    {
        foreach (var player in players)
            await player.Socket.Emit(MatchEvents.reqJoinRoom, new { room_id = RoomId, isBoardPreFilled = false }, cancel);
    }

    /// <summary>Plays one move, if the match is on and its last one has been answered.</summary>
    public async Task Step(CancellationToken cancel)
    {
        LoadPlayer mover;
        string boxId, side;
        lock (gate)
        {
            if (over || sentAt != 0 || turn.Length == 0)
                return;
            // Takes the first line the mover may draw, then names it the way the protocol does, by
            // a box next to it and the side of that box.
            mover = players.First(p => p.Id == turn);
            var line = board.Lines.First(l => board.CanDraw(l, mover.Id));
            var cell = board.CellsOf(line).First();
            boxId = cell.Id;
            side = Sides.Name(Sides.All.First(s => Board.LineOf(cell, s) == line));
            // Set before the request leaves, so that even the fastest reply finds a start time.
            // Clearing the turn stops a later Step from playing it again before the next turn
            // timer.
            sentAt = Stopwatch.GetTimestamp();
            turn = "";
        }
        // Sent after the lock is released, since an await is not allowed inside it.
        await mover.Socket.Emit(RoomId, new { eventName = MatchEvents.reqMove, data = new { boxId, move = side } }, cancel);
    }

    /// <summary>
    /// Runs on the listener of either player. Where both may receive the same event, only the copy
    /// of player 0 changes the table, turn, board or end, so that nothing is applied twice.
    /// </summary>
    private void Heard(LoadPlayer player, string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        var name = root.GetProperty("eventName").GetString();
        lock (gate)
        {
            switch (name)
            {
                case MatchEvents.resTableState when player == players[0]:
                    started.TrySetResult();
                    break;
                case MatchEvents.resTurnTimer when player == players[0]:
                    turn = root.GetProperty(name).GetProperty("user_id").GetString()!;
                    break;
                case MatchEvents.resValidMove:
                    var move = root.GetProperty(name).GetProperty("lastMove");
                    // The round trip ends at the mover's own copy of the move, whichever seat that
                    // is; the opponent's copy does not stop it.
                    if (player.Id == move.GetProperty("userId").GetString() && sentAt != 0)
                    {
                        RoundTrips.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
                        sentAt = 0;
                    }
                    if (player == players[0] && board.TryParseLine(move.GetProperty("boxId").GetString(),
                            move.GetProperty("move").GetString(), out var line))
                        board.Draw(line, move.GetProperty("userId").GetString()!);
                    break;
                case MatchEvents.resWinner when player == players[0]:
                    over = true;
                    break;
                // Counted for each player who hears it, so one missed turn told to both adds two.
                case MatchEvents.resTurnMissed:
                    Errors++;
                    break;
            }
        }
    }
}

/// <summary>A logged-in player of the load test and their connection.</summary>
internal sealed record LoadPlayer(string Id, string Token, LoadSocket Socket);
