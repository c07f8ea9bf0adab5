namespace Quorvane.Tests;

/// <summary>What a piece of work allocates on its own thread, once warm. Compiled into each test project that uses it.</summary>
internal static class Allocations
{
    /// <summary>
    /// The least that <paramref name="work"/> allocates on the calling thread in any of a few rounds. The runtime's
    /// tiering of the methods it runs may allocate on the calling thread once, and on a loaded machine late; work that
    /// allocates does so in every round.
    /// </summary>
    public static long LeastOf(Action work, int rounds = 5)
    {
        var least = long.MaxValue;
        for (var round = 0; round < rounds && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            Thread.Sleep(100);
        }
        return least;
    }
}
