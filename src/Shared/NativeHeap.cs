using System.Runtime.InteropServices;

namespace Quorvane;

/// <summary>
/// Keeps what native code holds of the C library's heap small: hands memory that it has freed back to the system, and
/// caps the arenas that the library makes for its threads. The GNU C library keeps freed blocks in its arenas for
/// reuse: the runtime's compiler frees its scratch memory after each method it optimises, SQLite its pages and the
/// window its textures, and the allocator keeps those pages for later. Elsewhere the C library gives memory back by
/// itself, and this does nothing. Compiled into each program that uses it.
/// </summary>
internal static class NativeHeap
{
    private static bool missing = !OperatingSystem.IsLinux();

    /// <summary>Gives back what the C library holds free beyond what it needs.</summary>
    public static void Release()
    {
        if (missing)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            missing = true;
        }
    }

    /// <summary>
    /// Caps the C library's arenas at <paramref name="count"/> for the threads that start from now on. By default each
    /// thread that allocates while the others hold theirs gets an arena of its own, up to eight a core, and each keeps
    /// the pages that it once used; a server's many pool threads, doing a little native work each, then hold far more
    /// than they use at once.
    /// </summary>
    public static void LimitArenas(int count)
    {
        if (missing)
            return;
        try
        {
            _ = MallOpt(ArenaMax, count);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            missing = true;
        }
    }

    // The C library's option number for the most arenas.
    private const int ArenaMax = -8;

#pragma warning disable SYSLIB1054 // a plain import of one blittable call needs no generated marshalling
    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int MallOpt(int option, int value);
#pragma warning restore SYSLIB1054
}
