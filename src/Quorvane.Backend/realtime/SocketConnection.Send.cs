using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Quorvane.Backend.Realtime;

// Sending: packets queue up and go out in order, from the thread that queued them when no send is under way, so that
// a message costs no extra hop between threads. A client that lets too many pile up is cut off.
public sealed partial class SocketConnection
{
    private readonly ConcurrentQueue<byte[]> outbox = new();
    private readonly Lock closeGate = new();
    private Task? closing;
    private int queued;
    private int sending;

    private void EnqueueRaw(string packet) => EnqueueBytes(Encoding.UTF8.GetBytes(packet));

    private void EnqueueBytes(byte[] packet)
    {
        if (!IsConnected)
            return;
        if (Interlocked.Increment(ref queued) > Math.Max(1, settings.SendQueueLength))
        {
            log.LogInformation("Socket {Id} fell too far behind and was cut off", Id);
            End("send queue full");
            return;
        }
        outbox.Enqueue(packet);
        if (Interlocked.CompareExchange(ref sending, 1, 0) == 0)
            _ = Drain();
    }

    /// <summary>Sends what is queued, then lets go of the sending turn; the caller holds it.</summary>
    private async Task Drain()
    {
        try
        {
            do
            {
                while (outbox.TryDequeue(out var packet))
                {
                    Interlocked.Decrement(ref queued);
                    var send = socket.SendAsync(packet, WebSocketMessageType.Text, true, ending.Token);
                    if (!send.IsCompletedSuccessfully)
                        await send;
                }
                Volatile.Write(ref sending, 0);
            }
            while (!outbox.IsEmpty && Interlocked.CompareExchange(ref sending, 1, 0) == 0);
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException
                                          or ObjectDisposedException)
        {
            Volatile.Write(ref sending, 0);
            End("transport error");
        }
    }

    /// <summary>The one closing of the transport: what is queued goes out, then the close frame.</summary>
    private Task Closing()
    {
        lock (closeGate)
            return closing ??= FlushAndClose();
    }

    private async Task FlushAndClose()
    {
        try
        {
            while (!ending.IsCancellationRequested && (!outbox.IsEmpty || Volatile.Read(ref sending) == 1))
            {
                if (Interlocked.CompareExchange(ref sending, 1, 0) == 0)
                    await Drain();
                else
                    await Task.Delay(5, ending.Token);
            }
            if (!ending.IsCancellationRequested && socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                using var grace = new CancellationTokenSource(1000);
                await socket.CloseOutputAsync(closeStatus, "", grace.Token);
            }
        }
        catch (Exception fault) when (fault is OperationCanceledException or WebSocketException or IOException
                                          or ObjectDisposedException)
        {
        }
    }
}
