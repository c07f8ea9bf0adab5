using System.Runtime.InteropServices;

namespace Quorvane;

/// <summary>
/// Hands memory that native code has freed back to the system. The GNU C library keeps freed blocks in its arenas for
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

#pragma warning disable SYSLIB1054 // a plain import of one blittable call needs no generated marshalling
    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
#pragma warning restore SYSLIB1054
}
