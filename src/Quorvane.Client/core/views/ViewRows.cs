namespace Quorvane.Client.Core;

/// <summary>One row of the screen registry.</summary>
public sealed record ScreenView(Screen screen, ScreenName screenName, bool hasNavBar = false);

/// <summary>One row of the popup registry.</summary>
public sealed record PopupView(Popup popup, PopupName popupName);
