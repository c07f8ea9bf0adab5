namespace Quorvane.Client.Platform;

/// <summary>Facts about the device and what it can do for the game outside its window.</summary>
public interface IDevice
{
    /// <summary>The canvas's size in pixels as the device classifies it (width, height).</summary>
    (int Width, int Height) ScreenPixels { get; }

    /// <summary>Dots per inch of the screen; 0 when unknown.</summary>
    float Dpi { get; }

    /// <summary>The application's version, as "major.minor.patch".</summary>
    string AppVersion { get; }

    /// <summary>Opens an absolute http or https address in the system's browser; anything else is refused.</summary>
    bool OpenLink(string url);

    /// <summary>Asks the game to close.</summary>
    void Quit();
}
