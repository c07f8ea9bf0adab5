/*
 * Carries match events as JSON text over one Socket.IO connection. Open, Emit, EmitWithAck and
 * Close return without waiting for the network: each appends a step to a chain of tasks that runs
 * on the thread pool. Library callbacks and step failures travel the other way, through Deliver,
 * which raises the events one at a time. Open has to come first, because a step that finds no
 * connected socket sends nothing.
 */
using System.Text.Json;
using SocketIOClient;
using SocketIOClient.Common;

namespace Quorvane.Client.Platform;

/// <summary>
/// The match connection over the Socket.IO client library: WebSocket only, the default namespace, no retries of the
/// library's own (the game runs its own loop). Opening, every emit and the close go out through one queue, so they
/// leave in the order they were asked for and a close waits for what came before it.
/// </summary>
public sealed class SocketIoMatchSocket : IMatchSocket
{
    /// <summary>
    /// Guards the swap of tail and also serialises notices, so a slow event handler holds up
    /// callers that want to queue something.
    /// </summary>
    private readonly object gate = new();
    private Task tail = Task.CompletedTask;
    private SocketIO? io;
    /// <summary>
    /// Set on the caller's thread and read by queued steps and library callbacks, hence volatile.
    /// Once true, it silences Connected, Dropped and Failed.
    /// </summary>
    private volatile bool closing;

    public event Action<string>? Connected;

    public event Action<string>? Dropped;

    public event Action<string>? Failed;

    public event Action<string, string>? Received;

    public void Open(Uri address, Func<string> authorization, TimeSpan timeout)
    {
        var socket = new SocketIO(address, new SocketIOOptions
        {
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = timeout,
            Auth = new Dictionary<string, string> { ["authorization"] = authorization() },
        });
        io = socket;
        // Handlers are attached before the connect step is queued, so no early event or error is
        // missed.
        socket.OnAny((name, context) =>
        {
            if (Text(context) is { } text) Deliver(() => Received?.Invoke(name, text));
            return Task.CompletedTask;
        });
        socket.OnDisconnected += (_, reason) =>
        {
            if (!closing) Deliver(() => Dropped?.Invoke(reason ?? ""));
        };
        socket.OnError += (_, error) =>
        {
            if (!closing) Deliver(() => Failed?.Invoke(error ?? ""));
        };
        Enqueue(async () =>
        {
            using var limit = new CancellationTokenSource(timeout);
            try
            {
                await socket.ConnectAsync(limit.Token);
                if (!closing) Deliver(() => Connected?.Invoke(socket.Id ?? ""));
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                if (!closing) Deliver(() => Failed?.Invoke(error.Message));
            }
        });
    }

    public void Emit(string eventName, string json)
    {
        // Parsed on the caller's thread, so malformed JSON throws here and not later inside the
        // queue.
        var argument = Parse(json);
        // The connection is checked when the step's turn comes: an event queued right after Open
        // waits for the connect attempt, and is dropped silently if that failed.
        Enqueue(() => io is { Connected: true } socket ? socket.EmitAsync(eventName, [argument]) : Task.CompletedTask);
    }

    public void EmitWithAck(string eventName, string json, Action<string> ack)
    {
        var argument = Parse(json);
        Enqueue(() => io is { Connected: true } socket
            ? socket.EmitAsync(eventName, [argument], reply =>
            {
                string? text = null;
                try
                {
                    text = reply.GetValue<string>(0);
                }
                catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
                {
                }
                // The callback never runs when the reply's first argument cannot be read as text,
                // so callers cannot count on it.
                if (text is not null) Deliver(() => ack(text));
                return Task.CompletedTask;
            })
            : Task.CompletedTask);
    }

    public void Close()
    {
        // Set before the step is queued, so the disconnect it causes is not reported as Dropped.
        closing = true;
        Enqueue(async () =>
        {
            if (io is not { } socket) return;
            try
            {
                if (socket.Connected) await socket.DisconnectAsync();
            }
            finally
            {
                socket.Dispose();
            }
        });
    }

    public void Dispose() => Close();

    // Only a text argument is a message of the match protocol; anything else is dropped here.
    private static string? Text(IEventContext context)
    {
        try
        {
            return context.GetValue<string>(0);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    private static JsonElement Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // The clone outlives the document, which is disposed on return while the element still
        // waits in the queue.
        return document.RootElement.Clone();
    }

    private void Enqueue(Func<Task> step)
    {
        // Unwrap makes tail finish when the step's own awaits finish, not at its first one;
        // without it, an Emit could start while Open is still connecting. Failures are caught
        // inside, so later steps still run.
        lock (gate)
            tail = tail.ContinueWith(async _ =>
            {
                try
                {
                    await step();
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    if (!closing) Deliver(() => Failed?.Invoke(error.Message));
                }
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
    }

    private void Deliver(Action notice)
    {
        // The lock is re-entrant, so a handler may call Emit or Close on the same thread.
        lock (gate) notice();
    }
}
