using Quorvane.Client.Core;

namespace Quorvane.Client.Server;

/// <summary>The alerts that the server layer shows through the common message popup.</summary>
public static class Alerts
{
    public const string Header = "Alert!";
    public const string GeneralText = "Something went wrong please try again after some time!!";
    public const string Okay = "OKAY";
    public const string TryAgain = "Try Again";
    public const string Close = "Close";
    public const string TournamentNotFound = "Tournament Not Found";

    /// <summary>Shows the alert with <paramref name="text"/>, one button and the warning sound, kept in the popup history.</summary>
    public static void Show(string text, string button, Action? onClose = null)
    {
        var views = ViewController.instance;
        if (views is null || !views.HasPopup(PopupName.MessagePopup)) return;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup)
            .SetData(onClose, text, true, button, false, false, "", Header, false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
    }

    /// <summary>Shows <paramref name="text"/> as <see cref="Show"/> does, with <paramref name="code"/> large and ready to copy under it.</summary>
    public static void ShowCode(string text, string code, string button, Action? onClose = null)
    {
        Show(text, button, onClose);
        if (ViewController.instance is { } views && views.HasPopup(PopupName.MessagePopup))
            views.GetPopup<MessagePopup>(PopupName.MessagePopup).ShowCode(code);
    }

    /// <summary>The general error.</summary>
    public static void General() => Show(GeneralText, Okay);
}
