using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the selection tile and the swap picker's tile share: one power type for one player, its shared stock,
/// the equipped mark, and the listeners that keep both current.
/// </summary>
public abstract class PassAndPlayTile : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!, powerAmountText = null!;

    /// <summary>The equipped mark.</summary>
    public Node powerSelectionImage = null!;

    /// <summary>Shown while the type's stock is 0 or less.</summary>
    public Node powerButtonRef = null!;

    public int playerIndex;
    public bool InGameplay, isEquipped;

    private PowerBase? owned;

    protected static PowerManager_PassAndPlay? Manager => PowerManager_PassAndPlay.instance;

    /// <summary>Sets the tile up for a type and player, then runs the mark rule.</summary>
    public void SetupButton(PowerTypes type, string name, int amount, bool equipped, bool inGameplay, int player)
    {
        powerTypeRef = type;
        powerNameText.Text = name;
        ShowAmount(amount);
        (playerIndex, isEquipped, InGameplay) = (player, equipped, inGameplay);
        Node.Name += type;
        MarkRule();
    }

    /// <summary>Follows the state and stock of the owned instance.</summary>
    public void Follow(PowerBase instance)
    {
        owned = instance;
        instance.UpdateAmountUI.Subscribe(OnAmount);
        instance.UpdatePowerUI.Subscribe(OnState);
    }

    // Joined at every enable, once, and kept while disabled, so that a hidden tile still follows the loadouts.
    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Manager is not { } manager) return;
        foreach (var entry in manager.playersPowerList)
        {
            entry.UnEquipPowerCalled.Unsubscribe(OnUnequip);
            entry.UnEquipPowerCalled.Subscribe(OnUnequip);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => UnSubscribefromMethods();

    /// <summary>Detaches the tile from every event it follows.</summary>
    public void UnSubscribefromMethods()
    {
        if (Manager is { } manager)
            foreach (var entry in manager.playersPowerList) entry.UnEquipPowerCalled.Unsubscribe(OnUnequip);
        owned?.UpdateAmountUI.Unsubscribe(OnAmount);
        owned?.UpdatePowerUI.Unsubscribe(OnState);
    }

    /// <summary>What happens after set-up and after a tap.</summary>
    protected abstract void MarkRule();

    private void ShowAmount(int amount)
    {
        powerAmountText.Text = PowerCountText.Of(amount);
        powerButtonRef.SetActive(amount <= 0);
    }

    private void OnAmount((object? sender, int amount) change)
    {
        ShowAmount(change.amount);
        Recompute();
    }

    private void OnState((object? sender, PowerStateWrapper state) change) => Recompute();

    private void OnUnequip((object? sender, PowerBase power) e)
    {
        if (e.power.playerIndex == playerIndex) Recompute();
    }

    private void Recompute()
    {
        isEquipped = Manager?.playersPowerList[playerIndex].listOfEquippedPowers.Exists(p => p.powerType == powerTypeRef) == true;
        powerSelectionImage.SetActive(isEquipped);
    }

    /// <summary>The Swap Power selected for this tile's player, if any.</summary>
    protected SwapPowerup_Power_PassAndPlay? SelectedSwap() =>
        Manager?.playersPowerList[playerIndex].currrentSelectedPower as SwapPowerup_Power_PassAndPlay;
}

/// <summary>The tile of one power type for one player on the two-player screen: every tap adds a slot of it.</summary>
public sealed class PowerSelectionButton_PassAndPlay : PassAndPlayTile
{
    /// <summary>Adds one slot of the type, up to the player's limit.</summary>
    public void OnClickPowerButton()
    {
        isEquipped = true;
        MarkRule();
        Core.SoundManager.instance?.PlaySelectSfx();
    }

    /// <inheritdoc />
    protected override void MarkRule()
    {
        if (Manager is not { } manager || manager.CheckForMaxPowerEquippedReached(playerIndex)) return;
        powerSelectionImage.SetActive(isEquipped);
        if (isEquipped) manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
        if (InGameplay && SelectedSwap() is { } swap)
        {
            PowerSelection_Screen_PassAndPlay.instance?.ManagePowerInventoryGameplay(false, playerIndex);
            swap.ApplyPowerBehaviour();
        }
    }
}

/// <summary>A tile of the swap picker: the chosen type takes a new last slot and the swap is spent.</summary>
public sealed class PowerSelectionButtonGameplay_PassAndPlay : PassAndPlayTile
{
    public void OnClickPowerButton()
    {
        if (Manager is not { } manager || manager.CheckForMaxPowerEquippedReached(playerIndex)) return;
        isEquipped = true;
        manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
        if (InGameplay && SelectedSwap() is { } swap)
        {
            PowerSelection_Screen_PassAndPlay.instance?.ManagePowerInventoryGameplay(false, playerIndex);
            swap.ApplyPowerBehaviour();
            manager.StampOwners();
        }
        powerSelectionImage.SetActive(isEquipped);
    }

    /// <inheritdoc />
    protected override void MarkRule() => powerSelectionImage.SetActive(isEquipped);
}
