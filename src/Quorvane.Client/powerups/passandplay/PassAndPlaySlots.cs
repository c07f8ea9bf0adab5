/*
 * Turns taps on a player's equipped powers into calls on the shared PowerManager_PassAndPlay and
 * keeps the views in step with its events. A slot frees its place in the loadout, while an in-game
 * button selects or cancels the power at its slot. The use and unequip events reach the buttons of
 * both players, so the button's handlers compare playerIndex before they act. The domino toggle
 * holds no selection itself but reads its player's entry in the manager.
 */
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>One equipped slot on the two-player screen: a tap empties it.</summary>
public sealed class PowerSelectionSlot_PassAndPlay : EquippedPowerSlot
{
    public Picture icon = null!;

    protected override PowerManagerBase? Manager => PowerManager_PassAndPlay.instance;

    /// <inheritdoc />
    public override void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef)
    {
        base.SetupButton(type, PowerName, slotIndex, playerIndexRef);
        // A type without art leaves the picture as it was.
        if (PowerArtTable.IconOf(type) is { } art) icon.Sprite = UI.Art.Icons.Get(art);
    }

    /// <inheritdoc />
    public override void OnClickPowerSlotButton()
    {
        base.OnClickPowerSlotButton();
        Core.SoundManager.instance?.PlayDeSelectSfx();
    }

    /// <summary>
    /// Only the list entry goes here; playerIndex picks the wrapper that Build made for this
    /// player.
    /// </summary>
    protected override void LeaveScreen() =>
        PowerSelection_Screen_PassAndPlay.instance?.playerPowerUIWrappers[playerIndex].listOfEquippedPowersInventoryUI.Remove(this);
}

/// <summary>The in-game button of one equipped slot: selects its power, shows it in use, and stays spent until a reset.</summary>
public sealed class PowerGameplayButton_PassAndPlay : PowerBarButton
{
    public Picture icon = null!;

    private static PowerManager_PassAndPlay? Manager => PowerManager_PassAndPlay.instance;

    public void SetupButton(PowerTypes type, string name, int slot, int player)
    {
        (powerTypeRef, powerIndex, playerIndex) = (type, slot, player);
        powerNameText.Text = name;
        if (PowerArtTable.IconOf(type) is { } art) icon.Sprite = UI.Art.Icons.Get(art);
        // The type is appended to the template's name, so "power:0:" becomes "power:0:SkipTurn"; a
        // second set-up of the same button would append again.
        Node.Name += type;
        Rebind(OnClickPowerButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // Joins the entries of both players, because an unequip on either side must reach
        // OnUnequip.
        if (Manager is { } manager)
            foreach (var entry in manager.playersPowerList) entry.UnEquipPowerCalled.Subscribe(OnUnequip);
        PowerBase.PowerUsedStartCallback.Subscribe(OnUseStarted);
        PowerBase.PowerUsedEndCallback.Subscribe(OnUseEnded);
        PowerManager_PassAndPlay.onGameOverResetButtons.Subscribe(ResetButton);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (Manager is { } manager)
            foreach (var entry in manager.playersPowerList) entry.UnEquipPowerCalled.Unsubscribe(OnUnequip);
        PowerBase.PowerUsedStartCallback.Unsubscribe(OnUseStarted);
        PowerBase.PowerUsedEndCallback.Unsubscribe(OnUseEnded);
        PowerManager_PassAndPlay.onGameOverResetButtons.Unsubscribe(ResetButton);
    }

    /// <summary>Selects the slot's power, or cancels the selection while it is in use.</summary>
    public void OnClickPowerButton()
    {
        if (Manager is not { } manager) return;
        // A second tap only cancels: it returns before a power is fetched or initialized.
        if (inUse)
        {
            manager.CancelCurrentSelectedPower();
            inUse = false;
            powerSelectionImage.SetActive(false);
            return;
        }
        if (manager.GetPowerBaseElement(powerIndex, playerIndex) is not { } copy) return;
        // The mark is set before InitializePower, so a handler that runs during that call finds
        // the button already in its selected state.
        inUse = copy.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
        copy.InitializePower(manager.playersPowerList[playerIndex]);
    }

    private void OnUseStarted((object? sender, PowerBase power) e)
    {
        if (e.power.playerIndex == playerIndex && e.power is PassAndPlayPower) FollowSelection(e.power);
    }

    private void OnUseEnded((PowerBase power, bool used) e)
    {
        // The other player's powers and powers of other modes end without touching this button.
        if (e.power.playerIndex != playerIndex || e.power is not PassAndPlayPower) return;
        EndSelection(e.used);
        // isConsumed is read after EndSelection; the cover and the tap are opposites, so a spent
        // button is covered and dead.
        powerButtonRef.SetActive(isConsumed);
        powerSelectionButton.Interactable = !isConsumed;
    }

    /// <summary>Ready again after a match.</summary>
    public void ResetButton(bool IsHome)
    {
        // IsHome is not read: going home and restarting clear the button alike, and the parameter
        // is there to fit the event.
        inUse = isConsumed = false;
        powerButtonRef.SetActive(false);
        powerSelectionImage.SetActive(false);
        powerSelectionButton.Interactable = true;
    }

    private void OnUnequip((object? sender, PowerBase power) e)
    {
        var removed = e.power;
        // Only the button of the removed slot leaves; the others, the other player's included,
        // fall through and bind their tap again.
        if (removed.playerIndex == playerIndex && IsRemovedBy(removed))
        {
            PowerSelection_Screen_PassAndPlay.instance?.playerPowerUIWrappers[playerIndex].listOfEquippedPowersGameplayUI.Remove(this);
            PowerManager_PassAndPlay.onGameOverResetButtons.Unsubscribe(ResetButton);
            Node.Destroy();
            return;
        }
        Rebind(OnClickPowerButton);
    }
}

/// <summary>The direction toggle of a Domino Effect slot on one device: right or down.</summary>
public sealed class DominoDirectionSelector_UI_PassAndPlay : DominoDirectionToggle
{
    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the list, so a missing entry reads as no
    /// selection.
    /// </summary>
    protected override PowerBase? SelectedOfPlayer() => PowerManager_PassAndPlay.instance?.playersPowerList.ElementAtOrDefault(playerIndex)?.currrentSelectedPower;

    protected override bool IsOwnKind(PowerBase power) => power is PassAndPlayPower;
}
