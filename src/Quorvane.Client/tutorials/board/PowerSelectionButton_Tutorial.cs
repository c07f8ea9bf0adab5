using Quorvane.Client.Powerups;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Tutorials;

/// <summary>A selection tile of the lesson's stock in its screen form: setting it up equipped equips its power.</summary>
public sealed class PowerSelectionButton_Tutorial : LessonPowerTile
{
    public bool inTutorial;

    /// <summary>Sets the tile up and binds its tap; an equipped tile equips its power.</summary>
    public void SetupButton(PowerTypes type, string PowerName, bool Selection_State, bool UIstate)
    {
        Show(type, PowerName);
        isEquipped = Selection_State;
        inTutorial = UIstate;
        SetPowerSelectionUI();
        if (powerButtonRef?.Get<Button>() is not { } tap) return;
        tap.OnClick.Clear();
        tap.OnClick.Subscribe(OnClickPowerButton);
    }

    /// <summary>Equips the tile's power once; with a Swap selected the stock closes and the swap completes.</summary>
    public void OnClickPowerButton()
    {
        if (Manager is not { } manager) return;
        isEquipped = true;
        manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
        if (inTutorial && manager.playersPowerList[playerIndex].currrentSelectedPower is { powerType: PowerTypes.SwapPower } swap)
        {
            if (swap is SwapPowerup_Power live) live.requestData.newPowerupType = powerTypeRef;
            CompleteSwap(manager, playerIndex, swap);
        }
        ShowMark();
    }

    /// <summary>The mark follows the equipped state, and an equipped tile is equipped in the lesson's manager.</summary>
    public void SetPowerSelectionUI()
    {
        ShowMark();
        if (isEquipped) Manager?.SetPowerInEquippedList(powerTypeRef, playerIndex);
    }

    /// <summary>The mark follows the learner's bar; it equips nothing, so a state change cannot feed on itself.</summary>
    public override void UpdatePowerUIState((object? sender, PowerStateWrapper state) change)
    {
        isEquipped = InBar(playerIndex);
        ShowMark();
    }
}
