/*
 * Fills a power slot without a tap from the player, as one step of a lesson. OnBeginTutorial sets
 * the dialogue box and starts a routine that waits, shows the icon and starts its tweens. When the
 * move completes, AnimateEnded gives the slot its power and pops the step, so the lesson advances
 * only after the icon lands.
 */
using System.Collections;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>A power icon that flies into a power slot by itself.</summary>
public sealed class TutAnim : TutorialState
{
    public Node animationIcon = null!;
    public Node? titleHeader;
    public int powerSlotIndex;
    public PowerTypes originalPowerType;
    public IntTutorialHandler tutorialHandler = null!;

    /// <inheritdoc />
    protected override void Start() => tutorialHandler = Node.GetInParents<IntTutorialHandler>()!;

    /// <inheritdoc />
    public override void OnBeginTutorial()
    {
        // The step may begin before Start has run, so the handler is looked up here too.
        tutorialHandler ??= Node.GetInParents<IntTutorialHandler>()!;
        if (FirstEntry.Length == 0) tutorialHandler.DisableDialogBox(null);
        else tutorialHandler.EnableDialogBox(null);
        StartRoutine(Anim_DailyRewardPowerUp(animationIcon, TutorialTuning.FillerDelay, null));
    }

    /// <summary>The flight of <paramref name="icon"/> into the slot.</summary>
    public IEnumerator Anim_DailyRewardPowerUp(Node icon, float initalDelay, Action? onComplete)
    {
        yield return Wait.Seconds(initalDelay);
        icon.SetActive(true);
        icon.Find<ClaimSparkle>()?.Play();
        SoundManager.instance?.PlayShieldTransitionSfx();
        if (icon.Find<Picture>() is { } picture) icon.FadeTo(picture, TutorialTuning.FillerAlpha, TutorialTuning.FillerFade).SetEase(Ease.OutQuad);
        icon.ScaleTo(TutorialTuning.FillerScale, TutorialTuning.FillerFlight).SetEase(Ease.OutQuad);
        // powerSlotIndex counts from zero and must lie within the handler's powerUp list.
        var slot = tutorialHandler.powerUp[powerSlotIndex].Node;
        // Fade, scale and move run side by side, but only the move's completion ends the step;
        // PopState inside it begins the next step before the icon is destroyed and the header
        // hidden.
        icon.MoveTo(IntTutorialHandler.PositionIn(icon.Parent!, slot), TutorialTuning.FillerFlight).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            icon.SetActive(false);
            AnimateEnded();
            icon.Destroy();
            SoundManager.instance?.PlaySelectSfx();
            titleHeader?.SetActive(false);
            onComplete?.Invoke();
        });
    }

    /// <summary>The slot takes the power; the step hands over.</summary>
    public void AnimateEnded()
    {
        var slot = tutorialHandler.powerUp[powerSlotIndex];
        // The type is assigned first, so SetupPowerUp runs with the new power in place.
        slot.powerUpType = originalPowerType;
        slot.SetupPowerUp(true);
        tutorialHandler.PopState();
    }

    /// <summary>Not supported: the step ends through <see cref="AnimateEnded"/>.</summary>
    public override void OnEndTutorial() => throw new NotSupportedException("The slot filler ends when its icon arrives.");
}
