using System.Collections;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

// The box as a step: tapped to receive the selected power, the domino's start.
public sealed partial class TutBox
{
    /// <inheritdoc />
    public override void OnBeginTutorial()
    {
        var handler = tutorialHandler!;
        if (FirstEntry.Length > 0) handler.EnableDialogBox(null);
        handler.DialogText(FirstEntry, 0, () =>
        {
            RemoveEntry();
            canInteract = true;
            UseIndicator();
        }, true);
    }

    /// <summary>Points the hand at the box when the step asks for it.</summary>
    public void UseIndicator()
    {
        if (useIndicator) tutorialHandler?.EnableIndicator(Node);
    }

    private void OnTap()
    {
        if (!canInteract) return;
        canInteract = false;
        OnEndTutorial();
        tutorialHandler?.DisableIndicator();
    }

    /// <inheritdoc />
    public override void OnEndTutorial() => ApplyPowerUp(() => StartRoutine(AddDelay(delayTime, () => OnEnd(null))));

    /// <summary>Hides the hand and the dialogue box, then hands over.</summary>
    public void OnEnd(Action? onComplete) => HandOver(tutorialHandler!, onComplete);

    /// <summary>Applies the selected power; only the domino effect lands on a box.</summary>
    public void ApplyPowerUp(Action? onComplete)
    {
        var selected = tutorialHandler?.selectedPowerUp;
        if (selected is null) return;
        switch (selected.powerUpType)
        {
            case PowerTypes.DominoEffect:
                StartRoutine(Domino(onComplete));
                break;
            case PowerTypes.StealBox:
                Log.Error("StealBox Method Not Declaired Yet!");
                break;
            case PowerTypes.BoxShield:
                Log.Error("BoxShield Method Not Declaired Yet!");
                break;
            default:
                Log.Error("Default Method Not Declaired Yet! i.e this is invalid operation");
                break;
        }
    }

    private IEnumerator Domino(Action? onComplete)
    {
        yield return tutorialHandler!.PowerUpAnimation();
        tutorialHandler.InProcess(false);
        onComplete?.Invoke();
    }

    /// <summary>Starts a domino run from this box along the selected slot's direction; the slot is used up.</summary>
    public void CheckDominos(Action? onComplete)
    {
        var handler = tutorialHandler!;
        var slot = handler.selectedPowerUp!;
        var (row, column) = ((int)gridIndexValue.row, (int)gridIndexValue.column);
        dominosBoxes = [];
        if (slot.powerUpDirection == Direction.Right)
        {
            for (var j = column + 1; j < handler.gridBoxes.GetLength(1); j++) dominosBoxes.Add(handler.gridBoxes[row, j]);
        }
        else
        {
            for (var i = row + 1; i < handler.gridBoxes.GetLength(0); i++) dominosBoxes.Add(handler.gridBoxes[i, column]);
        }
        StartRoutine(CompleteBox());
        slot.directionImageUI?.SetActive(false);
        handler.SelectedPowerUp(null, true);
        handler.playerOverlay(true);
        onComplete?.Invoke();
    }

    /// <summary>Draws the lines of each box of the run for the player, one box every 0.2 s.</summary>
    public IEnumerator CompleteBox()
    {
        if (dominosBoxes is null) yield return null;
        foreach (var box in dominosBoxes ?? [])
        {
            foreach (var line in box.myLines)
            {
                line.isplayerLine = true;
                line.UpdateLine();
            }
            yield return Wait.Seconds(TutorialTuning.DominoStep);
        }
    }
}
