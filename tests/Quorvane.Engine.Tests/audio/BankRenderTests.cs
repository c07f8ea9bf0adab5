/*
 * Checks that Bank.RenderInBackground, run on three threads, makes each of twelve clips exactly
 * once and never overlaps two flagged large, by letting the makers count their own runs and the
 * large ones in progress.
 */
using Quorvane.Engine.Audio;

namespace Quorvane.Engine.Tests.Audio;

public sealed class BankRenderTests
{
    [Fact]
    public async Task Every_clip_is_made_once_and_no_two_large_ones_at_the_same_time()
    {
        var largeNow = 0;
        var mostLarge = 0;
        var made = new int[12];
        Clip Make(int index, bool large) => new($"clip {index}", false, () =>
        {
            Interlocked.Increment(ref made[index]);
            if (large)
            {
                var now = Interlocked.Increment(ref largeNow);
                InterlockedMax(ref mostLarge, now);
            }
            // Long enough for the other threads to reach the clips after this one.
            Thread.Sleep(20);
            if (large) Interlocked.Decrement(ref largeNow);
            return TestBank.ToneTape(0.01, 440);
        }, large);
        // Clips 6 to 11 are large, so with three threads and half the list large, an unguarded
        // bank would soon overlap two.
        var clips = Enumerable.Range(0, made.Length).Select(i => Make(i, large: i >= 6)).ToList();
        var bank = new Bank(new Dictionary<string, BankEvent>(), clips);

        await bank.RenderInBackground(threads: 3).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(bank.IsReady);
        Assert.All(made, count => Assert.Equal(1, count));
        Assert.Equal(1, mostLarge);
    }

    /// <summary>
    /// The swap succeeds only while the target still holds the value just compared; if another
    /// thread wrote in between, the loop reads again, so a higher peak is never overwritten.
    /// </summary>
    private static void InterlockedMax(ref int target, int value)
    {
        for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
            if (Interlocked.CompareExchange(ref target, value, seen) == seen) return;
    }
}
