using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>The code of a private room just made, to share with the friend who is to join it.</summary>
public sealed partial class ShareCodePopup : Popup
{
    public const string ShareText = "Join my private game on 'Quorvane' with the code : ";
    public const string CancelQuestion = "Are you sure you want to cancel the private game?";

    public Label gameCodeText = null!;

    /// <summary>The last text handed to the share sheet.</summary>
    public string s = "";

    private ShareRequest shareObj = null!;

    /// <inheritdoc />
    protected override void Start() => shareObj = new ShareRequest();

    /// <inheritdoc />
    public override void Show()
    {
        if (gameCodeText.Text.Length == 0) SetCode(MyGameData.currentPrivateCode);
        base.Show();
    }

    /// <summary>Shows <paramref name="code"/>.</summary>
    public void SetCode(string code) => gameCodeText.Text = code;

    public void OnClickShare()
    {
        s = ShareText + gameCodeText.Text;
        (shareObj ??= new ShareRequest()).Clear().SetText(s).Share(Stage, static (result, target) => Log.Info(result switch
        {
            ShareResult.Shared => "Shared on-" + target,
            ShareResult.NotShared => "Not Shared",
            _ => "Share status Unknown",
        }));
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Asks first; yes leaves the room and goes to the card list.</summary>
    public void OnClickClose()
    {
        SoundManager.instance?.PlayButtonClick();
        var views = ViewController.instance;
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback("Cancel", CancelQuestion, () =>
        {
            ViewController.instance.HidePopup(PopupName.ShareCodePopup);
            OlderEntry.LeaveRoom(this);
        }, "Yes", null, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    /// <inheritdoc />
    public override void Back() => OnClickClose();
}
