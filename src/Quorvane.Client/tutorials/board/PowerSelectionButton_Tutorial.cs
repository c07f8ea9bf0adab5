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

    /// <summary>The mark follows the equipped state, and an equipped tile is equipped in the lesson's manager.</summary>
    public void SetPowerSelectionUI()
    {
        powerSelectionImage?.SetActive(isEquipped);
        if (isEquipped) PowerManager_Tutorial.instance?.SetPowerInEquippedList(powerTypeRef, playerIndex);
    }
}
