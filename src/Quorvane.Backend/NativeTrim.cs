using System.Runtime.InteropServices;

namespace Quorvane.Backend;

/// <summary>
/// Gives back to the system the native memory that has been freed but that the C allocator still holds: the runtime's
/// compiler frees its scratch memory after each method it optimises, and SQLite its pages, but the allocator keeps
/// freed pages between live blocks for later use, so a server that compiled its hot paths once keeps that peak.
/// On Linux with the GNU C library only; elsewhere it does nothing.
/// </summary>
internal static class NativeTrim
{
    /// <summary>Trims now and then at every <paramref name="every"/> until <paramref name="stop"/>.</summary>
    public static async Task Run(TimeSpan every, CancellationToken stop)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var timer = new PeriodicTimer(every);
        try
        {
            do
                MallocTrim(0);
            while (await timer.WaitForNextTickAsync(stop));
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException
                                          or OperationCanceledException)
        {
        }
    }

#pragma warning disable SYSLIB1054 // a plain import of one blittable call needs no generated marshalling
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
#pragma warning restore SYSLIB1054
}
