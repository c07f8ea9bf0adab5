/*
 * Drives a SocketIoMatchSocket against a live back end, after an OnlineMatch has played its way
 * into a public match and left the room id and token in the static MyGameData. Connect opens a
 * separate socket with that token and queues what arrives, and Take draws from the queue with a
 * time limit. Name reduces a JSON payload to its event name, so the tests compare short strings.
 * The match has to be entered first, since the room to rejoin comes from it.
 */
using System.Collections.Concurrent;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>The connection of the platform layer against the real match server: order, acknowledgements and the close.</summary>
public sealed class MatchSocketTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Channel_messages_and_acknowledgements_arrive_in_the_order_the_server_sent_them()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        var room = MyGameData.currentRoomId;
        using var socket = await Connect(backend, out var inbox);

        var rejoin = ProtocolJson.Write(new SREQ_SocketRequest { room_id = room, isReconnect = true });
        var timer = ProtocolJson.Write(new SREQ_TimerRequest());
        for (var i = 0; i < 4; i++)
        {
            // Acknowledgements and channel messages go into the same queue, so its order is the
            // order in which the callbacks ran.
            socket.EmitWithAck(MatchEvents.reqJoinRoom, rejoin, text => inbox.Add("ack " + Name(text)));
            socket.Emit(room, timer);
        }
        var seen = new List<string>();
        // Counting timer replies, not entries, lets other messages mix in without ending the loop
        // early.
        while (seen.Count(static s => s.EndsWith(MatchEvents.resTurnTimer, StringComparison.Ordinal)) < 4)
            seen.Add(Take(inbox));
        // The first rejoin also tells the opponent that this player is back; what this socket sees keeps the server's order.
        var asked = seen.Where(static s => s.StartsWith("ack", StringComparison.Ordinal) || s.EndsWith(MatchEvents.resTurnTimer, StringComparison.Ordinal)).ToList();
        // Four rounds of one acknowledgement and one timer reply make eight entries that must
        // alternate strictly.
        Assert.Equal(Enumerable.Repeat(new[] { "ack " + MatchEvents.resTableState, room + " " + MatchEvents.resTurnTimer }, 4).SelectMany(static p => p), asked);
    }

    [Fact]
    public async Task A_close_right_after_a_leave_still_delivers_the_leave()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        var room = MyGameData.currentRoomId;

        // Quitting sends the leave and closes the connection at once, as the home button's Yes does.
        match.Game.Do("tap Home");
        match.Game.Do("tap Yes");
        Assert.False(MyGameData.isSocketConnected);

        using var socket = await Connect(backend, out var inbox);
        string? answer = null;
        // The answer to a rejoin shows whether the leave arrived: a winner here, where a running
        // match answers with the table state.
        socket.EmitWithAck(MatchEvents.reqJoinRoom, ProtocolJson.Write(new SREQ_SocketRequest { room_id = room, isReconnect = true }), text => answer = text);
        var deadline = DateTime.UtcNow + Patience;
        while (answer is null && DateTime.UtcNow < deadline) await Task.Delay(10);
        Assert.Equal(MatchEvents.resWinner, Name(answer!));
    }

    private static Task<SocketIoMatchSocket> Connect(LiveBackend backend, out BlockingCollection<string> inbox)
    {
        var socket = new SocketIoMatchSocket();
        var messages = new BlockingCollection<string>();
        // Asynchronous continuations keep the awaiting test from running inside the socket's own
        // callback.
        var up = new TaskCompletionSource<SocketIoMatchSocket>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Handlers are attached before Open so that no early event is missed, and the Try variants
        // let the first outcome stand if another follows.
        socket.Connected += _ => up.TrySetResult(socket);
        socket.Failed += error => up.TrySetException(new InvalidOperationException(error));
        socket.Received += (name, text) => messages.Add(name + " " + Name(text));
        var token = MyGameData.currentAuthToken;
        socket.Open(backend.Host.Address, () => token, TimeSpan.FromSeconds(3));
        // A lambda cannot capture an out parameter, so the handler fills a local queue that is
        // handed out here.
        inbox = messages;
        return up.Task.WaitAsync(Patience);
    }

    private static string Take(BlockingCollection<string> inbox)
    {
        Assert.True(inbox.TryTake(out var next, Patience), "no message came");
        return next!;
    }

    private static string Name(string text) => ProtocolJson.Read<SRES_Switcher>(text).eventName;
}
