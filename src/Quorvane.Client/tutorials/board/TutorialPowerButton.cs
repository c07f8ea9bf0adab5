using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// What the lesson's two power buttons share: a power shown by icon and name, a tap that selects it or cancels its
/// selection, the highlight that follows the power events, and the spent cover after a use.
/// </summary>
public abstract class LessonPowerButton : PowerBarButton
{
    public Picture powerIconImage = null!;
    public Node? EmptyPanel;

    /// <summary>The catalogue the icon comes from.</summary>
    protected abstract PowerElements_Scriptable? Catalogue { get; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PowerBase.PowerUsedStartCallback.Subscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Subscribe(managePowerUseEndCallback);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
    }

    /// <summary>Sets the button up for the power in slot <paramref name="slotIndex"/> of a player.</summary>
    public virtual void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef)
    {
        Node.Name += type.ToString();
        powerTypeRef = type;
        powerNameText.Text = PowerName;
        playerIndex = playerIndexRef;
        powerIndex = slotIndex;
        powerIconImage.Sprite = Catalogue?.GetByType(type)?.powerIcon;
        EmptyPanel?.SetActive(false);
        powerSelectionButton.Label = PowerName;
        Rebind(OnClickPowerButton);
    }

    /// <summary>Enables or disables the tap.</summary>
    public void ManageButtonStatus(bool status) => powerSelectionButton.Interactable = status;

    /// <summary>Selects the power, or cancels a selection.</summary>
    public abstract void OnClickPowerButton();

    /// <summary>Unspent and unselected again.</summary>
    public void ResetButton(bool IsHome)
    {
        inUse = isConsumed = false;
        powerButtonRef.SetActive(false);
    }

    /// <summary>A power was selected: the highlight shows on its button.</summary>
    protected virtual void managePowerUseStartCallback((object? sender, PowerBase power) e)
    {
        if (e.power.playerIndex == playerIndex) FollowSelection(e.power);
    }

    /// <summary>A selection ended: used, the button is spent; cancelled, only the highlight goes.</summary>
    protected void managePowerUseEndCallback((PowerBase power, bool used) e)
    {
        if (e.power.playerIndex != playerIndex) return;
        EndSelection(e.used);
        powerButtonRef.SetActive(isConsumed);
    }
}

/// <summary>The lesson's power button bound to the match's power manager; nothing sets one up.</summary>
public sealed class TutorialPowerButton : LessonPowerButton
{
    protected override PowerElements_Scriptable? Catalogue => PowerManager.instance?.powersScriptable;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        PowerManager.onGameOverResetButtons.Subscribe(ResetButton);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        base.OnDisable();
        PowerManager.onGameOverResetButtons.Unsubscribe(ResetButton);
    }

    /// <inheritdoc />
    public override void OnClickPowerButton()
    {
        if (PowerManager.instance is not { } manager || powerIndex < 0) return;
        if (inUse)
        {
            manager.CancelCurrentSelectedPower();
            inUse = false;
            return;
        }
        if (manager.GetPowerBaseElement(powerIndex, playerIndex) is not { } power || playerIndex >= manager.playersPowerList.Count) return;
        inUse = power.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
        power.InitializePower(manager.playersPowerList[playerIndex], true);
    }
}
