using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the domino toggles share, online, on one device and in the lessons: bound to a slot of a player, the arrow shows while
/// that slot's domino is aimed, starts pointing right, and each tap turns it and the aimed domino's direction.
/// </summary>
public abstract class DominoDirectionToggle : Component
{
    /// <summary>+1 right, -1 down.</summary>
    public int currentDirection = 1;

    /// <summary>The arrow.</summary>
    public Picture directionImageRef = null!;

    /// <summary>[0] the right arrow, [1] the down arrow.</summary>
    public Sprite[] directionSpritesRef = [];

    public int powerIndex = -1;
    public int playerIndex;

    private bool joined;

    /// <summary>The power the toggle's player has selected, in the toggle's kind of match.</summary>
    protected abstract PowerBase? SelectedOfPlayer();

    /// <summary>Whether the power belongs to the toggle's kind of match.</summary>
    protected abstract bool IsOwnKind(PowerBase power);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (powerIndex >= 0) Join(true);
    }

    /// <inheritdoc />
    protected override void OnDisable() => Join(false);

    /// <summary>Binds the toggle to a slot and a player; it starts pointing right, hidden.</summary>
    public void Setup(int slotIndex, int playerIndexRef)
    {
        (powerIndex, playerIndex) = (slotIndex, playerIndexRef);
        currentDirection = -1;
        ManageDirection(false);
        directionImageRef.Node.SetActive(false);
        Join(true);
    }

    /// <summary>Turns the arrow: right becomes down and down right; the aimed domino follows.</summary>
    public void ManageDirection(bool playSFX)
    {
        currentDirection = -currentDirection;
        if (directionSpritesRef.Length == 2) directionImageRef.Sprite = directionSpritesRef[currentDirection >= 1 ? 0 : 1];
        if (SelectedOfPlayer() is { powerType: PowerTypes.DominoEffect } domino) domino.dominoDirectionValue = currentDirection;
        if (playSFX) SoundManager.instance?.PlayGamePlayPowerSelection();
        Turned();
    }

    /// <summary>What follows a turn of the arrow, in the toggle's kind of match.</summary>
    protected virtual void Turned()
    {
    }

    public void managePowerUseStartCallback((object? sender, PowerBase power) selection)
    {
        var power = selection.power;
        if (!IsOwnKind(power) || power.playerIndex != playerIndex || power.powerType != PowerTypes.DominoEffect || power.slotIndex != powerIndex) return;
        Log.Info("Domino effect in use");
        currentDirection = -1;
        ManageDirection(false);
        directionImageRef.Node.SetActive(true);
        directionImageRef.Node.PunchScale(new System.Numerics.Vector2(0.25f), 0.3f);
    }

    public void managePowerUseEndCallback((PowerBase power, bool used) end)
    {
        if (IsOwnKind(end.power) && end.power.playerIndex == playerIndex) directionImageRef.Node.SetActive(false);
    }

    private void Join(bool on)
    {
        if (on == joined) return;
        joined = on;
        PowerBase.HearSelections(on, managePowerUseStartCallback, managePowerUseEndCallback);
    }
}
