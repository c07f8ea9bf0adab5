/*
 * Checks that ScaledClock multiplies the passing of time for the date, for elapsed time and for
 * timers, with a fake source clock moved by hand. At speed 30, one source second counts as thirty.
 */
using Microsoft.Extensions.Time.Testing;
using Quorvane.Desktop.Hosting;

namespace Quorvane.Client.Tests.Hosting;

public sealed class ScaledClockTests
{
    [Fact]
    public void Time_and_timers_run_faster_by_the_speed()
    {
        var source = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 23, 59, 0, TimeSpan.Zero));
        var clock = new ScaledClock(30, source);
        var stamp = clock.GetTimestamp();
        var fired = 0;
        using var timer = clock.CreateTimer(_ => fired++, null, TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1));

        source.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 23, 59, 30, TimeSpan.Zero), clock.GetUtcNow());
        Assert.Equal(TimeSpan.FromSeconds(30), clock.GetElapsedTime(stamp));
        Assert.Equal(0, fired);

        // Two source seconds make 60 scaled ones, which reaches midnight and the timer's
        // one-minute due time together.
        source.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(new DateTime(2026, 3, 3), clock.GetUtcNow().UtcDateTime);
        Assert.Equal(1, fired);

        // Three scaled minutes are 180 seconds, or six source seconds: after five only 150 have
        // passed, so the timer must stay quiet. The infinite period makes it fire once.
        timer.Change(TimeSpan.FromMinutes(3), Timeout.InfiniteTimeSpan);
        source.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(1, fired);
        source.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(2, fired);
    }
}
