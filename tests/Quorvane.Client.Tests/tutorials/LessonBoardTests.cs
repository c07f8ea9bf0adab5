using System.Globalization;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tutorials;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Tutorials;

/// <summary>Every lesson of the lesson board, played as a player does: by tapping where the hand points.</summary>
public sealed class LessonBoardTests
{
    private static TutorialScreen Board(TestGame game) => game.Views.GetScreen<TutorialScreen>(ScreenName.TutorialScreen);

    private static void OpenList(TestGame game)
    {
        game.Do("tap Settings");
        game.Do("tap How to Play");
        game.Do("wait TutorialSelectionScreen");
        game.Seconds(0.5f);
    }

    /// <summary>Opens a lesson from its entry's Try it, scrolling the list to it first when it lies below.</summary>
    private static void TryIt(TestGame game, PowerTypes type)
    {
        var name = "try:" + type;
        if (!new Quorvane.Drive.GameProbe(game.App).Targets().Any(t => t.Name == name))
        {
            game.Do("drag 540 1500 540 700");
            game.Seconds(1);
        }
        game.Do("tap " + name);
        game.Do("wait TutorialScreen");
    }

    /// <summary>Taps where the hand points, once it taps, until the lesson leaves the board or <paramref name="taps"/> are made.</summary>
    private static int Follow(TestGame game, int taps = int.MaxValue)
    {
        var board = Board(game);
        var made = 0;
        var idle = 0;
        var tries = 0;
        var lastStep = -1;
        while (made < taps && game.Views.currentView is TutorialScreen)
        {
            if (game.Shows(PopupName.TutorialPopup))
            {
                game.Do("tap Okay");
                made++;
                continue;
            }
            if (!board.innerGlow.Node.ActiveInHierarchy)
            {
                Assert.True(++idle < 60 * 20, $"the lesson {board.presetLayout?.tutorialType} stalled at step {board.taskNumber}");
                game.Frames();
                continue;
            }
            idle = 0;
            var step = board.taskNumber;
            if (step != lastStep) (tries, lastStep) = (0, step);
            var tip = board.handRect.WorldCenter;
            Assert.True(++tries < 4, $"a tap at {tip} did not move the lesson {board.presetLayout?.tutorialType} on from step {step}; " +
                string.Join(", ", new Quorvane.Drive.GameProbe(game.App).Targets().Select(t => $"{t.Name} {t.Centre}")));
            game.Do(string.Create(CultureInfo.InvariantCulture, $"drag {tip.X} {tip.Y} {tip.X} {tip.Y}"));
            made++;
            game.Until(() => !board.innerGlow.Node.ActiveInHierarchy || game.Views.currentView is not TutorialScreen);
        }
        return made;
    }

    public static TheoryData<PowerTypes> Lessons => [.. TutorialPresets.All.Select(preset => preset.tutorialType)];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_plays_to_its_end_twice_and_can_be_left_midway_and_a_match_plays_normally_after(PowerTypes type)
    {
        var game = new TestGame().AtHub();
        OpenList(game);
        for (var round = 0; round < 2; round++)
        {
            TryIt(game, type);
            Follow(game);
            if (type == PowerTypes.none)
            {
                game.Do("wait MainMenuScreen");
                game.Seconds(0.5f);
                OpenList(game);
            }
            else game.Do("wait TutorialSelectionScreen");
            game.Seconds(0.5f);
        }
        TryIt(game, type);
        Follow(game, 1);
        game.Do("tap Close");
        game.Do("tap Yes");
        game.Do("wait TutorialSelectionScreen");
        game.Seconds(0.5f);
        Assert.Empty(MyGameData.lines);

        game.Do("tap Back");
        game.Do("wait SettingsScreen");
        game.Do("tap Home");
        game.AtHub();
        game.Do("tap Vs Computer");
        game.Do("tap Easy");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        Assert.Equal(GameMode.VsComputer, MyGameData.currentGameMode);
        bool Playing() => game.Views.currentView is Client.Board.Gameplay.GameplayScreen && !MyGameData.isGameCompleted;
        for (var moves = 0; moves < 100 && Playing(); moves++)
        {
            game.Until(() => !Playing() || (MyGameData.isPlayerTurn && MyGameData.availableLines.Any(line => line.button.IsClickable)));
            if (!Playing()) break;
            Assert.Equal(MyGameData.boxCompleteCount, MyGameData.players.Sum(player => player.score));
            game.Do("tap line:" + MyGameData.availableLines.First(line => line.button.IsClickable).ID);
        }
        game.Until(() => game.Views.currentView is WinnerScreen or GameOverScreen);
    }
}
