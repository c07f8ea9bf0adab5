using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>A short notice near the bottom of the screen that lets taps through around it.</summary>
public sealed partial class ToastPopup : Popup
{
    protected override Node BuildOverlay() => new Node("overlay").Sized(0, 0);
}
