/*
 * Exercises the socket endpoint over real connections, and the heartbeat both over a socket and on
 * a manual clock. xUnit makes a new instance for each test, so the socket tests start with a fresh
 * back end; they get a token from it, connect with SocketIO or a bare ClientWebSocket, and compare
 * what both ends saw. The raw helpers are shared with the heartbeat socket test, which runs its
 * own back end with shorter times. The schedule tests open no socket: they start a Heartbeat with
 * recording peers on a FakeTimeProvider and step the clock.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Backend.Realtime;
using SocketIOClient;

namespace Quorvane.Backend.Tests.Realtime;

/// <summary>The real-time endpoint over real sockets: the published client, and raw WebSockets for abuse.</summary>
public sealed class SocketTests : IAsyncLifetime
{
    /// <summary>
    /// Bounds waits that depend on the other end, so that a lost message fails a test instead of
    /// hanging it.
    /// </summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The tests lean on these limits: the 5000-letter frame must exceed the 4096-byte payload
    /// limit, and a send queue of 4 lets an unread connection overflow quickly.
    /// </summary>
    private readonly TestBackend backend = new(new Dictionary<string, string?>
    {
        ["Backend:Socket:PingIntervalMs"] = "1000",
        ["Backend:Socket:PingTimeoutMs"] = "5000",
        ["Backend:Socket:MaxPayloadBytes"] = "4096",
        ["Backend:Socket:SendQueueLength"] = "4",
    });

    private readonly List<IDisposable> clients = [];

    private SocketServer Server => backend.Host.Sockets;

    public Task InitializeAsync() => backend.InitializeAsync();

    public async Task DisposeAsync()
    {
        // Clients go before the back end, so none is left connected while it shuts down.
        foreach (var client in clients)
            client.Dispose();
        await backend.DisposeAsync();
    }

    /// <summary>
    /// A null token sends no auth at all, which is the missing-token case. Reconnection is off so
    /// that a refused or dropped client stays down and its state can be asserted.
    /// </summary>
    private SocketIO Client(string? token)
    {
        var client = new SocketIO(backend.Host.Address, new SocketIOOptions
        {
            Transport = SocketIOClient.Common.TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = TimeSpan.FromSeconds(5),
            Auth = token is null ? null : new Dictionary<string, string> { ["authorization"] = token },
        });
        clients.Add(client);
        return client;
    }

    /// <summary>
    /// Pairs a client with its server-side connection by taking the next connection the server
    /// announces. Calls must therefore run one after another: two at once could each pick up the
    /// other's connection.
    /// </summary>
    private async Task<(SocketIO Client, SocketConnection Connection)> Connected()
    {
        var token = await backend.NewPlayer();
        // Asynchronous continuations keep the rest of the test from running inside the server's
        // Connected event.
        var arrived = new TaskCompletionSource<SocketConnection>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Take(SocketConnection c) => arrived.TrySetResult(c);
        // Subscribed before connecting, since the event may be raised before ConnectAsync returns.
        Server.Connected += Take;
        var client = Client(token);
        await client.ConnectAsync();
        var connection = await arrived.Task.WaitAsync(Patience);
        Server.Connected -= Take;
        return (client, connection);
    }

    [Fact]
    public async Task A_good_token_connects_as_its_player_and_a_bad_or_missing_one_is_refused()
    {
        var (client, connection) = await Connected();
        Assert.True(client.Connected);
        Assert.Equal(connection.Id, client.Id);
        Assert.NotEqual("", connection.PlayerId);

        foreach (var bad in new[] { "not-a-token", null })
        {
            var refused = Client(bad);
            await Assert.ThrowsAnyAsync<Exception>(() => refused.ConnectAsync());
            Assert.False(refused.Connected);
        }
        // The one connection left is the good client's, so the refused attempts left nothing
        // behind in the server's list.
        Assert.Single(Server.Connections);
    }

    [Fact]
    public async Task An_expired_token_connects_only_when_the_match_layer_admits_its_player()
    {
        var token = await backend.NewPlayer();
        // The token was issued on this clock, so moving it two days makes the token expired
        // without any waiting.
        backend.Clock.Advance(TimeSpan.FromDays(2));
        // AdmitExpired has not been set yet, so this shows that expiry alone is refused.
        await Assert.ThrowsAnyAsync<Exception>(() => Client(token).ConnectAsync());

        var asked = "";
        // The callback records whom it was asked about, so the last assertion can show that the
        // admitted connection belongs to that same player.
        Server.AdmitExpired = player =>
        {
            asked = player;
            return true;
        };
        var admitted = Client(token);
        await admitted.ConnectAsync();
        var connection = Assert.Single(Server.Connections);
        Assert.True(connection.TokenExpired);
        Assert.Equal(asked, connection.PlayerId);
    }

    [Fact]
    public async Task Events_and_acknowledgements_travel_both_ways_as_strings()
    {
        var (client, connection) = await Connected();
        // The payload arrives as JSON text and is spliced in unquoted: {"n":1} becomes
        // {"echo":{"n":1}}.
        connection.On("reqEcho", (payload, ack) => ack("{\"echo\":" + payload + "}"));
        var replied = new TaskCompletionSource<string>();
        await client.EmitAsync("reqEcho", ["{\"n\":1}"], ack =>
        {
            replied.TrySetResult(ack.GetValue<string>(0)!);
            return Task.CompletedTask;
        });
        Assert.Equal("{\"echo\":{\"n\":1}}", await replied.Task.WaitAsync(Patience));

        // The other direction: the server asks and the client acknowledges. Quotes and a non-ASCII
        // letter show that escaping and UTF-8 survive the round trip.
        client.On("resAsk", async ctx => await ctx.SendAckDataAsync(["got " + ctx.GetValue<string>(0)]));
        Assert.Equal("got \"quoted\" é", await connection.EmitWithAck("resAsk", "\"quoted\" é").WaitAsync(Patience));
    }

    [Fact]
    public async Task A_room_reaches_its_members_only_until_they_leave()
    {
        var (first, one) = await Connected();
        var (second, two) = await Connected();
        var (third, _) = await Connected();
        var heard = new[] { new List<string>(), new List<string>(), new List<string>() };
        var clientsInOrder = new[] { first, second, third };
        for (var i = 0; i < 3; i++)
        {
            // A local per pass is needed: the lambda would otherwise capture the shared loop
            // variable, which is 3 by the time messages arrive.
            var log = heard[i];
            clientsInOrder[i].On("room", ctx =>
            {
                // Handlers run on the client's own threads, so additions to the list are
                // serialised.
                lock (log)
                    log.Add(ctx.GetValue<string>(0)!);
                return Task.CompletedTask;
            });
        }
        one.Join("table");
        two.Join("table");
        Server.EmitToRoom("table", "room", "both");
        // With both in the room and the first excepted, this reaches the second alone. After the
        // second leaves, the next room message reaches the first alone.
        Server.EmitToRoom("table", "room", "not one", except: one);
        two.Leave("table");
        Server.EmitToRoom("table", "room", "one alone");
        // An end marker sent straight to the first client. Messages on one connection keep their
        // order, so once it is heard the earlier ones have been heard too.
        one.Emit("room", "done");
        await Until(() => heard[0].Contains("done"));
        // The marker says nothing about the other two sockets, so they get a moment for a
        // misdirected message to show up.
        await Task.Delay(100);
        Assert.Equal(["both", "one alone", "done"], heard[0]);
        Assert.Equal(["both", "not one"], heard[1]);
        Assert.Empty(heard[2]);
        Assert.Equal([one], Server.InRoom("table"));
    }

    [Fact]
    public async Task A_server_disconnect_tells_the_client_and_leaves_the_rooms()
    {
        var (client, connection) = await Connected();
        connection.Join("table");
        var gone = new TaskCompletionSource<string>();
        var noticed = new TaskCompletionSource<string>();
        // Both handlers are attached before the disconnect, as either end may report it at once.
        client.OnDisconnected += (_, reason) => gone.TrySetResult(reason);
        connection.Disconnected += (_, reason) => noticed.TrySetResult(reason);
        connection.Disconnect();
        await gone.Task.WaitAsync(Patience);
        Assert.Equal("server disconnect", await noticed.Task.WaitAsync(Patience));
        // No wait separates this from the Disconnected event, so the server must have taken the
        // connection out of its rooms and list by the time it raises that event.
        Assert.Empty(Server.InRoom("table"));
        Assert.Empty(Server.Connections);
    }

    [Fact]
    public async Task Garbage_binary_and_oversized_frames_close_only_their_own_connection()
    {
        // The keeper stays connected through all the cases and is asked to echo after each one.
        var (keeper, connection) = await Connected();
        connection.On("ping me", (payload, ack) => ack(payload));
        const WebSocketCloseStatus broken = WebSocketCloseStatus.ProtocolError;
        // Each case is one bad frame and the close status it must earn. Malformed packets give
        // ProtocolError, as with 42[], an event without a name. The byte 0x34 is the digit 4,
        // followed by two bytes that are not valid UTF-8, so that case fails on its encoding and
        // not on its packet type.
        var frames = new (string Name, Func<ClientWebSocket, Task> Send, WebSocketCloseStatus Status)[]
        {
            ("garbage", raw => SendText(raw, "4x{not json"), broken),
            ("unknown type", raw => SendText(raw, "9"), broken),
            ("bad event", raw => SendText(raw, "42{\"event\":1}"), broken),
            ("empty event", raw => SendText(raw, "42[]"), broken),
            ("nameless event", raw => SendText(raw, "42[1,\"ping me\"]"), broken),
            ("event and more", raw => SendText(raw, "42[\"ping me\",\"a\"]]"), broken),
            ("unended event", raw => SendText(raw, "42[\"ping me\",{\"a\":1}"), broken),
            ("second connect", raw => SendText(raw, "40"), broken),
            ("not text", raw => raw.SendAsync(new byte[] { 0x34, 0xff, 0xfe }, WebSocketMessageType.Text, true, default),
                WebSocketCloseStatus.InvalidPayloadData),
            ("binary", raw => raw.SendAsync(new byte[] { 4, 1, 2 }, WebSocketMessageType.Binary, true, default),
                WebSocketCloseStatus.InvalidMessageType),
            ("oversized", raw => SendText(raw, "42[\"x\",\"" + new string('a', 5000) + "\"]"),
                WebSocketCloseStatus.MessageTooBig),
        };
        foreach (var (name, send, status) in frames)
        {
            // A new socket and player per case, since the frame before has closed its connection.
            // The handshake is completed first so that the refusal comes from the frame and not
            // from a missing login.
            using var raw = await Raw();
            await Expect(raw, "0");
            await SendText(raw, "40{\"authorization\":\"" + await backend.NewPlayer() + "\"}");
            await Expect(raw, "40");
            await send(raw);
            // The name sits on both sides of the comparison so that a failure says which case it
            // was.
            Assert.Equal((name, status), (name, await ReadUntilClosed(raw)));

            var answer = new TaskCompletionSource<string>();
            // The case's name doubles as the payload, so an answer belonging to an earlier round
            // could not pass.
            await keeper.EmitAsync("ping me", [name], ack =>
            {
                answer.TrySetResult(ack.GetValue<string>(0)!);
                return Task.CompletedTask;
            });
            Assert.Equal(name, await answer.Task.WaitAsync(Patience));
        }
        Assert.Equal([connection], Server.Connections);
    }

    [Fact]
    public async Task An_events_first_argument_reaches_its_handler_as_it_was_written_and_the_rest_are_ignored()
    {
        using var raw = await Raw();
        await Expect(raw, "0");
        await SendText(raw, "40{\"authorization\":\"" + await backend.NewPlayer() + "\"}");
        await Expect(raw, "40");
        // The connect reply has been read and no other client exists in this test, so Single finds
        // this connection.
        var connection = Server.Connections.Single();
        connection.On("echo", (payload, ack) => ack(payload));
        foreach (var (sent, answer) in new[]
                 {
                     ("427[\"echo\", {\"a\": [1, \"\\u00e9\"]}, 3]", "437[\"{\\\"a\\\": [1, \\\"\\\\u00e9\\\"]}\"]"),
                     ("428[\"echo\",\"caf\\u00e9\"]", "438[\"café\"]"),
                     ("429[\"echo\"]", "439[\"\"]"),
                 })
        {
            await SendText(raw, sent);
            Assert.Equal((sent, answer), (sent, await Receive(raw)));
        }
    }

    [Fact]
    public async Task A_connect_to_an_unknown_namespace_gets_the_connect_error_and_the_connection_stays()
    {
        var token = await backend.NewPlayer();
        // The namespace is refused with or without the closing comma, and even with a good token.
        foreach (var connect in new[] { "40/random,", "40/random", "40/random,{\"authorization\":\"" + token + "\"}" })
        {
            using var raw = await Raw();
            await Expect(raw, "0");
            await SendText(raw, connect);
            Assert.Equal((connect, "44/random,{\"message\":\"Invalid namespace\"}"), (connect, await Receive(raw)));
            // The same socket then connects to the default namespace, which proves that the error
            // did not close it.
            await SendText(raw, "40{\"authorization\":\"" + token + "\"}");
            await Expect(raw, "40{\"sid\":");
        }
    }

    [Fact]
    public async Task A_polling_or_wrong_revision_request_is_a_clear_400()
    {
        // One query asks for polling, one names protocol revision 3, and one is empty.
        foreach (var query in new[] { "?EIO=4&transport=polling", "?EIO=3&transport=websocket", "" })
        {
            var (status, body) = await backend.Send(HttpMethod.Get, "socket.io/" + query);
            Assert.Equal(System.Net.HttpStatusCode.BadRequest, status);
            // The body must explain the refusal in its message; the query is passed along to
            // identify the failing case.
            Assert.False(string.IsNullOrEmpty((string?)body?["message"]), query);
        }
    }

    [Fact]
    public async Task A_client_that_never_reads_is_cut_off_and_others_keep_their_messages()
    {
        var (reader, readerConnection) = await Connected();
        var received = 0;
        reader.On("flood", _ =>
        {
            Interlocked.Increment(ref received);
            return Task.CompletedTask;
        });
        // After the handshake nothing reads this socket again, so what the server sends piles up
        // in the network buffers and then in its send queue.
        using var raw = await Raw();
        await Expect(raw, "0");
        await SendText(raw, "40{\"authorization\":\"" + await backend.NewPlayer() + "\"}");
        await Expect(raw, "40");
        var sleeper = Server.Connections.Single(c => c != readerConnection);
        var cut = new TaskCompletionSource<string>();
        sleeper.Disconnected += (_, reason) => cut.TrySetResult(reason);
        var chunk = new string('z', 64 * 1024);
        // The network buffers take an unknown amount before the queue backs up, hence up to 4000
        // chunks of 64 Ki letters, about 250 MiB. The loop ends as soon as the connection is cut.
        for (var i = 0; i < 4000 && sleeper.IsConnected; i++)
        {
            sleeper.Emit("flood", chunk);
            // A short pause every eighth message lets the server's sending and the disconnect run
            // between emits.
            if (i % 8 == 0)
                await Task.Delay(1);
        }
        // The reason matters: an unread socket answers no pings either, and that ending would not
        // prove the queue limit.
        Assert.Equal("send queue full", await cut.Task.WaitAsync(Patience));
        Assert.DoesNotContain(sleeper, Server.Connections);
        readerConnection.Emit("flood", "still here");
        await Until(() => Volatile.Read(ref received) > 0);
        Assert.True(readerConnection.IsConnected);
    }

    private Task<ClientWebSocket> Raw() => Raw(backend);

    /// <summary>
    /// Opens the WebSocket without sending a connect packet, so the server's open packet is the
    /// first thing to read. The caller disposes the socket.
    /// </summary>
    internal static async Task<ClientWebSocket> Raw(TestBackend backend)
    {
        var raw = new ClientWebSocket();
        var address = new UriBuilder(backend.Host.Address) { Scheme = "ws", Path = "/socket.io/", Query = "EIO=4&transport=websocket" };
        await raw.ConnectAsync(address.Uri, default);
        return raw;
    }

    /// <summary>
    /// Sends the text as one complete frame. The first digit is the packet type: 2 is a ping, 3 a
    /// pong, 4 a message. A message's second digit is 0 for connect, 2 for event, 3 for
    /// acknowledgement and 4 for connect error.
    /// </summary>
    internal static Task SendText(ClientWebSocket raw, string text) =>
        raw.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    /// <summary>
    /// Joins pieces until the message ends and returns null when the server closes. One deadline
    /// covers the whole message, and passing it throws.
    /// </summary>
    internal static async Task<string?> Receive(ClientWebSocket raw)
    {
        using var deadline = new CancellationTokenSource(Patience);
        var buffer = new byte[256 * 1024];
        var text = new StringBuilder();
        while (true)
        {
            var result = await raw.ReceiveAsync(buffer, deadline.Token);
            if (result.MessageType == WebSocketMessageType.Close)
                return null;
            text.Append(Encoding.UTF8.GetString(buffer, 0, result.Count));
            if (result.EndOfMessage)
                return text.ToString();
        }
    }

    /// <summary>
    /// Compares the start alone, because the rest may vary: 40 also matches 40{"sid":...}. A closed
    /// socket fails the test here.
    /// </summary>
    internal static async Task Expect(ClientWebSocket raw, string start)
    {
        var text = await Receive(raw);
        Assert.NotNull(text);
        Assert.StartsWith(start, text);
    }

    /// <summary>Reads until the server closes and returns the status it closed with.</summary>
    internal static async Task<WebSocketCloseStatus?> ReadUntilClosed(ClientWebSocket raw)
    {
        // Pings and other messages still on their way are read and dropped, so the close frame
        // behind them can be reached.
        while (await Receive(raw) is not null)
        {
        }
        return raw.CloseStatus;
    }

    /// <summary>
    /// Polls every 20 ms by the real clock, for conditions that no event announces.
    /// </summary>
    internal static async Task Until(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            await Task.Delay(20);
        }
    }
}

/// <summary>The heartbeat, on its own back end with short times so that other clients are not dropped by them.</summary>
public sealed class HeartbeatTests : IAsyncLifetime
{
    /// <summary>
    /// With 200 ms for both settings, a silent client is due to be dropped about 400 ms after its
    /// last answered ping.
    /// </summary>
    private readonly TestBackend backend = new(new Dictionary<string, string?>
    {
        ["Backend:Socket:PingIntervalMs"] = "200",
        ["Backend:Socket:PingTimeoutMs"] = "200",
    });

    private SocketServer Server => backend.Host.Sockets;

    public Task InitializeAsync() => backend.InitializeAsync();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task A_client_that_stops_answering_pings_is_dropped()
    {
        var token = await backend.NewPlayer();
        using var raw = await SocketTests.Raw(backend);
        await SocketTests.Expect(raw, "0{\"sid\":");
        await SocketTests.SendText(raw, "40{\"authorization\":\"" + token + "\"}");
        string? reply;
        // Pings may arrive before the connect reply. They are answered here so that the connection
        // lives until the first other message, which must be that reply.
        while ((reply = await SocketTests.Receive(raw)) == "2")
            await SocketTests.SendText(raw, "3");
        Assert.StartsWith("40{\"sid\":", reply);
        // One more ping is answered first, showing that a responsive client is kept before the
        // silence begins.
        await SocketTests.Expect(raw, "2");
        await SocketTests.SendText(raw, "3");
        await SocketTests.Expect(raw, "2");
        // This time no pong: the server gives up once the timeout has passed.
        await SocketTests.Until(() => Server.Connections.Count == 0);
        // Leftover messages are read away until the socket fails. After a close frame Receive
        // returns null once, and the next read throws because the socket can no longer receive.
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            while (true)
                await SocketTests.Receive(raw);
        });
    }
}

/// <summary>The heartbeat's schedule, on a manual clock.</summary>
public sealed class HeartbeatScheduleTests
{
    /// <summary>
    /// Time stands still between Advance calls, so the expected seconds can be exact.
    /// </summary>
    private readonly FakeTimeProvider clock = new();

    /// <summary>
    /// Records pings and the drop in seconds since its own start, so peers started at different
    /// moments can be checked against the same figures.
    /// </summary>
    private sealed class Peer(FakeTimeProvider clock, DateTimeOffset start) : Heartbeat.IPeer
    {
        public List<double> Pings { get; } = [];

        public double? DroppedAt { get; private set; }

        public void Ping() => Pings.Add((clock.GetUtcNow() - start).TotalSeconds);

        public void TimedOut() => DroppedAt = (clock.GetUtcNow() - start).TotalSeconds;
    }

    /// <summary>
    /// Call it right before Start, with no Advance between, or the recorded times will not count
    /// from the start of the pulse.
    /// </summary>
    private Peer NewPeer() => new(clock, clock.GetUtcNow());

    [Fact]
    public void Pings_come_at_the_announced_interval_and_a_missed_pong_ends_the_connection()
    {
        using var heartbeat = new Heartbeat(clock, TimeSpan.FromSeconds(25), TimeSpan.FromSeconds(20));
        var peer = NewPeer();
        var pulse = heartbeat.Start(peer);
        // A second connection, ten seconds later, keeps a schedule of its own on the same clock.
        clock.Advance(TimeSpan.FromSeconds(10));
        var later = NewPeer();
        var laterPulse = heartbeat.Start(later);

        // The clock reaches 24.9 s, just short of the first ping; the next step lands on 25 s
        // exactly.
        clock.Advance(TimeSpan.FromSeconds(14.9));
        Assert.Empty(peer.Pings);
        clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal([25.0], peer.Pings);
        pulse.Pong();
        // The next ping comes an interval after the last, not an interval after the timeout.
        clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal([25.0], later.Pings);
        laterPulse.Pong();
        // The clock goes from 35 to 50 s: two intervals from the first connection's start,
        // although its pong came at 25 s.
        clock.Advance(TimeSpan.FromSeconds(15));
        Assert.Equal([25.0, 50.0], peer.Pings);

        // No pong this time: the connection is given up once the timeout has passed, and not before.
        clock.Advance(TimeSpan.FromSeconds(19.9));
        Assert.Null(peer.DroppedAt);
        // The unanswered ping went out at 50 s, so 50 + 20 gives the drop at 70 s.
        clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(70.0, peer.DroppedAt);
        Assert.Equal(2, peer.Pings.Count);
        // The other one pongs on and is pinged on; the dropped one is never pinged again.
        laterPulse.Pong();
        clock.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal(2, peer.Pings.Count);
        Assert.Null(later.DroppedAt);
    }

    [Fact]
    public void Connections_whose_times_fall_in_one_grain_share_a_wake_a_grain_late_at_most()
    {
        // The grain is a hundredth of the shorter setting: 200 ms here.
        using var heartbeat = new Heartbeat(clock, TimeSpan.FromSeconds(25), TimeSpan.FromSeconds(20));
        var first = NewPeer();
        heartbeat.Start(first);
        clock.Advance(TimeSpan.FromMilliseconds(50));
        var second = NewPeer();
        heartbeat.Start(second);
        clock.Advance(TimeSpan.FromMilliseconds(90));
        var third = NewPeer();
        heartbeat.Start(third);

        // The starts were at 0, 50 and 140 ms, so this lands on 25.000 s. The first peer is due
        // then, the others at 25.050 and 25.140 s.
        clock.Advance(TimeSpan.FromSeconds(25) - TimeSpan.FromMilliseconds(140));
        Assert.Equal([25.0], first.Pings);
        Assert.Empty(second.Pings);
        // At 25.199 s both are overdue but still wait for the wake at 25.200 s, one grain after
        // the last.
        clock.Advance(TimeSpan.FromMilliseconds(199));
        Assert.Empty(second.Pings);
        Assert.Empty(third.Pings);
        clock.Advance(TimeSpan.FromMilliseconds(1));
        // Both were due within the grain after the first: one wake pings them, 150 and 60 ms late.
        Assert.Equal(25.15, Assert.Single(second.Pings), 6);
        Assert.Equal(25.06, Assert.Single(third.Pings), 6);
    }

    [Fact]
    public void A_ping_waits_for_a_late_pong_and_follows_it_at_once_and_a_stopped_pulse_is_left_alone()
    {
        // A timeout longer than the interval: the next ping is due before the pong has come.
        using var heartbeat = new Heartbeat(clock, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5));
        var peer = NewPeer();
        var pulse = heartbeat.Start(peer);
        clock.Advance(TimeSpan.FromSeconds(1));
        // At 3 s the second ping, due at 2 s, is held back because the first is unanswered. The
        // peer is not dropped either, as its timeout runs until 6 s.
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal([1.0], peer.Pings);
        // The clock does not move here, so the held ping must be sent from within Pong itself.
        pulse.Pong();
        Assert.Equal([1.0, 3.0], peer.Pings);

        var stopped = NewPeer();
        heartbeat.Start(stopped).Stop();
        // Thirty intervals would show a ping or a drop if the stopped pulse were still scheduled.
        clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Empty(stopped.Pings);
        Assert.Null(stopped.DroppedAt);
    }
}
