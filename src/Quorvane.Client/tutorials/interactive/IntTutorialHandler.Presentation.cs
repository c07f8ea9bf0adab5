using System.Collections;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

// The guide, its dialogue box and the pointers.
public sealed partial class IntTutorialHandler
{
    private Tween? dialogTween, characterTween;

    /// <summary>Shows a line in the dialogue box, with the tap hint when asked, and calls back after <paramref name="time"/>.</summary>
    public void DialogText(string dialog, float time, Action? onComplete, bool enableSubDialog)
    {
        tapToContinueText.SetActive(enableSubDialog);
        tutText.Text = dialog;
        StartRoutine(AddDelay(time, onComplete));
    }

    /// <summary>Brings the guide in when it is away, then grows the dialogue box in.</summary>
    public void EnableDialogBox(Action? onComplete) => StartRoutine(EnableDialogBoxRoutine(onComplete));

    private IEnumerator EnableDialogBoxRoutine(Action? onComplete)
    {
        if (!tutCharacterUI.ActiveSelf) yield return EnableCharacter();
        AnimateDialogBox(onComplete);
    }

    /// <summary>Grows the guide in, mirrored; finishes on the first frame after it has grown.</summary>
    public IEnumerator EnableCharacter()
    {
        characterTween?.Kill();
        tutCharacterUI.SetActive(true);
        tutCharacterUI.Scale = Vector2.Zero;
        var grow = characterTween = tutCharacterUI.ScaleTo(new Vector2(-1, 1), TutorialTuning.GuideGrow).SetEase(Ease.InOutSine);
        while (!grow.IsDone) yield return null;
    }

    /// <summary>Grows the dialogue box in from nothing.</summary>
    public void AnimateDialogBox(Action? onComplete)
    {
        // A box still shrinking away finishes at once, so that the hand-over it carries is never lost.
        dialogTween?.Kill(complete: true);
        tutDialogueBoxUI.SetActive(true);
        tutDialogueBoxUI.Scale = Vector2.Zero;
        dialogTween = tutDialogueBoxUI.ScaleTo(1, TutorialTuning.DialogGrow).SetEase(Ease.InOutSine).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>Empties and shrinks the dialogue box away.</summary>
    public void DisableDialogBox(Action? onComplete)
    {
        dialogTween?.Kill(complete: true);
        tutText.Text = "";
        dialogTween = tutDialogueBoxUI.ScaleTo(0, TutorialTuning.DialogShrink).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            tutDialogueBoxUI.SetActive(false);
            onComplete?.Invoke();
        });
    }

    /// <summary>Sends the dialogue box and the guide away.</summary>
    public void DisableCharacter()
    {
        DisableDialogBox(null);
        characterTween?.Kill();
        characterTween = tutCharacterUI.ScaleTo(0, TutorialTuning.GuideShrink).SetEase(Ease.InOutSine).OnComplete(() => tutCharacterUI.SetActive(false));
    }

    /// <summary>Puts the hand on <paramref name="target"/> and pops it in.</summary>
    public void EnableIndicator(Node target)
    {
        handIndicator.Position = PositionIn(handIndicator.Parent!, target);
        handIndicator.Scale = Vector2.Zero;
        handIndicator.SetActive(true);
        handIndicator.ScaleTo(1, TutorialTuning.PointerPop).SetEase(Ease.InSine);
    }

    /// <summary>Hides the hand.</summary>
    public void DisableIndicator() => handIndicator.SetActive(false);

    /// <summary>Points the bobbing arrow at the board and lifts the board above the overlay.</summary>
    public void EnableGridIndicator()
    {
        if (gridIndicator is null) return;
        PopIn(gridIndicator);
        gridSequence?.Kill();
        gridSequence = Bob(gridIndicator, new Vector2(0, -TutorialTuning.ArrowBobDistance));
        overlay.SetActive(true);
        if (gridContainerCanvas is not null) gridContainerCanvas.Order = TutorialTuning.RaisedBoardOrder;
    }

    /// <summary>Stops the board arrow and drops the board back under the overlay, which goes.</summary>
    public void DisableGridIndicator()
    {
        if (gridIndicator is null) return;
        gridSequence?.Kill();
        gridIndicator.SetActive(false);
        if (gridContainerCanvas is not null) gridContainerCanvas.Order = 0;
        overlay.SetActive(false);
    }

    /// <summary>Points the bobbing arrow and its cut-out at the power slots over the overlay.</summary>
    public void EnablePowerSlotIndicator()
    {
        if (powerSlotIndicator is null) return;
        PopIn(powerSlotIndicator);
        powerSlotIndicator_Stencil?.SetActive(true);
        powerSlotSequence?.Kill();
        powerSlotSequence = Bob(powerSlotIndicator, new Vector2(-TutorialTuning.ArrowBobDistance, 0));
        overlay.SetActive(true);
    }

    /// <summary>Stops the power-slot arrow; the slots give up their own drawing order. The overlay stays.</summary>
    public void DisablePowerSlotIndicator()
    {
        if (powerSlotIndicator is not null)
        {
            powerSlotSequence?.Kill();
            powerSlotIndicator.SetActive(false);
            powerSlotIndicator_Stencil?.SetActive(false);
        }
        foreach (var slot in powerUp)
        {
            if (slot.Node.Get<Canvas>() is { } canvas) canvas.OverrideOrder = false;
        }
    }

    /// <summary>Hides every power card.</summary>
    public void DisablePowerupGrid()
    {
        if (tutPowerTypeContainer is null) return;
        foreach (var card in tutPowerTypeContainer.Children) card.SetActive(false);
    }

    /// <summary>Shows or hides the dark overlay.</summary>
    public void SetOverlay(bool state) => overlay.SetActive(state);

    private static void PopIn(Node node)
    {
        node.Scale = Vector2.Zero;
        node.SetActive(true);
        node.ScaleTo(1, TutorialTuning.PointerPop).SetEase(Ease.InSine);
    }

    private static Tween Bob(Node node, Vector2 by) =>
        node.MoveTo(node.Position + by, TutorialTuning.ArrowBob).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);

    /// <summary>The anchored position, in <paramref name="parent"/>'s space, that puts a centred child over the target.</summary>
    public static Vector2 PositionIn(Node parent, Node target)
    {
        if (!parent.WorldMatrix.TryInvert(out var inverse)) return Vector2.Zero;
        var local = inverse.MapPoint(target.WorldCenter);
        var rect = parent.LocalRect;
        return new Vector2(local.X - rect.MidX, rect.MidY - local.Y);
    }
}
