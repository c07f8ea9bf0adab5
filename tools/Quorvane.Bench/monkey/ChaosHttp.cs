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
public sealed class ChaosHttp(IHttp inner, int seed, float storm = 1) : IHttp
{
    private static readonly TimeSpan FreshFor = TimeSpan.FromMilliseconds(500);
    private readonly Random draw = new(seed);
    private readonly ConcurrentDictionary<object, Stopwatch> open = new();

    /// <summary>While true, requests pass untouched.</summary>
    public bool Calm { get; set; }

    /// <summary>While true, no request leaves: each ends at once with no reply, as with no network.</summary>
    public bool Away { get; set; }

    /// <summary>The requests on their way.</summary>
    public int Count => open.Count;

    /// <summary>The requests sent less than half a second ago.</summary>
    public int Fresh => open.Values.Count(age => age.Elapsed < FreshFor);

    /// <summary>How many requests the weather touched, by what it did.</summary>
    public ConcurrentDictionary<string, int> Touched { get; } = new();

    /// <inheritdoc />
    public async Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        var key = new object();
        open[key] = Stopwatch.StartNew();
        try
        {
            var weather = Weather();
            if (weather != Kind.Clear) Touched.AddOrUpdate(weather.ToString(), 1, static (_, n) => n + 1);
            switch (weather)
            {
                case Kind.Away:
                    return null;
                case Kind.ServerError:
                    return new HttpAnswer(503, "Service unavailable");
                case Kind.Slow:
                    await Task.Delay(TimeSpan.FromMilliseconds(300 + Next(2700)), cancel).ConfigureAwait(false);
                    break;
            }
            var answer = await inner.SendAsync(call, cancel).ConfigureAwait(false);
            // The server did the work, but the connection dropped before its reply arrived.
            return weather == Kind.ReplyLost ? null : answer;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        finally
        {
            open.TryRemove(key, out _);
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
