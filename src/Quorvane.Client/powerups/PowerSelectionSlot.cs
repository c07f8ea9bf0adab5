using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>One equipped slot of the pre-match screen: a tap takes its power out of the loadout. Copies of it only show a loadout.</summary>
public sealed partial class PowerSelectionSlot : Component
{
    private const float EmptyInset = 15;

    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public Button buttonRef = null!;

    /// <summary>The slot index; -1 when made.</summary>
    public int powerIndex = -1;
    public int playerIndex;
    public ButtonPlacementType MyPlacementRef;
    public Picture powerIconImage = null!;
    public Sprite? emptyIcon;

    /// <summary>Shows a power in the slot. Only the player's own slot takes the index; the others keep theirs.</summary>
    public void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef, ButtonPlacementType buttonPlacement)
    {
        powerTypeRef = type;
        powerIconImage.Show(PowerManager.instance?.powersScriptable.GetByType(type)?.powerIcon);
        ResetEmptyIconSize();
        powerNameText.Text = PowerName;
        if (buttonPlacement == ButtonPlacementType.None) powerIndex = slotIndex;
        playerIndex = playerIndexRef;
        Node.SetActive(true);
        MyPlacementRef = buttonPlacement;
        buttonRef.Interactable = buttonPlacement != ButtonPlacementType.OnlyForDisplay;
        buttonRef.Label = PowerName;
        buttonRef.OnClick.Clear();
        if (buttonPlacement != ButtonPlacementType.OnlyForDisplay) buttonRef.OnClick.Subscribe(OnClickPowerSlotButton);
    }

    /// <summary>The tap: the slot's power leaves the loadout and its count returns.</summary>
    public void OnClickPowerSlotButton()
    {
        if (MyPlacementRef == ButtonPlacementType.Rematch) PowerChanges.Send(powerTypeRef, SREQ_PowerChangeData.Unequip);
        PowerManager.instance?.ResetPowerInEquippedList(powerIndex, playerIndex);
        SoundManager.instance?.PlayDeSelectSfx();
    }

    /// <summary>Shows the empty-slot picture, inset, and takes no taps.</summary>
    public void SetEmptyIcon()
    {
        buttonRef.OnClick.Clear();
        powerIconImage.Show(emptyIcon);
        SetIconSizeForEmpty();
    }

    public void ResetEmptyIconSize() => Inset(0);

    public void SetIconSizeForEmpty() => Inset(EmptyInset);

    public void SubscribeFromPowerManager() => PowerSubscriptions.JoinUnequips(UnEquipeActionCallback);

    public void UnSubscribeFromPowerManager() => PowerSubscriptions.LeaveUnequips(UnEquipeActionCallback);

    /// <inheritdoc />
    protected override void OnDestroy() => UnSubscribeFromPowerManager();

    /// <summary>
    /// Every slot hears every unequip: the slot that held the removed copy goes, and the player's own slots above it
    /// move down one holder. Another player's unequip moves none of them.
    /// </summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) unequip)
    {
        var removed = unequip.power;
        var hub = PowerSelection_Screen.instance;
        var mine = removed.playerIndex == playerIndex;
        if (mine && removed.powerType == powerTypeRef && removed.slotIndex == powerIndex)
        {
            hub?.SlotsOf(removed.playerIndex)?.Remove(this);
            switch (MyPlacementRef)
            {
                case ButtonPlacementType.None:
                    UnSubscribeFromPowerManager();
                    Node.Destroy();
                    break;
                case ButtonPlacementType.OnlyForDisplay:
                    powerTypeRef = PowerTypes.none;
                    break;
                default:
                    powerTypeRef = PowerTypes.none;
                    Node.SetActive(false);
                    break;
            }
        }
        else if (mine && MyPlacementRef == ButtonPlacementType.None && removed.slotIndex < powerIndex)
        {
            Log.Info(string.Format("placementType: {0}, slotIndex: {1}, powerIndex: {2}", MyPlacementRef, removed.slotIndex, powerIndex));
            powerIndex--;
            if (PowerLoadoutViews.preMatch is { } screen && powerIndex < screen.powerSelectionSlots.Count)
            {
                screen.DestroyEmptyLine(powerIndex);
                Node.SetParent(screen.powerSelectionSlots[powerIndex], keepPlace: false);
                Node.Position = System.Numerics.Vector2.Zero;
            }
        }
        if (powerIndex is >= 0 and <= 2 && !Node.IsGone)
        {
            var local = PowerManager.instance?.playersPowerList.FirstOrDefault()?.listOfEquippedPowers;
            powerTypeRef = local is not null && powerIndex < local.Count ? local[powerIndex].powerType : PowerTypes.none;
        }
        PowerLoadoutViews.preMatch?.InstentiateEmptyLine();
    }

    private void Inset(float by)
    {
        var icon = powerIconImage.Node;
        icon.AnchorMin = System.Numerics.Vector2.Zero;
        icon.AnchorMax = System.Numerics.Vector2.One;
        icon.Position = System.Numerics.Vector2.Zero;
        icon.SizeDelta = new System.Numerics.Vector2(-2 * by, -2 * by);
    }
}
