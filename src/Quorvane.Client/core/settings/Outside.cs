using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The device's ways out of the game: the link opener, handed in by the scene.</summary>
public static class Outside
{
    static Outside() => ClassWide.OnReset(static () =>
    {
        Device = null;
        Cameras = new NoCameras();
    });

    /// <summary>The device; none until the scene sets it.</summary>
    public static IDevice? Device { get; set; }

    /// <summary>The device's cameras; none until the scene sets them.</summary>
    public static ICameras Cameras { get; set; } = new NoCameras();

    /// <summary>Opens an address in the system's browser; only an absolute http(s) address is passed on.</summary>
    public static bool OpenURL(string url)
    {
        if (!WebAddress.IsWeb(url))
        {
            Log.Warn("An address that is not an absolute http(s) address was not opened.");
            return false;
        }
        return Device?.OpenLink(url) ?? false;
    }
}
