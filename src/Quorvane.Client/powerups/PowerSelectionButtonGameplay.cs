using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>A tile of the in-game swap picker: while a Swap is aimed, a tap sends the swap with this tile's power as the new one.</summary>
public sealed partial class PowerSelectionButtonGameplay : PowerTileBase
{
    public Node powerSelectionImage = null!;

    /// <summary>The cover shown while the count is none.</summary>
    public Node powerButtonRef = null!;
    public bool InGameplay;

    public void SetupButton(PowerTypes type, string PowerName, int PowerAmount, bool Selection_State, bool UIstate, int playerIndexRef)
    {
        Show(type, PowerName);
        if (icon is not null) icon.Sprite = PowerManager.instance?.powersScriptable.GetByType(type)?.powerIcon;
        powerAmountText.Text = PowerCountText.Of(PowerAmount);
        powerButtonRef.SetActive(PowerAmount <= 0);
        playerIndex = playerIndexRef;
        isEquipped = Selection_State;
        InGameplay = UIstate;
        SetPowerSelectionUI();
        if (Node.Get<Button>() is { } button) button.Label = PowerName;
    }

    /// <summary>The tap: with a Swap aimed, the swap goes to the server with this power; otherwise an equip check.</summary>
    public void OnClickPowerButton()
    {
        var wrapper = PowerManager.instance?.playersPowerList.ElementAtOrDefault(playerIndex);
        var swap = wrapper?.currrentSelectedPower as SwapPowerup_Power;
        if (swap is null && PowerManager.instance?.CheckForMaxPowerEquippedReached() != false) return;
        isEquipped = true;
        if (InGameplay)
        {
            PowerSelection_Screen.instance?.ManagePowerInventoryGameplay(false, playerIndex);
            if (swap is not null && wrapper is not null)
            {
                swap.requestData.newPowerupType = powerTypeRef;
                PowerChanges.emitUse?.Invoke(swap.requestData);
                swap.ApplyPowerBehaviour();
                var owner = MyGameData.players.ElementAtOrDefault(playerIndex)?.userID ?? "";
                foreach (var copy in wrapper.listOfEquippedPowers) copy.userID = owner;
                PowerManager.instance!.SwappedPowerSlotIndex = -1;
            }
        }
        SetPowerSelectionUI();
    }

    /// <summary>The equipped mark follows <see cref="isEquipped"/>.</summary>
    public void SetPowerSelectionUI() => powerSelectionImage.SetActive(isEquipped);

    public override void OnAmountGetsUpdated((object? sender, int amount) update)
    {
        powerAmountText.Text = PowerCountText.Of(update.amount);
        powerButtonRef.SetActive(update.amount <= 0);
        UpdatePowerButtonState();
    }

    public override void UnEquipeActionCallback((object? sender, PowerBase power) unequip)
    {
        isEquipped = CopiesIn(unequip.power.playerIndex) > 0;
        SetPowerSelectionUI();
    }

    public override void UpdatePowerButtonState()
    {
        isEquipped = CopiesIn(playerIndex) > 0;
        SetPowerSelectionUI();
    }

    /// <summary>Leaves every event, before the picker destroys the tile.</summary>
    public override void UnSubscribefromMethods()
    {
        Node.SetActive(true);
        base.UnSubscribefromMethods();
    }
}
