using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Tutorials;

/// <summary>A tile of the swap lesson's stock: a tap equips its power for the learner and, while a Swap is selected, completes the swap.</summary>
public sealed class PowerSelectionButtonGameplay_Tutorial : LessonPowerTile
{
    public bool InGameplay;
    public Button powerSelectionButton = null!;
    public Picture powerButtonIcon = null!;

    /// <summary>Names the tile and sets its mark and whether it belongs to the lesson's stock.</summary>
    public void SetupButton(PowerTypes type, string PowerName, bool Selection_State, bool UIstate)
    {
        Show(type, PowerName);
        powerSelectionButton.Label = PowerName;
        playerIndex = 0;
        isEquipped = Selection_State;
        InGameplay = UIstate;
        ShowMark();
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
        if (InGameplay && manager.playersPowerList[playerIndex].currrentSelectedPower is { powerType: PowerTypes.SwapPower } swap)
            CompleteSwap(manager, playerIndex, swap);
        ShowMark();
        TutorialScreen.Current?.CallTutorialTasks();
    }

    /// <summary>The power's state changed: outside the stock the mark follows the bar.</summary>
    public override void UpdatePowerUIState((object? sender, PowerStateWrapper state) change)
    {
        if (InGameplay) return;
        isEquipped = InBar(playerIndex);
        ShowMark();
    }
}

/// <summary>An equipped slot of the lesson's panel: a tap gives its power up.</summary>
public sealed class PowerSelectionSlot_Tutorial : EquippedPowerSlot
{
    protected override PowerManagerBase? Manager => PowerManager_Tutorial.instance;

    protected override void LeaveScreen() =>
        PowerSelectionScreen_Tutorial.instance?.playerPowerUIWrappers.ElementAtOrDefault(playerIndex)?.listOfEquippedPowersInventoryUI.Remove(this);
}
