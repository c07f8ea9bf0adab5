using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The arrow on the lesson's Domino button: each selection starts to the right, each tap turns it between right and
/// down, and the lesson moves on with a tap while the count of settings stays below its maximum.
/// </summary>
public sealed class DominoDirectionSelector_UI_Tutorial : Component
{
    public int currentDirection = 1;
    public Picture directionImageRef = null!;
    public Sprite[] directionSpritesRef = [];
    public int powerIndex = -1;
    public int playerIndex;
    public int currentInteraction;

    /// <summary>The count includes the setting made at set-up and the one made at each selection, so 4 leaves one tap that moves the lesson on.</summary>
    public int maxInteractionCount = 4;

    /// <inheritdoc />
    protected override void OnEnable() => currentInteraction = 0;

    /// <inheritdoc />
    protected override void OnDisable()
    {
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
    }

    /// <summary>Binds the arrow to the slot and the player, pointing right and hidden.</summary>
    public void Setup(int slotIndex, int playerIndexRef)
    {
        powerIndex = slotIndex;
        playerIndex = playerIndexRef;
        currentDirection = -1;
        ManageDirection();
        directionImageRef.Node.SetActive(false);
        SubscribeToEvents();
    }

    /// <summary>Turns the arrow, and the selected domino's direction with it.</summary>
    public void ManageDirection()
    {
        currentDirection = -currentDirection;
        currentInteraction++;
        if (directionSpritesRef.Length >= 2) directionImageRef.Sprite = directionSpritesRef[currentDirection == 1 ? 0 : 1];
        var records = PowerManager_Tutorial.instance?.playersPowerList;
        if (records is not null && playerIndex < records.Count && records[playerIndex].currrentSelectedPower is { powerType: PowerTypes.DominoEffect } domino)
            domino.dominoDirectionValue = currentDirection;
        if (TutorialScreen.Current is { isTutorialStarted: true } screen && currentInteraction < maxInteractionCount) screen.CallTutorialTasks();
    }

    /// <summary>Listens to the power selections.</summary>
    public void SubscribeToEvents()
    {
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
        PowerBase.PowerUsedStartCallback.Subscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Subscribe(managePowerUseEndCallback);
    }

    /// <summary>This slot's domino was selected: the arrow shows, pointing right.</summary>
    public void managePowerUseStartCallback((object? sender, PowerBase power) e)
    {
        if (e.power.playerIndex != playerIndex) return;
        if (e.power.powerType != PowerTypes.DominoEffect || e.power.slotIndex != powerIndex) return;
        currentDirection = -1;
        ManageDirection();
        directionImageRef.Node.SetActive(true);
    }

    /// <summary>The player's selection ended: the arrow hides.</summary>
    public void managePowerUseEndCallback((PowerBase power, bool used) e)
    {
        if (e.power.playerIndex == playerIndex) directionImageRef.Node.SetActive(false);
    }
}
