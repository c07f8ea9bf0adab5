using SkiaSharp;

namespace Quorvane.Desktop.Window;

/// <summary>Something the window draws into each frame: GL through Skia, or a raster bitmap.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Short name for the log.</summary>
    string Kind { get; }

    /// <summary>A canvas for a frame of the given pixel size.</summary>
    SKCanvas Begin(int width, int height);

    /// <summary>Shows the frame.</summary>
    void Present();

    /// <summary>Hands what was drawn to the driver without showing it.</summary>
    void Submit();

    /// <summary>Blocks until everything presented so far has been drawn.</summary>
    void Finish();
}
