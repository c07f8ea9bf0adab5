namespace Quorvane.Desktop.Window;

/// <summary>How a window draws its frames.</summary>
public enum Drawing
{
    /// <summary>With GL where a graphics processor runs it, and into the window's pixels on every core elsewhere.</summary>
    Automatic,

    /// <summary>With GL wherever a GL context can be made, also one that runs on the processor.</summary>
    Gl,

    /// <summary>Into the window's pixels on every core.</summary>
    Raster,
}

/// <summary>What the system shows of a graphics processor before any GL library is loaded.</summary>
internal static class GraphicsProcessor
{
    /// <summary>
    /// False on Linux when no device node of a graphics driver exists: GL would then run on the processor, which
    /// fills pixels more slowly than Skia does on its own and holds a second copy of every texture, besides the code
    /// of a shader compiler. Elsewhere GL without a graphics processor fails, and the window falls back by itself.
    /// </summary>
    public static bool Likely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        var rendering = Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any();
        return rendering || File.Exists("/dev/nvidia0") || File.Exists("/dev/dxg");
    }
}
