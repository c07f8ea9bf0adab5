using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// A power of the lesson's power bar: a tap selects the power and moves the lesson on, a second tap cancels; it shows
/// the selection, marks itself spent after a use, and follows its power when the swap lesson gives a slot up.
/// </summary>
public sealed class PowerGameplayButton_Tutorial : LessonPowerButton
{
    private static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    protected override PowerElements_Scriptable? Catalogue => Manager?.powersScriptable;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
    }

    /// <summary>Sets the button up; it stays disabled until the lesson enables it.</summary>
    public override void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef)
    {
        base.SetupButton(type, PowerName, slotIndex, playerIndexRef);
        ManageButtonStatus(false);
    }

    /// <summary>Selects the learner's power and moves the lesson on, or cancels a selection.</summary>
    public override void OnClickPowerButton()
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

    // A selected domino gives its face to its direction arrow.
    /// <inheritdoc />
    protected override void managePowerUseStartCallback((object? sender, PowerBase power) e)
    {
        base.managePowerUseStartCallback(e);
        if (e.power.playerIndex != playerIndex || !inUse || e.power.powerType != PowerTypes.DominoEffect) return;
        powerIconImage.Node.SetActive(false);
        if (Node.Get<Picture>() is { } face) face.BlocksInput = false;
    }

    private void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        if (IsRemovedBy(e.power) && TutorialScreen.Current is { } screen)
        {
            screen.powerButtonRectList.Remove(this);
            screen.destroyObject = Node;
        }
        Rebind(OnClickPowerButton);
    }
}
