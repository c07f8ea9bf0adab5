using System.Collections.Concurrent;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Backend.Matches;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>
/// Where a match's queue runs its work: on the thread that brought it, unless that thread serves other sockets too
/// (any thread outside the pool) and the work may wait on storage.
/// </summary>
public sealed class MatchQueueTests
{
    // The queue touches none of the services that the match's own work uses.
    private static Match NewMatch() => new(new Room("room", null, 5, 8, ""), new MatchContext(new MatchSettings(),
        new RoomSettings(), null!, null!, null!, null!, null!, new TournamentSettings(), new FakeTimeProvider(),
        NullLogger.Instance, _ => { }, (_, _) => { }));

    private static bool Pooled => Thread.CurrentThread.IsThreadPoolThread;

    [Fact]
    public void Work_that_may_wait_leaves_a_thread_outside_the_pool_and_keeps_its_place_in_the_queue()
    {
        var match = NewMatch();
        var ran = new ConcurrentQueue<(string Work, bool Pooled)>();
        using var done = new ManualResetEventSlim();
        var socketThread = new Thread(() =>
        {
            match.Post(() => ran.Enqueue(("move", Pooled)));
            match.Post(() => ran.Enqueue(("join", Pooled)), waitsOnStorage: true);
            match.Post(() =>
            {
                ran.Enqueue(("next move", Pooled));
                done.Set();
            });
        });
        socketThread.Start();
        socketThread.Join();

        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(["move", "join", "next move"], ran.Select(r => r.Work));
        Assert.Equal([false, true], ran.Take(2).Select(r => r.Pooled));
    }

    [Fact]
    public async Task In_the_pool_all_work_runs_at_once_on_the_thread_that_brought_it()
    {
        var match = NewMatch();
        var ran = await Task.Run(() =>
        {
            var on = new List<int>();
            match.Post(() => on.Add(Environment.CurrentManagedThreadId), waitsOnStorage: true);
            match.Post(() => on.Add(Environment.CurrentManagedThreadId));
            return (Poster: Environment.CurrentManagedThreadId, On: on.ToList());
        });

        Assert.Equal([ran.Poster, ran.Poster], ran.On);
    }
}
