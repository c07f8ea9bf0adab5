using Quorvane.Client.Core;

namespace Quorvane.Client.Rewards;

/// <summary>The common alert as the reward views use it: a message, one button, the header "Alert!" and the warning sound.</summary>
public static class RewardAlerts
{
    /// <summary>Shows <paramref name="text"/>; the button closes the alert, then runs <paramref name="onClose"/>.</summary>
    public static void Show(string text, string button, Action? onClose, bool inHistory = true)
    {
        var views = ViewController.instance;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup)
            .SetData(onClose, text, true, button, false, false, "", RewardTuning.AlertHeader, false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, inHistory);
    }
}
