/*
 * Runs RoomCodeScanner on fake cameras whose next frame the test sets by hand. Start opens a
 * camera, and each Scan looks at the frame at hand until a code is found or Stop is called; either
 * one disposes the feed.
 */
using Quorvane.Client.Online;
using Quorvane.Client.Platform;
using SkiaSharp;

namespace Quorvane.Client.Tests.Online;

public sealed class RoomCodeScannerTests
{
    [Fact]
    public void The_back_camera_reads_a_code_once_and_stops()
    {
        var cameras = new FakeCameras(new CameraDevice("1", "back", false), new CameraDevice("2", "front", true));
        var scanner = new RoomCodeScanner(cameras);

        Assert.True(scanner.Start(400, 300));
        Assert.Equal("1", cameras.Opened?.Id);
        // No frame has been set yet, which must read as no code, just like the blank frame after
        // it.
        Assert.Null(scanner.Scan());
        cameras.Feed!.Next = Blank();
        Assert.Null(scanner.Scan());
        cameras.Feed.Next = WithCode("Q2W3E4");
        Assert.Equal("Q2W3E4", scanner.Scan());
        Assert.True(cameras.Feed.Disposed);
        Assert.False(scanner.IsScanning);
        // The frame with the code is still set, so null here shows that a finished scan does not
        // report it twice.
        Assert.Null(scanner.Scan());
    }

    [Fact]
    public void Stopping_a_scan_stops_the_camera_and_a_device_with_only_a_front_camera_has_none()
    {
        var cameras = new FakeCameras(new CameraDevice("1", "back", false));
        var scanner = new RoomCodeScanner(cameras);
        scanner.Start(400, 300);
        scanner.Stop();
        // A readable code is set after the stop, so the null below comes from the stopped scanner
        // and not from an empty feed.
        cameras.Feed!.Next = WithCode("Q2W3E4");
        Assert.True(cameras.Feed.Disposed);
        Assert.Null(scanner.Scan());

        var selfie = new RoomCodeScanner(new FakeCameras(new CameraDevice("9", "front", true)));
        Assert.False(selfie.Start(400, 300));
        Assert.False(selfie.IsCameraAvailable);
        Assert.False(new RoomCodeScanner(new NoCameras()).Start(400, 300));
    }

    private static CameraFrame Blank() => new(new byte[200 * 150 * 4], 200, 150);

    private static CameraFrame WithCode(string code)
    {
        using var qr = RoomCodeQr.Draw(code, 200, SKColors.Black, SKColors.White);
        return new CameraFrame(qr.Bytes, qr.Width, qr.Height);
    }
}
