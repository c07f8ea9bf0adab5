using System.Collections.Concurrent;
using System.Text.Json;
using Quorvane.Backend.Matches.Rules;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// Serves matches over the real-time endpoint: takes the joins, hands each room's requests to its match, and tells
/// the match when a connection ends. Requests are read here, on the connection's own thread; a malformed one is
/// dropped without an answer beyond a requested acknowledgement.
/// </summary>
internal sealed class MatchHub
{
    private readonly ConcurrentDictionary<string, Match> matches = new();
    private readonly ConcurrentDictionary<string, Match> byPlayer = new();

    // Every match that a connection asked to join, seated or not: a drop is told to each, and each tells it only to
    // the seat that the connection holds, so that a join elsewhere can never hide a seated player's drop. A
    // connection's own set is small and rarely written: one lock, not one a core.
    private readonly ConcurrentDictionary<SocketConnection, ConcurrentDictionary<Match, byte>> joined = new();
    private readonly RoomRegistry registry;
    private readonly Tournaments tournaments;
    private readonly MatchSeats seats;
    private readonly MatchContext context;
    private readonly ILogger log;

    public MatchHub(SocketServer server, RoomRegistry registry, MatchSettings settings, RoomSettings rooms,
        MatchLedger ledger, PowerHolds holds, MatchSeats seats, EntryRules entry, Tournaments tournaments,
        TournamentSettings tournamentSettings, TimeProvider clock, ILogger<MatchHub> log)
    {
        this.registry = registry;
        this.tournaments = tournaments;
        this.seats = seats;
        this.log = log;
        context = new MatchContext(settings, rooms, ledger, holds, seats, registry, entry, tournamentSettings, clock, log,
            Forget, Seated);
        tournaments.OpenRound = OpenRound;
        server.Connected += OnConnected;
        server.AdmitExpired = byPlayer.ContainsKey;
    }

    /// <summary>The matches in memory, waiting, playing or just finished.</summary>
    public int Count => matches.Count;

    private void OnConnected(SocketConnection connection)
    {
        connection.On(MatchEvents.reqJoinRoom, (payload, ack) => Join(connection, payload, ack));
        connection.On(MatchEvents.reqJoinTournament, (payload, ack) => JoinTournament(connection, payload, ack),
            waitsOnStorage: true);
        connection.On(MatchEvents.reqRematch, (payload, ack) => Rematch(connection, payload, ack));
        connection.Disconnected += (ended, reason) =>
        {
            if (!joined.TryRemove(ended, out var tried))
                return;
            // A stopping server ends every connection one after another: the opponent it tells of a drop is cut off
            // a moment later too, and the next start gives back the fees of the matches it cut short.
            if (reason == SocketConnection.ServerStopping)
                return;
            foreach (var match in tried.Keys)
                match.Post(() => match.Drop(ended));
        };
    }

    private void Join(SocketConnection connection, string payload, Action<string> ack)
    {
        var request = Read<SREQ_SocketRequest>(payload);
        var roomId = request?.room_id?.Trim() ?? "";
        if (request is null || roomId.Length == 0)
        {
            ack(Envelopes.Ack);
            return;
        }
        if (!matches.TryGetValue(roomId, out var match))
        {
            if (!string.IsNullOrWhiteSpace(request.tournament_id) || registry.Find(roomId) is not { } room)
            {
                Refuse(connection, roomId, MatchWords.RoomGone, ack);
                return;
            }
            match = matches.GetOrAdd(roomId, _ => new Match(room, context));
        }
        var tried = joined.GetOrAdd(connection, _ => new ConcurrentDictionary<Match, byte>(1, 2));
        foreach (var over in tried.Keys.Where(m => m.IsClosed))
            tried.TryRemove(over, out _);
        tried[match] = 0;
        // The connection may have ended meanwhile, before its drop could find this match.
        if (!connection.IsConnected && joined.TryRemove(connection, out _))
            match.Post(() => match.Drop(connection));
        connection.On(roomId, (text, reply) => OnChannel(connection, match, text, reply));
        match.Post(() => match.Join(connection, request, ack), waitsOnStorage: true);
    }

    /// <summary>"reqJoinTournament": a player with a place arrives on the tournament's channel, or comes back.</summary>
    private void JoinTournament(SocketConnection connection, string payload, Action<string> ack)
    {
        var request = Read<SREQ_SocketRequest>(payload);
        var tournament = tournaments.Find(request?.tournament_id?.Trim() ?? "");
        if (request is null || tournament is null)
        {
            ack(Envelopes.Ack);
            return;
        }
        connection.On(tournament.Id, (text, _) =>
        {
            if (Head.Read(text).Name != MatchEvents.reqLeaveTournament)
                return;
            tournament.Leave(connection.PlayerId);
            if (byPlayer.TryGetValue(connection.PlayerId, out var round))
                round.Post(() => round.OnSeat(connection, round.Leave));
        });
        if (!tournament.Arrive(connection, seats.Person(connection, []), request.isReconnect, ack))
            ack(Envelopes.Ack);
    }

    /// <summary>Opens a tournament round's room for its two players.</summary>
    private bool OpenRound(Room room, string[] players)
    {
        var match = new Match(room, context);
        match.Invite(players);
        return matches.TryAdd(room.Id, match);
    }

    /// <summary>"reqRematch", at the top level, for a room that has finished.</summary>
    private void Rematch(SocketConnection connection, string payload, Action<string> ack)
    {
        var roomId = Read<SREQ_SocketRequest>(payload)?.room_id?.Trim() ?? "";
        if (!matches.TryGetValue(roomId, out var match))
        {
            ack(Match.RematchRefusal(connection.PlayerId, MatchWords.RematchGone));
            return;
        }
        connection.On(roomId, (text, reply) => OnChannel(connection, match, text, reply));
        match.Post(() => match.Rematch(connection, ack), waitsOnStorage: true);
    }

    private static void Refuse(SocketConnection connection, string roomId, string message, Action<string> ack)
    {
        connection.Emit(roomId, JsonSerializer.Serialize(new SRES_ResUserJoined
        {
            resUserJoined = new SRES_ResUserJoinedData { room_id = roomId, user_id = connection.PlayerId, message = message },
        }, ProtocolJson.Options));
        ack(Envelopes.Ack);
    }

    /// <summary>One request on a room's channel, by the name it carries.</summary>
    private void OnChannel(SocketConnection connection, Match match, string payload, Action<string> ack)
    {
        var head = Head.Read(payload);
        if (head is { Name: MatchEvents.reqMove, WellFormed: true })
            PostMove(connection, match, head.BoxId, head.Move);
        else
            OnOtherRequest(connection, match, payload, head.Name, ack);
    }

    /// <summary>A move, the request of every turn, which makes nothing but the one action it posts.</summary>
    private static void PostMove(SocketConnection connection, Match match, string? boxId, string? side) =>
        match.Post(() => match.MoveFor(connection, boxId, side));

    private static void OnOtherRequest(SocketConnection connection, Match match, string payload, string? name,
        Action<string> ack)
    {
        Action? handle = name switch
        {
            MatchEvents.reqLeave => () => match.OnSeat(connection, match.Leave),
            MatchEvents.reqTurnTimer => () => match.OnSeat(connection, match.AskTurn),
            MatchEvents.reqSendMessage when Read<SREQ_SendChatMessage>(payload) is { data: { } chat } =>
                () => match.OnSeat(connection, seat => match.Chat(seat, chat)),
            MatchEvents.reqPowerUpSelect when Read<SREQ_OnUserPowerUpSelected>(payload) is { data: { } selected } =>
                () => match.OnSeat(connection, seat => match.SelectPower(seat, selected)),
            MatchEvents.reqUsePowerUp when Read<SREQ_PowerUse_Root>(payload) is { data: { } use } =>
                () => match.OnSeat(connection, seat => match.UsePower(seat, use, ack), () => ack(Envelopes.Ack)),
            MatchEvents.reqChangePowerUp when Read<SREQ_PowerChange_Root>(payload) is { data: { } change } =>
                () => match.OnSeat(connection, seat => match.ChangeLoadout(seat, change, ack), () => ack(Envelopes.Ack)),
            _ => null,
        };
        if (handle is null)
            ack(Envelopes.Ack);
        else
            match.Post(handle, waitsOnStorage: name is MatchEvents.reqUsePowerUp or MatchEvents.reqChangePowerUp);
    }

    /// <summary>The match took the player's seat: the player's expired token may reconnect to it.</summary>
    private void Seated(Match match, string playerId) => byPlayer[playerId] = match;

    private void Forget(Match match)
    {
        matches.TryRemove(new KeyValuePair<string, Match>(match.Id, match));
        foreach (var (player, held) in byPlayer)
            if (held == match)
                byPlayer.TryRemove(new KeyValuePair<string, Match>(player, held));
        log.LogDebug("Match {Id} is over", match.Id);
    }

    /// <summary>
    /// What a channel request is, read in one pass without a record: its top-level <c>eventName</c>, and a move's
    /// <c>data.boxId</c> and <c>data.move</c>. The name is null when there is none or the text is not one JSON object.
    /// A request whose <c>data</c> is not an object, or holds a box or a side that is not text, is malformed, as it is
    /// to the protocol's reader; a missing or null <c>data</c> is one at its defaults.
    /// </summary>
    private readonly record struct Head(string? Name, bool WellFormed, string? BoxId, string? Move)
    {
        public static Head Read(string payload)
        {
            using var scratch = new Utf8Scratch(payload);
            try
            {
                var reader = new Utf8JsonReader(scratch.Bytes);
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                    return default;
                var head = new Head(null, true, null, null);
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var (isName, isData) = (reader.ValueTextEquals("eventName"), reader.ValueTextEquals("data"));
                    reader.Read();
                    if (isName)
                        head = head with { Name = NameAt(ref reader) };
                    else if (isData && reader.TokenType == JsonTokenType.StartObject)
                        head = ReadData(ref reader, head);
                    else if (isData && reader.TokenType != JsonTokenType.Null)
                        return head with { WellFormed = false };
                    else
                        reader.Skip();
                }
                return reader.TokenType == JsonTokenType.EndObject ? head : default;
            }
            catch (JsonException)
            {
                return default;
            }
        }

        private static string? NameAt(ref Utf8JsonReader reader) =>
            reader.TokenType != JsonTokenType.String ? null
            : reader.ValueTextEquals(MatchEvents.reqMove) ? MatchEvents.reqMove
            : reader.GetString();

        private static Head ReadData(ref Utf8JsonReader reader, Head head)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (isBox, isMove) = (reader.ValueTextEquals("boxId"), reader.ValueTextEquals("move"));
                reader.Read();
                if (!isBox && !isMove)
                    reader.Skip();
                else if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null))
                    head = head with { WellFormed = false };
                else if (isBox)
                    head = head with { BoxId = BoxIdAt(ref reader) };
                else
                    head = head with { Move = SideAt(ref reader) };
            }
            return head;
        }

        // A move's box and side are read to the strings that the rules already hold, when they are such: a move is
        // read without a new string.
        private static string? BoxIdAt(ref Utf8JsonReader reader) =>
            reader is { TokenType: JsonTokenType.String, HasValueSequence: false, ValueIsEscaped: false }
            && reader.ValueSpan is [var row and >= (byte)'0' and <= (byte)'9', var column and >= (byte)'0' and <= (byte)'9']
                ? new Cell(row - '0', column - '0').Id
                : reader.GetString();

        private static string? SideAt(ref Utf8JsonReader reader) =>
            reader.TokenType != JsonTokenType.String ? reader.GetString()
            : reader.ValueTextEquals(MatchTexts.Top) ? MatchTexts.Top
            : reader.ValueTextEquals(MatchTexts.Right) ? MatchTexts.Right
            : reader.ValueTextEquals(MatchTexts.Bottom) ? MatchTexts.Bottom
            : reader.ValueTextEquals(MatchTexts.Left) ? MatchTexts.Left
            : reader.GetString();
    }

    private static T? Read<T>(string payload) where T : class, new()
    {
        try
        {
            return ProtocolJson.Read<T>(payload);
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or InvalidOperationException
                                          or ArgumentException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
