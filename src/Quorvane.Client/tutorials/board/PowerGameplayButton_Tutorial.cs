using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// A power of the lesson's power bar: a tap selects the power and moves the lesson on, a second tap cancels; it shows
/// the selection, marks itself spent after a use, and follows its power when the swap lesson gives a slot up.
/// </summary>
public sealed partial class PowerGameplayButton_Tutorial : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public Node powerButtonRef = null!;
    public Node powerSelectionImage = null!;
    public Button powerSelectionButton = null!;
    public Node powerBgRectRef = null!;
    public int playerIndex;
    public int powerIndex = -1;
    public bool inUse;
    public bool isConsumed;
    public Picture powerIconImage = null!;
    public Node? EmptyPanel;

    private static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
        PowerBase.PowerUsedStartCallback.Subscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Subscribe(managePowerUseEndCallback);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
    }

    /// <summary>Sets the button up for the power in slot <paramref name="slotIndex"/>; it stays disabled until the lesson enables it.</summary>
    public void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef)
    {
        Node.Name += type.ToString();
        powerTypeRef = type;
        powerNameText.Text = PowerName;
        playerIndex = playerIndexRef;
        powerIndex = slotIndex;
        powerIconImage.Sprite = Manager?.powersScriptable.GetByType(type)?.powerIcon;
        EmptyPanel?.SetActive(false);
        powerSelectionButton.Label = PowerName;
        powerSelectionButton.OnClick.Clear();
        powerSelectionButton.OnClick.Subscribe(OnClickPowerButton);
        ManageButtonStatus(false);
    }

    /// <summary>Enables or disables the tap.</summary>
    public void ManageButtonStatus(bool status) => powerSelectionButton.Interactable = status;

    /// <summary>Selects the power and moves the lesson on, or cancels a selection.</summary>
    public void OnClickPowerButton()
    {
        SoundManager.instance?.PlayButtonClick();
        if (inUse)
        {
            Manager?.CancelCurrentSelectedPower();
            inUse = false;
            return;
        }
        if (Manager?.GetPowerBaseElement(powerIndex, 0) is not { } power) return;
        inUse = power.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
        power.InitializePower(Manager.playersPowerList[0], true);
        TutorialScreen.Current?.CallTutorialTasks();
        ManageButtonStatus(false);
    }

    /// <summary>Spent and unselected again; nothing on the lesson board calls it.</summary>
    public void ResetButton(bool IsHome)
    {
        inUse = isConsumed = false;
        powerButtonRef.SetActive(false);
    }

    private void managePowerUseStartCallback((object? sender, PowerBase power) e)
    {
        if (e.power.playerIndex != playerIndex) return;
        inUse = e.power.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
        if (!inUse || e.power.powerType != PowerTypes.DominoEffect) return;
        powerIconImage.Node.SetActive(false);
        if (powerSelectionButton.Node.Get<Picture>() is { } face) face.BlocksInput = false;
    }

    private void managePowerUseEndCallback((PowerBase power, bool used) e)
    {
        if (e.power.playerIndex != playerIndex) return;
        if (!isConsumed)
        {
            if (e.used && inUse) isConsumed = true;
            if (e.used && inUse || !e.used)
            {
                powerSelectionImage.SetActive(false);
                inUse = false;
            }
        }
        powerButtonRef.SetActive(isConsumed);
    }

    private void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        if (e.power.powerType == powerTypeRef && e.power.slotIndex == powerIndex)
        {
            if (TutorialScreen.Current is { } screen)
            {
                screen.powerButtonRectList.Remove(this);
                screen.destroyObject = Node;
            }
        }
        else if (e.power.slotIndex < powerIndex) powerIndex--;
        powerSelectionButton.OnClick.Clear();
        powerSelectionButton.OnClick.Subscribe(OnClickPowerButton);
    }
}
