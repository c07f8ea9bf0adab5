/*
 * Holds the lesson on one message until time or a tap lets it go on. OnBeginTutorial enables the
 * picture and starts InitialDelay, which after its wait sets the dialogue box and the pointers. A
 * timed step then ends through the callback given to DialogText, a tap step through OnTap; both
 * reach OnEndTutorial, which pops the step.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>A pause with a message, ended by time or by a tap, that may point at the board or the power slots.</summary>
public sealed class TutDelay : TutorialState
{
    public float initialDelayTimer;
    public float endDelayTimer;
    public bool onTapClickEnable;
    public bool gridIndicator;
    public bool powerSlotIndicator;
    public bool disableCharacter;
    public Picture imageComponent = null!;
    public IntTutorialHandler tutorialHandler = null!;
    public bool canInteract;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        imageComponent = Node.Get<Picture>()!;
        imageComponent.Enabled = false;
        tutorialHandler = Node.GetInParents<IntTutorialHandler>()!;
        Node.Get<Button>()?.OnClick.Subscribe(OnTap);
    }

    /// <inheritdoc />
    public override void OnBeginTutorial()
    {
        if (powerSlotIndicator) tutorialHandler.DisablePowerupGrid();
        StartRoutine(InitialDelay());
        imageComponent.Enabled = true;
    }

    /// <summary>Waits, then shows the message and the pointers; a timed pause ends after its time.</summary>
    public IEnumerator InitialDelay()
    {
        yield return Wait.Seconds(initialDelayTimer);
        // Taps count only after this callback sets canInteract, so a tap step needs a non-empty
        // first entry.
        if (FirstEntry.Length == 0) tutorialHandler.DisableDialogBox(null);
        else tutorialHandler.EnableDialogBox(() => canInteract = true);
        if (gridIndicator) tutorialHandler.EnableGridIndicator();
        if (disableCharacter) tutorialHandler.DisableCharacter();
        if (powerSlotIndicator) tutorialHandler.EnablePowerSlotIndicator();
        else tutorialHandler.DisablePowerSlotIndicator();
        // A tap step passes no end callback, so DialogText cannot end it as well.
        tutorialHandler.DialogText(FirstEntry, endDelayTimer, onTapClickEnable ? null : OnEndTutorial, onTapClickEnable);
    }

    private void OnTap()
    {
        if (!onTapClickEnable || !canInteract) return;
        // Cleared before the step ends, so a second tap cannot pop the following step too.
        canInteract = false;
        SoundManager.instance?.PlayScoreUpdateSfx();
        if (gridIndicator) tutorialHandler.DisableGridIndicator();
        OnEndTutorial();
    }

    /// <inheritdoc />
    public override void OnEndTutorial()
    {
        // PopState begins the next step within the same call, so this step's picture goes off
        // first.
        imageComponent.Enabled = false;
        tutorialHandler.PopState();
    }
}
