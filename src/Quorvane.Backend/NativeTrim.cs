namespace Quorvane.Backend;

/// <summary>
/// Gives the C allocator's freed pages back now and then (<see cref="NativeHeap"/>), so that a server that compiled
/// its hot paths once does not keep that peak.
/// </summary>
internal static class NativeTrim
{
    /// <summary>Trims now and then at every <paramref name="every"/> until <paramref name="stop"/>.</summary>
    public static async Task Run(TimeSpan every, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(every);
        try
        {
            do
                NativeHeap.Release();
            while (await timer.WaitForNextTickAsync(stop));
        }
        catch (OperationCanceledException)
        {
        }
    }
}
