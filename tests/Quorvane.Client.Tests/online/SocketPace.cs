using System.Diagnostics;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// Paces a test's frames to the match connection. For a moment after something passed (a message or a connect
/// through the game's connection, a timer fired on the back end's clock) each frame leaves the socket a millisecond of
/// real time, as a frame on a real screen would, so that a reply lands within a frame or two of game time; a stretch
/// in which nothing passes, a countdown or a wait for the computer, runs at full speed.
/// </summary>
internal sealed class SocketPace
{
    // How long nothing must have passed before frames stop waiting for the socket.
    private const int QuietFrames = 30;
    private static readonly TimeSpan QuietTime = TimeSpan.FromMilliseconds(50);

    private readonly List<Func<int>> sources = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private int seen;
    private int quietFrames = QuietFrames;
    private TimeSpan lastPassed = -QuietTime;

    /// <summary>Also watches <paramref name="count"/>, a count that grows whenever something is passed on.</summary>
    public void Watch(Func<int> count)
    {
        sources.Add(count);
        seen = Passed();
    }

    /// <summary>Call after each frame: waits a millisecond while something passed a moment ago.</summary>
    public void AfterFrame()
    {
        var passed = Passed();
        if (passed != seen)
        {
            seen = passed;
            quietFrames = 0;
            lastPassed = watch.Elapsed;
        }
        else quietFrames++;
        if (quietFrames < QuietFrames || watch.Elapsed - lastPassed < QuietTime) Thread.Sleep(1);
    }

    private int Passed()
    {
        var total = 0;
        foreach (var source in sources) total += source();
        return total;
    }
}
