using Quorvane.Client.Online;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// Trades another unused slot of the loadout for a power from stock: once selected, the bar's other buttons pick
/// the slot to give up and the swap picker the power to put in it. With no other slot left it is spent at once.
/// </summary>
public sealed class SwapPowerup_Power() : OnlinePower(PowerTypes.SwapPower, "Swap")
{
    /// <summary>The bar buttons whose taps the swap has taken over.</summary>
    public List<PowerGameplayButton> powerGameplayButtons = [];

    /// <summary>The swap being assembled: the slot to replace and the swap's own slot, then the new power's type.</summary>
    public SREQ_PowerUseData requestData = new() { powerupType = PowerTypes.SwapPower };

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        PowerUsedEndCallback.Subscribe(managePowerCancelCallback);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        base.OnDisable();
        PowerUsedEndCallback.Unsubscribe(managePowerCancelCallback);
    }

    /// <inheritdoc />
    protected override void OnSelected()
    {
        requestData = new SREQ_PowerUseData { powerupType = PowerTypes.SwapPower, usedPowerupIndex = slotIndex };
        powerGameplayButtons.Clear();
        var bar = PowerSelection_Screen.instance?.playerPowerUIWrappers.ElementAtOrDefault(playerIndex)?.listOfEquippedPowersGameplayUI ?? [];
        foreach (var button in bar.OfType<PowerGameplayButton>())
            if (!button.isConsumed && button.powerIndex != slotIndex && button.powerTypeRef != PowerTypes.none) powerGameplayButtons.Add(button);
        Log.Info($"Swap: {powerGameplayButtons.Count} slots to give up");
        if (powerGameplayButtons.Count == 0)
        {
            requestData = new SREQ_PowerUseData { powerupType = PowerTypes.SwapPower, oldPowerupIndex = -1, newPowerupType = PowerTypes.none, usedPowerupIndex = slotIndex };
            OnlineGame.instance?.Emit_ReqUsePowerUp(requestData);
            ApplyPowerBehaviour();
            return;
        }
        foreach (var button in powerGameplayButtons)
        {
            var slot = button.powerIndex;
            button.Rebind(() => AddUnequipFunctionality(slot));
        }
    }

    /// <summary>The player picked the slot to give up: the picker opens.</summary>
    public void AddUnequipFunctionality(int slot)
    {
        if (PowerManager.instance is { } manager) manager.SwappedPowerSlotIndex = slot;
        PowerSelection_Screen.instance?.ManagePowerInventoryGameplay(true, playerIndex);
        requestData = new SREQ_PowerUseData { powerupType = PowerTypes.SwapPower, oldPowerupIndex = slot, usedPowerupIndex = slotIndex };
        Core.SoundManager.instance?.PlayGamePlayPowerSelection();
    }

    /// <summary>The request left already, from the picker or at selection: only the player's side is settled.</summary>
    public override void ApplyPowerBehaviour()
    {
        if (!IsTurnOfMover()) return;
        Settle();
    }

    /// <summary>Any selection ended: the borrowed buttons get their own taps back.</summary>
    public void managePowerCancelCallback((PowerBase power, bool used) end)
    {
        foreach (var button in powerGameplayButtons)
            if (!button.Node.IsGone) button.ResetButtons();
        powerGameplayButtons.Clear();
    }
}
