using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Window;

/// <summary>
/// Hands memory that native code has freed back to the system. The GNU C library keeps freed blocks in its arenas for
/// reuse, and once the driver's textures and the art of screens left behind are let go that comes to tens of
/// megabytes; elsewhere the C library gives memory back by itself and this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = Find();

    /// <summary>Gives back what the C library holds free beyond what it needs.</summary>
    public static void Release()
    {
        if (Trim != null) Trim(0);
    }

    private static delegate* unmanaged<nuint, int> Find()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return null;
        return NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim) ? (delegate* unmanaged<nuint, int>)trim : null;
    }
}
