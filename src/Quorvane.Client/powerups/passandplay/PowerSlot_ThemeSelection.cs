using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>A power slot of a theme picker, with the picture it shows while empty.</summary>
public sealed class PowerSlot_ThemeSelection : Component
{
    public int slotIndex;
    public Node? emptyImage;
    public bool isEmpty;

    /// <summary>Shows or hides the empty picture.</summary>
    public void ManageEmptyIcon(bool state) => emptyImage?.SetActive(state);
}
