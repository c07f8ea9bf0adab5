using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Tutorials;

/// <summary>A tile of the swap lesson's stock: a tap equips its power for the learner and, while a Swap is selected, completes the swap.</summary>
public sealed class PowerSelectionButtonGameplay_Tutorial : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!, powerAmountText = null!;
    public Node powerSelectionImage = null!;
    public Node powerButtonRef = null!;
    public int playerIndex;
    public bool InGameplay;
    public bool isEquipped;
    public Button powerSelectionButton = null!;
    public Picture powerButtonIcon = null!;

    private static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var record in Manager?.playersPowerList ?? [])
        {
            record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
            record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
        }
    }

    /// <summary>Names the tile and sets its mark and whether it belongs to the lesson's stock.</summary>
    public void SetupButton(PowerTypes type, string PowerName, bool Selection_State, bool UIstate)
    {
        Node.Name += type.ToString();
        powerTypeRef = type;
        powerNameText.Text = PowerName;
        powerSelectionButton.Label = PowerName;
        playerIndex = 0;
        isEquipped = Selection_State;
        InGameplay = UIstate;
        powerSelectionImage.SetActive(isEquipped);
    }

    /// <summary>Shows the power's icon.</summary>
    public void SetPowerIcon(Sprite? powerIcon) => powerButtonIcon.Sprite = powerIcon;

    /// <summary>Enables or disables the tap.</summary>
    public void ManageButtonActivity(bool status) => powerSelectionButton.Interactable = status;

    /// <summary>Equips the tile's power; with a Swap selected the stock closes and the swap completes.</summary>
    public void OnClickPowerButton()
    {
        SoundManager.instance?.PlayButtonClick();
        if (Manager is not { } manager) return;
        manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
        var record = manager.playersPowerList[playerIndex];
        if (InGameplay && record.currrentSelectedPower is { powerType: PowerTypes.SwapPower } swap)
        {
            TutorialScreen.Current?.ManagePowerInventoryGameplay(false);
            swap.ApplyPowerBehaviour();
            var owner = playerIndex < MyGameData.players.Count ? MyGameData.players[playerIndex].userID : "";
            foreach (var power in record.listOfEquippedPowers) power.userID = owner;
        }
        powerSelectionImage.SetActive(isEquipped);
        TutorialScreen.Current?.CallTutorialTasks();
    }

    /// <summary>A power left a player's bar: the mark follows whether one of this type is still equipped.</summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        var records = Manager?.playersPowerList;
        if (records is null || e.power.playerIndex < 0 || e.power.playerIndex >= records.Count) return;
        isEquipped = records[e.power.playerIndex].listOfEquippedPowers.Any(p => p.powerType == powerTypeRef);
        powerSelectionImage.SetActive(isEquipped);
    }

    /// <summary>The power's state changed: outside the stock the mark follows the bar.</summary>
    public void UpdatePowerUIState((object? sender, PowerStateWrapper state) change)
    {
        if (InGameplay || Manager is not { } manager) return;
        isEquipped = manager.playersPowerList[playerIndex].listOfEquippedPowers.Any(p => p.powerType == powerTypeRef);
        powerSelectionImage.SetActive(isEquipped);
    }

    /// <summary>The owned amount changed.</summary>
    public void OnAmountGetsUpdated((object? sender, int amount) update)
    {
        powerAmountText.Text = PowerCountText.Of(update.amount);
        powerButtonRef.SetActive(update.amount <= 0);
        UpdatePowerUIState((update.sender, new PowerStateWrapper(powerTypeRef, PowerState.Equipped)));
    }

    /// <summary>Leaves the tile's events.</summary>
    public void UnSubscribefromMethods()
    {
        Node.SetActive(true);
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
        Manager?.listOfPowers.Find(p => p.powerType == powerTypeRef)?.UpdatePowerUI.Unsubscribe(UpdatePowerUIState);
    }
}

/// <summary>An equipped slot of the lesson's panel: a tap gives its power up.</summary>
public sealed class PowerSelectionSlot_Tutorial : EquippedPowerSlot
{
    protected override PowerManagerBase? Manager => PowerManager_Tutorial.instance;

    protected override void LeaveScreen() =>
        PowerSelectionScreen_Tutorial.instance?.playerPowerUIWrappers.ElementAtOrDefault(playerIndex)?.listOfEquippedPowersInventoryUI.Remove(this);
}
