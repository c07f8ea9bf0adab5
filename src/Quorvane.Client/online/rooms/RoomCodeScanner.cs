using Quorvane.Client.Platform;

namespace Quorvane.Client.Online;

/// <summary>
/// Reads a room's code through the device's camera: the last camera that does not face the player, at the size of
/// the scan zone, one picture a frame until a code is found. Stopping it, or finding a code, stops the camera, so a
/// closed scanner can neither keep filming nor join later.
/// </summary>
public sealed class RoomCodeScanner(ICameras cameras)
{
    private ICameraFeed? feed;
    private CameraDevice? chosen;
    private bool chose;

    /// <summary>Whether the device has a camera that can read codes; known after the first <see cref="Start"/>.</summary>
    public bool IsCameraAvailable { get; private set; }

    /// <summary>Whether the camera runs.</summary>
    public bool IsScanning => feed is not null;

    /// <summary>The newest picture, for showing what the camera sees; null before the first.</summary>
    public CameraFrame? LastFrame { get; private set; }

    /// <summary>How the picture is turned and mirrored to stand upright.</summary>
    public int RotationAngle => feed?.RotationAngle ?? 0;

    public bool VerticallyMirrored => feed?.VerticallyMirrored ?? false;

    /// <summary>Starts the camera; false when the device has none that can read codes.</summary>
    public bool Start(int width, int height)
    {
        Stop();
        if (!chose)
        {
            chose = true;
            chosen = cameras.Devices.LastOrDefault(d => !d.IsFrontFacing);
            IsCameraAvailable = chosen is not null;
        }
        if (chosen is null)
            return false;
        feed = cameras.Open(chosen, width, height);
        LastFrame = null;
        return feed is not null;
    }

    /// <summary>Reads the newest picture; returns the code once one is found, and then stops the camera.</summary>
    public string? Scan()
    {
        if (feed is null || !feed.TryTakeFrame(out var frame))
            return null;
        LastFrame = frame;
        var code = RoomCodeQr.Read(frame.Rgba, frame.Width, frame.Height);
        if (code is not null)
            Stop();
        return code;
    }

    public void Stop()
    {
        feed?.Dispose();
        feed = null;
    }
}
