/*
 * Lets a test play the camera: Open hands out a feed without a picture, the test puts one into
 * Feed.Next, and the next TryTakeFrame takes it out again.
 */
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Online;

/// <summary>Cameras that deliver the pictures a test hands them.</summary>
internal sealed class FakeCameras(params CameraDevice[] devices) : ICameras
{
    public IReadOnlyList<CameraDevice> Devices => devices;
    public CameraDevice? Opened { get; private set; }
    public FakeFeed? Feed { get; private set; }

    public ICameraFeed? Open(CameraDevice device, int width, int height)
    {
        // The requested size is ignored, and a second Open replaces the feed that Feed points to.
        Opened = device;
        return Feed = new FakeFeed();
    }
}

internal sealed class FakeFeed : ICameraFeed
{
    public CameraFrame? Next { get; set; }
    public bool Disposed { get; private set; }
    /// <summary>
    /// The size is 0 until a picture waits, and again once it is taken.
    /// </summary>
    public int Width => Next?.Width ?? 0;
    public int Height => Next?.Height ?? 0;
    public int RotationAngle => 0;
    public bool VerticallyMirrored => false;

    public bool TryTakeFrame(out CameraFrame frame)
    {
        // A picture is delivered once. When the result is false after a call without a picture,
        // frame is null.
        frame = Next!;
        Next = null;
        return !Disposed && frame is not null;
    }

    public void Dispose() => Disposed = true;
}
