using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>One slot of the player's own rematch card: it shows the equipped power of its index and a tap removes it.</summary>
public sealed class RematchSlot : Component
{
    public int slotIndex;
    public PowerTypes type;
    public Node icon = null!;

    /// <summary>Shows <paramref name="shown"/>; none leaves the slot empty.</summary>
    public void Show(PowerTypes shown)
    {
        if (shown == type) return;
        type = shown;
        icon.DestroyChildrenNow();
        if (shown != PowerTypes.none && Enum.IsDefined(shown)) icon.AddChild(Kit.Icon(GameTheme.PowerIcon(shown), 96));
    }

    /// <summary>The tap: the server hears of the change first, then the power leaves the local loadout.</summary>
    public void OnClick()
    {
        if (type == PowerTypes.none || PowerManager.instance is not { } manager) return;
        PowerChanges.Send(type, SREQ_PowerChangeData.Unequip);
        manager.ResetPowerInEquippedList(slotIndex, 0);
        SoundManager.instance?.PlayDeSelectSfx();
    }
}
