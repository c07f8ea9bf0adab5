using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>One equipped slot on the two-player screen: a tap empties it.</summary>
public sealed class PowerSelectionSlot_PassAndPlay : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public Picture icon = null!;
    public int powerIndex = -1;
    public int playerIndex;

    private static PowerManager_PassAndPlay? Manager => PowerManager_PassAndPlay.instance;

    public void SetupButton(PowerTypes type, string name, int slot, int player)
    {
        (powerTypeRef, powerIndex, playerIndex) = (type, slot, player);
        powerNameText.Text = name;
        if (PowerArtTable.IconOf(type) is { } art) icon.Sprite = UI.Art.Icons.Get(art);
        Node.Name += type;
    }

    public void OnClickPowerSlotButton()
    {
        Manager?.ResetPowerInEquippedList(powerIndex, playerIndex);
        Core.SoundManager.instance?.PlayDeSelectSfx();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Manager is { } manager)
            foreach (var entry in manager.playersPowerList) entry.UnEquipPowerCalled.Subscribe(OnUnequip);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (Manager is { } manager)
            foreach (var entry in manager.playersPowerList) entry.UnEquipPowerCalled.Unsubscribe(OnUnequip);
    }

    private void OnUnequip((object? sender, PowerBase power) e)
    {
        var removed = e.power;
        if (removed.playerIndex != playerIndex) return;
        if (removed.powerType == powerTypeRef && removed.slotIndex == powerIndex)
        {
            PowerSelection_Screen_PassAndPlay.instance?.playerPowerUIWrappers[playerIndex].listOfEquippedPowersInventoryUI.Remove(this);
            Node.Destroy();
        }
        else if (removed.slotIndex < powerIndex) powerIndex--;
    }
}

/// <summary>The in-game button of one equipped slot: selects its power, shows it in use, and stays spent until a reset.</summary>
public sealed class PowerGameplayButton_PassAndPlay : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public Picture icon = null!;

    /// <summary>The spent overlay.</summary>
    public Node powerButtonRef = null!;

    /// <summary>The in-use mark.</summary>
    public Node powerSelectionImage = null!;

    public Button powerSelectionButton = null!;

    /// <summary>Where a direction toggle goes.</summary>
    public Node powerBgRectRef = null!;

    public int playerIndex;
    public int powerIndex = -1;
    public bool inUse, isConsumed;

    private static PowerManager_PassAndPlay? Manager => PowerManager_PassAndPlay.instance;

    public void SetupButton(PowerTypes type, string name, int slot, int player)
    {
        (powerTypeRef, powerIndex, playerIndex) = (type, slot, player);
        powerNameText.Text = name;
        if (PowerArtTable.IconOf(type) is { } art) icon.Sprite = UI.Art.Icons.Get(art);
        Node.Name += type;
        Rebind(OnClickPowerButton);
    }

    /// <summary>Replaces the button's tap.</summary>
    public void Rebind(Action tap)
    {
        powerSelectionButton.OnClick.Clear();
        powerSelectionButton.OnClick.Subscribe(tap);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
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
        if (inUse)
        {
            manager.CancelCurrentSelectedPower();
            inUse = false;
            powerSelectionImage.SetActive(false);
            return;
        }
        if (manager.GetPowerBaseElement(powerIndex, playerIndex) is not { } copy) return;
        inUse = copy.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
        copy.InitializePower(manager.playersPowerList[playerIndex]);
    }

    private void OnUseStarted((object? sender, PowerBase power) e)
    {
        if (e.power.playerIndex != playerIndex || e.power is not PassAndPlayPower) return;
        inUse = e.power.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
    }

    private void OnUseEnded((PowerBase power, bool used) e)
    {
        if (e.power.playerIndex != playerIndex || e.power is not PassAndPlayPower) return;
        if (e.used && inUse && !isConsumed)
        {
            isConsumed = true;
            powerSelectionImage.SetActive(false);
            inUse = false;
        }
        else if (!e.used && !isConsumed)
        {
            powerSelectionImage.SetActive(false);
            inUse = false;
        }
        powerButtonRef.SetActive(isConsumed);
        powerSelectionButton.Interactable = !isConsumed;
    }

    /// <summary>Ready again after a match.</summary>
    public void ResetButton(bool IsHome)
    {
        inUse = isConsumed = false;
        powerButtonRef.SetActive(false);
        powerSelectionImage.SetActive(false);
        powerSelectionButton.Interactable = true;
    }

    private void OnUnequip((object? sender, PowerBase power) e)
    {
        var removed = e.power;
        if (removed.playerIndex == playerIndex)
        {
            if (removed.powerType == powerTypeRef && removed.slotIndex == powerIndex)
            {
                PowerSelection_Screen_PassAndPlay.instance?.playerPowerUIWrappers[playerIndex].listOfEquippedPowersGameplayUI.Remove(this);
                PowerManager_PassAndPlay.onGameOverResetButtons.Unsubscribe(ResetButton);
                Node.Destroy();
                return;
            }
            if (removed.slotIndex < powerIndex) powerIndex--;
        }
        Rebind(OnClickPowerButton);
    }
}

/// <summary>The direction toggle of a Domino Effect slot on one device: right or down.</summary>
public sealed class DominoDirectionSelector_UI_PassAndPlay : DominoDirectionToggle
{
    protected override PowerBase? SelectedOfPlayer() => PowerManager_PassAndPlay.instance?.playersPowerList.ElementAtOrDefault(playerIndex)?.currrentSelectedPower;

    protected override bool IsOwnKind(PowerBase power) => power is PassAndPlayPower;
}
