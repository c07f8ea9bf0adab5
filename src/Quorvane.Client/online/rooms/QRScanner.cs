using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Online;

/// <summary>
/// A stand-alone QR screen with three panels: a choice between scanning and generating, a scan that reads a code
/// through the back camera and compares it with a room name, and a generator that draws the code of a typed text.
/// Nothing opens it but its own screen name.
/// </summary>
public sealed partial class QRScanner : Core.Screen
{
    public const string NoCameraLog = "No Active camera found on the current device.";
    public const string CannotScanLog = "Can't scan anything!!";
    public const string RoomFound = "Logic to redirect player to join the room!!";
    public const string RoomNotFound = "Logic to redirect player to scan qr again/show room full message!!";
    public const string EmptyText = "Enter the valid string!!";
    public const int CodePixels = 256;
    public const string NoCameraNotice = "No camera found on this device";

    public Node selectionCanvas = null!, scanCanvas = null!, generateCanvas = null!, backButton = null!, scanZone = null!;
    public Picture backgroundImage = null!, qrCodeImage = null!;
    public Label qrOutputText = null!, validationText = null!;
    public TextField inputString = null!;

    /// <summary>The text a scanned code is compared with: the code of the private room of the moment, when there is one.</summary>
    public string roomName = "";

    public bool isCameraAvailable;
    public string qrCode = "";
    public Routine? scanCoroutine;

    private RoomCodeScanner? scanner;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        if (MyGameData.currentPrivateCode.Length > 0) roomName = MyGameData.currentPrivateCode;
        OnClickBack();
    }

    /// <inheritdoc />
    public override void Hide()
    {
        StopScan();
        base.Hide();
    }

    /// <summary>The back key and the back button: from a panel the choice comes back; from the choice, the screen before.</summary>
    public override void Back()
    {
        if (selectionCanvas.ActiveSelf) base.Back();
        else OnClickBack();
    }

    /// <summary>The choice comes back. Its back button stays, as the mouse's way out of the screen.</summary>
    public void OnClickBack()
    {
        StopScan();
        selectionCanvas.SetActive(true);
        scanCanvas.SetActive(false);
        generateCanvas.SetActive(false);
        backButton.SetActive(true);
    }

    public void StartQRCodeScan()
    {
        ShowOnly(scanCanvas);
        OnClickScan();
    }

    /// <summary>Stops a scan under way, then starts one; the camera is chosen on the first.</summary>
    public void OnClickScan()
    {
        if (scanCoroutine is not null)
            StopScan();
        scanner ??= new RoomCodeScanner(Outside.Cameras);
        isCameraAvailable = scanner.Start((int)scanZone.SizeDelta.X, (int)scanZone.SizeDelta.Y);
        if (!isCameraAvailable)
            Log.Info(NoCameraLog);
        qrOutputText.Text = isCameraAvailable ? "" : NoCameraNotice;
        scanCoroutine = StartRoutine(Scan());
    }

    public void StartQRCodeGeneration()
    {
        ShowOnly(generateCanvas);
    }

    /// <summary>Draws the code of the typed text, or of a reminder when the field is empty.</summary>
    public void OnClickGenerate()
    {
        var text = inputString.Text.Length == 0 ? EmptyText : inputString.Text;
        using var bitmap = RoomCodeQr.Draw(text, CodePixels, SKColors.Black, SKColors.White);
        qrCodeImage.Sprite = Sprite.FromImage(SKImage.FromBitmap(bitmap));
    }

    private IEnumerator Scan()
    {
        if (!isCameraAvailable || scanner is null)
        {
            Log.Info(CannotScanLog);
            scanCoroutine = null;
            yield break;
        }
        qrCode = "";
        while (true)
        {
            var code = scanner.Scan();
            ShowFrame(scanner);
            if (code is not null)
            {
                qrCode = code;
                qrOutputText.Text = code;
                CheckRoom();
                break;
            }
            yield return null;
        }
        scanner.Stop();
        scanCoroutine = null;
    }

    /// <summary>The camera's newest picture, turned and mirrored to stand upright.</summary>
    private void ShowFrame(RoomCodeScanner camera)
    {
        if (camera.LastFrame is not { } frame)
            return;
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        backgroundImage.Sprite = Sprite.FromImage(SKImage.FromPixelCopy(info, frame.Rgba));
        backgroundImage.Color = SKColors.White;
        backgroundImage.Node.Scale = new System.Numerics.Vector2(1, camera.VerticallyMirrored ? -1 : 1);
        backgroundImage.Node.Rotation = -camera.RotationAngle;
    }

    private void CheckRoom()
    {
        var found = string.Equals(qrCode, roomName, StringComparison.Ordinal);
        OnClickBack();
        validationText.Text = found ? RoomFound : RoomNotFound;
    }

    private void StopScan()
    {
        StopRoutine(scanCoroutine);
        scanCoroutine = null;
        scanner?.Stop();
    }

    private void ShowOnly(Node panel)
    {
        selectionCanvas.SetActive(panel == selectionCanvas);
        scanCanvas.SetActive(panel == scanCanvas);
        generateCanvas.SetActive(panel == generateCanvas);
    }
}
