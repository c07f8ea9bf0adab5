using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>The right or down toggle of a domino slot: shown while its domino is aimed, it sets the run's direction.</summary>
public sealed class DominoDirectionSelector_UI : Component
{
    public int currentDirection = 1;

    /// <summary>The arrow.</summary>
    public Picture directionImageRef = null!;

    /// <summary>[0] the right arrow, [1] the down arrow.</summary>
    public Sprite[] directionSpritesRef = [];

    public int powerIndex = -1;
    public int playerIndex;

    /// <inheritdoc />
    protected override void OnDisable()
    {
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
    }

    /// <summary>Binds the toggle to a slot and a player; it starts pointing right, hidden.</summary>
    public void Setup(int slotIndex, int playerIndexRef)
    {
        (powerIndex, playerIndex) = (slotIndex, playerIndexRef);
        currentDirection = -1;
        ManageDirection(false);
        directionImageRef.Node.SetActive(false);
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
        PowerBase.PowerUsedStartCallback.Subscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Subscribe(managePowerUseEndCallback);
    }

    /// <summary>Turns the arrow: right becomes down and down right; the aimed domino follows.</summary>
    public void ManageDirection(bool playSFX)
    {
        currentDirection = -currentDirection;
        if (directionSpritesRef.Length == 2) directionImageRef.Sprite = directionSpritesRef[currentDirection >= 1 ? 0 : 1];
        if (PowerManager.instance?.playersPowerList.ElementAtOrDefault(playerIndex)?.currrentSelectedPower is { powerType: PowerTypes.DominoEffect } domino)
            domino.dominoDirectionValue = currentDirection;
        if (playSFX) SoundManager.instance?.PlayGamePlayPowerSelection();
    }

    public void managePowerUseStartCallback((object? sender, PowerBase power) selection)
    {
        var power = selection.power;
        if (power.playerIndex != playerIndex || power.powerType != PowerTypes.DominoEffect || power.slotIndex != powerIndex || power is not OnlinePower) return;
        Log.Info("Domino effect in use");
        currentDirection = -1;
        ManageDirection(false);
        directionImageRef.Node.SetActive(true);
        directionImageRef.Node.PunchScale(new System.Numerics.Vector2(0.25f), 0.3f);
    }

    public void managePowerUseEndCallback((PowerBase power, bool used) end)
    {
        if (end.power.playerIndex == playerIndex && end.power is OnlinePower) directionImageRef.Node.SetActive(false);
    }
}
