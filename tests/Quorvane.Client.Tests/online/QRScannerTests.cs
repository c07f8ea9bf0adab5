/*
 * Tests the QR screen in both directions: text drawn as a code, and a camera picture read back as
 * text. Drawing is checked by rendering the sprite and decoding it in Read, so the result counts
 * only if it can really be scanned. Scanning uses FakeCameras, placed in the static
 * Outside.Cameras before the screen opens, and the test supplies the frame itself.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Platform;
using Quorvane.Client.Tests.Core.Hub;
using SkiaSharp;

namespace Quorvane.Client.Tests.Online;

public sealed class QRScannerTests
{
    [Fact]
    public void A_typed_text_is_drawn_as_a_code_that_reads_back_and_an_empty_one_as_the_reminder()
    {
        var game = new TestGame().Settled();
        game.Do("open QRScannerScreen");
        game.Do("tap Make a Code");
        game.Do("tap Generate");
        var screen = ViewController.instance.GetScreen<QRScanner>(ScreenName.QRScannerScreen)!;
        // With nothing typed, the code must carry the reminder text rather than be blank.
        Assert.Equal(QRScanner.EmptyText, Read(screen));

        // The tap comes first so that the typed text goes into this field.
        game.Do("tap Text to encode");
        game.Do("type K7QX2M");
        game.Do("tap Generate");
        Assert.Equal("K7QX2M", Read(screen));
    }

    [Fact]
    public void A_scanned_code_is_checked_against_the_room_and_the_camera_stops()
    {
        var game = new TestGame().Settled();
        var cameras = new FakeCameras(new CameraDevice("1", "back", false));
        Outside.Cameras = cameras;
        game.Do("open QRScannerScreen");
        var screen = ViewController.instance.GetScreen<QRScanner>(ScreenName.QRScannerScreen)!;
        // The scanned text is compared with this name, so it is set before the camera starts.
        screen.roomName = "ROOM42";

        game.Do("tap Scan a Code");
        Assert.True(screen.isCameraAvailable);
        game.Seconds(0.2f);
        using (var qr = RoomCodeQr.Draw("ROOM42", 300, SKColors.Black, SKColors.White))
            cameras.Feed!.Next = new CameraFrame(qr.Bytes, qr.Width, qr.Height);
        // The field stays empty until a code has been read, so its length marks the moment of
        // success.
        game.Until(() => screen.qrCode.Length > 0);

        Assert.Equal(QRScanner.RoomFound, screen.validationText.Text);
        Assert.True(cameras.Feed!.Disposed);
        Assert.True(screen.selectionCanvas.ActiveSelf);
    }

    [Fact]
    public void Without_a_back_camera_the_scan_says_so_and_reads_nothing()
    {
        var game = new TestGame().Settled();
        // The only camera faces the front, so the list is not empty and yet holds nothing the scan
        // will use.
        Outside.Cameras = new FakeCameras(new CameraDevice("9", "front", true));
        game.Do("open QRScannerScreen");
        game.Do("tap Scan a Code");
        var screen = ViewController.instance.GetScreen<QRScanner>(ScreenName.QRScannerScreen)!;

        Assert.False(screen.isCameraAvailable);
        Assert.Equal(QRScanner.NoCameraNotice, screen.qrOutputText.Text);
        game.Do("tap Back");
        Assert.True(screen.selectionCanvas.ActiveSelf);
        // From the choice the same button is the way out of the screen.
        game.Do("tap Back");
        Assert.IsNotType<QRScanner>(game.Views.currentView);
    }

    /// <summary>
    /// Renders the sprite at 512 by 512 and decodes the pixels, which gives the text that a scanner
    /// would see.
    /// </summary>
    private static string? Read(QRScanner screen)
    {
        var sprite = screen.qrCodeImage.Sprite!;
        using var bitmap = new SKBitmap(512, 512, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed of before the bytes are taken, so the drawing is finished by
        // then.
        using (var canvas = new SKCanvas(bitmap))
            sprite.Draw(canvas, new SKRect(0, 0, 512, 512), null, 1);
        return RoomCodeQr.Read(bitmap.Bytes, bitmap.Width, bitmap.Height);
    }
}
