namespace Quorvane.Client.Platform;

/// <summary>The device's cameras, for reading a room's code from a friend's screen.</summary>
public interface ICameras
{
    /// <summary>The cameras the device lists, in its order; empty when it has none.</summary>
    IReadOnlyList<CameraDevice> Devices { get; }

    /// <summary>Starts a camera at about the asked size; null when it cannot be opened.</summary>
    ICameraFeed? Open(CameraDevice device, int width, int height);
}

/// <summary>One camera of the device.</summary>
/// <param name="Id">The device's own name for it, which <see cref="ICameras.Open"/> takes back.</param>
public sealed record CameraDevice(string Id, string Name, bool IsFrontFacing);

/// <summary>A running camera; disposing it stops the camera.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The size of its pictures, once known; 0 before the first.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>How far the picture must be turned clockwise, in degrees, to stand upright.</summary>
    int RotationAngle { get; }

    /// <summary>Whether the picture arrives upside down, so that it must be mirrored vertically.</summary>
    bool VerticallyMirrored { get; }

    /// <summary>The newest picture, when one has arrived since the last call.</summary>
    bool TryTakeFrame(out CameraFrame frame);
}

/// <summary>One camera picture: RGBA bytes, top row first.</summary>
public sealed record CameraFrame(byte[] Rgba, int Width, int Height);

/// <summary>A device without cameras.</summary>
public sealed class NoCameras : ICameras
{
    public IReadOnlyList<CameraDevice> Devices => [];

    public ICameraFeed? Open(CameraDevice device, int width, int height) => null;
}
