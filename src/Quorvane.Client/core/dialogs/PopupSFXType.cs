namespace Quorvane.Client.Core;

/// <summary>The sound a dialog makes when it is configured.</summary>
public enum PopupSFXType
{
    None = 0,
    NormalPopupSFX = 1,
    WarningPopupSfx = 2,
}
