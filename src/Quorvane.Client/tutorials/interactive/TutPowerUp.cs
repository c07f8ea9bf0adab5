using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>A power slot: tapped to use up its power at once or to select it for the next board step.</summary>
public sealed class TutPowerUp : TutorialState
{
    public PowerTypes powerUpType;
    public List<Sprite?> powerUpSprites = [];
    public Picture PowerUpImage = null!;
    public Node EmptyIconUI = null!;
    public Node? isSelectedAnimationUI;
    public Node? directionImageUI;
    public TutDirection? downDirection, rightDirection;
    public Direction powerUpDirection;
    public bool useIndicator;
    public float delayTime;
    public readonly List<PowerTypes> ClickTypePowerUp = [PowerTypes.ReverseTurn, PowerTypes.BoxShield, PowerTypes.ShuffleLines];
    public bool canInteract;
    public IntTutorialHandler? tutorialHandler;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        tutorialHandler = Node.GetInParents<IntTutorialHandler>();
        Node.Get<Button>()?.OnClick.Subscribe(OnTap);
        SetupPowerUp(false);
    }

    /// <summary>Shows the slot's power, or the empty look for none and swap.</summary>
    public void SetupPowerUp(bool enableSorting)
    {
        var index = (int)powerUpType;
        var sprite = index < powerUpSprites.Count ? powerUpSprites[index] : null;
        if (sprite is not null && powerUpType is not (PowerTypes.none or PowerTypes.SwapPower))
        {
            PowerUpImage.Sprite = sprite;
            PowerUpImage.Node.SetActive(true);
            EmptyIconUI.SetActive(false);
        }
        else
        {
            DisablePowerUp();
        }
        if (enableSorting && Node.Get<Canvas>() is { } canvas) canvas.OverrideOrder = true;
    }

    /// <summary>The empty look.</summary>
    public void DisablePowerUp()
    {
        EmptyIconUI.SetActive(true);
        PowerUpImage.Sprite = powerUpSprites.Count > 0 ? powerUpSprites[0] : null;
        PowerUpImage.Node.SetActive(PowerUpImage.Sprite is not null);
    }

    /// <summary>Whether the tap itself uses the power up.</summary>
    public bool isClickType() => ClickTypePowerUp.Contains(powerUpType);

    /// <summary>Shows or hides the selection glow; the slot then stands over the player's cover.</summary>
    public void IsSelectedAnimation(bool enable)
    {
        if (isSelectedAnimationUI is null) return;
        isSelectedAnimationUI.SetActive(enable);
        if (Node.GetInParents<Canvas>() is { } canvas) canvas.OverrideOrder = enable;
        tutorialHandler?.playerOverlay(enable);
    }

    /// <summary>Shows the domino's two direction buttons; each sets the run's direction.</summary>
    public void EnableDirectionButton()
    {
        if (downDirection is null || rightDirection is null) return;
        downDirection.Node.SetActive(true);
        rightDirection.Node.SetActive(true);
        rightDirection.Node.Find<Button>()?.OnClick.Subscribe(() => powerUpDirection = rightDirection.direction);
        downDirection.Node.Find<Button>()?.OnClick.Subscribe(() => powerUpDirection = downDirection.direction);
    }

    /// <summary>Hides the direction buttons.</summary>
    public void DisableDirectionButton()
    {
        if (downDirection is null || rightDirection is null) return;
        downDirection.Node.SetActive(false);
        rightDirection.Node.SetActive(false);
    }

    /// <summary>Sets the run's direction.</summary>
    public void SetDirection(Direction direction) => powerUpDirection = direction;

    /// <summary>Empties the slot.</summary>
    public void PowerUpUsed() => DisablePowerUp();

    /// <inheritdoc />
    public override void OnBeginTutorial() => OnBegin(UseIndicator);

    /// <summary>Drops the overlay and shows the step's line; on the next frame the slot takes taps.</summary>
    public void OnBegin(Action? onComplete)
    {
        var handler = tutorialHandler!;
        handler.SetOverlay(false);
        if (FirstEntry.Length > 0) handler.EnableDialogBox(null);
        handler.DialogText(FirstEntry, 0, () =>
        {
            RemoveEntry();
            canInteract = true;
            onComplete?.Invoke();
        }, false);
    }

    /// <summary>Points the hand at the slot when the step asks for it.</summary>
    public void UseIndicator()
    {
        if (useIndicator) tutorialHandler?.EnableIndicator(Node);
    }

    private void OnTap()
    {
        if (!canInteract) return;
        tutorialHandler?.DisableIndicator();
        SoundManager.instance?.PlayGamePlayPowerSelection();
        OnEndTutorial();
        if (powerUpType == PowerTypes.DominoEffect) EnableDirectionButton();
        canInteract = false;
    }

    /// <inheritdoc />
    public override void OnEndTutorial()
    {
        if (isClickType()) DisablePowerUp();
        else tutorialHandler!.SelectedPowerUp(this, true);
        StartRoutine(AddDelay(delayTime, () => OnEnd(null)));
    }

    /// <summary>Hides the hand and the dialogue box, then hands over.</summary>
    public void OnEnd(Action? onComplete) => HandOver(tutorialHandler!, onComplete);

    /// <summary>Waits seconds of game time, then calls back.</summary>
    public IEnumerator AddDelay(float delayTime, Action? onComplete)
    {
        if (delayTime > 0) yield return Wait.Seconds(delayTime);
        onComplete?.Invoke();
    }
}
