/*
 * Hands the room code to a friend, as a QR code on an overlay or as a text through the share
 * request. Both take the code from gameCodeText, so that label must hold the bare code and nothing
 * else.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

public sealed partial class Matchmaking_OnlineModeScreen
{
    /// <summary>
    /// Goes into the QR code itself when the code label is empty.
    /// </summary>
    public const string EmptyCode = "Enter the valid string!!";
    public const string ShareText = "Join my private game on 'Quorvane!!!' with the code : ";

    public Node qrViewer = null!;
    public Picture qrCodeImage = null!;

    /// <summary>
    /// One request serves every share, so OnClickShare clears it before setting the new text.
    /// </summary>
    private readonly ShareRequest shareObj = new();

    /// <summary>Shows the room code as a QR code, for a friend's camera.</summary>
    public void OnClickShowQrCode()
    {
        Log.Info("### Show QR Code");
        qrViewer.SetActive(true);
        var code = gameCodeText.Text.Length > 0 ? gameCodeText.Text : EmptyCode;
        // The bitmap is disposed when the method ends, so the sprite is made from it before then.
        using var picture = RoomCodeQr.Draw(code, 256, SkiaSharp.SKColors.Black, SkiaSharp.SKColors.White);
        qrCodeImage.Sprite = Sprite.FromImage(SkiaSharp.SKImage.FromBitmap(picture));
        SoundManager.instance?.PlayButtonClick();
    }

    public void HideQrCode()
    {
        qrViewer.SetActive(false);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Shares the invitation with the room code.</summary>
    public void OnClickShare()
    {
        var text = ShareText + gameCodeText.Text;
        Log.Info(text);
        // The outcome is only logged; nothing on the screen depends on it.
        shareObj.Clear().SetText(text).Share(Stage, static (result, target) => Log.Info(result switch
        {
            ShareResult.Shared => "Shared on-" + target,
            ShareResult.NotShared => "Not Shared",
            _ => "Share status Unknown",
        }));
        SoundManager.instance?.PlayButtonClick();
    }
}
