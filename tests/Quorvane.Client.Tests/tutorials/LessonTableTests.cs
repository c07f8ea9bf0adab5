/*
 * Walks the step list of each lesson as built, without running a game, and checks that every step
 * finds what it needs. The walk keeps a small model, the power in each slot and the power now
 * selected, and each step reads or changes it in list order, so a step is judged by what earlier
 * steps left behind. The other tests pin the card names with their powers, and what happens when
 * the next lesson cannot be found.
 */
using System.Text.RegularExpressions;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tutorials;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Tutorials;

/// <summary>The conditions without which a lesson's step list stalls, checked on every lesson as built.</summary>
public sealed class LessonTableTests
{
    public static TheoryData<string> All => [.. Lessons.All.Select(lesson => lesson.Type.ToString())];

    [Theory]
    [MemberData(nameof(All))]
    public void Every_lesson_can_run_to_its_end(string type)
    {
        var lesson = Lessons.All.Single(l => l.Type.ToString() == type);
        var root = LessonTemplate.Build(lesson);
        var handler = root.Get<IntTutorialHandler>()!;
        // Counts visits, since one step object may stand in the list more than once. Its n-th
        // visit uses the n-th begin line: a step listed twice needs at least two.
        var texts = new Dictionary<TutorialState, int>();
        var selected = PowerTypes.none;
        var slots = handler.powerUp.Select(slot => slot.powerUpType).ToArray();
        foreach (var step in handler.States)
        {
            Assert.NotNull(step);
            texts[step] = texts.GetValueOrDefault(step) + 1;
            if (step is not TutDirection) Assert.True(step.onBeginDialogue.Count >= texts[step], $"{step.Node.Name} begins without a line");
            switch (step)
            {
                case TutDelay { onTapClickEnable: true } pause:
                    Assert.NotEqual("", pause.onBeginDialogue[texts[step] - 1]);
                    break;
                case TutLine line:
                    Assert.Matches(new Regex(@"Box\[[0-9]+,[0-9]+\]"), line.Node.Name);
                    // A line tap ends a selected SkipTurn or BlockLine in this model. DominoEffect
                    // stays selected, because the box step below has to find it.
                    if (selected is PowerTypes.SkipTurn or PowerTypes.BlockLine) selected = PowerTypes.none;
                    break;
                case TutBox:
                    // Clearing the selection afterwards means a second box step needs its own slot
                    // step before it.
                    Assert.Equal(PowerTypes.DominoEffect, selected);
                    selected = PowerTypes.none;
                    break;
                case TutPowerUp slot:
                    // A slot must have been filled, at the start or by an earlier TutAnim or
                    // TutPowerType step, before a step may ask for it.
                    selected = slots[handler.powerUp.IndexOf(slot)];
                    Assert.NotEqual(PowerTypes.none, selected);
                    break;
                case TutAnim fly:
                    slots[fly.powerSlotIndex] = fly.originalPowerType;
                    break;
                case TutPowerType card:
                    slots[card.powerSlotIndex] = card.originalPowerType;
                    break;
            }
        }
        if (handler.animParent is { } cutIn)
        {
            // The step waits for the game's cut-in to end: its first clip must say when it does.
            Assert.NotNull(cutIn.Find<PowerUpCharacterAnimation>());
            var clips = CutInCatalogue.Data.EntryOf(cutIn.Find<TutCharacterAnim>()!.powerType)!.animationController.clips;
            Assert.Contains(clips[0].Events, e => e.Name == nameof(PowerUpAnimationState.AnimationCompleted));
        }
        // Compares two truths, so it fails both when the last lesson names a successor and when an
        // earlier one names none.
        Assert.Equal(lesson.Next == Tutorialtypes.None, lesson == Lessons.All[^1]);
    }

    [Theory]
    [InlineData(TutPowerType.PowerType.Shield, "Shield", PowerTypes.BoxShield)]
    [InlineData(TutPowerType.PowerType.Steal_Box, "Steal Box", PowerTypes.StealBox)]
    [InlineData(TutPowerType.PowerType.Skip, "Skip", PowerTypes.SkipTurn)]
    [InlineData(TutPowerType.PowerType.Destroy_Box, "Destroy Box", PowerTypes.DestroyBox)]
    [InlineData(TutPowerType.PowerType.Domino, "Domino", PowerTypes.DominoEffect)]
    public void A_card_shows_its_name_and_fills_its_power(TutPowerType.PowerType card, string name, PowerTypes power)
    {
        Assert.Equal(name, TutPowerType.ShownName(card));
        Assert.Equal(power, TutPowerType.PowerOf(card));
    }

    [Fact]
    public void A_broken_link_remembers_the_tutorial_as_done_and_steps_back()
    {
        var game = TutorialPlay.NewPlayer();
        var screen = TutorialPlay.Screen;
        screen.tutorialTypes.Remove(Tutorialtypes.PowerUpIntro);
        screen.ChangeTutorial(Tutorialtypes.PowerUpIntro);
        // The preference is already set when ChangeTutorial returns, whereas leaving the screen
        // takes further frames.
        Assert.Equal(1, Prefs.GetInt(MyGameData.Prefs_TutorialCompleted));
        game.Until(() => game.Views.currentView is not InteractiveTutorialScreen);
        Assert.Null(screen.currentInstantiatedTutorial);
    }
}
