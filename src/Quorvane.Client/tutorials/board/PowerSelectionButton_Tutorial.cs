using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>A selection tile of the lesson's stock in its screen form: setting it up equipped equips its power.</summary>
public sealed class PowerSelectionButton_Tutorial : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public Label? powerAmountText;
    public Node? powerSelectionImage;
    public int playerIndex;
    public bool inTutorial;
    public bool isEquipped;

    /// <summary>Sets the tile up; an equipped tile equips its power.</summary>
    public void SetupButton(PowerTypes type, string PowerName, bool Selection_State, bool UIstate)
    {
        powerTypeRef = type;
        powerNameText.Text = PowerName;
        isEquipped = Selection_State;
        inTutorial = UIstate;
        SetPowerSelectionUI();
    }

    /// <summary>Equips the tile's power once; with a Swap selected the stock closes and the swap completes.</summary>
    public void OnClickPowerButton()
    {
        if (PowerManager_Tutorial.instance is not { } manager) return;
        isEquipped = true;
        manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
        var record = manager.playersPowerList[playerIndex];
        if (inTutorial && record.currrentSelectedPower is { powerType: PowerTypes.SwapPower } swap)
        {
            TutorialScreen.Current?.ManagePowerInventoryGameplay(false);
            if (swap is SwapPowerup_Power live) live.requestData.newPowerupType = powerTypeRef;
            swap.ApplyPowerBehaviour();
            var owner = playerIndex < MyGameData.players.Count ? MyGameData.players[playerIndex].userID : "";
            foreach (var power in record.listOfEquippedPowers) power.userID = owner;
        }
        powerSelectionImage?.SetActive(isEquipped);
    }

    /// <summary>The mark follows the equipped state, and an equipped tile is equipped in the lesson's manager.</summary>
    public void SetPowerSelectionUI()
    {
        powerSelectionImage?.SetActive(isEquipped);
        if (isEquipped) PowerManager_Tutorial.instance?.SetPowerInEquippedList(powerTypeRef, playerIndex);
    }
}
