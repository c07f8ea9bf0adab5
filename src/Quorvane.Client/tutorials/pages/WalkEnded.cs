using Quorvane.Client.Core;

namespace Quorvane.Client.Tutorials;

/// <summary>The message at the end of a walk through the power pages.</summary>
internal static class WalkEnded
{
    public static void Show(Action then)
    {
        var views = ViewController.instance;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(then, "You have completed the tutorial", true, "OKAY", false, false, "",
            "Congratulation!", false, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.MessagePopup);
    }
}
