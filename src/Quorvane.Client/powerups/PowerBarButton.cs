using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the in-match power buttons share, online and on one device: a slot of a player's bar whose power is ready,
/// aimed (the frame) or used (the cover), whose tap a swap may borrow, and whose number follows the unequips.
/// </summary>
public abstract class PowerBarButton : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;

    /// <summary>The cover of a used or empty slot.</summary>
    public Node powerButtonRef = null!;

    /// <summary>The selection frame.</summary>
    public Node powerSelectionImage = null!;

    public Button powerSelectionButton = null!;

    /// <summary>Where the domino's direction toggle goes.</summary>
    public Node powerBgRectRef = null!;

    public int playerIndex;
    public int powerIndex = -1;
    public bool inUse;
    public bool isConsumed;

    /// <summary>Replaces the tap.</summary>
    public void Rebind(Action tap)
    {
        powerSelectionButton.OnClick.Clear();
        powerSelectionButton.OnClick.Subscribe(tap);
    }

    /// <summary>A selection of this player started: only the selected slot keeps its frame.</summary>
    protected void FollowSelection(PowerBase power)
    {
        inUse = power.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
    }

    /// <summary>A selection of this player ended: the slot just used is spent, a cancelled one ready again.</summary>
    protected void EndSelection(bool used)
    {
        if (isConsumed) return;
        if (used && inUse) isConsumed = true;
        else if (used) return;
        powerSelectionImage.SetActive(false);
        inUse = false;
    }

    /// <summary>
    /// A copy left the player's loadout: true when it was this slot's own; otherwise the slots above it move down
    /// one.
    /// </summary>
    protected bool IsRemovedBy(PowerBase removed)
    {
        if (removed.powerType == powerTypeRef && removed.slotIndex == powerIndex) return true;
        if (removed.slotIndex < powerIndex) powerIndex--;
        return false;
    }
}
