using System.Collections.Concurrent;
using System.Diagnostics;
using Quorvane.Client.Platform;

namespace Quorvane.Bench.Monkey;

/// <summary>
/// The game's HTTP with a weather of its own: by a seeded draw a request is now and then slow, answered with a server
/// error, sent but its reply lost, or refused at once while the network is away. It counts the requests on their way,
/// so that the game's clock can wait for fresh ones as it would for a quick reply. A storm above 1 makes every kind of
/// trouble that many times likelier.
/// </summary>
public sealed class ChaosHttp(IHttp inner, int seed, Func<double> gameTime, float storm = 1) : IHttp
{
    private static readonly TimeSpan FreshFor = TimeSpan.FromMilliseconds(500);
    private readonly Random draw = new(seed);
    private readonly ConcurrentDictionary<object, Stopwatch> open = new();
    private int held;

    /// <summary>While true, requests pass untouched.</summary>
    public bool Calm { get; set; }

    /// <summary>While true, no request leaves: each ends at once with no reply, as with no network.</summary>
    public bool Away { get; set; }

    /// <summary>Hears every request with its weather.</summary>
    public Action<string>? Heard { get; init; }

    /// <summary>The requests on their way, those held back included.</summary>
    public int Count => open.Count + Volatile.Read(ref held);

    /// <summary>The requests sent less than half a second ago.</summary>
    public int Fresh => open.Values.Count(age => age.Elapsed < FreshFor);

    /// <summary>How many requests the weather touched, by what it did.</summary>
    public ConcurrentDictionary<string, int> Touched { get; } = new();

    /// <inheritdoc />
    public async Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        var weather = Weather();
        if (weather != Kind.Clear) Touched.AddOrUpdate(weather.ToString(), 1, static (_, n) => n + 1);
        Heard?.Invoke($"http: {call.Method} {call.Url} {weather}");
        switch (weather)
        {
            case Kind.Away:
                return null;
            case Kind.ServerError:
                return new HttpAnswer(503, "Service unavailable");
            case Kind.Slow:
                // Slow in the game's time: mostly a second or a few, now and then past the game's patience.
                if (!await HoldBack(Next(10) == 0 ? 15 + Next(20) : 1 + Next(6), cancel)) return null;
                break;
        }
        var key = new object();
        open[key] = Stopwatch.StartNew();
        try
        {
            var answer = await inner.SendAsync(call, cancel).ConfigureAwait(false);
            // The server did the work, but the connection dropped before its reply arrived.
            return weather == Kind.ReplyLost ? null : answer;
        }
        finally
        {
            open.TryRemove(key, out _);
        }
    }

    /// <summary>Waits until the game's clock has run on by <paramref name="seconds"/>; false when called off.</summary>
    private async Task<bool> HoldBack(double seconds, CancellationToken cancel)
    {
        Interlocked.Increment(ref held);
        try
        {
            var until = gameTime() + seconds;
            while (gameTime() < until) await Task.Delay(2, cancel).ConfigureAwait(false);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        finally
        {
            Interlocked.Decrement(ref held);
        }
    }

    private Kind Weather()
    {
        if (Calm) return Kind.Clear;
        if (Away) return Kind.Away;
        // Of a thousand requests in a storm of 1: sixty slow, thirty refused with a server error, twenty whose reply is lost.
        var roll = Next(1000) / storm;
        return roll switch
        {
            < 60 => Kind.Slow,
            < 90 => Kind.ServerError,
            < 110 => Kind.ReplyLost,
            _ => Kind.Clear,
        };
    }

    private int Next(int below)
    {
        lock (draw) return draw.Next(below);
    }

    private enum Kind
    {
        Clear,
        Slow,
        ServerError,
        ReplyLost,
        Away,
    }
}
