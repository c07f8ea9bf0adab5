namespace Quorvane.Backend.Realtime;

/// <summary>
/// The server's side of a connection's heartbeat: a ping at the interval that the open packet announces, counted from
/// one ping to the next, and the end of the connection when a pong does not come within the timeout. A client that
/// keeps the protocol gives a silent server up after interval plus timeout, so the pings must not drift past it.
/// </summary>
internal sealed class Heartbeat(TimeProvider clock, TimeSpan interval, TimeSpan timeout)
{
    private TaskCompletionSource? awaited;

    /// <summary>Pings until stopped; returns after <paramref name="timedOut"/> when a pong is missed.</summary>
    public async Task Run(Action ping, Action timedOut, CancellationToken stop)
    {
        try
        {
            var next = clock.GetUtcNow() + interval;
            while (true)
            {
                var wait = next - clock.GetUtcNow();
                if (wait > TimeSpan.Zero)
                    await Task.Delay(wait, clock, stop).ConfigureAwait(false);
                // A pong goes on from here on the thread that read it: it only sets the next ping's timer.
                var pong = new TaskCompletionSource();
                Volatile.Write(ref awaited, pong);
                next = clock.GetUtcNow() + interval;
                // The timeout is set before the ping leaves, so that it counts from the ping.
                var answered = pong.Task.WaitAsync(timeout, clock, stop);
                ping();
                try
                {
                    await answered.ConfigureAwait(false);
                }
                catch (TimeoutException)
                {
                    timedOut();
                    return;
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>The client's pong; one that no ping asked for changes nothing.</summary>
    public void Pong() => Volatile.Read(ref awaited)?.TrySetResult();
}
