/*
 * Runs two separate animations: a hand that slides to a target and taps it over and over, and the
 * slide of the message box. Each StartHandMotionAnimation method finds its target, makes it
 * tappable where needed, measures it with Place and hands a start and an end to Point. Point turns
 * both into the hand's space and starts a routine that loops until StopHand. CallTutorialTasks
 * stops the hand before each step, so a step that wants it must start it again.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

// The hand that shows what to touch next, and the message box's slide.
public sealed partial class TutorialScreen
{
    /// <summary>
    /// handParent is the holder that is shown and hidden; handRect is the hand inside it that
    /// moves.
    /// </summary>
    public Node handParent = null!, handRect = null!;
    public Picture handImage = null!, innerGlow = null!, outerGlow = null!;
    public Sprite? defaultHand, tappedHand;
    public float transitionDuration = 1;
    public Node tutorialBoardParent = null!, tutorialFooterParent = null!;
    public Routine? animateHandMotion;
    public Node textBox = null!;
    public Vector2 startPos, endPos;
    public Routine? animateTextBox;

    /// <summary>Points at line <paramref name="lineIndex"/>.</summary>
    public void StartHandMotionAnimation_Line(int lineIndex)
    {
        // An unknown ID leaves the hand as it was.
        if (MyGameData.lines.Find(line => line.ID == lineIndex) is not { } line) return;
        var (at, size) = Place(line.Node, tutorialBoardParent);
        // The hand comes in from one cell right and below. The line's size ignores its rotation,
        // so with a cell of 160 the hand ends 40 below the centre for upright and level lines
        // alike.
        Point(tutorialBoardParent, at + new Vector2(currentCellSize, -currentCellSize), at + new Vector2(size.X / 2, -size.Y / 4));
    }

    /// <summary>Points at box <paramref name="boxID"/> and lets it take the tap.</summary>
    public void StartHandMotionAnimation_Box(string boxID)
    {
        if (availableBoxes.Find(box => box.ID == boxID) is not { } box) return;
        if (box.boxButton is not null) box.boxButton.Interactable = true;
        var (at, _) = Place(box.Node, tutorialBoardParent);
        Point(tutorialBoardParent, at + new Vector2(currentCellSize, -currentCellSize), at);
    }

    /// <summary>Points at the power button of slot <paramref name="powerIndex"/> and enables it.</summary>
    public void StartHandMotionAnimation_PowerButton(int powerIndex)
    {
        // The search goes by slot, not by place in the list, because a power missing from the
        // catalogue leaves a gap in the slots.
        if (powerButtonRectList.Find(button => button.powerIndex == powerIndex) is not { } button) return;
        button.ManageButtonStatus(true);
        var (at, size) = Place(button.Node, tutorialFooterParent);
        Point(tutorialFooterParent, at + new Vector2(currentCellSize, -currentCellSize), at + new Vector2(0, -size.Y / 4));
    }

    /// <summary>Points at tile <paramref name="powerIndex"/> of the swap picker and enables it.</summary>
    public void StartHandMotionAnimation_PowerSelectionScreen(int powerIndex)
    {
        if (PowerSelectionScreen_Tutorial.instance is not { } panel || powerIndex < 0 || powerIndex >= panel.buttonsList.Count) return;
        var tile = panel.buttonsList[powerIndex];
        tile.ManageButtonActivity(true);
        panel.ManageGridPayoutActivieStatus(false);
        var (at, size) = Place(tile.Node, panel.buttonsParent);
        Point(panel.buttonsParent, at + new Vector2(size.X / 2, -size.Y / 2), at + new Vector2(0, -size.Y / 6));
    }

    // The target's centre in its container's units, from the container's middle, y up; and its size.
    private static (Vector2 at, Vector2 size) Place(Node target, Node container)
    {
        container.WorldMatrix.TryInvert(out var inverse);
        // The mapped point has y running down from the rect's own origin; the return moves it to
        // the middle and flips y. In a rect of 1000 by 300 that starts at zero, (600, 100) becomes
        // (100, 50).
        var local = inverse.MapPoint(target.WorldCenter);
        var rect = container.LocalRect;
        return (new Vector2(local.X - rect.MidX, rect.MidY - local.Y), target.SizeDelta);
    }

    // Container units to the hand's own parent.
    private Vector2 InHandSpace(Node container, Vector2 point)
    {
        var rect = container.LocalRect;
        // Going through world space carries the board's fitting scale along, so offsets given in
        // cells still match what is on the screen.
        var world = container.WorldMatrix.MapPoint(rect.MidX + point.X, rect.MidY - point.Y);
        var parent = handParent.Parent ?? handParent;
        parent.WorldMatrix.TryInvert(out var inverse);
        var local = inverse.MapPoint(world);
        var own = parent.LocalRect;
        return new Vector2(local.X - own.MidX, own.MidY - local.Y);
    }

    private void Point(Node container, Vector2 start, Vector2 end) =>
        animateHandMotion = StartRoutine(AnimateHandMotion(InHandSpace(container, start), InHandSpace(container, end)));

    private IEnumerator AnimateHandMotion(Vector2 start, Vector2 end)
    {
        // StopHand stops the routine the field holds and hides the holder, so it comes before the
        // holder is shown. Point stores this routine only once StartRoutine returns; the one
        // stopped here is the earlier cycle as long as the first step runs inside that call.
        StopHand();
        // A tap cut short leaves its glows on and the ring part grown, so each cycle resets them.
        innerGlow.Node.SetActive(false);
        outerGlow.Node.SetActive(false);
        outerGlow.Node.Scale = new Vector2(TutorialTuning.RingFrom);
        handImage.Sprite = defaultHand;
        handParent.SetActive(true);
        while (true)
        {
            yield return HandMotion(start, end);
            yield return HandTap();
        }
    }

    private IEnumerator HandMotion(Vector2 start, Vector2 end)
    {
        handRect.Position = start;
        handImage.Sprite = defaultHand;
        for (var elapsed = 0f; elapsed < transitionDuration; elapsed += Stage.Time.RealDelta)
        {
            handRect.Position = Vector2.Lerp(start, end, Math.Clamp(elapsed / transitionDuration, 0, 1));
            yield return null;
        }
        // The loop stops short of a full fraction, so the end is set exactly. A duration of zero
        // skips the loop and lands here without dividing.
        handRect.Position = end;
    }

    private IEnumerator HandTap()
    {
        var colour = outerGlow.Color;
        yield return Wait.Seconds(TutorialTuning.TapPause);
        innerGlow.Node.SetActive(true);
        outerGlow.Node.SetActive(true);
        handImage.Sprite = tappedHand;
        for (var elapsed = 0f; elapsed < TutorialTuning.TapRing; elapsed += Stage.Time.RealDelta)
        {
            var f = elapsed / TutorialTuning.TapRing;
            outerGlow.Node.Scale = new Vector2(TutorialTuning.RingFrom + (TutorialTuning.RingTo - TutorialTuning.RingFrom) * f);
            // The ring fades as it grows: halfway through, the alpha is 127. WithAlpha replaces
            // the old alpha, so each tap starts from full strength.
            outerGlow.Color = colour.WithAlpha((byte)(255 * (1 - f)));
            yield return null;
        }
        yield return Wait.Seconds(TutorialTuning.TapRelease);
        innerGlow.Node.SetActive(false);
        outerGlow.Node.SetActive(false);
        outerGlow.Color = colour;
        handImage.Sprite = defaultHand;
    }

    /// <summary>Hides the hand and stops its cycle, slide and tap.</summary>
    public void StopHand()
    {
        animateHandMotion?.Stop();
        animateHandMotion = null;
        handParent.SetActive(false);
    }

    /// <summary>Slides the message box from its start to its end (true) or back.</summary>
    public void StartTextBoxAnimation(bool direction)
    {
        // Two slides running together would both write the box's position, so the earlier one ends
        // first.
        StopTextBoxAnimation();
        animateTextBox = StartRoutine(SlideTextBox(direction ? startPos : endPos, direction ? endPos : startPos));
    }

    private IEnumerator SlideTextBox(Vector2 from, Vector2 to)
    {
        for (var elapsed = 0f; elapsed < TutorialTuning.TextBoxSlide; elapsed += Stage.Time.RealDelta)
        {
            textBox.Position = Vector2.Lerp(from, to, elapsed / TutorialTuning.TextBoxSlide);
            yield return null;
        }
        textBox.Position = to;
    }

    /// <summary>Stops a running slide of the message box.</summary>
    public void StopTextBoxAnimation()
    {
        // The box stays where the slide left it; ResetTextBox is what brings it back.
        animateTextBox?.Stop();
        animateTextBox = null;
    }

    /// <summary>The message box goes back to its place, empty.</summary>
    public void ResetTextBox()
    {
        textBox.Position = Vector2.Zero;
        tutorialMessageText.Text = "";
    }
}
